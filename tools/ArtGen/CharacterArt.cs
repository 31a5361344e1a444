using LanternStreet.ArtGen.Characters;

namespace LanternStreet.ArtGen;

/// <summary>Draws every fighter's sheet from its posed rig, writes its animator controller, the shared
/// shadow and the review galleries.</summary>
public static class CharacterArt
{
    public static void Generate(ArtContext ctx)
    {
        var overview = new List<(Fighter, SheetFrame, SheetFrame)>();
        var cast = Characters.Roster.Cast.All().ToList();
        foreach (var f in cast)
        {
            // Frames draw on their own canvases, so they can be drawn at once; the list keeps clip order.
            var jobs = f.Clips.SelectMany(c => Enumerable.Range(0, c.Frames).Select(i => (Clip: c, Index: i))).ToArray();
            var drawn = new SheetFrame[jobs.Length];
            Parallel.For(0, jobs.Length, j => drawn[j] = FrameRenderer.Render(f.Look, jobs[j].Clip, jobs[j].Index, f.Ppu));
            var frames = drawn.ToList();
            // Tallest first packs the shelves tighter; the sheet lists every frame by name, so order is free.
            var packed = frames.OrderByDescending(fr => fr.Bitmap.Height).ToList();
            SheetPacker.Pack([.. packed.Select(fr => (fr.Bitmap.Width, fr.Bitmap.Height))], out _, out var tall, 2048);
            ctx.WriteSheet(f.Sheet, packed, f.Ppu, tall <= 4096 ? 2048 : SheetPacker.MaxWidth);
            ctx.WriteText($"Animators/{f.Id}.anim.json", ControllerWriter.Json(f));
            using (var sheet = ContactSheet.Build(f, frames))
                ctx.WriteGallery("characters-" + f.Id, sheet);
            overview.Add((f, frames[0], ContactSheet.Showcase(f, frames)));
            foreach (var fr in frames.Skip(1)) if (!overview.Any(o => o.Item3 == fr)) fr.Bitmap.Dispose();
        }
        ShadowArt.Write(ctx);
        File.WriteAllText(Path.Combine(ctx.GalleryDir, "..", "animator-events.md"), EventDoc.Markdown(cast));
        using var all = ContactSheet.Overview(overview);
        ctx.WriteGallery("characters", all);
    }
}
