/*
 * Draws the parts of a treasure chest, then writes a rig that hangs them on bones and moves them
 * in three clips: one for the waiting box, one that opens it and one that shows it open. Each part
 * yields a string that the rig's slot lines and show keys embed, so the parts must be made before
 * the rig's text.
 */
using static Zoveth.Tools.Art.Scenery;

namespace Zoveth.Tools.Art;

/// <summary>The treasure box beside a stage that has a first-clear reward. The origin is at its foot.</summary>
static class TreasureArt
{
    /// <summary>
    /// Banded and the open lid both use it, so the wood stays alike when one lid replaces the
    /// other.
    /// </summary>
    const string Planks = "#C9683F";

    public static void Write(ArtWriter art)
    {
        string Piece(string name, string drawing) => art.FittedPiece($"WorldMap/treasure/{name}", drawing);
        string chest = Piece("chest", Shadow(0, 0, 29, 6) + Banded("M-24-24H24L21 0H-21Z", "M-15-22V-2M15-22V-2"));
        string lid = Piece("lid", Banded("M-25 0V-7Q-25-21-12-21H12Q25-21 25-7V0Z", "M-15-2V-19M15-2V-19") +
            Box(-6, -6, 12, 14, 4, Ink.Gold, 3) + Circle(0, 1, 1.8, Ink.Cocoa, 0));
        string raised = Piece("lid_open", Shape("M-23 0L-26-17Q-26-26-16-26H16Q26-26 26-17L23 0Z", Planks, 3.5) +
            Shape("M-18 0L-20-16Q-20-20-15-20H15Q20-20 20-16L18 0Z", "#6B3A2A", 0) + Box(-5, -31, 10, 9, 3, Ink.Gold, 2.5));
        string coin = Piece("coin", Circle(0, 0, 8, Ink.Gold, 2.5) + Stroke("M0-3V3", "#D9921A", 2.5));
        string glint = Piece("glint", Glint(10));

        // No bone swings the lid open: at 0.35 the closed lid's slot is emptied and the raised one
        // filled, while the coins fade in from 0.34 to 0.38. The lid bone's y=24 matches the
        // chest's top, drawn at -24, so change both together.
        art.Rig("WorldMap/treasure", $"""
            bone box
            bone lid box y=24
            bone glint x=19 y=42
            {Times(3, i => $"bone coin{i} y=26\n")}
            slot raised lid -
            {Times(3, i => $"slot coin{i} coin{i} {coin} alpha=0\n")}slot chest box {chest}
            slot lid lid {lid}
            slot glint glint {glint} alpha=0

            clip treasurebox 2.4
              box.sy 0:1 0.2:0.88 0.35:1.08 0.62:1 0.7:0.92 0.9:1
              box.y 0.2:0 0.42:8:out 0.64:0:in
              box.rot 0.2:0 0.35:7 0.5:-7 0.68:0
              lid.y 0.3:0 0.5:4 0.66:0
              glint.alpha 1.1:0 1.3:1 1.7:0
              glint.scale 0:0.3 1.1:0.3 1.35:1.1 1.7:0.3

            clip open_treasurebox2 0.1
              lid.show 0:-
              raised.show 0:{raised}

            clip open_treasurebox 1
              lid.show 0:{lid} 0.35:-
              raised.show 0:- 0.35:{raised}
              box.rot 0:0 0.07:8 0.14:-8 0.21:8 0.3:0
              box.sy 0.15:1 0.33:0.8 0.45:1.2 0.7:1:back
              coin*.alpha 0.34:0 0.38:1 0.8:1 1:0
              coin0.x 0.35:0 1:-26:out
              coin2.x 0.35:0 1:26:out
              coin0,coin2.y 0.35:0 0.7:40:out 1:26:in
              coin1.y 0.35:0 0.75:56:out 1:46:in
              glint.alpha 0.4:0 0.55:1 0.95:0
            """);
    }

    static string Banded(string outline, string bands) => Solid(outline, Planks, Stroke(bands, Ink.Gold, 5), 3.5);
}
