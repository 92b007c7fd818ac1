/*
 * Builds the rig of a character's house on its plot, with one clip for the building work, one in
 * which the finished house springs up and one in which its door opens. Write turns the owners into
 * skins, then makes the key text for the puffs, stars and ripples of the three clips. Those calls
 * add to one shared Troupe, so they have to run before the rig text reads its bones and slots.
 */
using static Zoveth.Tools.Art.Troupe;

namespace Zoveth.Tools.Art;

/// <summary>
/// The rig "house", with a skin "cos{id}" for each character's house. Its origin is the middle of the house's pictures, and
/// its declared pose is the finished house.
/// </summary>
static class HouseRig
{
    const string Dust = "closet/dust";

    /// <summary>
    /// Each name is both the picture name used in a slot line of the rig and the file name under
    /// house/cos{id}, so a part renamed here must be renamed in the slots as well.
    /// </summary>
    static readonly string[] Parts = ["house", "shell", "lit", "doorway", "door"];

    public static void Write(ArtWriter art, IEnumerable<int> owners)
    {
        // The lowest id is written twice, as "default" and under its own name: owners 4 and 2 give
        // default (with the pictures of 2), cos2 and cos4. With no owners there is no skin at all.
        string skins = Each(owners.Order().Index(), (index, id) =>
            (index == 0 ? Skin("default", id) : "") + Skin($"cos{id}", id));
        Troupe extras = new();
        string Puff(double x, double y, double start, double life, double scale) =>
            extras.Add(Dust, $"root x={x} y={y} scale={scale}", $"scale {start:0.##}:0.3 {start + life:0.##}:1:out",
                $"x {start:0.##}:0 {start + life:0.##}:{x / 5:0}:out", $"y {start:0.##}:0 {start + life:0.##}:34",
                Visible(start, life, 0.45));

        // Blows come 0.6 apart, and the last ends with 2.4:0, which is the clip's length, so the
        // hammer finishes at the angle it started from.
        string blows = Times(4, blow => $" {0.6 * blow + 0.18:0.##}:-22 {0.6 * blow + 0.3:0.##}:68:in {0.6 * blow + 0.6:0.##}:0");
        // The stars start at 0.3, 0.9, 1.5 and 2.1, just when the hammer reaches 68, so the two
        // timings must change together.
        string work = Times(4, blow => extras.Twinkle(StageLight.StarPicture, -14 + blow % 2 * 22, 14, 0.3 + 0.6 * blow, 0.28,
            0.8)) +
            Puff(-130, -180, 0.1, 1.1, 1) + Puff(120, -176, 0.7, 1.1, 1.1) + Puff(-40, -20, 0.9, 0.9, 0.7) +
            Puff(70, -184, 1.3, 1, 0.8);
        // Seven puffs from x -180 to 180 start between 0.15 and 0.25, so they are out when the
        // scaffold is swapped for the house around 0.36.
        string complete = Times(7, i => Puff(-180 + 60 * i, -176 + i % 2 * 16, 0.15 + i % 3 * 0.05, 0.85, 1.7)) +
            extras.Burst(StageLight.StarPicture, 10, 20, 300, 0.75, 0.8, 1.1) +
            Each([(-150, 70, 1.0), (130, 150, 1.15), (-20, 190, 1.3), (170, -60, 1.4), (-120, -90, 1.45)],
                (x, y, start) => extras.Twinkle(StageLight.SparklePicture, x, y, start, 0.5, 1.4));
        string open = extras.Ripple(-110, 0.75, 0.6, 5, Ink.Gold) +
            extras.Burst(StageLight.SparklePicture, 10, -110, 260, 0.75, 0.9, 1.3);
        // The ground bone lies at the foot of the house and the pictures are raised again by the
        // same amount, so stretching the house or the site leaves its base on the ground.
        art.Rig("house", $"""
            bone ground root y={-House.Foot}
            bone house ground
            bone site ground
            bone door house x=-42
            bone light ground y=80
            bone rays ground y=80
            bone hammer site x=74 y=176
            bone hoist site x=150 y=244 scale=0.9
            {extras.Bones}
            slot shell site shell y={House.Foot} alpha=0
            slot scaffold site closet/house_scaffold alpha=0
            slot hoist hoist closet/hoist alpha=0
            slot hammer hammer closet/hammer alpha=0
            slot house house house y={House.Foot}
            slot lit house lit y={House.Foot} alpha=0
            slot doorway house doorway y={House.Foot} alpha=0
            slot door door door alpha=0
            slot rays rays overlay/rays alpha=0
            slot light light {StageLight.HaloPicture} alpha=0 tint=#FFF8D6
            {extras.Slots}
            {skins}
            clip "house construction" 2.4
              house.alpha 0:0
              shell,scaffold,hoist,hammer.alpha 0:1
              hammer.rot 0:0{blows}
              hoist.rot {Sway(2.4, 1, -9, 9)}
            {work}
            clip house_complete 2
              shell,scaffold,hoist.alpha 0:1 0.3:1 0.42:0
              site.sy 0:1 0.12:1.05 0.42:0.15:in
              house.alpha 0:0 0.36:1:step
              house.sy 0.36:0.1 0.72:1.16:out 0.98:0.9:in 1.18:1.04 1.4:1
              house.sx 0.36:0.8 0.72:0.9 0.98:1.07 1.18:0.98 1.4:1
              house.y 0.5:0 0.74:26:out 0.95:0:in
            {complete}
            clip house_open 1.8
              house.rot 0:0 0.1:1.5 0.2:-1.5 0.3:1.5 0.42:0
              house.sy 0.4:1 0.62:0.93 0.78:1.05:out 1.1:1:back
              house.sx 0.4:1 0.62:1.04 0.78:0.98:out 1.1:1:back
              lit.alpha 0.1:0 0.35:1
              doorway,door.alpha 0:1
              door.sx 0.62:1 1:-0.55:back
              rays.alpha 0.68:0 0.85:1
              rays.scale 0.68:0.15 1.3:1.3:out 1.8:1.5
              rays.rot linear 0.68:0 1.8:-50
              light.alpha 0.68:0 0.9:0.7 1.3:0.7 1.8:1
              light.scale 0.68:0.6 1.2:1.8:out 1.8:5.5:in
            {open}
            """);
    }

    static string Skin(string name, int id) => $"skin {name}\n" + Each(Parts, part => $"  {part} = house/cos{id}/{part}\n");
}
