using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Kelmora.Playtest;

/// <summary>
/// Kills a game that saves without pause, again and again at random moments, and checks that the store it leaves is
/// whole and that the next launch continues it.
/// </summary>
internal static class KillsCommand
{
    private const string SaverSwitch = "--saver";
    private const string Ready = "saving";
    private const int LongestWaitMilliseconds = 1500;
    private const float FrameSeconds = 1f / 20;
    private static readonly TimeSpan StartUpPatience = TimeSpan.FromMinutes(2);

    public static int Run(string[] arguments)
    {
        if (arguments is [SaverSwitch, var folder, var saverSeed])
            return Save(folder, int.Parse(saverSeed, CultureInfo.InvariantCulture));

        var kills = Batch.Option(arguments, "--kills", 200);
        var firstSeed = Batch.Option(arguments, "--seed", 1);
        var workers = Math.Min(
            kills, Batch.Option(arguments, "--workers", Math.Max(1, Environment.ProcessorCount / 2)));
        var outcomes = new ConcurrentBag<Outcome>();
        Batch.Play("workers done:", firstSeed, workers, seed =>
        {
            var share = kills / workers + (seed - firstSeed < kills % workers ? 1 : 0);
            KillRepeatedly(seed, share, outcome =>
            {
                outcomes.Add(outcome);
                Console.Error.Write($"\rkills {outcomes.Count}/{kills}");
                if (outcome.Problem is not null)
                    Console.Error.WriteLine(
                        $"\nkill failed; repeat it with --seed {seed} --workers 1: {outcome.Problem}");
            });
            return seed;
        });

        var failures = outcomes.Count(outcome => outcome.Problem is not null);
        Batch.PrintTable(
        [
            ["workers", "kills", "with a run stored", "whole stores", "failures"],
            [
                $"{workers}", $"{outcomes.Count}", $"{outcomes.Count(outcome => outcome.HadRun)}",
                $"{outcomes.Count - failures}", $"{failures}",
            ],
        ]);
        Batch.PrintJson(new { kills = outcomes.Count, whole = outcomes.Count - failures, failures });
        return failures == 0 && outcomes.Count == kills ? 0 : 1;
    }

    /// <summary>One folder of saves, launched and killed over and over; stops at the first failure.</summary>
    private static void KillRepeatedly(int seed, int kills, Action<Outcome> report)
    {
        var luck = new Random(seed);

        // The documents check themselves against the game's content, which a game on this thread provides.
        using var reader = TestGame.Launch(new GameOptions { Seed = seed });
        var folder = Directory.CreateTempSubdirectory("pindrel-kills-").FullName;
        try
        {
            for (var kill = 0; kill < kills; kill++)
            {
                var outcome = KillOnce(folder, luck);
                report(outcome);
                if (outcome.Problem is not null)
                    return;
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Outcome KillOnce(string folder, Random luck)
    {
        var launch = new ProcessStartInfo(
            "dotnet", [typeof(KillsCommand).Assembly.Location, "kills", SaverSwitch, folder, $"{luck.Next()}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var saver = Process.Start(launch)!;
        var errors = saver.StandardError.ReadToEndAsync();
        var ready = saver.StandardOutput.ReadLineAsync();
        if (!ready.Wait(StartUpPatience) || ready.Result != Ready)
        {
            saver.Kill(entireProcessTree: true);
            saver.WaitForExit();
            return new Outcome(false, $"The game did not start again from its store: {errors.Result.Trim()}");
        }

        Thread.Sleep(luck.Next(LongestWaitMilliseconds));
        saver.Kill(entireProcessTree: true);
        saver.WaitForExit();
        return Inspect(folder);
    }

    /// <summary>What the next launch will find, read straight from the disk.</summary>
    private static Outcome Inspect(string folder)
    {
        if (Directory.GetFiles(folder, "*.damaged-*") is [var damaged, ..])
            return new Outcome(false, $"The store was set aside as {Path.GetFileName(damaged)}.");
        Dictionary<string, string> values;
        var previous = new Dictionary<string, string>();
        try
        {
            var path = Path.Combine(folder, FilePreferenceStore.FileName);
            values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [];
            // The copy before it must be whole too, since it is what a damaged store falls back on.
            if (File.Exists(path + ".previous"))
                previous = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path + ".previous"));
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            return new Outcome(false, $"The store or the copy before it cannot be read: {failure.Message}");
        }
        var problems = StoredDocuments.Problems(values)
            .Concat(StoredDocuments.Problems(previous ?? []).Select(problem => $"the copy before it: {problem}"))
            .ToList();
        return new Outcome(
            values.GetValueOrDefault(StoredDocuments.SlotKey(0)) is { Length: > 0 },
            problems is [] ? null : string.Join("; ", problems));
    }

    /// <summary>The game to be killed: it plays on and stores its run and profile after every frame.</summary>
    private static int Save(string folder, int seed)
    {
        var storeLog = new MemoryLog();
        using var store = new FilePreferenceStore(folder, storeLog);
        if (storeLog.Take(LogLevel.Error) is [var error, ..])
        {
            Console.Error.WriteLine(error);
            return 1;
        }
        using var game = TestGame.OnTheFloor(new GameOptions { Seed = seed, Store = store });
        var bot = new Bot(game, Skill.Expert, seed);
        Console.WriteLine(Ready);
        while (true)
        {
            bot.Act();
            game.Step(seconds: FrameSeconds);
            game.Machine.SaveRun();
            game.Machine.SaveGameManager.SaveGame();
        }
    }

    /// <param name="HadRun">Whether the first slot held a run.</param>
    /// <param name="Problem">What was found broken, or null.</param>
    private sealed record Outcome(bool HadRun, string? Problem);
}
