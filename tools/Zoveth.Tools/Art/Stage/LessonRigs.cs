namespace Zoveth.Tools.Art;

/// <summary>The first stage's lesson: the finger that shows the slide and the marker on the cell that it leads to.</summary>
static class LessonRigs
{
    public static void Write(ArtWriter art)
    {
        art.Centred("stage/lesson/box", 150, 150, DottedBox());

        // The game freezes the finger at "stop", drags it to the target and lets the rest of the clip play there.
        var extras = new Troupe();
        string ripples = extras.Ripple(0, 0.4, 0.25, 0.8) + extras.Ripple(0, 0.75, 0.5, 1.1);
        art.Rig("finger", $"""
            bone hand root rot=22
            {extras.Bones}
            {extras.Slots}slot hand hand overlay/glove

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

    static string DottedBox()
    {
        string outline = BoardMarks.CellOutline(65);
        return Fade(0.22, Shape(outline, Ink.White, 0)) + Dashed(13, 17.78, Cord(outline, Ink.White, 7, 3));
    }
}
