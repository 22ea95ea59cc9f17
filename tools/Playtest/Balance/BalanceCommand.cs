/*
 * Plays the same number of runs, from the same first seed, with an idle, a novice and an expert
 * bot, then prints two tables and a JSON summary. Batch reads the options, plays the runs and
 * prints; RunReport.Play simulates a single run. Wins filters the reports for nearly all figures
 * about won games, and Row turns one bot's reports into a line of the first table.
 */
namespace Kelmora.Playtest;

/// <summary>Lets bots of every skill play whole runs, and reports how hard and how long the game is.</summary>
internal static class BalanceCommand
{
    private const int BuildsShown = 8;

    public static int Run(string[] arguments)
    {
        var runs = Batch.Option(arguments, "--runs", 100);
        var firstSeed = Batch.Option(arguments, "--seed", 1);
        var framesPerSecond = Batch.Option(arguments, "--fps", 20);
        var bots = new[] { Skill.Idle, Skill.Novice, Skill.Expert }.ToDictionary(
            skill => skill,
            skill => Batch.Play(skill.Name, firstSeed, runs, seed => RunReport.Play(skill, seed, framesPerSecond)));

        Batch.PrintTable(
        [
            [
                "bot", "runs", "wins", "won: minutes", "level", "needed the boss", "last rent held: before, after boss",
                "takings a guest",
                "runs that paid rent 1, 2, ...",
            ],
            .. bots.Select(bot => Row(bot.Key, bot.Value)),
        ]);
        // Groups the expert's wins by build, most frequent first; only the top BuildsShown are
        // printed.
        var builds = Wins(bots[Skill.Expert]).CountBy(run => run.Build).OrderByDescending(build => build.Value);
        Batch.PrintTable(
        [
            ["expert's main card", "wins"],
            .. builds.Take(BuildsShown).Select(build => new[] { build.Key, $"{build.Value}" }),
        ]);

        // The medians below pool the wins of all three bots, unlike the win shares.
        var wins = Wins(bots.Values.SelectMany(reports => reports));
        Batch.PrintJson(new
        {
            idle_wins = WinShare(Skill.Idle),
            novice_wins = WinShare(Skill.Novice),
            expert_wins = WinShare(Skill.Expert),
            won_minutes = Math.Round(Batch.Median(wins.Select(run => run.Minutes)), 1),
            won_level = Batch.Median(wins.Select(run => (double)run.Level)),
        });
        // The exit code tells whether every bot delivered all its reports, not whether the balance
        // is good.
        return bots.Values.All(reports => reports.Count == runs) ? 0 : 1;

        double WinShare(Skill skill) => Math.Round((double)Wins(bots[skill]).Count / runs, 3);
    }

    private static List<RunReport> Wins(IEnumerable<RunReport> reports) => [.. reports.Where(run => run.Won)];

    private static string[] Row(Skill skill, List<RunReport> reports)
    {
        var wins = Wins(reports);
        // A run with n purses adds the indices 0 to n - 1, so each count is the number of runs
        // that got that far: purse counts of 3 and 1 give 2 1 1. Indices first appear in rising
        // order, which keeps the column in order.
        var rents = reports.SelectMany(run => Enumerable.Range(0, run.Purses.Count)).CountBy(rent => rent);
        return
        [
            skill.Name,
            $"{reports.Count}",
            $"{wins.Count}",
            $"{Batch.Median(wins.Select(run => run.Minutes)):F1}",
            $"{Batch.Median(wins.Select(run => (double)run.Level))}",
            $"{wins.Count(run => run.NeededBoss)}",
            $"{Share(run => run.BeforeBoss)}, {Share(run => run.AfterBoss)}",
            $"{Batch.Median(reports.Select(run => run.TakingsPerGuest)):F0}",
            string.Join(' ', rents.Select(rent => rent.Value)),
        ];

        // The median share of the last rent in the till, among the runs that met the boss.
        string Share(Func<RunReport, double?> moment) =>
            $"{Batch.Median(reports.Select(moment).OfType<double>()):P0}";
    }
}
