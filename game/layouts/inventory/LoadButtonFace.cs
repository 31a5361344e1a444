using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>Colours a skill entry's load button by its caption: green to load, red to take off.</summary>
public class LoadButtonFace : Component
{
    public Text caption = null!;
    public Image face = null!;
    public Sprite? load;
    public Sprite? unload;

    protected override void Update()
    {
        var sprite = caption.text == "UnLoad" ? unload : load;
        if (face.sprite != sprite) face.sprite = sprite;
    }
}
