namespace Zoveth.Tools.Art;

/// <summary>Light on the stage: the shapes, and the pictures that its rigs share.</summary>
static class StageLight
{
    public const string SparklePicture = "overlay/sparkle";
    public const string StarPicture = "stage/light/star";
    public const string RingPicture = "overlay/ring";
    public const string HaloPicture = "stage/light/halo";

    public static void Write(ArtWriter art)
    {
        art.Centred(StarPicture, 48, 48, Star(0, 1, 19, 10, Ink.Gold, 3.5) + Circle(-3, -4, 3, Ink.Light(Ink.Gold, 0.7), 0));
        art.Centred(HaloPicture, 120, 120, Halo("halo", 0, 0, 60, Ink.White));
    }

    /// <summary>A round glow that fades to nothing at its rim. The id must be unique within the picture.</summary>
    public static string Halo(string id, double x, double y, double radius, string color) =>
        $"<radialGradient id=\"{id}\"><stop offset=\".3\" stop-color=\"{color}\" stop-opacity=\".9\"/>"
        + $"<stop offset=\"1\" stop-color=\"{color}\" stop-opacity=\"0\"/></radialGradient>"
        + Circle(x, y, radius, $"url(#{id})", 0);
}
