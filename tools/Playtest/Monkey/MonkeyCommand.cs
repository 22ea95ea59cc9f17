namespace Kelmora.Playtest;

/// <summary>Lets monkeys loose on all cores until they have played so many game minutes between them.</summary>
internal static class MonkeyCommand
{
    private const int RunsPerCore = 4;
    private const double MinutesPerRun = 15;

    public static int Run(string[] arguments)
    {
        var minutes = Batch.Option(arguments, "--minutes", 600);
        var seed = Batch.Option(arguments, "--seed", 1);
        List<MonkeyReport> reports = [];
        while (Played() < minutes && reports.TrueForAll(report => report.Failure is null))
        {
            var runs = (int)Math.Min(
                Math.Ceiling((minutes - Played()) / MinutesPerRun), RunsPerCore * Environment.ProcessorCount);
            reports.AddRange(Batch.Play($"monkey, {Played():F0} of {minutes} minutes:", seed, runs, PlaySeed));
            seed = unchecked(seed + runs);
        }

        var stuck = reports.Count(report => report.IsStuck);
        var errors = reports.Count(report => report.Failure is not null) - stuck;
        var missed = AllStates().Except(reports.SelectMany(report => report.StatesPestered))
            .Select(state => state.Name);
        var unvisited = AllStates().Except(reports.SelectMany(report => report.StatesVisited))
            .Select(state => state.Name);
        Batch.PrintTable(
        [
            ["runs", "won", "game minutes", "pranks", "saves continued", "errors", "stuck"],
            [
                $"{reports.Count}", $"{reports.Count(report => report.Won)}", $"{Played():F0}",
                $"{reports.Sum(report => report.Pranks)}", $"{reports.Sum(report => report.SavesContinued)}",
                $"{errors}", $"{stuck}",
            ],
        ]);
        Console.WriteLine($"never reached: {string.Join(", ", unvisited.Order().DefaultIfEmpty("none"))}");
        Batch.PrintJson(new { game_minutes = (int)Played(), errors, stuck, states_missed = missed.Order() });
        return errors + stuck == 0 ? 0 : 1;

        double Played() => reports.Sum(report => report.GameMinutes);
    }

    private static MonkeyReport PlaySeed(int seed)
    {
        var report = Monkey.Play(seed);
        if (report.Failure is not null)
            Console.Error.WriteLine($"\nRepeat with --seed {seed} --minutes 1: {report.Failure}");
        return report;
    }

    private static IEnumerable<Type> AllStates() =>
        typeof(GameState).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(GameState)) && !type.IsAbstract);
}
