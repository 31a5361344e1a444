using LanternStreet.Runtime;
using LanternStreet.Runtime.Audio;

namespace LanternStreet;

/// <summary>Starts its node's looping music when the screen starts, only while music is switched on.</summary>
public sealed class ScreenMusic : Component
{
    protected override void Start()
    {
        if (GameSetting.isMusic) GetComponent<AudioSource>()?.Play();
    }
}
