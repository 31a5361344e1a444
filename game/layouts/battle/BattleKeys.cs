using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// The pause action (Esc or Start) pauses the fight and resumes it from the pause panel; a window that
/// loses its focus and a gamepad unplugged mid-fight pause too. The panels' buttons take the arrows,
/// Enter and A through a menu focus, as the menus do.
/// </summary>
internal sealed class BattleKeys : Component
{
    /// <summary>Layout: the HUD's pause button and the pause panel's resume button.</summary>
    public Button? pauseButton, resumeButton;

    /// <summary>Layout: the pause panel.</summary>
    public Node? pausePanel;

    /// <summary>Layout: the result panel, which waits above the screen until the end.</summary>
    public RectTransform? resultPanel;

    /// <summary>Layout: the focus, and its buttons without and with the result's continue.</summary>
    public MenuFocus? focus;
    public Button[] fightButtons = [], endButtons = [];

    /// <summary>Layout: the options window the pause panel opens; while it is up it has the keys.</summary>
    public OptionsPanel? options;

    private bool _hadFocus = true;

    protected override void Update()
    {
        var focused = Engine.Current.Platform.HasFocus;
        var lostWindow = _hadFocus && !focused;
        _hadFocus = focused;
        // Off screen the continue button still takes rays, so it may only be focused once the panel is down.
        if (focus != null && resultPanel != null)
            focus.buttons = resultPanel.WorldRect.center.Y < Screen.Height ? endButtons : fightButtons;
        if (Engine.Current.HostShell is IModalHost { IsModalOpen: true }) return;
        if (options != null && (options.IsOpen || options.ClosedAt == Time.frameCount)) return;
        var pressed = Controls.Pressed(GameAction.Pause);
        var lostFocus = lostWindow || Engine.Current.Input.GamepadLost;
        if (!pressed && !lostFocus) return;
        if (pausePanel is { ActiveInHierarchy: true }) { if (pressed) MenuFocus.Press(resumeButton); }
        // Only from the running fight: not over the knapsack, the revive window or the result.
        else if (GameSetting.isGame && Time.timeScale > 0) MenuFocus.Press(pauseButton);
    }

    public static void Attach(BattleHud.Parts p)
    {
        var canvas = p.Root.GetComponent<Canvas>()!;
        var pause = p.Pause;
        var buttons = new List<Button> { pause.Resume, pause.Restart, pause.Menu, pause.Music, pause.Sound, pause.Options };
        foreach (var b in p.Revive.btns) if (b?.GetComponent<Button>() is { } button) buttons.Add(button);
        var keys = p.Root.AddComponent<BattleKeys>();
        keys.fightButtons = [.. buttons];
        keys.endButtons = [p.Result.Continue];
        keys.focus = FrontEndArt.Focus(canvas, keys.fightButtons, null);
        keys.resultPanel = RectTransform.Of(p.Result.Node);
        keys.pauseButton = pause.Open;
        keys.resumeButton = pause.Resume;
        keys.pausePanel = pause.Node;
    }

    /// <summary>The pause panel's options button opens the window; closing it gives the keys back to the panel.</summary>
    public static void AttachOptions(BattleHud.Parts p, OptionsPanel options)
    {
        var keys = p.Root.GetComponent<BattleKeys>()!;
        keys.options = options;
        var focus = keys.focus!;
        var pause = p.Pause;
        pause.Options.onClick.AddListener(() =>
        {
            focus.Enabled = false;
            options.Open();
        });
        options.closed = () =>
        {
            focus.Enabled = true;
            focus.Focus(pause.Options);
        };
    }
}
