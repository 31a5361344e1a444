namespace LanternStreet.ArtGen;

public static class CharacterArt
{
    public static void Generate(ArtContext ctx) { _ = ctx; }
}
