/*
 * Saves the button's faces and star rows as pictures, then builds the pointer rig that animates
 * over them. The rig refers to those pictures by path, so the names in Write and those in the
 * clips must agree. StarPlaces serves both the still rows and the rig's bones, which keeps the
 * animated stars exactly over the empty sockets.
 */
using static Zoveth.Tools.Art.MapDecoration;

namespace Zoveth.Tools.Art;

/// <summary>A stage button's faces and stars, and the rig that marks the current stage and celebrates a cleared one.</summary>
static class StageButtonArt
{
    const string Folder = "WorldMap/Prefabs/Button/";

    /// <summary>How far below the button's centre the middle of its row of stars lies.</summary>
    const int StarsDrop = 40;

    /// <summary>
    /// Offsets from the row's middle with y downwards, as in SVG. The rig's y points up, so
    /// WritePointer negates y and turn: the left star gets y = -40 + 4 = -36 and rot = 14.
    /// </summary>
    static readonly (int X, int Y, int Turn)[] StarPlaces = [(-31, -4, -14), (0, 4, 0), (31, -4, 14)];

    public static void Write(ArtWriter art)
    {
        (string Name, string Top, string Side)[] faces =
        [
            ("fruits_clear", Ink.Gold, "#D9921A"), ("fruits_nonclear", "#FF7C8E", "#C8475A"), ("lock", Ink.Grey, "#9C968E"),
            ("shortcut_clear", Ink.Blue, "#3F8BD0"), ("shortcut_nonclear", "#B184E8", "#8058B8"),
        ];
        // One box for all faces keeps the button still when a clear clip swaps its face.
        foreach (var (name, top, side) in faces) art.Piece(Folder + name, -56, -50, 112, 100, Face(top, side));
        // Runs from 0 to 3 inclusive; star0, the row with none earned, is also the rig's sockets.
        for (int earned = 0; earned <= StarPlaces.Length; earned++) art.Piece($"{Folder}star{earned}", -56, -26, 112, 52,
            Stars(earned));
        WritePointer(art);
    }

    /// <summary>
    /// The side reaches y 41 and the top oval only 31, which leaves a rim 10 deep in front.
    /// </summary>
    static string Face(string top, string side) =>
        Shadow(0, 15, 53, 32) + Shape("M-48-4V6a48 35 0 0 0 96 0V-4Z", side) + Oval(0, -4, 48, 35, top) +
        Oval(0, -4, 39, 27, Ink.Light(top, 0.16), 0) + Stroke("M-36-16Q-29-28-13-31", Ink.Light(top, 0.75), 4.5);

    static string OneStar(bool earned) => earned
        ? Star(0, 0, 19, 10.5, "#FFE45C", 3.5) + Stroke("M-5-3L-1-9", Ink.White, 3)
        : Star(0, 0, 16, 9, "#B5A898", 3.5);

    /// <summary>
    /// Stars fill from the left, so two earned light the left and middle ones. The middle star is
    /// drawn last to lie over its neighbours, as in the rig's slots.
    /// </summary>
    static string Stars(int earned) =>
        Each([0, 2, 1], i => At(StarPlaces[i].X, StarPlaces[i].Y, OneStar(i < earned), turn: StarPlaces[i].Turn));

    static void WritePointer(ArtWriter art)
    {
        // Saves a drawing in a box fitted to it and hands back the path for the slots.
        string Piece(string name, string drawing) => art.FittedPiece($"WorldMap/pointer/{name}", drawing);
        string ring = Piece("ring", Stroke("M-66 0a66 50 0 1 0 132 0a66 50 0 1 0-132 0", Ink.White, 7));
        string halo = Piece("halo", Fade(0.45, Oval(0, 0, 72, 58, "#FFE45C", 0)) + Oval(0, 0, 61, 49, "#FFFBDC", 0));
        string star = Piece("star", OneStar(earned: true));

        // Slots start hidden except the face, which has no picture until a clear clip shows one.
        // In wait, ring1 runs one second behind ring0, so its values at 0 and 2 must match for the
        // loop to join: ring0's alpha at 1 s is 1 - 0.4 / 1.2 = 0.67, where ring1 starts. Each
        // ring shrinks back while its alpha is 0. The clear clips cover 0 to 3 stars, 0.18 s
        // apart; the third settles at 0.7 + 0.36 = 1.06, just inside the 1.1 s clip.
        art.Rig("WorldMap/pointer", $"""
            bone halo y=-2
            bone ring0 y=-2
            bone ring1 y=-2
            bone face
            bone sockets y=-{StarsDrop}
            {Times(3, i => $"bone star{i} x={StarPlaces[i].X} y={-StarsDrop - StarPlaces[i].Y} rot={-StarPlaces[i].Turn}\n")}
            slot halo halo {halo} alpha=0
            slot ring0 ring0 {ring} alpha=0
            slot ring1 ring1 {ring} alpha=0
            slot face face -
            slot sockets sockets {Folder}star0 alpha=0
            {Each([0, 2, 1], i => $"slot star{i} star{i} {star} alpha=0\n")}
            clip wait 2
              halo.alpha 0:1
              {Swing("halo.scale", 2, 2, 0.92, 1.03)}  ring0.scale 0:0.75 1.9:1.4:out 2:0.75:step
              ring0.alpha linear 0:1 0.6:1 1.8:0 1.98:0 2:1
              ring1.scale 0:1.15 0.9:1.4:out 1:0.75:step 2:1.15:linear
              ring1.alpha linear 0:0.67 0.8:0 0.98:0 1:1 1.6:1 2:0.67

            """ + Times(4, earned => ClearClip("fruite", "fruits", earned) + ClearClip("classic", "shortcut", earned)));
    }

    /// <summary>The game holds this clip at 0.1 s for a while, so until then it shows the button just as it was.</summary>
    static string ClearClip(string clip, string faces, int earned) => $"""

        clip {clip}_clear_star{earned} 1.1
          face.show 0:{Folder}{faces}_nonclear 0.28:{Folder}{faces}_clear
          face.scale 0.12:1 0.28:0.75:in 0.55:1:back
          ring0.alpha 0.27:0 0.3:1 0.75:0
          ring0.scale 0.27:0.6 0.75:1.5:out
          sockets.alpha 0.3:0 0.42:1

        """ + Times(earned, i =>
            $"  star{i}.alpha {0.42 + i * 0.18:0.##}:0 {0.5 + i * 0.18:0.##}:1\n" +
            $"  star{i}.scale {0.42 + i * 0.18:0.##}:2.2 {0.7 + i * 0.18:0.##}:1:back\n");
}
