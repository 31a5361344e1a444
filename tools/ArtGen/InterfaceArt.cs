/*
 * Runs the six interface sets against one shared log, then the gallery, the mockup and the
 * manifest, keeping the fonts open until the last call returns.
 */
using LanternStreet.ArtGen.Interface;

namespace LanternStreet.ArtGen;

/// <summary>Every interface picture: windows, HUD, portraits, stage select and the start menu.</summary>
public static class InterfaceArt
{
    public static void Generate(ArtContext ctx)
    {
        using var fonts = new ArtFonts(ctx);
        var log = new ArtLog(ctx);
        PanelSet.Write(log);
        IconSet.Write(log);
        HudSet.Write(log, fonts);
        FaceSet.Write(log);
        StageSet.Write(log, fonts);
        MenuSet.Write(log, fonts);
        GalleryWriter.Write(log, "interface", fonts);
        Mockup.Write(log, fonts);
        // Stays last, after the calls that log pictures.
        ManifestWriter.Write(log, "interface", "Interface",
            "Screen-space pictures. Show them at their logical size (pixels / 1.5). Nine-slice borders are in picture pixels.");
    }
}
