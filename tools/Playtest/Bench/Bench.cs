using System.Diagnostics;
using System.Text.Json;

namespace Kelmora.Playtest;

/// <summary>Measures a crowded late floor against the game's goals for speed and memory.</summary>
internal static class Bench
{
    private const int Dishes = 40;

    public static int Run(string[] arguments)
    {
        if (arguments is [StartUpBench.Switch, var subject])
            return StartUpBench.RunChild(subject);

        var (gameStart, emptyStart) = StartUpBench.Measure();
        var (logic, logicTenfold) = (LogicSeconds(Dishes), LogicSeconds(10 * Dishes));
        using var frames = new FrameBench();
        var memory = frames.MegabytesOverRuns(10);
        var steady = frames.MeasureSteady(Dishes);
        var eventful = frames.MeasureEventful(Dishes);
        (string Key, double Value, string Goal, string Detail)[] rows =
        [
            ("logic_speedup", 1 / (logic * TestGame.FramesPerSecond), ">= 100", $"{logic * 1e6:F0} us a step"),
            ("frame_ratio", steady.FrameMs / steady.BareMs, "<= 1.25",
                $"{steady.FrameMs:F1} ms against {steady.BareMs:F1} ms for {steady.Quads} quads"),
            ("frame_p99_ms", eventful[eventful.Length * 99 / 100], "<= 16.7", $"worst {eventful[^1]:F0} ms"),
            ("bytes_per_frame", steady.Bytes, "<= 16000", $"{steady.FullCollections} full collections"),
            ("growth", logicTenfold / logic, "<= 10", $"{logicTenfold * 1e6:F0} us a step with {10 * Dishes} dishes"),
            ("start_ratio", gameStart / emptyStart, "<= 2", $"{gameStart:F2} s against {emptyStart:F2} s"),
            ("peak_mb", memory.Peak, "<= 350", $"after each run: {string.Join(' ', memory.AfterEachRun)}"),
        ];

        foreach (var (key, value, goal, detail) in rows)
            Console.WriteLine($"{key,-16}{value,10:F2}  {goal,-9} {detail}");
        Console.WriteLine(JsonSerializer.Serialize(rows.ToDictionary(row => row.Key, row => Math.Round(row.Value, 2))));
        return 0;
    }

    public static double Median(IEnumerable<double> samples)
    {
        var sorted = samples.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    public static double SecondsOf(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>The time of one step without a window.</summary>
    private static double LogicSeconds(int dishes) => Median(Enumerable.Range(1, 25).Select(seed =>
    {
        using var game = CrowdedFloor.Open(new GameOptions { Seed = seed }, dishes);
        return SecondsOf(() => game.Step(CrowdedFloor.SteadyFrames)) / CrowdedFloor.SteadyFrames;
    }));
}
