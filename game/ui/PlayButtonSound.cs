using LanternStreet.Runtime;
using LanternStreet.Runtime.Audio;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// A click on press: one random clip of "Sound/button" on the screen's one shared "_sound" source, only
/// while sound effects are on. The first button set up on a screen makes that source under "Main Camera".
/// </summary>
public sealed class PlayButtonSound : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public const string SoundNodeName = "_sound";

    public AudioClip[] sound = [];
    private AudioSource? _soundSource;
    private Node? _Sound;

    protected override void Start()
    {
        sound = Resources.LoadClips("Sound/button");
        var shared = World.Find(SoundNodeName);
        if (shared == null)
        {
            _Sound = new Node(SoundNodeName);
            var camera = World.Find("Main Camera");
            if (camera != null) _Sound.SetParent(camera);
            _Sound.AddComponent<AudioSource>().playOnAwake = false;
            shared = _Sound;
        }
        _soundSource = shared.GetComponent<AudioSource>();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!GameSetting.isSound || sound.Length == 0 || _soundSource == null) return;
        _soundSource.PlayOneShot(sound[Rand.Range(0, sound.Length)]);
    }

    public void OnPointerUp(PointerEventData eventData) { }

    public void OnPointerExit(PointerEventData eventData) { }
}
