using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>What the desktop host shell shows over the game.</summary>
public enum HostOverlay { None, Video, Exit, More }

/// <summary>The controls of the host's windows, in logical pixels, y up; the painter draws them where the shell hit-tests them.</summary>
public static class HostOverlayLayout
{
    public static readonly UiRect VideoCard = new(280, 150, 720, 420);
    public static readonly UiRect VideoClose = new(VideoCard.xMax - 70, VideoCard.yMax - 70, 56, 56);

    public static readonly UiRect ExitPanel = new(340, 210, 600, 300);
    public static readonly UiRect ExitYes = new(ExitPanel.x + 60, ExitPanel.y + 40, 220, 76);
    public static readonly UiRect ExitNo = new(ExitPanel.xMax - 280, ExitPanel.y + 40, 220, 76);

    public static readonly UiRect MorePanel = new(220, 80, 840, 540);
    public static readonly UiRect MoreClose = new(MorePanel.center.X - 110, MorePanel.y + 36, 220, 72);
}

/// <summary>The host's buttons, so input and drawing agree on which is which.</summary>
public enum HostButton { None, VideoClose, ExitYes, ExitNo, MoreClose }
