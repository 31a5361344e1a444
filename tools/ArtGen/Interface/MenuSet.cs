namespace LanternStreet.ArtGen.Interface;

public static class MenuSet
{
    public static void Write(ArtLog log, ArtFonts fonts) { _ = log; _ = fonts; }
}
