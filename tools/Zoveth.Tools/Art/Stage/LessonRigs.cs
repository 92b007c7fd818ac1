using static Zoveth.Tools.Art.Svg;

namespace Zoveth.Tools.Art;

/// <summary>The first stage's lesson: the finger that shows the slide and the marker on the cell that it leads to.</summary>
static class LessonRigs
{
    public static void Write(ArtWriter art)
    {
        art.Piece("stage/lesson/hand", -40, -8, 108, 138, Hand());
        art.Centred("stage/lesson/box", 150, 150, DottedBox());

        // The game freezes the finger at "stop", drags it to the target and lets the rest of the clip play there.
        var extras = new Troupe();
        string ripples = extras.Ripple(0, 0.4, 0.25, 0.8) + extras.Ripple(0, 0.75, 0.5, 1.1);
        art.Rig("finger", $"""
            bone hand root rot=22
            {extras.Bones}
            {extras.Slots}slot hand hand stage/lesson/hand

            clip touch 1.6
              hand.x 0:26 0.42:0 0.8:0 1.2:22
              hand.y 0:-26 0.42:0 0.8:0 1.2:-18
              hand.scale 0:1.15 0.25:1.18 0.45:0.92:in 0.8:0.92 1.1:1.12
              hand.alpha 0:0 0.15:1 1.25:1 1.55:0
              event stop 0.68
            {ripples}
            """);
        art.Rig("dot_box", $"""
            bone box root

            slot box box stage/lesson/box

            clip wait 1.2
              box.scale {Troupe.Sway(1.2, 1, 1, 0.9)}
            """);
    }

    static string Hand() =>
        Shape("M-12 10A12 12 0 0 1 12 10V38C16 28 30 30 30 42C36 34 47 38 47 48C54 42 62 47 62 58C62 80 58 92 48 102H2"
            + "C-10 92 -22 80 -32 64C-38 52 -24 44 -12 62Z", Ink.White)
        + Shape("M58 66C57 82 52 92 46 99H6C32 96 50 86 58 66Z", "#DDE6F2", 0) + Stroke("M12 38V54M30 42V56M47 48V59", Ink.Cocoa, 3)
        + Box(-4, 100, 58, 22, 9, Ink.Blue);

    static string DottedBox()
    {
        const string Outline = "<rect x=\"-65\" y=\"-65\" width=\"130\" height=\"130\" rx=\"20\" fill=\"none\" stroke-dasharray=\"13 17.35\"";
        return Fade(0.22, Box(-65, -65, 130, 130, 20, Ink.White, 0))
            + $"{Outline} stroke=\"{Ink.Cocoa}\" stroke-width=\"13\"/>{Outline} stroke=\"{Ink.White}\" stroke-width=\"7\"/>";
    }
}
