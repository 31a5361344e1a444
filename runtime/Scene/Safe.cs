namespace LanternStreet.Runtime;

/// <summary>Runs one moment of one component; an exception is logged with the component and node, and the frame goes on.</summary>
internal static class Safe
{
    public static void Run(Component c, string moment, Action<Component> step)
    {
        try { step(c); }
        catch (Exception e) { Log.Exception(e, $"{c}.{moment}"); }
    }
}
