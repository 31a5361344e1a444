using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>
/// The one-way channel from the game to its host shell: each operation calls one host method by name.
/// Nothing is sent while <see cref="GameSetting.isTest"/> is true or when no shell is attached.
/// </summary>
public static class MessageToJava
{
    public static void StartToJava() => CallToJava("start");
    public static void ExitToJava() => CallToJava("exit");
    public static void MoreGameToJava() => CallToJava("moreGame");
    public static void StartButtonToJava() => CallToJava("startbutton");
    public static void MoreGame2ToJava() => CallToJava("moreGame2");
    public static void LevelStartToJava() => CallToJava("levelStart");
    public static void PauseToJava() => CallToJava("pause");
    public static void ResumeToJava() => CallToJava("resume");
    public static void RestartToJava() => CallToJava("restart");
    public static void ShopToJava() => CallToJava("shop");
    public static void GamePassToJava() => CallToJava("pass");
    public static void GameOverToJava() => CallToJava("gameOver");
    public static void VedioToJava() => CallToJava("playVedio");
    public static void VedioAgainToJava() => CallToJava("playVedio2");

    public static void CallToJava(string _name)
    {
        if (GameSetting.isTest) return;
        var shell = Engine.CurrentOrNull?.HostShell;
        shell?.Call(_name, 0);
    }
}
