using System.Collections;
using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// The loading screen: loads screen <see cref="GameSetting.NextSceneId"/> in the background while the bar
/// fills by at most one percent a frame, and lets the new screen in only once the bar is full.
/// </summary>
public sealed class Loading : Component
{
    public Image? processBar;
    public Text? loadingText;
    public ScreenLoad? async;
    private uint _nowprocess;

    protected override void Start()
    {
        _nowprocess = 0;
        StartRoutine(loadScene());
        if (loadingText != null) StartRoutine(changeLoadText1());
    }

    private IEnumerator loadScene()
    {
        async = Screens.LoadAsync(GameSetting.NextSceneId);
        async.allowSceneActivation = false;
        var op = async;
        yield return Wait.Until(() => op.isDone);
    }

    protected override void Update()
    {
        if (async == null) return;
        var target = async.progress >= 0.9f ? 100u : (uint)(async.progress * 100);
        if (_nowprocess < target) _nowprocess++;
        if (processBar != null) processBar.fillAmount = _nowprocess / 100f;
        if (_nowprocess == 100) async.allowSceneActivation = true;
    }

    private IEnumerator changeLoadText1()
    {
        yield return Wait.Seconds(0.1f);
        ShowText("Loading.");
        yield return Wait.Seconds(0.2f);
        ShowText("Loading..");
        yield return Wait.Seconds(0.3f);
        ShowText("Loading...");
        yield return Wait.Seconds(0.4f);
        StartRoutine(changeLoadText1());
    }

    private void ShowText(string text)
    {
        if (loadingText != null) loadingText.text = text;
    }
}
