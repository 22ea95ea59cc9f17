using System.Diagnostics;
using System.Text.Json;

namespace Kelmora.Playtest;

/// <summary>Measures a crowded late floor against the game's goals for speed and memory.</summary>
internal static class Bench
{
    public const string Arguments = "[start] [logic] [frames] [memory]";

    private const int Dishes = 40;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);

    private static readonly string[] Measures = ["start", "logic", "frames", "memory"];

    /// <summary>Runs the measures named in the arguments, or all of them.</summary>
    public static int Run(string[] arguments)
    {
        if (arguments is [StartUpBench.Switch, var subject])
            return StartUpBench.RunChild(subject);
        if (arguments.Except(Measures).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"Unknown measure '{unknown}'; choose from {string.Join(", ", Measures)}.");
            return 2;
        }

        var chosen = arguments.Length == 0 ? Measures : arguments;
        var rows = new List<(string Key, double Value, string Goal, string Detail)>();
        if (chosen.Contains("start"))
        {
            var (game, empty) = StartUpBench.Measure();
            rows.Add(("start_ratio", game.Median / empty.Median, "<= 2",
                $"{game.Median:F2} s ({game.Spread}) against {empty.Median:F2} s ({empty.Spread})"));
        }
        if (chosen.Contains("logic"))
            rows.AddRange(LogicRows());
        if (chosen.Contains("frames") || chosen.Contains("memory"))
        {
            // Memory first, before the measures of frames have filled the atlas with a crowded floor.
            using var frames = new FrameBench();
            if (chosen.Contains("memory"))
            {
                var memory = frames.MegabytesOverRuns(10);
                rows.Add(("peak_mb", memory.Peak, "<= 350",
                    $"after each run: {string.Join(' ', memory.AfterEachRun)}"));
            }
            if (chosen.Contains("frames"))
                rows.AddRange(frames.Rows(Dishes));
        }

        foreach (var (key, value, goal, detail) in rows)
            Console.WriteLine($"{key,-16}{value,10:F2}  {goal,-9} {detail}");
        Console.WriteLine(JsonSerializer.Serialize(rows.ToDictionary(row => row.Key, row => Math.Round(row.Value, 2))));
        return 0;
    }

    public static Samples Sample(IEnumerable<double> samples) => new([.. samples.Order()]);

    public static double SecondsOf(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static IEnumerable<(string, double, string, string)> LogicRows()
    {
        // Code compiled ahead of time is compiled again, faster, once it has run for a while, as it has been by the
        // time a player's game reaches a late floor. Floors are played uncounted until their times have settled.
        var (warming, best, settled) = (Stopwatch.StartNew(), double.MaxValue, 0);
        for (var seed = -1; (warming.Elapsed < WarmUp || settled < 3) && warming.Elapsed < 6 * WarmUp; seed--)
        {
            var seconds = StepSeconds(seed, Dishes);
            settled = seconds < 1.1 * best ? settled + 1 : 0;
            best = Math.Min(best, seconds);
            StepSeconds(seed, 10 * Dishes);
        }

        // The floors of a seed are played one after the other, so that whatever else the machine does falls on both.
        var pairs = Enumerable.Range(0, 25).Select(seed => (StepSeconds(seed, Dishes), StepSeconds(seed, 10 * Dishes)))
            .ToArray();
        var (logic, tenfold) = (Sample(pairs.Select(pair => pair.Item1)), Sample(pairs.Select(pair => pair.Item2)));
        yield return ("logic_speedup", 1 / (logic.Median * TestGame.FramesPerSecond), ">= 100",
            $"{logic.Median * 1e6:F0} us a step ({logic.Scaled(1e6).Spread} us)");
        yield return ("growth", tenfold.Median / logic.Median, "<= 10",
            $"{tenfold.Median * 1e6:F0} us a step with {10 * Dishes} dishes");
    }

    /// <summary>The time of one step without a window, on the floor of a seed.</summary>
    private static double StepSeconds(int seed, int dishes)
    {
        using var game = CrowdedFloor.Open(new GameOptions { Seed = seed }, dishes);
        return SecondsOf(() => game.Step(CrowdedFloor.SteadyFrames)) / CrowdedFloor.SteadyFrames;
    }
}
