using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>The gamepad's kicks for the hero's big moments; off by the comfort setting, and nothing without a gamepad.</summary>
public static class Rumble
{
    public static void HeroHit() => Kick(0.25f, 0.45f, 0.12f);

    public static void HeroKnockedDown() => Kick(0.8f, 1f, 0.35f);

    public static void Finisher() => Kick(0.55f, 0.3f, 0.15f);

    private static void Kick(float left, float right, float seconds)
    {
        if (ComfortSettings.Rumble) Input.Vibrate(left, right, seconds);
    }
}
