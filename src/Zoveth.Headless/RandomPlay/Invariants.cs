using Zoveth.Foundation;
using Zoveth.Meta;
using Zoveth.Puzzle;
using Zoveth.Stage;

namespace Zoveth.Headless;

/// <summary>What must hold between any two frames, whatever the player has done. A breach throws.</summary>
sealed class Invariants
{
    /// <summary>Longer than any show or time-out.</summary>
    const double Patience = 25;

    /// <summary>States that are fine for a while, and wrong when they last.</summary>
    static readonly (string Fault, double Seconds, Func<bool> Holds)[] Passing =
    [
        ("The touch block is left on", Patience, () => TouchBlockController.Existing?.GetActive() == true),
        ("The loading indicator is left on", Patience, () => PopupManager.Existing?.IsLoading() == true),
        ("Money notifications are left off", Patience,
            () => !AssetController.FlagEventListener && !Dialogs.Any(dialog => dialog is GachaResultControl)),
        ("The dialog on top is left hidden", 3, () => Dialogs is [.., var top] && !top.Object.ActiveSelf),
        ("A piece is left off its cell", 3, () => !Input.PointerHeld && Pieces.Any(IsAstray)),
    ];

    readonly double?[] since = new double?[Passing.Length];

    Belongings? before;

    /// <summary>The purse of the scene in which a heart was last spent.</summary>
    GameMoneyController? paidFrom;

    static IReadOnlyList<Dialog> Dialogs => DialogController.Existing?.dialogs ?? [];

    static List<Tile> Pieces => Board.instance?.Object.GetInChildren<Tile>() ?? [];

    /// <summary>Forgets what went before, after frames that were not watched.</summary>
    public void Reset()
    {
        Array.Clear(since);
        before = null;
    }

    public void Check()
    {
        foreach (var (index, state) in Passing.Index())
        {
            since[index] = state.Holds() ? since[index] ?? Time.Elapsed : null;
            Require(!(Time.Elapsed - since[index] > state.Seconds), state.Fault);
        }

        var showing = Dialogs.Where(dialog => dialog.IsShowing()).CountBy(dialog => dialog.dialogType);
        Require(showing.All(kind => kind.Value == 1), "A dialog shows twice");
        if (Board.instance is { Level: { } level } board)
            CheckBoard(board, level);

        // The developer tools may do anything to these.
        if (!App.IsDevMode && GameMoneyController.Existing is { } purse)
            CheckBelongings(purse);
    }

    void CheckBelongings(GameMoneyController purse)
    {
        var now = new Belongings(
            purse, purse.GetGameMoneyCount(ID_MONEY.HEART), Enum.GetValues<ID_MONEY>().Min(purse.GetGameMoneyCount),
            Prefs.UnlockedLevelTotal, TutorialController.Flag);
        var last = before ?? now;
        before = now;
        Require(now.LeastBalance >= Math.Min(last.LeastBalance, 0), "A balance has gone below zero");
        Require(now.Frontier >= last.Frontier && now.Tutorial >= last.Tutorial, "Progress has been lost");

        // A draw's rewind takes its hearts back.
        if (now.Hearts >= last.Hearts || now.Purse != last.Purse || !AssetController.FlagEventListener)
            return;

        Require(now.Hearts == last.Hearts - 1 && paidFrom != purse, "One start has cost two hearts");
        paidFrom = purse;
    }

    static void CheckBoard(Board board, Level level)
    {
        var pieces = Pieces;
        Require(pieces.Count == level.maps.Count(cell => cell.type != PieceType.None), "A piece has come or gone");
        Require(pieces.All(piece => level.Contains(piece.position) && board.GetTile(piece.position) == piece),
            "A piece and the board disagree on its cell");
        Require(pieces.All(piece => piece.p.type == PieceType.Normal || piece.position == level.CellAt(piece.instanceIndex)),
            "A fixed piece has moved");
        Require(board.currentMove >= 0, "The move count is negative");

        // The editor may try out a level that starts closed, and the board looks only after a slide.
        bool isClosed = PathCheck.Walk(board.startTile.position, cell => board.GetTile(cell)?.p).IsClosed;
        Require(isClosed == board.isComplete || board.currentMove == 0, "The board is wrong about its path being closed");
        Require(Input.PointerHeld || !Tile.isDragging, "A piece holds a drag without a finger");
    }

    static bool IsAstray(Tile piece) =>
        !Tile.IsAnySliding
        && (Vector2.Distance(piece.Object.LocalPosition, piece.localPosition) > 1 || piece.Object.Scale.X != 1);

    static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new InvalidOperationException(fault + ".");
    }

    sealed record Belongings(GameMoneyController Purse, long Hearts, long LeastBalance, int Frontier, TutorialFlag Tutorial);
}
