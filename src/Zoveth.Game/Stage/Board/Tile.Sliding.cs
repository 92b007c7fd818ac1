using Zoveth.Foundation;
using Zoveth.Puzzle;

namespace Zoveth.Stage;

// From the press to the landing.
public partial class Tile : IPressHandler, IDragHandler
{
    const float SlideSeconds = 0.03f, SnapSeconds = 0.02f, PressedScale = 0.8f;

    /// <summary>The share of a cell beyond which a pull becomes a slide.</summary>
    const float CommitShare = 0.2f;

    /// <summary>Units a second. A shorter pull slides only when it is this quick.</summary>
    const float FlickSpeed = 100;

    /// <summary>A drag begins with the first pixel, so without this the wobble of a quick click would count as a flick.</summary>
    const float ShortestFlick = 8;

    // A piece in place of a flag: one that was destroyed with its scene holds nothing.
    static readonly RunLocal<Tile?> dragHolder = new();

    /// <summary>The unit step of the current drag.</summary>
    public Vector3 moveDirect;

    bool dragging;
    Vector2 beginMousePosition;
    double beginDragTime;

    /// <summary>How far the drag has pulled the piece towards <see cref="moveDirect"/>.</summary>
    float pull;

    /// <summary>Some piece holds the one drag.</summary>
    public static bool isDragging => dragHolder.Value is { IsAlive: true };

    /// <summary>A slide is on its way on the board in play. No other starts until it lands, and its cell is kept.</summary>
    public static bool IsAnySliding =>
        inPlay.Value is Component { IsAlive: true } and ITileBoard board && board.State.InFlight != null;

    float IDragHandler.DragThreshold => 0;

    bool IsRefused => board.RefusesDrag(this);

    public static void PlaySlideSound() => Sound.Instance.PlayRandom(Sound.Others.NewSlide1, Sound.Others.NewSlide6);

    public bool CanMove(Vector3 direction) =>
        p.type == PieceType.Normal && board.CanMove(this, direction);

    public void SetMoveDirect(Vector3 val) => moveDirect = val;

    /// <summary>
    /// Carries the piece to a cell that its board is about to give it without a slide, as the editor does when it steps
    /// through a scramble. The landing is reported, but it lands no slide.
    /// </summary>
    public void MoveTile(Vector3 newPos)
    {
        Log.Info($"MoveTile : {position}->{newPos}");
        moveDirect = newPos - position;
        MoveFruits();
        Tween.MoveTo(Object, GetLocalPosition(newPos), SlideSeconds, onComplete: OnTileMoveComplete);
    }

    /// <summary>Jolts the fruit, as the piece sets off under it.</summary>
    public void MoveFruits()
    {
        if (star is not { IsAlive: true } || star.Get<RigGraphic>() is not { } fruit)
            return;

        fruit.Play(Sides.Between(Vector3.Zero, moveDirect).ToString().ToLowerInvariant());
        fruit.Queue("wait", loop: true);
    }

    public void OnTileMoveComplete() => onTileMoveComplete?.Invoke(this, position + moveDirect);

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (isDragging && dragHolder.Value != this)
            return;

        dragHolder.Value = this;
        if (IsRefused)
            return;

        board.OnPieceDragBegun();

        dragging = true;
        pull = 0;
        beginDragTime = Time.Elapsed;
        beginMousePosition = pointer.PressPosition;
        Log.Info("OnBeginDrag");
        if (p.type == PieceType.Fixed)
            Log.Info("FixedTile Shake Animation Start");
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        // A piece that is still landing needs its direction, and the landing may have closed the path.
        if (!dragging || state.InFlight != null || IsRefused)
            return;

        var board = Object.Parent!;
        var travel = board.ToLocal(pointer.Position) - board.ToLocal(beginMousePosition);
        var direction = Math.Abs(travel.X) > Math.Abs(travel.Y)
            ? new Vector3(Math.Sign(travel.X), 0, 0)
            : new Vector3(0, travel.Y > 0 ? 1 : -1, 0);
        moveDirect = direction;
        pull = 0;
        if (!CanMove(direction))
            return;

        pull = Math.Min(Vector2.Dot(travel, direction.AsVector2()), width);
        Tween.StopAll(Object);
        Object.LocalPosition = localPosition + direction.AsVector2() * pull;
        if (pull <= width * CommitShare)
            return;

        dragging = false;
        MoveFruits();
        Slide();
        PlaySlideSound();
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (dragging && !pointer.IsCancelled && IsFlick() && CanMove(moveDirect))
        {
            Slide();
            PlaySlideSound();
        }
        else if (dragging && state.InFlight?.Piece != instanceIndex)
        {
            Tween.MoveTo(Object, localPosition, SnapSeconds);
        }

        dragging = false;
        if (dragHolder.Value == this)
            dragHolder.Value = null;
        Log.Info("OnEndDrag");
    }

    public virtual void OnPointerDown(PointerEvent pointer) => board.OnPiecePressed(this, pointer);

    public virtual void OnPointerUp(PointerEvent pointer) => board.OnPieceReleased(this);

    bool IPointerTarget.Contains(Vector2 worldPoint) => !IsGoalShape;

    /// <summary>A piece under the finger shrinks and lights up.</summary>
    internal void ShowPressed(bool pressed)
    {
        SetTouchImageActive(pressed);
        SetTouchImageScale(pressed ? PressedScale : 1);
    }

    bool IsFlick() => pull >= ShortestFlick && pull > FlickSpeed * (Time.Elapsed - beginDragTime);

    /// <summary>Sets the slide on its way in the board's state, which keeps the cell for it until the landing.</summary>
    void Slide()
    {
        if (state.TryBegin(position, moveDirect))
            Tween.MoveTo(Object, GetLocalPosition(position + moveDirect), SlideSeconds, onComplete: OnTileMoveComplete);
    }
}
