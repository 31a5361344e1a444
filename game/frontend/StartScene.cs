/*
 * Runs the start menu: Awake stops the music and notifies the host, then Start plays or stops it
 * to match GameSetting.isMusic. Clicks flip that flag, load the level screen after half a second,
 * or go to the host through MessageToJava, whose quit answer returns through ExitFromJava.
 */
using System.Collections;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Audio;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>The start menu: title music, start, music on/off, more games and exit (asked by the host).</summary>
public sealed class StartScene : Component
{
    public AudioSource? bgMusic;
    public Image? musicButton;
    public Sprite? musicOpen;
    public Sprite? musicClose;

    protected override void Awake()
    {
        bgMusic = GetComponent<AudioSource>();
        bgMusic?.Stop();
        GameSetting.isTest = false;
        MessageToJava.StartToJava();
    }

    protected override void Start()
    {
        if (GameSetting.isMusic)
        {
            bgMusic?.Play();
            ShowMusic(musicOpen);
        }
        else
        {
            bgMusic?.Stop();
            ShowMusic(musicClose);
        }
        Time.timeScale = 1;
        GameSetting.isTest = false;
    }

    public void OnStartClick() => StartRoutine(LoadScene());

    private static IEnumerator LoadScene()
    {
        yield return Wait.Seconds(0.5f);
        Screens.Load(GameSetting.level_select);
    }

    public void OnMusicClick()
    {
        // The flag flips before it is tested, so a click while the music is on stores false, stops
        // the source and shows musicClose.
        GameSetting.isMusic = !GameSetting.isMusic;
        if (!GameSetting.isMusic)
        {
            bgMusic?.Stop();
            ShowMusic(musicClose);
        }
        else
        {
            bgMusic?.Play();
            ShowMusic(musicOpen);
        }
    }

    public void OnMoreClick() => MessageToJava.MoreGameToJava();

    public void OnExitClick() => MessageToJava.ExitToJava();

    /// <summary>
    /// The desktop shell posts its answer here by method name, so a rename must change that string
    /// too; "false" leaves the menu up.
    /// </summary>
    public void ExitFromJava(string key)
    {
        if (key == "true") Engine.Current.Platform.RequestClose();
    }

    private void ShowMusic(Sprite? picture)
    {
        if (musicButton != null) musicButton.sprite = picture;
    }
}
