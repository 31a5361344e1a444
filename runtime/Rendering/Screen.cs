namespace LanternStreet.Runtime.Rendering;

/// <summary>The virtual screen: 1280 x 720 logical pixels, origin bottom-left, y up, letterboxed into the window.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;
    public const float Aspect = Width / (float)Height;
}
