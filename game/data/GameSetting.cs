namespace LanternStreet;

/// <summary>Values every screen shares for the whole run; nothing here is saved, so each launch starts from these.</summary>
public static class GameSetting
{
    public static bool isMusic = true;
    public static bool isSound = true;
    public static int curLevelId;
    public static bool isGame;
    public static bool isTest = true;
    public static int NextSceneId;

    /// <summary>Started with --dev: the development keys (see <see cref="DevKeys"/>) work.</summary>
    public static bool isDev;

    // The ground band's edges; the clamp reads the four Map values below.
    public static float maxGroundHight = -1f;
    public static float minGroundHight = -2f;
    public static float MapLeftPointX = -4.27f;
    // The camera stops at x = 17, where its view ends at 21.27: a hero allowed on to 28.8 walked out of
    // sight and fought the boss off screen. Half a body inside the view's right edge is the end.
    public static float MapRightPointX = 20.8f;
    public static float MapUpPointY = -1f;
    public static float MapButtomY = -2f;

    public const int level_menu = 0;
    public const int level_select = 1;
    public const int level_loading = 2;
    public const int level_play = 3;

    /// <summary>Back to the launch values (tests start each run fresh).</summary>
    public static void ResetToLaunch()
    {
        isMusic = true;
        isSound = true;
        curLevelId = 0;
        isGame = false;
        isTest = true;
        NextSceneId = 0;
        isDev = false;
        maxGroundHight = -1f;
        minGroundHight = -2f;
        MapLeftPointX = -4.27f;
        MapRightPointX = 20.8f;
        MapUpPointY = -1f;
        MapButtomY = -2f;
    }
}
