/*
 * Generates the stages of every world and the mini puzzles, then writes them as .jsonl files under
 * the content folder. Worlds are made in parallel, but one loop takes them in order and checks
 * each. Results stay in memory until all worlds pass, so a failed check leaves the files on disk
 * untouched.
 */
using System.CommandLine;
using Zoveth.Foundation;
using Zoveth.LevelTools;
using Zoveth.Puzzle;

namespace Zoveth.Tools.Levels;

sealed class LevelsTool : ITool
{
    public Command CreateCommand()
    {
        var command = new Command("levels", "Rebuilds the stages and mini puzzles from their fixed seeds.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        Dictionary<string, List<Level>> files = [];
        // Each world seeds its own random numbers, so parallel running cannot change the result;
        // ordered, unbuffered merging lets a world be reported before later ones finish.
        var worlds = Enumerable.Range(0, ShippedLevels.WorldCount).AsParallel().AsOrdered()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(world => StageMaker.MakeWorld(world));
        HashSet<string> boards = [];
        foreach (var (world, levels) in worlds.Index())
        {
            if (levels.Count < ShippedLevels.StagesPerWorld)
            {
                Console.Error.WriteLine($"World {world} stalled at stage {levels.Count}. Nothing was written.");
                return 1;
            }

            // The set is kept across worlds, so this also catches a board that an earlier world
            // used, which MakeWorld cannot see.
            if (!levels.All(level => boards.Add(LevelAudit.BoardKey(level))))
            {
                Console.Error.WriteLine($"World {world} repeats a board; try other seeds. Nothing was written.");
                return 1;
            }

            files[LevelFile.WorldPath("fruits", world)] = levels;
            Console.WriteLine($"[{world + 1,2}/{ShippedLevels.WorldCount}] World_{world,-2} {Describe(levels)}");
        }

        files[LevelFile.MiniGamePath] = MiniPuzzleMaker.MakeAll();
        Console.WriteLine($"        MiniGame {Describe(files[LevelFile.MiniGamePath])}");

        foreach (var (resourcePath, levels) in files)
        {
            string file = Path.Combine(ContentFolder.Locate(), resourcePath + ".jsonl");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, LevelFile.Write(levels));
        }

        return 0;
    }

    /// <summary>
    /// Min and Max throw on an empty list, so Run rejects short worlds first.
    /// </summary>
    static string Describe(List<Level> levels) =>
        $"side {levels.Min(level => level.size)} to {levels.Max(level => level.size)}, "
        + $"target {levels.Min(level => level.targetMove)} to {levels.Max(level => level.targetMove)}";
}
