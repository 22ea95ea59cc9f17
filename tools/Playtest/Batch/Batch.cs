using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;

namespace Kelmora.Playtest;

/// <summary>What the measuring commands share: seeded games on all cores, a table, and a last line of JSON.</summary>
public static class Batch
{
    /// <summary>The whole number that follows an option such as "--runs".</summary>
    public static int Option(string[] arguments, string name, int fallback) =>
        arguments.SkipWhile(argument => argument != name).Skip(1).FirstOrDefault() is { } value
            ? int.Parse(value, CultureInfo.InvariantCulture)
            : fallback;

    /// <summary>Plays every seed, a game to a thread. A failing seed is printed and left out of the results.</summary>
    public static List<T> Play<T>(string title, int firstSeed, int count, Func<int, T> play)
    {
        var results = new ConcurrentDictionary<int, T>();
        var done = 0;
        Parallel.ForEach(
            Partitioner.Create(Seeds(firstSeed, count), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            seed =>
            {
                try
                {
                    results[seed] = play(seed);
                }
                catch (Exception failure)
                {
                    Console.Error.WriteLine($"\r{title} failed; repeat it with --seed {seed}: {failure}");
                }
                Console.Error.Write($"\r{title} {Interlocked.Increment(ref done)}/{count}");
            });
        Console.Error.WriteLine();
        return [.. results.OrderBy(result => result.Key).Select(result => result.Value)];
    }

    /// <summary>So many seeds from the first on; past the largest they go on from the smallest.</summary>
    public static IEnumerable<int> Seeds(int first, int count) =>
        Enumerable.Range(0, count).Select(offset => unchecked(first + offset));

    /// <summary>Prints rows in aligned columns; the first row is the heading.</summary>
    public static void PrintTable(IReadOnlyList<string[]> rows)
    {
        var widths = rows[0].Select((_, column) => rows.Max(row => row[column].Length) + 2).ToArray();
        foreach (var row in rows)
            Console.WriteLine(string.Concat(row.Select((cell, column) => cell.PadRight(widths[column]))).TrimEnd());
        Console.WriteLine();
    }

    public static void PrintJson(object figures) => Console.WriteLine(JsonSerializer.Serialize(figures));

    /// <summary>The middle value, or 0 of none.</summary>
    public static double Median(IEnumerable<double> values) =>
        values.Order().ToArray() is { Length: > 0 } sorted
            ? (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2
            : 0;
}
