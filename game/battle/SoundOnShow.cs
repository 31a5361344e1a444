using LanternStreet.Runtime;
using LanternStreet.Runtime.Audio;

namespace LanternStreet;

/// <summary>Plays a clip on the battle's effects source each time its node is shown (the boss warning).</summary>
public class SoundOnShow : Component
{
    public AudioClip? clip;

    protected override void OnEnable() => GameManager2D.PlaySound(clip);
}
