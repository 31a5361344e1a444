namespace LanternStreet.ArtGen.Interface;

public static class StageSet
{
    public static void Write(ArtLog log, ArtFonts fonts) { _ = log; _ = fonts; }
}
