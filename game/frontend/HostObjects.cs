namespace LanternStreet;

/// <summary>Names of the scene objects the host shell calls back; the layouts give these names to the nodes.</summary>
public static class HostObjects
{
    /// <summary>The start menu's controller node: receives ExitFromJava.</summary>
    public const string StartMenu = "StartScene";

    /// <summary>The battle's revive window node: receives LoadVedioSeccessFromJava and ReliveFromJava.</summary>
    public const string ReviveWindow = "ShowVedioWindow";
}
