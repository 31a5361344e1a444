namespace LanternStreet.ArtGen;

public static class WorldArt
{
    public static void Generate(ArtContext ctx) { _ = ctx; }
}
