/*
 * Plays the game with random inputs over many seeds in parallel and sums up what came of it.
 * CreateCommand's action passes the parsed options to Play, which cuts the total into runs, one
 * seed to a run, and Summarise turns the reports into a coverage table and the exit code. Reports
 * arrive in no fixed order, so Summarise only sorts, counts and adds them.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Zoveth.Headless;

namespace Zoveth.Tools.RandomPlay;

sealed class MonkeyTool : ITool
{
    const int InputsPerSeed = 2000;

    public Command CreateCommand()
    {
        var inputs = new Argument<int>("inputs") { Description = "How many in all.", DefaultValueFactory = _ => 100_000 };
        var seed = new Option<int>("--seed") { Description = $"The first seed; each plays {InputsPerSeed} inputs." };
        var threads = new Option<int>("--threads") { DefaultValueFactory = _ => Environment.ProcessorCount };
        var pictures = new Option<DirectoryInfo>("--pictures") { Description = "Gets <seed>.png for each failure." };
        var command = new Command("monkey", "Plays at random, and lists what it reached and what went wrong.")
        {
            inputs, seed, threads, pictures,
        };
        command.SetAction(result => Summarise(
            Play(result.GetValue(inputs), result.GetValue(seed), result.GetValue(threads), result.GetValue(pictures))));
        return command;
    }

    static List<MonkeyReport> Play(int inputs, int firstSeed, int threads, DirectoryInfo? pictures)
    {
        // Rounds up, so that a remainder gets a run of its own: 5,000 inputs make (5000 + 1999) /
        // 2000 = 3 runs, of 2,000, 2,000 and 1,000 inputs. Zero inputs make no run.
        var runs = Enumerable.Range(0, (inputs + InputsPerSeed - 1) / InputsPerSeed);
        var reports = new ConcurrentBag<MonkeyReport>();
        // NoBuffering hands out one run at a time, so a slow run keeps no others waiting behind
        // it. The option rejects 0 and reads -1 as no limit, hence the floor of one thread.
        Parallel.ForEach(
            Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(threads, 1) },
            run =>
            {
                int seed = firstSeed + run;
                string? picture = pictures == null ? null : Path.Combine(pictures.FullName, $"{seed}.png");
                var report = Monkey.Play(seed, Math.Min(inputs - run * InputsPerSeed, InputsPerSeed), picture);
                reports.Add(report);
                if (report.Failure != null)
                    Console.Error.WriteLine($"{report.Failure}\nPlay it again: ./tool monkey {InputsPerSeed} --seed {seed}\n");
            });
        return [.. reports];
    }

    static int Summarise(List<MonkeyReport> reports)
    {
        var coverage = reports.SelectMany(report => report.Reached).CountBy(place => place);
        foreach (var (place, runs) in coverage.OrderBy(pair => pair.Key))
            Console.WriteLine($"{place,-32} in {runs} of {reports.Count} runs");

        int failures = reports.Count(report => report.Failure != null);
        var (inputs, frames) = (reports.Sum(report => report.Inputs), reports.Sum(report => report.Frames));
        Console.WriteLine($"{inputs:N0} inputs, {frames:N0} frames, {failures} failures");
        return failures == 0 ? 0 : 1;
    }
}
