using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>
/// Keeps the title off the map's stage buttons and off the home page's buttons and words: while it shows it moves, and
/// shrinks, to the nearest place where it covers none of them, and where there is no such place it leaves.
/// </summary>
public sealed class TitlePlace : Component
{
    const float WatchSeconds = 0.1f, Step = 20, Gap = 12;

    /// <summary>How far a stage button's ring, pointer and treasure box reach past its rectangle.</summary>
    const float StageReach = 26;

    /// <summary>Sizes to try, as shares of the title's own.</summary>
    static readonly float[] Shares = [1, 0.85f, 0.7f, 0.55f];

    /// <summary>The part of the main page that the title may use: below the balances, above the row of the Play button.</summary>
    static readonly Rect Band = new(-360, -276, 720, 770);

    SecondTicker watch;
    Vector2 usual;
    float usualScale;
    SceneObject logo = null!;

    protected override void OnFirstFrame()
    {
        (usual, usualScale) = (Object.AnchoredPosition, Object.Scale.X);
        logo = Object.Children[0];
    }

    protected override void OnLateFrame()
    {
        if (Object.Get<CanvasGroup>() is not { TakesInput: true } || !watch.Tick(WatchSeconds))
            return;

        var obstacles = Obstacles();
        if (!Covers(RestingRect(Object.WorldPosition, Object.Scale.X), obstacles))
            return;

        if (FindPlace(obstacles) is { } place)
            (Object.WorldPosition, Object.Scale) = (place.At, new Vector2(place.Scale));
        else
            TitleLogoButton.Existing?.SetActive(false);
    }

    /// <summary>Where the title would lie at rest, not dropping in, with its middle at a point and at a scale.</summary>
    Rect RestingRect(Vector2 middle, float scale) => Rect.Around(middle, logo.Size * scale);

    (Vector2 At, float Scale)? FindPlace(List<Rect> obstacles)
    {
        var start = Object.Parent!.ToWorld(usual);
        foreach (float share in Shares)
        {
            float scale = usualScale * share;
            var half = logo.Size * scale / 2;
            var places = new List<Vector2>();
            for (float y = Band.Bottom + half.Y; y <= Band.Top - half.Y; y += Step)
            {
                for (float x = Band.Left + half.X; x <= Band.Right - half.X; x += Step)
                    places.Add(new Vector2(x, y));
            }

            places.Sort((a, b) => Vector2.DistanceSquared(a, start).CompareTo(Vector2.DistanceSquared(b, start)));
            foreach (var at in places)
            {
                if (!Covers(RestingRect(at, scale), obstacles))
                    return (at, scale);
            }
        }

        return null;
    }

    // A loop rather than a predicate, which would box the rectangle for each of the many places tried.
    static bool Covers(Rect title, List<Rect> obstacles)
    {
        var reach = title.Grow(Gap);
        foreach (var obstacle in obstacles)
        {
            if (reach.Overlaps(obstacle))
                return true;
        }

        return false;
    }

    /// <summary>The stage buttons in sight, and the buttons and words of the pages over the map.</summary>
    List<Rect> Obstacles()
    {
        var screen = Canvas.Bounds;
        var rects = Scene.FindAll<LevelButton>().Select(button => button.Object.WorldRect.Grow(StageReach)).ToList();
        rects.AddRange(Scene.FindAll<Selectable>().Where(control => IsOnPages(control.Object))
            .Select(control => control.Object.WorldRect));
        rects.AddRange(Scene.FindAll<Text>().Where(text => text.Value.Length > 0 && IsOnPages(text.Object))
            .Select(text => text.Object.WorldRect));
        return rects.FindAll(rect => rect.Overlaps(screen));

        bool IsOnPages(SceneObject item) =>
            !item.IsWithin(Object) && item.GetInParents<Canvas>() is { SortOrder: > Layers.Map };
    }
}
