using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// Desktop players pause with Esc or the gamepad's Start and expect the game to stop when its window
/// loses focus. Both go through the pause panel's own buttons, so everything they do still happens.
/// </summary>
public class PauseShortcuts : Component
{
    public Node? pausePanel;
    public Button? openButton;
    public Button? resumeButton;

    private bool _hadFocus = true;

    protected override void Update()
    {
        if (pausePanel == null || openButton == null || resumeButton == null) return;
        if (Engine.Current.HostShell is IModalHost { IsModalOpen: true }) return;
        var input = Engine.Current.Input;
        var pressed = input.GetKeyDown(Key.Escape) || input.GetButtonDown(GamepadButton.Start);
        var focus = Engine.Current.Platform.HasFocus;
        var lostFocus = _hadFocus && !focus;
        _hadFocus = focus;

        if (pausePanel.ActiveSelf)
        {
            if (pressed) resumeButton.onClick.Invoke();
        }
        else if ((pressed || lostFocus) && CanPause())
        {
            openButton.onClick.Invoke();
        }
    }

    /// <summary>Only a running fight (or the tutorial) pauses; not over a result, the revive window or the open knapsack.</summary>
    private static bool CanPause()
    {
        var gm = GameManager2D.share;
        if (gm == null || Time.timeScale == 0) return false;
        return GameSetting.isGame || gm.isCourse;
    }
}
