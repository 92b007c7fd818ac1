/*
 * Draws one weighted action from Moves for each input; Play then idles a little and checks the
 * invariants. Pointer moves mostly get their point from Aim, which also writes the trail entry
 * that a failure report prints. Every choice draws from the run's one seeded random, so adding,
 * removing or reordering a draw changes what an existing seed plays from there on. A move may end
 * with the finger down, so the next can begin with it held.
 */
using Zoveth.Foundation;
using Zoveth.Local;
using Zoveth.Meta;
using Zoveth.Stage;

namespace Zoveth.Headless;

// What the monkey can do. A move may take several events and frames, and counts as one input.
public sealed partial class Monkey
{
    /// <summary>Each move as often as it is likely.</summary>
    Action[] Moves => field ??=
    [
        .. new (int Weight, Action Make)[]
        {
            (420, Tap), (60, DoubleTap), (25, Hold), (110, Drag), (30, Wheel), (90, Burst), (60, PressBack), (20, PressAnyKey),
            (50, PlayInEarnest), (10, Pause), (10, JumpClock), (20, Stall), (5, UpsetServices), (1, Restart), (2, Kill),
        }.SelectMany(move => Enumerable.Repeat(move.Make, move.Weight)),
    ];

    InputRouter Router => host.Engine.Input;

    /// <summary>
    /// Pick is uniform, but Moves repeats each action by its weight, 913 entries in all: a tap has
    /// 420 chances in 913, a restart one.
    /// </summary>
    void MakeMove() => Pick(Moves)();

    void Tap() => host.Tap(Aim("tap"));

    void DoubleTap()
    {
        var point = Aim("double tap");
        host.Tap(point);
        host.Step(random.Next(12));
        host.Tap(point);
    }

    void Hold()
    {
        host.Press(Aim("hold"));
        // 2 to 19 frames of 0.1 s, so the hold lasts 0.2 to 1.9 s.
        host.Step(random.Next(2, 20), 0.1f);
        EndTouch();
    }

    void Drag()
    {
        // An axis or a slant, times a sign, times a length: UnitX, -1 and 150 give (-150, 0).
        var by = Pick(Vector2.UnitX, Vector2.UnitY, new Vector2(0.7f, Between(-1, 1))) * Pick(-1, 1) * Pick(10, 40, 150, 600);
        var from = Aim($"drag by {by:F0} from");
        host.Press(from);
        host.MoveTo(from + by, random.Next(1, 5));
        if (OneIn(5))
            host.MoveTo(AnyPoint(), random.Next(1, 3));
        EndTouch();
    }

    /// <summary>Usually lets go, but may first be interrupted, or leave the finger down for the next move.</summary>
    void EndTouch()
    {
        if (OneIn(5))
            Pick<Action>(PressBack, Pause, LoseFocus, Wheel, JumpClock)();
        if (!OneIn(10))
            host.Release();
    }

    void Wheel() => host.Wheel(Aim("wheel on"), Pick(-1, 1) * Pick(0.2f, 1, 5, 60));

    /// <summary>Several events inside one frame, as after a hitch.</summary>
    void Burst()
    {
        for (int left = random.Next(2, 5); left > 0; left--)
        {
            if (OneIn(4))
            {
                Note("(same frame) back key");
                Router.KeyDown(Key.Escape);
                continue;
            }

            var point = Aim("(same frame) touch");
            // No Step separates these events; the only one comes after the loop.
            Router.PointerDown(point);
            Router.PointerUp(OneIn(4) ? point + Pick(Vector2.UnitX, Vector2.UnitY) * Pick(-120, 120) : point);
        }

        host.Step();
    }

    void PressBack()
    {
        // With the developer tools on, this key leaves for the editor, where the run would then spend all its time.
        if (App.IsDevMode && !OneIn(10))
            return;

        Note("back key");
        host.Back();
    }

    void PressAnyKey()
    {
        if (Input.IsTyping && !OneIn(3))
        {
            // Includes the largest int, a number beyond it and text that is no number.
            string text = Pick("0", "1", "3", "5", "12", "60", "-", "-4", "2147483647", "99999999999", "x", "🐷");
            Note($"type {text}");
            host.Type(text);
            return;
        }

        var key = Pick(Enum.GetValues<Key>());
        Router.PointerMove(Aim($"key {key} over"));
        host.PressKey(key);
    }

    void LoseFocus()
    {
        Note("lose focus");
        Router.FocusLost();
        host.Step();
    }

    void Pause()
    {
        Note("pause");
        host.Engine.SetPaused(true);
        // Half the pauses let the clock jump while the engine is paused.
        if (OneIn(2))
            JumpClock();
        host.Engine.SetPaused(false);
    }

    void JumpClock()
    {
        // At 09:00 this is 15 hours; less the second below, a forward jump lands on 23:59:59, just
        // short of a day change. One jump in three goes backwards.
        var untilMidnight = host.Clock.Now.Date.AddDays(1) - host.Clock.Now;
        var jump = Pick(
            TimeSpan.FromMinutes(Between(1, 45)), TimeSpan.FromHours(Between(1, 30)), TimeSpan.FromDays(Between(1, 400)),
            untilMidnight - TimeSpan.FromSeconds(1)) * Pick(1, 1, -1);
        Note($"clock by {jump}");
        host.Clock.Advance(jump);
    }

    void Stall()
    {
        Note("long frames");
        host.Step(random.Next(1, 8), Pick(0.3f, 5));
    }

    void UpsetServices()
    {
        Note("services change");
        SetServices(() => Pick(Outcome.Succeeds, Outcome.Succeeds, Outcome.Succeeds, Outcome.Fails, Outcome.Stalls));
    }

    /// <summary>
    /// Takes a function so that each property gets its own draw; Fails and Stalls both leave
    /// HasVideo false.
    /// </summary>
    void SetServices(Func<Outcome> outcome)
    {
        var (ads, games) = (host.Ads, host.GameServices);
        ads.Loading = outcome();
        ads.Showing = outcome();
        ads.HasVideo = outcome() == Outcome.Succeeds;
        games.SigningIn = outcome();
        games.Reporting = outcome();
        games.Opening = outcome();
        games.Transferring = outcome();
    }

    void Restart() => StartAgain("restart", host.Restart);

    void Kill() => StartAgain("kill", host.KillAndRestart);

    void StartAgain(string how, Action restart)
    {
        Note(how);
        // Added before the restart, because Play finally adds only the last engine's own frame
        // count to this sum.
        frames += Time.FrameCount;
        restart();
        Scene.Load(0);
        host.Step();
        // A kill can bring back older stored progress, which the next check would otherwise report
        // as lost.
        invariants.Reset();
    }

    /// <summary>What chance alone would hardly ever do, so that the run gets to the screens behind it.</summary>
    void PlayInEarnest()
    {
        Note("play in earnest");
        if (host.Ads.IsShowing)
        {
            // Twenty frames of an eighteenth each cover 20/18 of the video's length, a little more
            // than all of it.
            host.Step(20, LocalAds.VideoSeconds / 18);
        }
        else if (HighlightViewController.Existing?.Target is { } target)
        {
            host.Tap(target.WorldRect.Center);
        }
        else if (App.IsDevMode && OneIn(3))
        {
            Scene.Load(Pick(SceneNames.LevelEditor, SceneNames.TestTools, SceneNames.WorldList, SceneNames.StageList));
        }
        else if (Board.instance is { Level: not null, isComplete: false })
        {
            host.TrySolveBoard(frameSeconds: Pick(HeadlessHost.FrameSeconds, 0.05f));
        }
        else
        {
            host.Step(10, 0.3f);
        }
    }

    /// <summary>Notes the input and answers where it goes: mostly on a widget that takes touches, otherwise anywhere.</summary>
    Vector2 Aim(string input)
    {
        var widget = OneIn(6) ? null : AnyWidget();
        var point = widget == null ? AnyPoint() : widget.WorldRect.Center;
        Note($"{input} {widget} {point:F0}");
        return point;
    }

    SceneObject? AnyWidget()
    {
        // Draws without replacement: a handler that can't be touched is dropped and another drawn,
        // until one serves or none is left and Aim falls back on any point.
        var handlers = Scene.FindAll<IPressHandler>();
        while (handlers.Count > 0)
        {
            int index = random.Next(handlers.Count);
            if (((Component)handlers[index]).Object is var widget && host.CanTouch(widget))
                return widget;

            handlers.RemoveAt(index);
        }

        return null;
    }

    /// <summary>It may lie a little outside the canvas.</summary>
    Vector2 AnyPoint() => Canvas.Size * new Vector2(Between(-0.52f, 0.52f), Between(-0.52f, 0.52f));
}
