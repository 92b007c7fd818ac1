/*
 * Gives the board editor access to its level generator under the editor's own names. The
 * properties store nothing: reading or setting one goes straight to the generator, so the editor's
 * fields, the loaded level and the next generation work on the same values. The methods only pass
 * their arguments on and return the generator's answer.
 */
using Zoveth.Foundation;
using Zoveth.Puzzle;

namespace Zoveth.LevelTools;

// The values and single steps of the board's LevelGenerator, where each is described. Loading a level sets the values too.
public sealed partial class BoardEditor
{
    readonly LevelGenerator generator;

    public LevelMode mode { get => generator.mode; set => generator.mode = value; }
    /// <summary>
    /// The rest of the editor relies on this too: selected cells are clamped to 0 to size - 1, and
    /// saving writes size * size cells, 16 for a size of 4.
    /// </summary>
    public int size { get => generator.size; set => generator.size = value; }
    public int minPath { get => generator.minPath; set => generator.minPath = value; }
    public int complex { get => generator.complex; set => generator.complex = value; }
    public int shuffle { get => generator.shuffle; set => generator.shuffle = value; }
    public int empty { get => generator.empty; set => generator.empty = value; }
    public int stuck { get => generator.stuck; set => generator.stuck = value; }

    public List<int> pathTileIndex => generator.pathTileIndex;

    public List<(Side, Side)> randomPathList => generator.randomPathList;

    public static bool CompareTilePath(TileP tile1, TileP tile2) => LevelGenerator.CompareTilePath(tile1, tile2);

    public static LinkedListNode<T>? GetNode<T>(LinkedList<T> list, int index) => LevelGenerator.GetNode(list, index);

    public bool GenerateException(BatchParameters batch) => generator.GenerateException(batch);

    /// <summary>
    /// The parameters hide the properties of the same names, so the search uses the numbers given
    /// here and leaves the generator's settings unset.
    /// </summary>
    public bool CalculateStartGoalPosition(int size, int minPath, out TILE_COORDINATE start, out TILE_COORDINATE goal) =>
        generator.CalculateStartGoalPosition(size, minPath, out start, out goal);

    public bool CalculateShortestPath(TILE_COORDINATE start, TILE_COORDINATE goal, int complex) =>
        generator.CalculateShortestPath(start, goal, complex);

    public bool MakeRandomTiles() => generator.MakeRandomTiles();

    public bool MakeStuckTiles() => generator.MakeStuckTiles();

    public bool MakeFruits() => generator.MakeFruits();

    public bool ShuffleMap() => generator.ShuffleMap();
}
