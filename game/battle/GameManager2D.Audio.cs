/*
 * Drives the battle's two audio sources, music and one-shot effects, from GameSetting.isMusic and
 * GameSetting.isSound, and keeps the toggle pictures matching those flags. The click handlers flip
 * the flag first and then redraw; music must also be started or stopped, while the sound flag is
 * simply read whenever a clip is asked for. Slow motion sits here too, as a timed change of the
 * global time scale.
 */
using System.Collections;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Audio;

namespace LanternStreet;

public partial class GameManager2D
{
    /// <summary>With music off nothing changes, not even the clip.</summary>
    public void PlayBGM(AudioClip? _clip, bool isLoop)
    {
        if (!GameSetting.isMusic || _bgmSource == null) return;
        _bgmSource.clip = _clip;
        _bgmSource.loop = isLoop;
        _bgmSource.Play();
    }

    public void UpdateMusicState()
    {
        if (GameSetting.isMusic)
        {
            // Plays whatever clip the source already holds; one passed to PlayBGM while music was
            // off was not stored.
            _bgmSource?.Play();
            if (musicToggle != null) musicToggle.sprite = toggle_open;
        }
        else
        {
            _bgmSource?.Stop();
            if (musicToggle != null) musicToggle.sprite = toggle_close;
        }
    }

    public void UpdateSoundState()
    {
        if (soundToggle != null) soundToggle.sprite = GameSetting.isSound ? toggle_open : toggle_close;
    }

    public void OnToggleSoundClick()
    {
        GameSetting.isSound = !GameSetting.isSound;
        if (soundToggle == null) return;
        soundToggle.sprite = GameSetting.isSound ? toggle_open : toggle_close;
        soundToggle.SetNativeSize();
    }

    public void OnToggleMusicClick()
    {
        GameSetting.isMusic = !GameSetting.isMusic;
        if (musicToggle != null)
        {
            musicToggle.sprite = GameSetting.isMusic ? toggle_open : toggle_close;
            musicToggle.SetNativeSize();
        }
        // Has to follow the flip, because it reads isMusic to choose between Play and Stop.
        UpdateMusicState();
    }

    /// <summary>Plays a clip once on the battle's effects source, over whatever still sounds.</summary>
    public static void PlaySound(AudioClip? _sound)
    {
        // Turning sound off only holds back new clips; nothing here stops one that is already
        // sounding.
        if (!GameSetting.isSound || share?._soundSource == null) return;
        share._soundSource.PlayOneShot(_sound);
    }

    public void EnableAudio() => Invoke(nameof(SetAudio), 1f);

    public void SetAudio()
    {
        if (_soundSource != null) _soundSource.Enabled = true;
        if (_bgmSource != null) _bgmSource.Enabled = true;
    }

    public void SetSlowMotion()
    {
        Time.timeScale = 0.2f;
        StartRoutine(ResetTime(0.2f));
    }

    /// <summary>Waits in scaled time: 0.2 s at a scale of 0.2 is one real second, and a pause freezes the wait.</summary>
    private IEnumerator ResetTime(float time)
    {
        yield return Wait.Seconds(time);
        Time.timeScale = 1;
    }
}
