using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>Tells the blocks which of them is in view, and keeps the view from going above the worlds that are open.</summary>
public sealed partial class DinamicScrollView : Component
{
    static readonly RunLocal<DinamicScrollView?> sInstance = new();

    public ScrollView? scrollRect;
    public ScrollAspectRatioFitterSupport? supporter;

    public static DinamicScrollView? Instance => sInstance.Value;

    public Signal OnCurrentBlockIndexChanged { get; } = new();

    /// <summary>The block in view, counted from the top of the column.</summary>
    public int CurrentBlockIndex
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Log.Info($"OnCurrentBlockIndexChanged : {value}");
            Instance?.OnCurrentBlockIndexChanged.Raise();
        }
    }

    /// <summary>The normalised position at which the top of the view meets the top of the frontier world.</summary>
    public float LimitHeight { get; private set; } = 1;

    SceneObject Content => scrollRect!.Content;

    public void CheckLimitHeight()
    {
        int frontier = Prefs.unlockedWorld;
        float spacing = Content.Require<LayoutGroup>().Spacing, open = -spacing, view = Object.Size.Y;
        for (int i = 0; i < Content.Children.Count; i++)
        {
            if (Content.Children[i].Require<WorldMapBlockController>().worldIndex <= frontier)
                open += Content.Children[i].Size.Y + spacing;
        }

        LimitHeight = (open - view) / (Content.Size.Y - view);
    }

    public int GetChildrenCount() => scrollRect?.Content.Children.Count ?? 0;

    public void LookTarget(SceneObject target)
    {
        Log.Info($"Target Pos : {target.WorldPosition}");
        Log.Info($"Scroll Pos : {Content.WorldPosition}");
    }

    protected override void OnCreated() => sInstance.Value ??= this;

    protected override void OnFirstFrame()
    {
        scrollRect = Object.Require<ScrollView>();
        scrollRect.OnValueChanged.Add(this, CheckPosition);
    }

    protected override void OnDestroyed()
    {
        sInstance.Value = null;
        OnCurrentBlockIndexChanged.Clear();
    }

    void CheckPosition(Vector2 position)
    {
        // The limit comes first, or a long step past it would switch off the blocks that the view is put back on.
        CheckLimitHeight();
        if (position.Y > LimitHeight)
            scrollRect!.NormalizedPosition = LimitHeight;

        int count = GetChildrenCount();
        CurrentBlockIndex = count - 1 - Math.Max(Math.Min((int)(Math.Min(position.Y, LimitHeight) * count), count - 1), 0);
    }
}
