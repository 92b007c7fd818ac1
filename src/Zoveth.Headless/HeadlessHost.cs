using System.Reflection;
using SkiaSharp;
using Zoveth.Local;

namespace Zoveth.Headless;

/// <summary>
/// Runs the real game without a window: frames are stepped by hand, the pointer is scripted and the picture goes to a PNG.
/// An exception or a missing resource escapes from the call that ran the frame. Use it from one thread, one host at a time.
/// </summary>
public sealed partial class HeadlessHost : ScriptedHost, IDisposable
{
    readonly HeadlessOptions options;

    /// <summary>Starts the engine with no scene loaded.</summary>
    public HeadlessHost(HeadlessOptions? options = null)
    {
        this.options = options ?? new HeadlessOptions();
        Clock = new SteppedClock(this.options.StartTime);
        Data = new DataFolder(this.options.DataFolder ?? Directory.CreateTempSubdirectory("zoveth-").FullName)
        {
            WriteGate = this.options.WriteGate ?? (_ => true),
            SyncsToDisk = this.options.SavesLikeTheWindow,
        };
        if (this.options.Settings != null)
            File.WriteAllText(Data.PathOf(SettingsStore.FileName), this.options.Settings);
        Engine = Start();
    }

    public SteppedClock Clock { get; }

    public MemoryLog Log { get; } = new();

    public DataFolder Data { get; }

    public RecordedAudio Audio { get; } = new();

    public RecordedDevice Device { get; } = new();

    /// <summary>Quits and starts the engine again on the same data, with no scene loaded.</summary>
    public void Restart()
    {
        Engine.Dispose();
        Engine = Start();
    }

    /// <summary>Like <see cref="Restart"/>, but as after a kill: only what had reached the data folder is kept.</summary>
    public void KillAndRestart()
    {
        var files = Directory.GetFiles(Data.Location).ToDictionary(file => file, File.ReadAllBytes);
        Engine.Dispose();
        Array.ForEach(Directory.GetFiles(Data.Location), File.Delete);
        foreach (var (file, contents) in files)
            File.WriteAllBytes(file, contents);
        Engine = Start();
    }

    /// <summary>Loads a scene and runs its first frame.</summary>
    public void Load(string scene)
    {
        Scene.Load(scene);
        Step();
    }

    /// <summary>Puts a tree on a canvas of its own and runs its first frame.</summary>
    public SceneObject Show(SceneObject tree)
    {
        Scene.Add(Tree.Layer("Canvas", 0, tree));
        Step();
        return tree;
    }

    /// <summary>Draws the current frame; <paramref name="scale"/> is pixels to a canvas unit.</summary>
    public SKBitmap Render(float scale = 0.75f)
    {
        var viewport = new Viewport((int)(Canvas.Size.X * scale), (int)(Canvas.Size.Y * scale));
        var bitmap = new SKBitmap(viewport.Width, viewport.Height);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer(Engine);
        using var player = new DrawListPlayer();
        player.Play(renderer.Record(viewport), canvas);
        return bitmap;
    }

    /// <summary>The colour drawn at a world point.</summary>
    public Color ColorAt(float x, float y)
    {
        using var bitmap = Render(1);
        return Color.Hex((uint)bitmap.GetPixel((int)(Canvas.Size.X / 2 + x), (int)(Canvas.Size.Y / 2 - y)));
    }

    public void SavePicture(string file, float scale = 0.75f)
    {
        using var bitmap = Render(scale);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }

    public void Dispose()
    {
        try
        {
            Engine.Dispose();
        }
        finally
        {
            if (options.DataFolder == null && Directory.Exists(Data.Location))
                Directory.Delete(Data.Location, recursive: true);
        }
    }

    /// <summary>Called after each frame, for a test that looks at every one.</summary>
    public Action? AfterFrame { get; set; }

    protected override void RunFrame(float seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Engine.Step(seconds);
        AfterFrame?.Invoke();
    }

    Engine Start()
    {
        var engine = new Engine(new EngineOptions
        {
            Assemblies = [Assembly.Load("Zoveth.Game"), .. options.Assemblies],
            ContentFolder = options.ContentFolder,
            Log = Log,
            Clock = Clock,
            Seed = options.Seed,
            Language = options.Language,
            DevMode = options.DevMode,
            Strict = true,
        });
        try
        {
            var preferences = new PreferenceStore(Data, Log, syncsToDisk: options.SavesLikeTheWindow);
            LocalServices.Register(engine,
                new HostServices(Data, preferences, Audio, Device, options.Network ?? FakeNetwork.Offline));
            options.Configure?.Invoke(engine);
            return engine;
        }
        catch
        {
            // Left alive, this engine would fail every later run on the thread.
            engine.Dispose();
            throw;
        }
    }
}
