using LanternStreet.ArtGen.Sound;

namespace LanternStreet.ArtGen;

/// <summary>Synthesises every sound effect and music loop of the game into assets/Sound and assets/Music.</summary>
public static class SoundArt
{
    public static void Generate(ArtContext ctx)
    {
        var kit = new Kit();
        Write(ctx, "Music/battle1", BattleTheme1.Render(kit));
    }

    private static void Write(ArtContext ctx, string path, float[] samples) => ctx.WriteBytes(path + ".wav", Wav.Encode(samples));
}
