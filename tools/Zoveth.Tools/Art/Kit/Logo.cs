/*
 * Builds the title picture and the window icon as layered drawings. Title paints from back to
 * front: a white backing, the meadow, the peeking pig, the sprout, then the letters with their
 * depth, and last the snout and hooves. Backing repeats the outlines of those parts in a wider
 * white stroke, so both go through Peeking, Sprout and Extruded to stay aligned. The snout and
 * hooves have their positions written in both methods and must be moved in both.
 */
using System.Text.RegularExpressions;
using Zoveth.Tools.Art.Pig;
using static Zoveth.Tools.Art.KitPaint;

namespace Zoveth.Tools.Art;

/// <summary>The title logo and the window icon.</summary>
static class Logo
{
    /// <summary>
    /// Shared by the letter itself and the dashed stitching that Title draws along its middle.
    /// </summary>
    const string Zed = "M50 76L120 70L54 176L124 172";
    /// <summary>
    /// Used for the grass and for its white border, which keeps the two in line.
    /// </summary>
    const string Bank = "M40 180H566C604 184 602 232 560 236C470 240 420 250 304 250S140 240 48 238C4 234 2 184 40 180Z";

    /// <summary>The middle lines of the letters, with their thickness. The "o" is a snout and is drawn apart.</summary>
    static readonly (string Path, double Width)[] Letters =
    [
        (Zed, 35),
        ("M264 122L289 177L315 120", 30),
        ("M407 143C407 106 348 106 348 148C348 180 380 184 402 177", 25),
        ("M352 150L410 146", 18),
        ("M453 88V156Q453 178 472 176", 29),
        ("M437 118L474 116", 24),
        ("M511 72V177M511 144C517 110 557 112 557 142V177", 29),
    ];

    public static void Write(ArtWriter art)
    {
        // The bank reaches to about x = 593, wider than the picture, so the whole drawing is
        // scaled to 0.91.
        art.Picture("UI/title_logo", 560, 240, At(4, 1, Title(), 0.91));
        art.Picture("UI/window_icon", 256, 256, WindowIcon());
    }

    /// <summary>
    /// The gradient uses the drawing's own coordinates, from y = 80 to 190, so the letters share
    /// one run of colour. By default each stroke would fit the gradient to its own bounds. The dark
    /// layer is 12 wider than the letters, which leaves an outline of 6 on either side.
    /// </summary>
    static string Title() =>
        "<linearGradient id=\"honey\" gradientUnits=\"userSpaceOnUse\" x1=\"0\" y1=\"80\" x2=\"0\" y2=\"190\">" +
        "<stop stop-color=\"#FFF08A\"/><stop offset=\"1\" stop-color=\"#FFBC30\"/></linearGradient>" +
        Backing() + Meadow() + Oval(334, 120, 50, 26, PigHead.PinkShade, 4) + Peeking(PigHead.Portrait(laughing: true)) +
        Sprout(Leaflet()) +
        Extruded(Cocoa, 12) + Extruded("#E0821C", 0) + Lettering("url(#honey)", 0) +
        Shape("M363 140Q365 124 378 124Q391 124 393 138Z", Cocoa, 3) + Stroke("M367 162Q386 166 419 161", Cocoa, 8) +
        $"<g stroke-dasharray=\"9 13\">{Stroke(Zed, White, 5.5)}</g>" +
        Gleam("M258 119L264 133M343 137Q346 122 358 114M447 86V98M505 70V96", 5.5, 0.9) +
        At(191, 150, Snout(), 1, -5) + Hoof(272, 105, -14) + Hoof(392, 103, 14);

    /// <summary>A white border around the whole, which lifts it off any ground.</summary>
    static string Backing() =>
        Extruded(White, 25) + Stroke(Bank, White, 19) + Box(200, 130, 360, 70, 0, White, 0) + Circle(191, 153, 59, White, 0) +
        Peeking(Stroke(PigHead.Outline, White, 18) + Pair(At(PigHead.EarX, PigHead.EarY, Whiten(PigHead.Ear(View.Back), 18)))) +
        Sprout(Whiten(Leaflet(), 14)) + Circle(272, 105, 23, White, 0) + Circle(392, 103, 23, White, 0);

    /// <summary>
    /// Changes only strokes whose colour and width stand side by side in this order. Fills keep
    /// their colour, which does not show because Title paints the real leaves and ears over them.
    /// </summary>
    static string Whiten(string drawing, double line) =>
        Regex.Replace(drawing, "stroke=\"[^\"]+\" stroke-width=\"[^\"]+\"", $"stroke=\"{White}\" stroke-width=\"{line}\"");

    /// <summary>
    /// Places both the head and its white border, so the tilt and scale cannot drift apart.
    /// </summary>
    static string Peeking(string head) => At(334, 70, head, 0.92, -4);

    static string Sprout(string leaf) => At(453, 66, At(0, 0, leaf, 1.35, -40) + At(0, 2, leaf, 1.05, -150));

    static string Lettering(string color, double extra) =>
        Each(Letters, letter => Stroke(letter.Path, color, letter.Width + extra));

    /// <summary>
    /// Stacks three copies at 0, 4 and 8 units down, which gives the letters a solid side. Title's
    /// gradient layer then covers the topmost copy.
    /// </summary>
    static string Extruded(string color, double extra) => Times(3, step => At(0, 4 * step, Lettering(color, extra)));

    static string Snout() =>
        Oval(0, 3, 50, 49, "#E9788F", 6) + Oval(0, -1, 47, 42, "#FFABB6", 0) +
        Pair(Oval(16, 0, 8.5, 15, "#8E3B4A", 0)) + Gleam("M-37-11Q-32-29-14-33", 6, 0.8);

    /// <summary>
    /// Title's two hooves need matching white circles in Backing at the same positions.
    /// </summary>
    static string Hoof(double x, double y, double turn) =>
        At(x, y, Oval(0, 0, 15, 13, PigHead.Pink, 4) + Stroke("M0 4V12", Cocoa, 3), 1, turn);

    /// <summary>The bank of grass that the word stands on, with a road along it.</summary>
    static string Meadow()
    {
        const string Road = "M52 214C130 204 170 230 250 228S380 214 440 219S520 222 556 214";
        return Shape(Bank, Green, 6) + Cord(Road, "#F8DFA5", 17, 2.5) +
            $"<g stroke-dasharray=\"1 15\">{Stroke(Road, DarkWood, 4)}</g>" +
            At(28, 208, Scenery.Daisy(), 0.8) + At(580, 210, Scenery.Daisy(Scenery.Pink), 0.75);
    }

    static string WindowIcon() =>
        Slab(8, 8, 240, 240, 56, 18, Tone.Leaf, 9) + At(128, 138, PigHead.Portrait(), 1.62);
}
