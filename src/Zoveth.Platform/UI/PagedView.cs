namespace Zoveth.Platform;

/// <summary>
/// Shows the children of <paramref name="content"/>, one of its object's children, as pages that swipe sideways and snap.
/// </summary>
public sealed class PagedView(SceneObject content, int startPage = 0) : Component, IDragHandler
{
    const float SnapRate = 14, FlickSpeed = 350, EdgeResistance = 0.3f;

    readonly DragMotion motion = new(Axis.Horizontal);

    // In pages.
    float position = startPage;

    /// <summary>The page shown, or on its way in.</summary>
    public int CurrentPage { get; private set; } = startPage;

    /// <summary>When false the pages change only through <see cref="GoToPage"/>.</summary>
    public bool CanSwipe { get; set; } = true;

    public bool IsMoving => motion.IsDragging || position != CurrentPage;

    public Signal<int> OnPageChanged { get; } = new();

    int LastPage => content.Children.Count - 1;

    public void GoToPage(int page, bool animate = true)
    {
        page = Math.Clamp(page, 0, LastPage);
        if (!animate)
            MoveTo(page);
        if (page == CurrentPage)
            return;

        CurrentPage = page;
        OnPageChanged.Raise(page);
    }

    /// <summary>Lays the pages out side by side, each the size of the view.</summary>
    public void Restart()
    {
        content.Stretched();
        foreach (var (index, page) in content.Children.Index())
        {
            page.Stretched();
            page.AnchorMin += new Vector2(index, 0);
            page.AnchorMax += new Vector2(index, 0);
            page.CullMargin = 0;
        }

        MoveTo(position);
    }

    public bool AcceptsDrag(PointerEvent pointer) => CanSwipe && motion.RunsAlongAxis(pointer);

    public void OnBeginDrag(PointerEvent pointer) => motion.Begin(Object, pointer);

    public void OnDrag(PointerEvent pointer)
    {
        float step = -motion.Follow(Object, pointer) / Object.Size.X;
        MoveTo(position + (position + step < 0 || position + step > LastPage ? step * EdgeResistance : step));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        motion.End(pointer);
        GoToPage((int)(motion.Velocity switch
        {
            < -FlickSpeed => MathF.Ceiling(position),
            > FlickSpeed => MathF.Floor(position),
            _ => MathF.Round(position),
        }));
    }

    protected override void OnCreated() => Restart();

    protected internal override void OnAnimate()
    {
        if (motion.IsDragging)
            motion.Sample();
        else if (Math.Abs(position - CurrentPage) > 0.001f)
            MoveTo(float.Lerp(CurrentPage, position, MathF.Exp(-SnapRate * Time.DeltaTime)));
        else
            MoveTo(CurrentPage);
    }

    void MoveTo(float page)
    {
        position = page;
        content.AnchoredPosition = new Vector2(-page * Object.Size.X, 0);
    }
}

/// <summary>
/// Keeps the toggles on its object's children and the pages of a <see cref="PagedView"/> in step, one toggle to a page.
/// </summary>
public sealed class Pagination(PagedView view) : Component
{
    readonly Dictionary<int, Signal> pageSignals = [];

    /// <summary>Raised when that page becomes the current one.</summary>
    public Signal OnPageShown(int page) =>
        pageSignals.TryGetValue(page, out var signal) ? signal : pageSignals[page] = new Signal();

    public void GoToPage(int page)
    {
        view.GoToPage(page);
        ToggleOf(view.CurrentPage).IsOn = true;
    }

    protected override void OnCreated()
    {
        ToggleOf(view.CurrentPage).SetWithoutNotice(true);
        for (int i = 0; i < Object.Children.Count; i++)
        {
            int page = i;
            ToggleOf(page).OnValueChanged.Add(this, isOn =>
            {
                if (isOn)
                    view.GoToPage(page);
            });
        }

        view.OnPageChanged.Add(this, page =>
        {
            ToggleOf(page).IsOn = true;
            OnPageShown(page).Raise();
        });
    }

    Toggle ToggleOf(int page) => Object.Children[page].Require<Toggle>();
}
