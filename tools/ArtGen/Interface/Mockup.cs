/*
 * Composes four full-screen previews from pictures already in the art log and writes them to the
 * gallery. Write has to run after the sets that log those pictures: it indexes the entries by
 * path, puts in a few world pictures, then calls Battle, Knapsack, Menu and Stages in turn. Each
 * copies a backdrop and places pieces on it through Sheet, at fixed positions for a 1920 by 1080
 * screen, with later pieces covering earlier ones. A path missing from the index throws. Potions
 * come through the static _potion, which Write sets before the first screen.
 */
using LanternStreet.ArtGen.World;
using SkiaSharp;
using static LanternStreet.ArtGen.Interface.Ink;

namespace LanternStreet.ArtGen.Interface;

/// <summary>
/// Review-only screens put together from the written pictures (nine-slices stretched as the game
/// would), so the set can be judged as a whole: the battle HUD and the open knapsack.
/// </summary>
public static class Mockup
{
    public static void Write(ArtLog log, ArtFonts fonts)
    {
        // A path logged twice makes ToDictionary throw. The dictionary is local, so the entries
        // put in below do not reach the log.
        var pics = log.Entries.ToDictionary(e => e.Path, e => e);
        // World pictures come from the world generator's painters; only their looks matter here.
        var potionStrip = Potions.Sheet();
        foreach (var (path, bmp) in new (string, SKBitmap)[]
                 {
                     ("scenery/lampPost", Props.LampPost()), ("scenery/crate", Props.Crate()), ("scenery/barrel", Props.Barrel()),
                     ("effect/hitSpark", Effects.HitSpark()[2].Bitmap), ("Drug/item_hp", Potions.Dropped(Potions.HpColor, Icon.Heart)),
                 })
            pics[path] = new ArtEntry(path, bmp, "", "", "-", "");
        // Must be set before Battle and Knapsack, which draw potions through it. A name not on the
        // strip makes First throw.
        _potion = name => potionStrip.First(p => p.Name == name).Bitmap;
        // One street serves two screens, which works because Battle and Knapsack each draw on a
        // copy.
        using var map = StreetPainter.Paint(StreetTheme.All[1]);
        using (var battle = Battle(map, pics, fonts)) log.Context.WriteGallery("interface-mock-battle", battle);
        using (var pack = Knapsack(map, pics, fonts)) log.Context.WriteGallery("interface-mock-knapsack", pack);
        using (var menu = Menu(pics["ui/menu/background"].Preview, pics, fonts)) log.Context.WriteGallery("interface-mock-menu", menu);
        using (var stages = Stages(pics["ui/menu/background"].Preview, pics, fonts)) log.Context.WriteGallery("interface-mock-stages", stages);
    }

    private sealed class Sheet(SKCanvas c, Dictionary<string, ArtEntry> pics)
    {
        public void Put(string path, float x, float y, float scale = 1)
        {
            var b = pics[path].Preview;
            using var img = SKImage.FromBitmap(b);
            c.DrawImage(img, new SKRect(x, y, x + (b.Width * scale), y + (b.Height * scale)), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        public int Width(string path) => pics[path].Preview.Width;

        /// <summary>
        /// Turns a centre into the top left corner that Put wants, using the scaled size: a picture
        /// 100 wide at scale 0.8, centred on x 560, starts at 520.
        /// </summary>
        public void Centre(string path, float cx, float cy, float scale = 1)
        {
            var b = pics[path].Preview;
            Put(path, cx - (b.Width * scale / 2), cy - (b.Height * scale / 2), scale);
        }

        /// <summary>Stretches a picture by its nine-slice border to the given rectangle.</summary>
        public void Nine(string path, SKRect dst)
        {
            var b = pics[path].Preview;
            // The four whole numbers are in the order left, bottom, right, top. The window body's
            // 64, 70, 64, 64 on a 240 square gives a centre from (64, 64) to (176, 170); the
            // corners keep their size while the rest stretches. Text that is not a number throws
            // in Parse, so a picture without a border has to go through Put or Centre.
            var border = pics[path].Border.Split(',').Select(s => int.Parse(s.Trim(), System.Globalization.CultureInfo.InvariantCulture)).ToArray();
            using var img = SKImage.FromBitmap(b);
            var centre = new SKRectI(border[0], border[3], b.Width - border[2], b.Height - border[1]);
            c.DrawImageNinePatch(img, centre, dst, SKFilterMode.Linear);
        }
    }

    private static SKBitmap Battle(SKBitmap map, Dictionary<string, ArtEntry> pics, ArtFonts f)
    {
        var bmp = map.Copy();
        using var c = new SKCanvas(bmp);
        var s = new Sheet(c, pics);
        s.Centre("scenery/lampPost", 300, 990 - 320);
        s.Put("scenery/crate", 1240, 990 - 200);
        s.Put("scenery/barrel", 1400, 990 - 210);
        s.Centre("effect/hitSpark", 1000, 640);
        s.Centre("Drug/item_hp", 760, 930);
        s.Nine("ui/bar/enemy_frame", new SKRect(940, 560, 1060, 584));
        s.Put("ui/bar/enemy_fill", 945, 565, 1);

        s.Centre("ui/hud/hero", 110, 110);
        s.Nine("ui/bar/hp_frame", new SKRect(200, 50, 650, 104));
        // The fill lies over the frame, 12 pixels in from its left and top, as with the mp and
        // boss bars. The 0.72 matches the 720 / 1000 label.
        Fill(s, c, "ui/bar/hp_fill", 212, 62, 0.72f);
        s.Nine("ui/bar/mp_frame", new SKRect(200, 112, 590, 156));
        Fill(s, c, "ui/bar/mp_fill", 212, 124, 0.5f);
        Text(c, "720 / 1000", 425, 93, f.BodyBold, 26, SKColors.White, 5);

        s.Nine("ui/hud/top_bar", new SKRect(700, 24, 1220, 114));
        s.Centre("ui/icon/timer", 750, 69, 0.75f);
        // Text takes a baseline, so it is set 15 pixels below the icons' centre at 69 to look
        // level with them.
        Text(c, "88", 822, 84, f.Display, 44, SKColors.White, 7);
        s.Centre("ui/icon/coin", 900, 69, 0.75f);
        Text(c, "1250", 990, 84, f.Display, 44, Hex(0xffe08a), 7);
        s.Centre("ui/icon/enemy", 1080, 69, 0.75f);
        Text(c, "3/12", 1160, 84, f.Display, 44, SKColors.White, 7);

        s.Centre("ui/boss/2005", 560, 200, 0.8f);
        s.Put("ui/bar/boss_frame", 620, 170);
        Fill(s, c, "ui/bar/boss_fill", 632, 182, 0.62f);
        s.Centre("ui/button/pause", 1840, 70);
        s.Centre("ui/button/bag", 1700, 70);

        s.Centre("ui/hud/combo", 1640, 380, 0.8f);
        Text(c, "27", 1640, 500, f.Display, 130, Hex(0xffe08a), 14);
        s.Centre("ui/arrow/right", 1840, 560);

        s.Centre("ui/joystick/base", 230, 860);
        s.Centre("ui/joystick/knob_pressed", 290, 830);
        s.Centre("ui/button/attack", 1760, 920);
        s.Centre("button/2001", 1540, 990);
        // Order matters at this spot: the skill picture, the mask over it, then the number on top.
        s.Centre("button/2002", 1560, 800);
        s.Centre("ui/skill/mask", 1560, 800);
        Text(c, "3", 1560, 822, f.Display, 60, SKColors.White, 8);
        s.Centre("button/null", 1690, 700);
        s.Centre("ui/skill/lock", 1690, 700);
        // The slots centre on x 780, 930 and 1080. The two potions below go in the first two, and
        // the last stays empty.
        for (var i = 0; i < 3; i++) s.Centre("ui/slot/shortcut", 780 + (i * 150), 1000);
        PutPotion(c, "hp_mid", 780, 995);
        PutPotion(c, "mp_small", 930, 995);
        s.Centre("ui/slot/count", 830, 1040, 0.8f);
        Text(c, "3", 830, 1052, f.BodyBold, 28, SKColors.White, 0);
        return bmp;
    }

    /// <summary>A bar fill cropped to its fill amount, as the image's horizontal fill shows it.</summary>
    private static void Fill(Sheet s, SKCanvas c, string path, float x, float y, float amount)
    {
        // Clipping cuts the right end off and leaves the picture unscaled, so its left end keeps
        // its shape. Only the width carries the amount; the 400 just leaves the height free.
        // Inside this class the name Fill means this method, which hides the paint maker imported
        // from Ink.
        c.Save();
        c.ClipRect(new SKRect(x, y, x + (s.Width(path) * amount), y + 400));
        s.Put(path, x, y);
        c.Restore();
    }

    /// <summary>
    /// Shared by the screens and replaced in Write; a lookup before that throws.
    /// </summary>
    private static Func<string, SKBitmap> _potion = _ => throw new InvalidOperationException("potions not drawn yet");

    private static void PutPotion(SKCanvas c, string name, float cx, float cy)
    {
        var b = _potion(name);
        c.DrawBitmap(b, cx - (b.Width / 2f), cy - (b.Height / 2f));
    }

    private static SKBitmap Knapsack(SKBitmap map, Dictionary<string, ArtEntry> pics, ArtFonts f)
    {
        var bmp = map.Copy();
        using var c = new SKCanvas(bmp);
        var s = new Sheet(c, pics);
        s.Nine("ui/panel/dim", new SKRect(0, 0, 1920, 1080));
        var panel = new SKRect(310, 150, 1610, 990);
        s.Nine("ui/panel/panel", panel);
        string[] tabs = ["skill", "shop", "attr", "pack"];
        // Tabs are 240 wide at steps of 250, leaving gaps of 10. The last is the chosen one and
        // starts 8 pixels higher, while the bottoms line up at 266.
        for (var i = 0; i < 4; i++)
        {
            var x = 380 + (i * 250);
            s.Nine(i == 3 ? "ui/tab/on" : "ui/tab/off", new SKRect(x, i == 3 ? 170 : 178, x + 240, 266));
            s.Centre("ui/icon/" + tabs[i], x + 60, 222, 0.6f);
            Text(c, tabs[i].ToUpperInvariant(), x + 150, 236, f.Display, 36, SKColors.White, 6);
        }
        s.Nine("ui/panel/header", new SKRect(760, 90, 1160, 180));
        Text(c, "KNAPSACK", 960, 154, f.Display, 52, SKColors.White, 8);
        s.Centre("ui/button/close", 1590, 170);
        s.Nine("ui/panel/inset", new SKRect(360, 280, 1560, 940));
        string[] potions = ["hp_small", "hp_mid", "hp_big", "mp_small", "mp_mid", "mp_big"];
        for (var r = 0; r < 3; r++)
            for (var k = 0; k < 6; k++)
            {
                var cx = 480 + (k * 192);
                var cy = 400 + (r * 190);
                s.Centre("ui/slot/slot", cx, cy);
                // Fills eight of the eighteen slots: the first row and two in the second. There k
                // + r * 6 runs past the six names, so the remainder starts over: r = 1 and k = 1
                // give 7 % 6 = 1, which is hp_mid.
                if (r == 0 || (r == 1 && k < 2))
                {
                    PutPotion(c, potions[(k + (r * 6)) % 6], cx, cy - 4);
                    s.Centre("ui/slot/count", cx + 36, cy + 44, 0.8f);
                    Text(c, $"{k + 1}", cx + 36, cy + 56, f.BodyBold, 28, SKColors.White, 0);
                }
            }
        // Column 1, row 1 in the grid's own steps, the last filled slot. Drawing it after the loop
        // puts the glow over the slot and its potion.
        s.Centre("ui/slot/highlight", 480 + 192, 400 + 190);
        s.Nine("ui/button/green", new SKRect(1200, 850, 1500, 970));
        Text(c, "USE", 1350, 918, f.Display, 50, SKColors.White, 8);
        s.Nine("ui/hint/box", new SKRect(1020, 620, 1540, 780));
        s.Put("ui/hint/tail_down", 1100, 772);
        Text(c, "Drag a potion to the", 1280, 688, f.BodyBold, 34, Hex(0x2a1e2a), 0);
        Text(c, "shortcut bar below.", 1280, 732, f.BodyBold, 34, Hex(0x2a1e2a), 0);
        return bmp;
    }

    private static SKBitmap Menu(SKBitmap bg, Dictionary<string, ArtEntry> pics, ArtFonts f)
    {
        // The backdrop is the log's own picture and Stages uses it again, so drawing has to go on
        // a copy.
        var bmp = bg.Copy();
        using var c = new SKCanvas(bmp);
        var s = new Sheet(c, pics);
        s.Centre("ui/menu/logo", 960, 380);
        s.Nine("ui/button/orange", new SKRect(780, 680, 1140, 810));
        Text(c, "START", 960, 765, f.Display, 64, SKColors.White, 9);
        s.Nine("ui/button/blue", new SKRect(600, 840, 900, 950));
        Text(c, "MORE", 750, 912, f.Display, 50, SKColors.White, 8);
        s.Nine("ui/button/red", new SKRect(1020, 840, 1320, 950));
        Text(c, "EXIT", 1170, 912, f.Display, 50, SKColors.White, 8);
        s.Centre("ui/toggle/music_on", 1820, 100);
        s.Nine("ui/chat/box", new SKRect(60, 40, 700, 240));
        s.Centre("ui/chat/keeper", 170, 140, 0.7f);
        // Spans y 20 to 76, across the box's top edge at 40, so it has to follow the box.
        s.Nine("ui/chat/nameplate", new SKRect(270, 20, 520, 76));
        Text(c, "Lantern Maker", 395, 60, f.BodyBold, 28, SKColors.White, 4);
        Text(c, "Light the way, young one.", 470, 160, f.BodyBold, 30, SKColors.White, 0);
        return bmp;
    }

    private static SKBitmap Stages(SKBitmap bg, Dictionary<string, ArtEntry> pics, ArtFonts f)
    {
        var bmp = bg.Copy();
        using var c = new SKCanvas(bmp);
        var s = new Sheet(c, pics);
        s.Nine("ui/panel/dim", new SKRect(0, 0, 1920, 1080));
        s.Nine("ui/panel/header", new SKRect(660, 40, 1260, 150));
        Text(c, "SELECT STAGE", 960, 118, f.Display, 60, SKColors.White, 9);
        // An open card, a closed card still showing its street, a locked one and the cover.
        s.Put("ui/stage/card_open", 150, 220);
        s.Centre("ui/level/open", 375, 360);
        Text(c, "1", 375, 382, f.Display, 64, SKColors.White, 9);
        // Goes before the badge on the same centre, so that it cannot cover the badge or its
        // number.
        s.Centre("ui/level/highlight", 375, 535);
        s.Centre("ui/level/open", 375, 535);
        Text(c, "2", 375, 557, f.Display, 64, SKColors.White, 9);
        s.Centre("ui/level/boss1_open", 375, 710);
        // Here x is the card's left edge and x + 225 its middle, as on the open card, where 150 +
        // 225 = 375 holds the badges. The lock follows the street picture so that it lies on top.
        foreach (var (x, stage, locked) in new[] { (735f, 2, false), (1320f, 3, true) })
        {
            s.Put("ui/stage/card_closed", x, 220);
            s.Put($"ui/stage/stage{stage}", x + 66, 316);
            Text(c, $"STAGE {stage}", x + 225, 678, f.Display, 52, SKColors.White, 8);
            if (locked) s.Centre("ui/stage/lock", x + 225, 433);
        }
        s.Centre("ui/arrow/left", 80, 540);
        s.Centre("ui/arrow/right", 1840, 540);
        s.Centre("ui/button/home", 90, 980);
        return bmp;
    }
}
