using static Zoveth.Platform.Tree;

namespace Zoveth.Platform;

/// <summary>One choice out of a list that opens over everything else.</summary>
public sealed class Dropdown : Selectable
{
    const int ListSortOrder = 800;

    SceneObject? list;

    public required IReadOnlyList<string> Options { get; init; }

    /// <summary>Shows the chosen option.</summary>
    public required Text Caption { get; init; }

    /// <summary>
    /// Builds the look of one row, given its text and whether it is the chosen one. The dropdown sizes and places it.
    /// </summary>
    public required Func<string, bool, SceneObject> BuildRow { get; init; }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            int old = field;
            field = Math.Clamp(value, 0, Options.Count - 1);
            Caption.Value = Options[field];
            if (field != old)
                OnValueChanged.Raise(field);
        }
    }

    public Signal<int> OnValueChanged { get; } = new();

    /// <summary>The list of options is showing.</summary>
    public bool IsOpen => list != null;

    protected override void OnCreated() => Caption.Value = Options[Value];

    /// <summary>Hides the list of options, leaving the choice as it is.</summary>
    public void Close() => CloseList();

    protected override void OnDisabled() => CloseList();

    protected override void OnClicked()
    {
        var box = Object.WorldRect;
        float listHeight = Options.Count * box.Height;
        float top = box.Bottom - listHeight >= Canvas.Bounds.Bottom ? box.Bottom : box.Top + listHeight;
        list = Layer("DropdownList", ListSortOrder).With(Tap(CloseList));
        foreach (var (index, option) in Options.Index())
        {
            list.Holding(BuildRow(option, index == Value)
                .Sized(box.Width, box.Height).At(box.Center.X, top - (index + 0.5f) * box.Height)
                .With(Tap(() => Choose(index))));
        }

        Scene.Add(list);
    }

    static Button Tap(Action action)
    {
        var button = new Button();
        button.OnClick.Add(action);
        return button;
    }

    void Choose(int index)
    {
        CloseList();
        Value = index;
    }

    void CloseList()
    {
        list?.Destroy();
        list = null;
    }
}
