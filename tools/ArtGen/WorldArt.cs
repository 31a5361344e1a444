/*
 * Produces the world pictures and the documents that list them. `Generate` paints one tile per
 * street theme, then the props, effects and potions, and passes each to one shared `ArtLog` with a
 * name and a usage note. Once everything is logged, the gallery and manifest writers run from that
 * same log. `TwoTiles` serves only the map tiles, whose gallery preview differs from the tile
 * itself.
 */
using LanternStreet.ArtGen.Interface;
using LanternStreet.ArtGen.World;
using SkiaSharp;

namespace LanternStreet.ArtGen;

/// <summary>Every world picture that is not a character: streets, scenery, effects and potions.</summary>
public static class WorldArt
{
    /// <summary>Two tiles side by side at half size, so the gallery shows that the seam joins.</summary>
    private static SKBitmap TwoTiles(SKBitmap tile)
    {
        // The strip keeps the tile's full width and halves its height, which is just the room two
        // half-size copies need: a 1000 by 600 tile gives a 1000 by 300 strip.
        var strip = Ink.NewBitmap(tile.Width, tile.Height / 2);
        using var c = new SKCanvas(strip);
        using var img = SKImage.FromBitmap(tile);
        // Mipmaps average the pixels while shrinking, so fine detail does not shimmer or drop out
        // and get mistaken for a bad seam.
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        c.DrawImage(img, new SKRect(0, 0, tile.Width / 2f, tile.Height / 2f), sampling);
        // The second copy starts exactly where the first ends, at half the width, so the tile's
        // right edge meets its own left edge in the middle of the strip.
        c.DrawImage(img, new SKRect(tile.Width / 2f, 0, tile.Width, tile.Height / 2f), sampling);
        return strip;
    }

    /// <summary>
    /// The two writers must stay last, since they work from the log that the earlier calls fill.
    /// </summary>
    public static void Generate(ArtContext ctx)
    {
        // Only the gallery writer needs the fonts; they stay open until the method ends.
        using var fonts = new ArtFonts(ctx);
        var log = new ArtLog(ctx);
        for (var i = 0; i < StreetTheme.All.Length; i++)
        {
            var tile = StreetPainter.Paint(StreetTheme.All[i]);
            // The spacing in the note follows from the manifest's 225 px per unit: 8.53 units is
            // about 1919 px. If the tile width or the scale changes, this text must change too.
            log.World($"map/map{i}", tile,
                $"Battle map tile {i}: {StreetTheme.All[i].Name}. Lay tiles every 8.53 units; the walkable band (y -2 to -1) is the pavement.",
                preview: TwoTiles(tile));
        }
        log.World("scenery/crate", Props.Crate(), "Wooden crate for level layouts.", 0.5f, 0.05f);
        log.World("scenery/barrel", Props.Barrel(), "Wooden barrel for level layouts.", 0.5f, 0.04f);
        log.World("scenery/lampPost", Props.LampPost(), "Iron street lamp with a warm glow, 3.3 units tall.", 0.5f, 0.02f);
        log.World("scenery/lantern", Props.LanternStand(), "Paper lantern hung from a wooden stand.", 0.42f, 0.02f);
        log.World("scenery/sign", Props.Sign(), "Standing neon board with made-up letters.", 0.5f, 0.04f);

        log.Sheet("effect/slash1", Effects.Slash1(), "Normal hit slash (atkEffect0), play once at about 20 fps.", true);
        log.Sheet("effect/slash2", Effects.Slash2(), "Knock-down slash (atkEffect1), play once at about 20 fps.", true);
        log.Sheet("effect/skill1", Effects.Skill1(), "Skill 2001 projectile: flame crescent flying right, loop at 12 fps.", true);
        log.Sheet("effect/skill2", Effects.Skill2(), "Skill 2002 whirlwind around the hero; pivot near its base (the hero's feet), play at 12 fps.", true);
        log.Sheet("effect/skill3", Effects.Skill3(), "Skill 2003 projectile: spinning neon wheel, loop at 16 fps (or spin one frame).", true);
        log.Sheet("effect/bossBullet", Effects.BossBullet(), "Boss 2005 bolt, points right, loop at 12 fps.", true);
        log.Sheet("effect/hitSpark", Effects.HitSpark(), "Hit sparks over a struck character, play once at 20 fps.", true);
        // The aura takes its colour from the same `Potions` constant as the dropped item below, so
        // the potion on the street and its pick-up effect match.
        log.World("effect/drugHp", Effects.PotionAura(Potions.HpColor), "HP potion pick-up effect over the hero (drugEffects[0]); rises and fades.", 0.5f, 40f / 420f);
        log.World("effect/drugMp", Effects.PotionAura(Potions.MpColor), "MP potion pick-up effect over the hero (drugEffects[1]); rises and fades.", 0.5f, 40f / 420f);

        // These pictures are looked up by sprite name rather than played in sequence, and this is
        // the one sheet logged with `false`.
        log.Sheet("Drug/Drug", Potions.Sheet(), "Potion pictures by spriteName (potions 3001-3006), shown in slots and the shortcut bar.", false);
        log.World("Drug/item_hp", Potions.Dropped(Potions.HpColor, Icon.Heart), "Dropped HP potion lying on the street.", 0.5f, 0.08f);
        log.World("Drug/item_mp", Potions.Dropped(Potions.MpColor, Icon.Drop), "Dropped MP potion lying on the street.", 0.5f, 0.08f);

        GalleryWriter.Write(log, "world", fonts, 1160, 420);
        ManifestWriter.Write(log, "world", "World",
            "World sprites at 225 px per unit. Map tiles: pivot at the centre, camera centre at y = 0. Scenery and items: pivot at the bottom.");
    }
}
