using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>A speech box with a speaker's picture that pages through its lines, one per tap; closing it resumes the fight.</summary>
public class ChatSystem : Component
{
    public static ChatSystem share = null!;

    /// <summary>Layout: shows the box forward, hides it backwards.</summary>
    public TweenAnimation tween = null!;
    public Text contents = null!;
    public Image icons = null!;
    public bool isChat;
    public string[] mContents = [];
    public int index;

    /// <summary>Layout: speaker pictures.</summary>
    public Sprite?[] image_icons = [];
    public int curIconIndex;

    private long _openedFrame = -1;

    protected override void Awake()
    {
        share = this;
        tween = Node.GetComponent<TweenAnimation>()!;
        contents = Node.Find("content")!.GetComponent<Text>()!;
        icons = Node.Find("icon")!.GetComponent<Image>()!;
    }

    protected override void OnDestroy() => GameState.Release(ref share, this);

    public void Show(string[] str, int i)
    {
        if (isChat) return;
        tween.PlayForward();
        mContents = str;
        isChat = true;
        curIconIndex = i;
        // The tap that opened the chat (a button, say) must not also turn past its first line.
        _openedFrame = Time.frameCount;
        UpdateShow();
    }

    protected override void Update()
    {
        if (isChat && Engine.Current.Input.PointerPressed && Time.frameCount != _openedFrame) UpdateShow();
    }

    public void UpdateShow()
    {
        if (index >= mContents.Length)
        {
            Hide();
            return;
        }
        contents.text = mContents[index];
        icons.sprite = image_icons[curIconIndex];
        index++;
    }

    public void Hide()
    {
        tween.PlayBackwards();
        GameSetting.isGame = true;
        isChat = false;
        index = 0;
    }
}
