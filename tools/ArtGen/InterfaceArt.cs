namespace LanternStreet.ArtGen;

public static class InterfaceArt
{
    public static void Generate(ArtContext ctx) { _ = ctx; }
}
