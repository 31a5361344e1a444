/*
 * Renders each effect and piece of music to float samples, encodes them as WAV and hands the bytes
 * to the context under an extensionless path that gains ".wav" on the way. Effects and stingers go
 * straight to Write, while the five themes pass through WriteLoop first.
 */
using LanternStreet.ArtGen.Sound;

namespace LanternStreet.ArtGen;

/// <summary>
/// Synthesises every sound effect and music loop of the game into assets/Sound and assets/Music.
/// Effects are mono; music is mono too, which keeps a 30-second loop under 3 MB at 44.1 kHz.
/// </summary>
public static class SoundArt
{
    public static void Generate(ArtContext ctx)
    {
        Write(ctx, "Sound/hero/swing", HeroSounds.Swing());
        Write(ctx, "Sound/hero/finisher", HeroSounds.Finisher());
        Write(ctx, "Sound/hero/slash", HeroSounds.Slash());
        Write(ctx, "Sound/hero/hurt", HeroSounds.Hurt());
        Write(ctx, "Sound/hero/death", HeroSounds.Death());
        // The tuple's name becomes the file name, so names must be distinct within a folder.
        foreach (var (name, samples) in EnemySounds.All()) Write(ctx, "Sound/enemy/" + name, samples);
        Write(ctx, "Sound/battle/boss_warning", BattleSounds.BossWarning());
        Write(ctx, "Sound/battle/ready_go", BattleSounds.ReadyGo());
        Write(ctx, "Sound/item/coin", ItemSounds.Coin());
        Write(ctx, "Sound/item/potion_pickup", ItemSounds.PotionPickup());
        Write(ctx, "Sound/item/potion_drink", ItemSounds.PotionDrink());
        foreach (var (name, samples) in InterfaceSounds.Clicks()) Write(ctx, "Sound/button/" + name, samples);

        // One Kit is shared by the five themes and both stingers.
        var kit = new Kit();
        WriteLoop(ctx, "Music/menu", MenuTheme.Render(kit));
        WriteLoop(ctx, "Music/select", SelectTheme.Render(kit));
        WriteLoop(ctx, "Music/battle1", BattleTheme1.Render(kit));
        WriteLoop(ctx, "Music/battle2", BattleTheme2.Render(kit));
        WriteLoop(ctx, "Music/battle3", BattleTheme3.Render(kit));
        Write(ctx, "Music/win", Stingers.Win(kit));
        Write(ctx, "Music/lose", Stingers.Lose(kit));
    }

    private static void WriteLoop(ArtContext ctx, string path, float[] samples)
    {
        // The seam check's result is only printed; the loop is written whatever it says.
        Console.WriteLine(LoopSeam.Check(path, samples));
        Write(ctx, path, samples);
    }

    /// <summary>
    /// Encode runs with its default of one channel, so samples must not be interleaved.
    /// </summary>
    private static void Write(ArtContext ctx, string path, float[] samples) => ctx.WriteBytes(path + ".wav", Wav.Encode(samples));
}
