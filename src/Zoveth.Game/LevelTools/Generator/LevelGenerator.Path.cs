using Zoveth.Puzzle;

namespace Zoveth.LevelTools;

public sealed partial class LevelGenerator
{
    /// <summary>Puts start and goal at opposite corners of a box that <paramref name="minPath"/> cells cross.</summary>
    public bool CalculateStartGoalPosition(int size, int minPath, out TILE_COORDINATE start, out TILE_COORDINATE goal)
    {
        int dx = minPath >= size ? random.Next(minPath - size, size) : random.Next(minPath);
        int dy = minPath - 1 - dx;
        int left = random.Next(size - dx), bottom = random.Next(size - dy);
        int right = left + dx, top = bottom + dy;

        TILE_COORDINATE[] corners = [new(left, top), new(right, top), new(right, bottom), new(left, bottom)];
        int corner = random.Next(corners.Length);
        (start, goal) = (corners[corner], corners[(corner + 2) % corners.Length]);
        return true;
    }

    /// <summary>Lays the solution's pieces: a shortest path, lengthened by detours. False when they find no room.</summary>
    public bool CalculateShortestPath(TILE_COORDINATE start, TILE_COORDINATE goal, int complex)
    {
        var path = WalkStraight(start.ToVector(), goal.ToVector());
        if (!InsertDetours(path, complex))
        {
            log?.Warning("ReGenerateMap");
            return false;
        }

        level.hintPath = [.. path];
        pathTileIndex = [.. path.Select(level.IndexOf)];
        foreach (int index in pathTileIndex)
            level.maps[index].type = PieceType.Normal;
        level.GetStartTile().type = PieceType.Start;
        level.GetGoalTile()!.type = PieceType.Goal;
        level.LinkPathWithHintPath();
        return true;
    }

    /// <summary>The node at a 0-based position of the list; null when there is none.</summary>
    public static LinkedListNode<T>? GetNode<T>(LinkedList<T> list, int index)
    {
        var node = index < 0 ? null : list.First;
        for (int step = 0; step < index && node != null; step++)
            node = node.Next;
        return node;
    }

    LinkedList<Vector3> WalkStraight(Vector3 cell, Vector3 goal)
    {
        var path = new LinkedList<Vector3>([cell]);
        while (cell != goal)
        {
            if (cell.X != goal.X && (cell.Y == goal.Y || Coin()))
                cell.X += MathF.Sign(goal.X - cell.X);
            else
                cell.Y += MathF.Sign(goal.Y - cell.Y);
            path.AddLast(cell);
        }

        return path;
    }

    bool InsertDetours(LinkedList<Vector3> path, int count)
    {
        HashSet<Vector3> taken = [.. path];
        for (int inserted = 0, failures = 0; inserted < count;)
        {
            if (TryInsertDetour(GetNode(path, random.Next(path.Count - 1))!, taken))
                inserted++;
            else if (++failures > FailureBudget)
                return false;
        }

        return true;
    }

    /// <summary>Pushes the segment that begins at this node one cell sideways.</summary>
    bool TryInsertDetour(LinkedListNode<Vector3> node, HashSet<Vector3> taken)
    {
        Vector3 from = node.Value, to = node.Next!.Value;
        var across = (from.Y == to.Y ? Side.Up : Side.Right).ToVector();

        // Both sides are claimed though one is used, which keeps later detours from crowding this one.
        bool forward = Claim(across), backward = Claim(-across);
        if (!forward && !backward)
            return false;

        var shift = forward && (!backward || Coin()) ? across : -across;
        var path = node.List!;
        path.AddAfter(path.AddAfter(node, from + shift), to + shift);
        return true;

        bool Claim(Vector3 side) => IsFree(from + side) && IsFree(to + side) && taken.Add(from + side) && taken.Add(to + side);

        bool IsFree(Vector3 cell) => level.Contains(cell) && !taken.Contains(cell);
    }
}
