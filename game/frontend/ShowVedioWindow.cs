using System.Globalization;
using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// The revive-by-video window: asks the host for a rewarded video, counts down while it loads and
/// offers the revive, another try or the menu depending on what the host reports.
/// Buttons: 0 and 1 the first offer, 2 revive, 3 menu after a failed load, 4 try again and 5 menu after a dismissal.
/// </summary>
public class ShowVedioWindow : Component
{
    public static ShowVedioWindow share = null!;

    public bool isLoadVedioSeccess;
    public bool isClick;
    public Text? count_text;
    public Text? title_text;
    public int count = 5;
    public Node?[] btns = new Node?[6];
    public string title_defaul = "Watching Video Ads can revive";
    public string title_loading = "Loading Video……";
    public string title_loading_fail = "Sorry , Video Ads Loading Failed . Go to Menu!";
    public string title_seccess = "Video Ad completed. You Can Revive Now!";
    public string title_fail = "Video Ads Dismissed, You Can't Revive,Try Again?";

    protected override void Awake() => share = this;

    protected override void OnDestroy() => GameState.Release(ref share, this);

    protected override void Start() => SetTitle(title_defaul);

    public void OnOkClick()
    {
        if (isClick) return;
        count = 5;
        count_text?.Node.SetActive(true);
        ShowButton(0, false);
        ShowButton(1, false);
        ShowButton(4, false);
        ShowButton(5, false);
        isLoadVedioSeccess = false;
        isClick = true;
        // A tick left over from an earlier request would count twice as fast.
        CancelInvoke(nameof(OnCount));
        OnCount();
        SetTitle(title_loading);
        MessageToJava.VedioToJava();
    }

    public void OnNoClick() => Screens.Load(GameSetting.level_menu);

    public void OnCount()
    {
        if (isLoadVedioSeccess) return;
        count--;
        if (count >= 2)
        {
            Invoke(nameof(OnCount), 1f);
            if (GameSetting.isTest && count == 2 && Engine.Current.Random.Range(0, 2) == 0)
            {
                isLoadVedioSeccess = true;
                Invoke(nameof(OnMoniJava), 10f);
            }
        }
        else if (count == 1)
        {
            SetTitle(title_loading_fail);
            ShowButton(3, true);
            count_text?.Node.SetActive(false);
        }
        if (count_text != null) count_text.text = count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Host callback: the video is ready.</summary>
    public void LoadVedioSeccessFromJava(string key) => isLoadVedioSeccess = true;

    /// <summary>Host callback: "true" the video was watched, "false" it was dismissed; anything else is ignored.</summary>
    public void ReliveFromJava(string key)
    {
        if (key == "true")
        {
            ShowButton(2, true);
            SetTitle(title_seccess);
            count_text?.Node.SetActive(false);
        }
        else if (key == "false")
        {
            ShowButton(4, true);
            ShowButton(5, true);
            count_text?.Node.SetActive(false);
            SetTitle(title_fail);
            isClick = false;
        }
    }

    /// <summary>The test build's stand-in for the host's answer.</summary>
    public void OnMoniJava() => ReliveFromJava(Engine.Current.Random.Range(0, 2) == 0 ? "true" : "false");

    private void ShowButton(int index, bool show)
    {
        if (index < btns.Length) btns[index]?.SetActive(show);
    }

    private void SetTitle(string text)
    {
        if (title_text != null) title_text.text = text;
    }
}
