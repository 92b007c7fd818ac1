using Zoveth.Foundation;
using Zoveth.Meta;

namespace Zoveth.Headless;

/// <summary>What one run of random play reached, and what went wrong in it if anything did.</summary>
/// <param name="Reached">Scenes, dialogs, overlays, tutorial steps and the error lines of the log.</param>
public sealed record MonkeyReport(int Seed, int Inputs, long Frames, IReadOnlySet<string> Reached, string? Failure);

/// <summary>
/// Plays at random, holding the game to its <see cref="Invariants"/> after every input and taking the <see cref="WayOut"/> now
/// and then. The seed decides everything, so a failure can be played again.
/// </summary>
public sealed partial class Monkey
{
    const int TrailLength = 25, InputsBetweenWaysOut = 600, InputsBetweenPictures = 1000;

    readonly HeadlessHost host;
    readonly Random random;
    readonly Invariants invariants = new();
    readonly Queue<string> trail = [];
    readonly HashSet<string> reached = [];
    int inputs;
    long frames;

    Monkey(HeadlessHost host, Random random) => (this.host, this.random) = (host, random);

    /// <param name="failurePicture">A PNG file for the screen on which the run fails.</param>
    public static MonkeyReport Play(int seed, int inputs, string? failurePicture = null)
    {
        var random = new Random(seed);
        var start = Starts[(int)((uint)seed % Starts.Length)];
        var language = Languages[random.Next(Languages.Length)];
        using var host = new HeadlessHost(new HeadlessOptions { Seed = seed, Language = language, DevMode = start.DevMode });
        var monkey = new Monkey(host, random);
        string? failure = null;
        try
        {
            start.Store(random);
            monkey.Play(inputs);
        }
        catch (Exception exception)
        {
            failure = $"Seed {seed} ({start.Name}, {language}), input {monkey.inputs}, after\n  "
                + $"{string.Join("\n  ", monkey.trail)}\n{exception}";
            if (failurePicture != null)
                host.SavePicture(failurePicture);
        }

        return new MonkeyReport(seed, monkey.inputs, monkey.frames + Time.FrameCount, monkey.reached, failure);
    }

    void Play(int count)
    {
        Restart();
        while (inputs < count)
        {
            inputs++;
            MakeMove();
            Idle();
            if (host.Engine.QuitRequested)
                Restart();

            invariants.Check();
            NoteWhatShows();
            if (OneIn(InputsBetweenPictures))
                host.Render(0.1f).Dispose();
            if (OneIn(InputsBetweenWaysOut) || inputs == count)
                TakeWayOut();
        }
    }

    void TakeWayOut()
    {
        Note("the way out");
        SetServices(() => Local.Outcome.Succeeds);
        host.FindWayToStage();
        invariants.Reset();
    }

    /// <summary>Mostly no time or a frame or two, which is where races are; sometimes long enough for a show to end.</summary>
    void Idle()
    {
        bool isWaitingPointless = Scene.IsLoading || Scene.Name is SceneNames.Logo or SceneNames.Intro;
        if (isWaitingPointless ? OneIn(2) : OneIn(5))
            host.Step(random.Next(1, 10), 0.1f);
        else
            host.Step(random.Next(3));
    }

    void Note(string input)
    {
        if (trail.Count == TrailLength)
            trail.Dequeue();
        trail.Enqueue($"{Time.Elapsed,8:F2} s  {Scene.Name} {DialogController.Existing?.current?.dialogType}: {input}");
    }

    void NoteWhatShows()
    {
        reached.Add($"scene {Scene.Name}");
        reached.Add($"tutorial {TutorialController.Flag}");
        if (DialogController.Existing?.current is { } dialog)
            reached.Add($"dialog {dialog.dialogType}");
        if (WayOut.Overlay is { } overlay)
            reached.Add($"overlay {overlay.Name}");
        reached.UnionWith(host.Log.Errors.Select(line => $"error {line}"));
        host.Log.Clear();
    }

    bool OneIn(int times) => random.Next(times) == 0;

    T Pick<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());
}
