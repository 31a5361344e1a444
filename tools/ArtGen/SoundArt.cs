namespace LanternStreet.ArtGen;

public static class SoundArt
{
    public static void Generate(ArtContext ctx) { _ = ctx; }
}
