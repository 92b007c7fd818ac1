namespace Zoveth.Tools.Art;

/// <summary>How one block is composed: the bends of its road from the bottom up, and what stands beside it.</summary>
sealed record MapPlan(MapTheme Theme, MapBend[] Bends, Action<MapBlock> Compose)
{
    /// <summary>
    /// The height of the first stage button. The block below is drawn later and would cover the stars of a lower one.
    /// </summary>
    public float FirstButtonY { get; init; } = MapBlock.Height - 72;

    /// <summary>The last stage button stays below this height.</summary>
    public float LastButtonY { get; init; } = 44;

    /// <summary>True for the first block, which is drawn both with and without the cave below it.</summary>
    public bool HasTwoVersions { get; init; }

    /// <summary>Where the ground changes from one theme to another.</summary>
    public (float Y, MapTheme Lower, MapTheme Upper)? Border { get; init; }

    /// <summary>
    /// Makes this a world's last block: the next theme begins at its top, where the cloud lies above the last button.
    /// </summary>
    public MapPlan LeadingTo(MapTheme next) =>
        this with { LastButtonY = 305, Border = next == Theme ? null : (130, Theme, next) };
}

/// <summary>One block of the world map while it is composed, in picture coordinates (y down).</summary>
sealed partial class MapBlock
{
    public const int Width = 720, Height = 1280, ButtonCount = 10;

    readonly MapPlan plan;
    readonly Random random;
    readonly MapRoad road;
    readonly float[] buttonDistances;

    public MapBlock(string name, int seed, MapPlan plan, MapPlan? below, MapPlan above)
    {
        Name = name;
        this.plan = plan;
        random = new Random(seed);
        road = new([
            .. below?.Bends.TakeLast(2).Select(bend => bend with { Y = bend.Y + Height }) ?? [],
            .. plan.Bends,
            .. above.Bends.Select(bend => bend with { Y = bend.Y - Height })]);

        float first = road.DistanceTo(plan.FirstButtonY);
        float spacing = Math.Min(
            (road.DistanceTo(above.FirstButtonY - Height) - first) / ButtonCount,
            (road.DistanceTo(plan.LastButtonY) - first) / (ButtonCount - 1));
        buttonDistances = [.. Enumerable.Range(0, ButtonCount).Select(i => first + i * spacing)];
        Buttons = [.. buttonDistances.Select(road.At)];
        ClaimRoadAndButtons();
    }

    public string Name { get; }

    public MapBlock? Below { get; set; }

    public MapBlock? Above { get; set; }

    public Vector2[] Buttons { get; }

    public List<(string Clip, Vector2 Position, bool Flip)> Decorations { get; } = [];

    /// <summary>Everything that makes the block unfit to ship, such as a landmark under a button.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Lays the landmarks. All blocks do this before any grows wild, since landmarks reach across borders.</summary>
    public void Compose()
    {
        plan.Compose(this);
        LayGround();
        CheckButtons();
    }

    /// <summary>Stands a landmark with its foot at (x, y).</summary>
    public void Put(float x, float y, string prop, float scale = 1)
    {
        Claim(Covered(prop, new(x, y), scale), $"the landmark at {x}, {y}");
        Add(Layer.Standing, new(x, y), prop, scale);
    }

    /// <summary>Stands the same prop at several places.</summary>
    public void Put(string prop, float scale, params (float X, float Y)[] places)
    {
        foreach (var (x, y) in places) Put(x, y, prop, scale);
    }

    /// <summary>Lays something flat, such as a field, under whatever stands.</summary>
    public void Lay(float x, float y, string drawing)
    {
        Claim(Covered(drawing, new(x, y), 1), $"the ground piece at {x}, {y}");
        Add(Layer.Flat, new(x, y), drawing, 1);
    }

    /// <summary>Places an animated decoration, and keeps wild growth out of the ground that it moves over.</summary>
    public void Animate(MapDecoration decoration, float x, float y, bool flip = false)
    {
        Decorations.Add((decoration.Name, new(x, y), flip));
        var (width, height) = decoration.Room;
        Claim(Area(new(x - width / 2, y - height), new(width, height)), $"{decoration.Name} at {x}, {y}");
    }

    /// <summary>Stands a house and lets smoke rise from its chimney, which is where the cottage has it.</summary>
    public void PutHome(float x, float y, string house, float scale = 1)
    {
        Put(x, y, house, scale);
        Animate(MapEffects.Smoke, x + 42 * scale, y - 156 * scale);
    }

    void Add(Layer layer, Vector2 foot, string prop, float scale)
    {
        var bounds = Silhouette.Of(prop).Bounds;
        items.Add(new(layer, foot.Y, foot.Y + bounds.Top * scale, foot.Y +
            bounds.Bottom * scale, At(foot.X, foot.Y, prop, scale)));
    }

    MapTheme ThemeAt(float y) => plan.Border is var (border, lower, upper) ? y < border ? upper : lower : plan.Theme;

    float Between(float least, float most) => least + random.NextSingle() * (most - least);
}
