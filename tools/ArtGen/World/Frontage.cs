/*
 * Scatters plants, vending machines and crates along a shop front. Dress splits the width into
 * slots, rolls for each one and calls the matching drawing method, with ground as the y of the
 * objects' feet. The caller's Random is shared by all of them, so what one slot draws affects the
 * slots after it. Vending also adds to the caller's lights list.
 */
using SkiaSharp;
using static LanternStreet.ArtGen.Interface.Ink;

namespace LanternStreet.ArtGen.World;

/// <summary>Things shopkeepers leave at the back of the pavement: plants, drink machines, stacked crates.</summary>
public static class Frontage
{
    public static void Dress(SKCanvas c, StreetTheme t, Random rng, float x, float w, float ground, List<(float, float, SKColor)> lights)
    {
        // A width of 400 gives 3 slots, and anything under 130 gives none.
        var slots = (int)(w / 130);
        for (var i = 0; i < slots; i++)
        {
            var roll = rng.NextDouble();
            var cx = x + 50 + (i * 130) + rng.Next(30);
            // Stops before an object could stick out past the right end; the slot's two random
            // numbers are already spent by then.
            if (cx > x + w - 60) break;
            // The chances are 22% plant, 12% vending machine and 12% crates; the remaining 54%
            // stay empty.
            if (roll < 0.22) Plant(c, rng, cx, ground);
            else if (roll < 0.34) Vending(c, t, rng, cx, ground, lights);
            else if (roll < 0.46) Crates(c, cx, ground);
        }
    }

    private static void Plant(SKCanvas c, Random rng, float cx, float ground)
    {
        using var pot = Poly(cx - 26, ground - 46, cx + 26, ground - 46, cx + 20, ground, cx - 20, ground);
        var leaf = Hex(0x2f6a4a);
        for (var k = 0; k < 5; k++)
        {
            var lx = cx - 30 + (k * 15) + rng.Next(6);
            var ly = ground - 70 - rng.Next(40);
            using var blob = new SKPath();
            blob.AddOval(new SKRect(lx - 20, ly - 26, lx + 20, ly + 26));
            Cel(c, blob, k % 2 == 0 ? leaf : Light(leaf, 0.15f), 5, 4, false);
        }
        // The pot comes last so its rim covers the lowest leaves.
        Cel(c, pot, Hex(0xb0583a), 5, 4.5f, true);
    }

    private static void Vending(SKCanvas c, StreetTheme t, Random rng, float cx, float ground, List<(float, float, SKColor)> lights)
    {
        var col = t.Neons[rng.Next(t.Neons.Length)];
        using var body = RoundRect(cx - 40, ground - 160, 80, 160, 8);
        Glow(c, cx, ground - 90, 110, col, 70);
        Cel(c, body, Mix(Hex(0xc8cee0), t.Sky[0], 0.3f), 5, 5, true);
        using var panel = RoundRect(cx - 30, ground - 148, 60, 90, 4);
        FillPath(c, panel, Light(col, 0.55f));
        using (var row = Fill(Dark(col, 0.2f)))
            for (var r = 0; r < 3; r++)
                for (var k = 0; k < 4; k++)
                    c.DrawRect(cx - 25 + (k * 13), ground - 140 + (r * 28), 9, 16, row);
        Outline(c, panel, 3.5f);
        using var slot = RoundRect(cx - 22, ground - 44, 44, 16, 3);
        FillPath(c, slot, Hex(0x2a2e40));
        // The recorded point lies 30 pixels below the machine's feet, in the machine's own colour.
        lights.Add((cx, ground + 30, col));
    }

    private static void Crates(SKCanvas c, float cx, float ground)
    {
        var wood = Hex(0x9a6a3e);
        // Offsets are from cx and ground; the third crate is lifted 56 pixels to rest on the other
        // two, and it alone gets false for dy == 0.
        foreach (var (dx, dy, s) in new[] { (-30f, 0f, 60f), (28f, 0f, 56f), (-2f, -56f, 54f) })
        {
            using var box = RoundRect(cx + dx - (s / 2), ground + dy - s, s, s, 3);
            Cel(c, box, wood, 5, 4.5f, dy == 0);
            using var slat = Stroke(Dark(wood, 0.4f), 3);
            c.DrawLine(cx + dx - (s / 2) + 4, ground + dy - (s / 2), cx + dx + (s / 2) - 4, ground + dy - (s / 2), slat);
        }
    }
}
