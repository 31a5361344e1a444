using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// Esc or Start pauses the fight and resumes it from the pause panel, and a window that loses its focus
/// pauses too; the panels' buttons take the arrows, Enter and A through a menu focus, as the menus do.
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

    private bool _hadFocus = true;

    protected override void Update()
    {
        var focused = Engine.Current.Platform.HasFocus;
        var lostFocus = _hadFocus && !focused;
        _hadFocus = focused;
        // Off screen the continue button still takes rays, so it may only be focused once the panel is down.
        if (focus != null && resultPanel != null)
            focus.buttons = resultPanel.WorldRect.center.Y < Screen.Height ? endButtons : fightButtons;
        if (Engine.Current.HostShell is IModalHost { IsModalOpen: true }) return;
        var input = Engine.Current.Input;
        var pressed = input.GetKeyDown(Key.Escape) || input.GetButtonDown(GamepadButton.Start);
        if (!pressed && !lostFocus) return;
        if (pausePanel is { ActiveInHierarchy: true }) { if (pressed) MenuFocus.Press(resumeButton); }
        // Only from the running fight: not over the knapsack, the revive window or the result.
        else if ((GameSetting.isGame || Course.IsRunning) && Time.timeScale > 0) MenuFocus.Press(pauseButton);
    }

    public static void Attach(BattleHud.Parts p)
    {
        var canvas = p.Root.GetComponent<Canvas>()!;
        var pause = p.Pause;
        var buttons = new List<Button> { pause.Resume, pause.Restart, pause.Menu, pause.Music, pause.Sound };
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
}
