using LanternStreet.ArtGen.Characters;

namespace LanternStreet.ArtGen;

/// <summary>Draws every fighter's sheet from its posed rig, writes its animator controller, the shared
/// shadow and the review galleries.</summary>
public static class CharacterArt
{
    public static void Generate(ArtContext ctx)
    {
        var overview = new List<(Fighter, SheetFrame, SheetFrame)>();
        foreach (var f in Characters.Roster.Cast.All())
        {
            var frames = new List<SheetFrame>();
            foreach (var clip in f.Clips)
                for (var i = 0; i < clip.Frames; i++)
                    frames.Add(FrameRenderer.Render(f.Look, clip, i, f.Ppu));
            ctx.WriteSheet(f.Sheet, frames, f.Ppu);
            ctx.WriteText($"Animators/{f.Id}.anim.json", ControllerWriter.Json(f));
            using (var sheet = ContactSheet.Build(f, frames))
                ctx.WriteGallery("characters-" + f.Id, sheet);
            overview.Add((f, frames[0], frames.First(fr => fr.Name.StartsWith("atk", StringComparison.Ordinal) || fr.Name.StartsWith("hit", StringComparison.Ordinal))));
            foreach (var fr in frames.Skip(1)) if (!overview.Any(o => o.Item3 == fr)) fr.Bitmap.Dispose();
        }
        ShadowArt.Write(ctx);
        using var all = ContactSheet.Overview(overview);
        ctx.WriteGallery("characters", all);
    }
}
