using Zoveth.Foundation;
using Zoveth.Puzzle;

namespace Zoveth.Meta;

/// <summary>Cleared stages that wait for the world map, and a world that waits to be unlocked when the app quits.</summary>
public sealed class ClearLevelQueue : Singleton<ClearLevelQueue>
{
    int aboveTheWorldFruits, aboveTheWorldShortcut;

    /// <summary>(world, stage) pairs, oldest first.</summary>
    public Queue<IndexPair> QueueFruits { get; } = [];

    /// <inheritdoc cref="QueueFruits"/>
    public Queue<IndexPair> QueueShortcut { get; } = [];

    /// <summary>The world that the player has earned in the current mode.</summary>
    public int AboveTheWorldCurrentMode { get => AboveTheWorld; set => AboveTheWorld = value; }

    ref int AboveTheWorld => ref Prefs.GetCurrentMode() == LevelMode.Fruits ? ref aboveTheWorldFruits : ref aboveTheWorldShortcut;

    public Queue<IndexPair> GetQueue() => Prefs.GetCurrentMode() == LevelMode.Fruits ? QueueFruits : QueueShortcut;

    /// <summary>Queues the stage once. Mini puzzles have no queue.</summary>
    public void Add(LevelMode mode, int world, int level)
    {
        var queue = mode switch { LevelMode.Fruits => QueueFruits, LevelMode.Shortcut => QueueShortcut, _ => null };
        var stage = new IndexPair(world, level);
        if (queue?.Contains(stage) == false)
            queue.Enqueue(stage);
    }

    protected override void OnQuit()
    {
        UnlockEarnedWorld(LevelMode.Fruits, aboveTheWorldFruits);
        UnlockEarnedWorld(LevelMode.Shortcut, aboveTheWorldShortcut);
        base.OnQuit();
    }

    static void UnlockEarnedWorld(LevelMode mode, int earned)
    {
        int next = Prefs.GetUnlockedWorld(mode) + 1;
        if (next > earned || next >= ShippedLevels.WorldCount)
            return;

        Prefs.UnlockWorld(Prefs.ModeWord(mode), next);
        Prefs.currentLevel = 0;
        Log.Info($"Save{mode} : {next}");
    }
}
