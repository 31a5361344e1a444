/*
 * Copies the frames of one picture sheet into the frame arrays of an AnimaSprites, picking them by
 * name. Fill loads the sheet and calls Clip once per array; a sheet that loads as null leaves the
 * arrays as they were.
 */
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

/// <summary>Fills a character's frame arrays from its sheet by clip name ("walk_0", "walk_1", ...).</summary>
internal static class AnimaSpritesFill
{
    public static void Fill(AnimaSprites into, string sheet)
    {
        var frames = Engine.Current.Assets.LoadSheet(sheet);
        if (frames == null) return;
        into.anima_idle = Clip(frames, "idle");
        into.anima_walk = Clip(frames, "walk");
        into.anima_damage = Clip(frames, "hit");
        into.anima_bigDamage = Clip(frames, "fly");
        into.anima_die = Clip(frames, "lie");
        into.anima_atk1 = Clip(frames, "atk1");
        into.anima_skill1 = Clip(frames, "skill1");
    }

    private static Sprite[] Clip(Sprite[] sheet, string clip)
    {
        var list = new List<Sprite>();
        // No upper bound: the first missing number ends the clip. Frames walk_0, walk_1 and walk_3
        // give two frames, and a clip with no _0 frame gives an empty array.
        for (var i = 0; ; i++)
        {
            var name = clip + "_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var found = Array.Find(sheet, s => s.Name == name);
            if (found == null) return [.. list];
            list.Add(found);
        }
    }
}
