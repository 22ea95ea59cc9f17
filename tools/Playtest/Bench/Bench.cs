using System.Diagnostics;
using System.Text.Json;

namespace Kelmora.Playtest;

/// <summary>Measures a crowded late floor against the game's goals for speed and memory.</summary>
internal static class Bench
{
    public const string Arguments = "[start] [logic] [frames] [memory]";

    private const int Dishes = 40;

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
        var (logic, tenfold) = (LogicSeconds(Dishes), LogicSeconds(10 * Dishes));
        yield return ("logic_speedup", 1 / (logic.Median * TestGame.FramesPerSecond), ">= 100",
            $"{logic.Median * 1e6:F0} us a step ({logic.Scaled(1e6).Spread} us)");
        yield return ("growth", tenfold.Median / logic.Median, "<= 10",
            $"{tenfold.Median * 1e6:F0} us a step with {10 * Dishes} dishes");
    }

    /// <summary>The time of one step without a window, on one floor for each seed.</summary>
    /// <remarks>The floor of seed 0 is played first and not counted: it waits for the compiler.</remarks>
    private static Samples LogicSeconds(int dishes) => Sample(Enumerable.Range(0, 26).Select(seed =>
    {
        using var game = CrowdedFloor.Open(new GameOptions { Seed = seed }, dishes);
        return SecondsOf(() => game.Step(CrowdedFloor.SteadyFrames)) / CrowdedFloor.SteadyFrames;
    }).Skip(1));
}
