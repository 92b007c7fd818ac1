/*
 * Writes the rig "gacha" with two clips: gacha_wait, in which the machine idles, and gacha_active,
 * in which it shakes, throws the capsules about and lets the prize out. The bones, slots and rows
 * for the capsules are generated from Heap, whose index ties a capsule's place, picture and motion
 * together. Shake and Tumble compute keys for the mixing, while the remaining times are written
 * out by hand and have to agree with them. The pictures come from GachaMachine and Capsule and are
 * referred to by name.
 */
using static Zoveth.Tools.Art.Troupe;

namespace Zoveth.Tools.Art;

/// <summary>The rig "gacha": the capsule machine at rest, and mixing until a capsule rolls out.</summary>
static class GachaRig
{
    /// <summary>
    /// Mixing ends at 0.3 + 19 × 0.06 = 1.44. Tumble's 1.46 and 1.52 and the times in Shake are
    /// plain numbers that don't follow these constants, so a longer mix would run into them.
    /// </summary>
    const double MixStart = 0.3, MixStep = 0.06;
    const int MixSteps = 19;

    /// <summary>Where the capsules lie, from the middle of the globe; the first is drawn at the back.</summary>
    static readonly (int X, int Y)[] Heap =
    [
        (-62, 72), (-102, 24), (-34, 20), (38, 26), (106, 22), (-140, -30), (-72, -32), (-2, -36), (68, -30), (140, -30),
        (-100, -82), (-34, -92), (34, -90), (102, -80),
    ];

    public static void Write(ArtWriter art)
    {
        // The effect calls return clip lines, while their bones and slots are read from the same
        // Troupe in the rig text below, so the calls stay ahead of it.
        Troupe extras = new();
        string glints = extras.Twinkle(StageLight.SparklePicture, -150, 460, 0.3, 0.9) +
            extras.Twinkle(StageLight.SparklePicture, 182, 300, 1.5, 0.9, 0.8) +
            extras.Twinkle(StageLight.SparklePicture, 60, 530, 2.2, 0.8, 0.7);
        string fanfare = extras.Burst(StageLight.StarPicture, 10, 290, 310, 1.92, 0.55, 1.3) + extras.Ripple(290, 1.92, 0.5, 5);
        // The slots for the capsules stand between globe and glass, which puts them inside the
        // machine. Resting angles spread from -70 to 69: capsules 0, 1 and 2 get -70, -3 and 64.
        // In gacha_active the crank makes three whole turns (-1080) and steps back to 0 unseen;
        // the flap opens from 1.48, the prize appears at 1.54, and the rays follow at 1.88, with
        // the fanfare at 1.92.
        art.Rig("gacha", $"""
            bone machine root
            bone globe machine y=366
            bone lid globe y=130
            bone earL lid x=-78 y=36
            bone earR lid x=78 y=36
            bone collar machine y=228
            bone eyes machine y=150
            bone crank machine y=146 rot={-GachaMachine.CrankRest}
            bone flap machine y=93
            bone prize root y=62
            bone rays root y=290
            {Times(Heap.Length, i => $"bone ball{i} globe x={Heap[i].X} y={Heap[i].Y} rot={i * 67 % 140 - 70}\n")}{extras.Bones}
            slot shadow root gacha/shadow
            slot globe globe gacha/globe
            {Times(Heap.Length, i => $"slot ball{i} ball{i} {Capsule.Picture(i)}\n")}slot glass globe gacha/glass
            slot earL earL gacha/ear_left
            slot earR earR gacha/ear_right
            slot lid lid gacha/lid
            slot cabinet machine gacha/cabinet
            slot lights0 collar gacha/lights0
            slot lights1 collar gacha/lights1 alpha=0
            slot eyes eyes gacha/eyes_open
            slot flap flap gacha/flap
            slot crank crank gacha/crank
            slot rays rays -
            slot prize prize -
            {extras.Slots}
            clip gacha_wait 3.2
              lights0.alpha {Sway(3.2, 3, 1, 0)}
              lights1.alpha {Sway(3.2, 3, 0, 1)}
              eyes.show 0:gacha/eyes_open 2.5:gacha/eyes_happy 2.68:gacha/eyes_open
              earL.rot 0:0 0.8:0 0.95:12 1.1:-4 1.3:0
              earR.rot 0:0 0.9:0 1.05:-12 1.2:4 1.4:0
              crank.rot 0:0 1.6:0 1.85:22 2.4:0:elastic
              ball0.y 0:0 0.2:0 0.45:22:out 0.95:0:bounce
              ball0.rot 0:0 0.2:0 0.55:24 1.1:0
              ball3.y 0:0 1.9:0 2.1:14:out 2.5:0:bounce
            {glints}
            clip gacha_active 2.5
              event fadeout 2.25
              machine.sy 0:1 0.18:0.94 0.34:1.04:out 0.5:1 1.36:1 1.5:0.91 1.64:1.06:out 1.95:1:back
              machine.sx 0:1 0.18:1.04 0.34:0.98:out 0.5:1 1.36:1 1.5:1.06 1.64:0.97:out 1.95:1:back
              machine.rot {Shake(3.2)}
              lid.rot {Shake(-5)}
              lid.y 0:0 0.3:0 0.45:12 0.6:2 0.75:14 0.9:2 1.05:16 1.3:0 1.52:0 1.66:30:out 2:0:bounce
              earL.rot {Shake(20)}
              earR.rot {Shake(20)}
              crank.rot 0:0 0.18:30 0.7:-360 1.4:-1080 1.41:0:step
              lights0.alpha {Sway(2.5, 10, 1, 0)}
              lights1.alpha {Sway(2.5, 10, 0, 1)}
              eyes.show 0:gacha/eyes_open 0.2:gacha/eyes_tight 1.56:gacha/eyes_happy
              flap.sy 1.48:1 1.58:0.1:out 1.95:0.1 2.25:1:bounce
              prize.show 0:- 1.54:{Capsule.Prize}
              prize.scale 1.54:0.2 1.66:0.34:out 1.8:0.4 2.15:1.25:back 2.5:1.6:in
              prize.sy 1.7:1 1.78:0.78 1.88:1.1 2.05:1
              prize.y 1.54:0 1.62:6:out 1.77:-44:in 2.08:228:out
              prize.rot 1.54:200 2.1:0:out 2.18:9 2.26:-9 2.34:7 2.42:-5 2.5:0
              rays.show 0:- 1.88:overlay/rays
              rays.scale 1.88:0.2 2.25:1.5:out 2.5:1.7
              rays.rot linear 1.88:0 2.5:-40
            {fanfare}{Times(Heap.Length, Tumble)}
            """);
    }

    /// <summary>Keys that rock to and fro while the capsules mix, hardest in the middle.</summary>
    static string Shake(double reach) =>
        $"{MixStart}:0" +
        Times(11, beat => $" {0.39 + 0.09 * beat:0.##}:{reach * Math.Sin((beat + 1) * Math.PI / 12) * (1 - beat % 2 * 2):0.#}") +
        " 1.38:0";

    /// <summary>A capsule is flung whole turns round the globe on an orbit of its own and drops back into its place.</summary>
    static string Tumble(int ball)
    {
        var (restX, restY) = Heap[ball];
        // Turns must be whole, so that the capsule ends at the angle it started from. Every third
        // one goes round once the other way.
        int turns = ball % 3 == 0 ? -1 : 2;
        // The remainder runs from 0 to 6, so orbits range from 0.45 to 1 of the full size: ball 1
        // gets 5 and about 0.91.
        double orbit = 0.45 + 0.55 * (ball * 5 % 7) / 6;
        var path = Enumerable.Range(0, MixSteps + 1).Select(step =>
        {
            // Flung climbs 0, 1/3, 2/3, 1 over the first steps and falls the same way over the
            // last, so both ends of the path are exactly the resting place.
            double progress = (double)step / MixSteps, flung = Math.Min(1, Math.Min(step, MixSteps - step) / 3.0);
            // Starting angles lie 2.4 radians apart, about 137 degrees, which keeps neighbours
            // from flying in a bunch.
            var (sin, cos) = Math.SinCos(ball * 2.4 + progress * turns * Math.Tau);
            // The keys are offsets from the bone's own place, hence the resting point is taken
            // off. The margins of 42 and 46 leave room for a capsule's radius of 33 within the
            // globe.
            return (Time: MixStart + step * MixStep,
                X: flung * (orbit * (GachaMachine.GlobeWidth - 42) * cos - restX),
                Y: flung * (orbit * (GachaMachine.GlobeHeight - 46) * sin - restY));
        }).ToArray();
        // This hop joins the y row after the last mixing key and keeps time with the lid, which
        // also rises at 1.52, peaks at 1.66 and lands at 2. Heights go 10, 14, 18, 22 and repeat.
        string hop = $"1.52:0 1.66:{10 + ball % 4 * 4}:out 2:0:bounce";
        // Adding 0 turns a negative zero into a plain one: ball 0 starts with y = 0 × -72, which
        // could otherwise be written as "-0". The spin ends on a full turn, so the step back to 0
        // at 1.47 can't be seen.
        return $"""
              ball{ball}.x linear{Each(path, key => $" {key.Time:0.##}:{Math.Round(key.X) + 0}")}
              ball{ball}.y linear{Each(path, key => $" {key.Time:0.##}:{Math.Round(key.Y) + 0}")} {hop}
              ball{ball}.rot {MixStart}:0 1.46:{turns * 360} 1.47:0:step

            """;
    }
}
