/*
 * Records snapshots of the store during one expert run, then launches the game many times, each on
 * a copy of a random snapshot with some documents damaged. Each launch draws its snapshot and
 * damage from its own seed, opens the slot chooser, and compares what every slot shows with the
 * damaged text as it was before the game opened it. Slots that offer a run are then played in
 * further launches on the same store, so what one launch writes is there for the next. The tallies
 * end in a table, a JSON line and the exit code.
 */
using Kelmora.Runtime.Game.Progress;

namespace Kelmora.Playtest;

/// <summary>
/// Launches the game on stores with damaged documents: it must always reach the main menu, and every slot must
/// either play or show that its run is damaged, with the damaged text kept.
/// </summary>
internal static class DamageCommand
{
    /// <summary>
    /// Inclusive: the count is drawn as 1 + Next(3), which gives 1, 2 or 3.
    /// </summary>
    private const int MostDamages = 3;
    private const float DropsPreviousChance = 0.5f;
    private const float PlayedSeconds = 3;
    private const float SnapshotSeconds = 40;

    public static int Run(string[] arguments)
    {
        var stores = Batch.Option(arguments, "--stores", 1000);
        var firstSeed = Batch.Option(arguments, "--seed", 1);
        var stored = StoresOfARun(firstSeed);
        var outcomes = Batch.Play("damaged stores", firstSeed, stores, seed => Launch(seed, stored));

        // A launch passes when its Problem is null; the tallies of a failed launch still count in
        // the sums below.
        var failures = outcomes.Where(outcome => outcome.Problem is not null).ToList();
        foreach (var failure in failures.Take(5))
            Console.Error.WriteLine($"repeat it with --seed {failure.Seed} --stores 1: {failure.Problem}");
        Batch.PrintTable(
        [
            [
                "stores", "reached the menu",
                "slots played", "of them mended", "slots shown damaged, text kept",
                "slots left empty", "failures",
            ],
            [
                $"{outcomes.Count}", $"{outcomes.Count(outcome => outcome.ReachedMenu)}",
                $"{outcomes.Sum(outcome => outcome.Played)}", $"{outcomes.Sum(outcome => outcome.Mended)}",
                $"{outcomes.Sum(outcome => outcome.ShownDamaged)}",
                $"{outcomes.Sum(outcome => outcome.Empty)}", $"{failures.Count}",
            ],
        ]);
        // Launches that gave no outcome count as failures here: with 1000 stores, 990 outcomes and
        // 2 problems, this reports 12. The exit code is 1 in that case too.
        Batch.PrintJson(new
        {
            stores = outcomes.Count,
            reached_menu = outcomes.Count(outcome => outcome.ReachedMenu),
            failures = failures.Count + stores - outcomes.Count,
        });
        return failures is [] && outcomes.Count == stores ? 0 : 1;
    }

    /// <summary>
    /// What the store holds at moments of an expert's run, with other moments of it in the other slots.
    /// </summary>
    private static List<Dictionary<string, string>> StoresOfARun(int seed)
    {
        var store = new MemoryPreferenceStore();
        var moments = new List<Dictionary<string, string>>();
        using (var game = TestGame.OnTheFloor(new GameOptions { Seed = seed, Store = store }))
        {
            var next = Clock.RealTime;
            new Bot(game, Skill.Expert, seed).FinishRun(afterFrame: () =>
            {
                // A moment without a run in slot 0 is skipped without moving the due time, so the
                // first snapshot comes on the first frame that finds a stored run.
                if (Clock.RealTime < next || store.Get(StoredDocuments.SlotKey(0)) is not { Length: > 0 })
                    return;
                // Counted from the last due time rather than from now, so a late snapshot does not
                // shift the ones after it.
                next += SnapshotSeconds;
                // The values are copied, because the run goes on writing to the same store.
                moments.Add(new(store.Values));
            });
        }

        var luck = new Random(seed);
        foreach (var moment in moments)
        {
            // Slots from 1 up get slot 0's text from a random moment, the document and its
            // previous copy from the same one so that they belong together. Only keys of other
            // slots are written, so slot 0 of each moment stays intact as a source for the rest. A
            // key the other moment lacks becomes an empty text.
            for (var slot = 1; slot < RunStateManager.SlotCount; slot++)
            {
                var other = moments[luck.Next(moments.Count)];
                foreach (var key in new[] { DefaultFileSaver.KeyOf, DefaultFileSaver.PreviousKeyOf }
                    .Select(keyOf => keyOf(RunStateManager.GetRunStateFileName(0))))
                    moment[key.Replace("_0.", $"_{slot}.", StringComparison.Ordinal)] =
                        other.GetValueOrDefault(key, "");
            }
        }
        return moments;
    }

    /// <summary>
    /// Once the damage is done, an exception becomes the outcome's Problem instead of leaving this
    /// method, so one bad store does not hide the tallies already made for it.
    /// </summary>
    private static Outcome Launch(int seed, List<Dictionary<string, string>> stored)
    {
        var luck = new Random(seed);
        var store = new MemoryPreferenceStore();
        // Copied entry by entry, since the snapshots are shared by the launches and must not take
        // on this one's damage.
        foreach (var (key, value) in stored[luck.Next(stored.Count)])
            store.Values[key] = value;
        var damagedKeys = DamageSome(store, luck);
        // Taken after the damage and before the launch, because the game may rewrite the store;
        // the checks below need the text it was given.
        var damaged = new Dictionary<string, string>(store.Values);
        var outcome = new Outcome(seed);
        try
        {
            (bool HasRun, bool IsDamaged)[] slots;
            using (var game = TestGame.Launch(new GameOptions { Seed = seed, Store = store }))
            {
                game.ExpectsErrors = true;
                game.PassStartScreen();
                outcome = outcome with { ReachedMenu = true };
                game.Tap("Play");
                game.RunUntil(() => World.Find<ChooseSaveGame>() is not null);
                // Read into an array while the game is still open, as the checks run after it is
                // disposed.
                slots = [.. World.Require<ChooseSaveGame>().Slots.Select(slot => (slot.HasRun(), slot.IsDamaged))];
            }

            for (var slot = 0; slot < slots.Length; slot++)
            {
                var text = damaged.GetValueOrDefault(StoredDocuments.SlotKey(slot), "");
                // Looks for the exact damaged text under a set-aside key, whichever slot that key
                // belongs to.
                var isKept = store.Values.Any(entry => entry.Key.StartsWith("DAMAGED", StringComparison.Ordinal)
                    && entry.Value == text);
                if (slots[slot].HasRun)
                {
                    Play(slot, seed, store);
                    outcome = outcome with
                    {
                        Played = outcome.Played + 1,
                        Mended = outcome.Mended + (isKept ? 1 : 0),
                    };
                }
                else if (text == "")
                {
                    outcome = outcome with { Empty = outcome.Empty + 1 };
                }
                else if (slots[slot].IsDamaged && isKept)
                {
                    // Both conditions are needed: a slot marked as damaged whose text was not kept
                    // falls through to the failure below.
                    outcome = outcome with { ShownDamaged = outcome.ShownDamaged + 1 };
                }
                else
                {
                    // A player would start a new run over it, not knowing that a run was there.
                    throw new PlayFailure($"Slot {slot} shows empty, though it held a run: {Shorten(text)}");
                }
            }
        }
        catch (Exception failure)
        {
            var what = failure is PlayFailure ? failure.Message : failure.ToString();
            outcome = outcome with { Problem = $"{what}\n  damaged: {string.Join(", ", damagedKeys)}" };
        }
        return outcome;
    }

    /// <summary>Damages one to three documents, and says how.</summary>
    private static List<string> DamageSome(MemoryPreferenceStore store, Random luck)
    {
        // Fixed as an array before the values change. It must not be empty, or the draw below has
        // nothing to index; the snapshots ensure this by holding a run in slot 0.
        var documents = store.Values
            .Where(entry => entry.Value != "" && !entry.Key.StartsWith("DAMAGED", StringComparison.Ordinal))
            .Select(entry => entry.Key)
            .ToArray();
        var done = new List<string>();
        for (var damages = 1 + luck.Next(MostDamages); damages > 0; damages--)
        {
            // The same document can be drawn twice, and the second damage then applies to the
            // already damaged text.
            var key = documents[luck.Next(documents.Length)];
            var kind = Damage.Kinds[luck.Next(Damage.Kinds.Length)];
            store.Values[key] = Damage.Apply(kind, store.Values[key], luck);
            done.Add($"{key} {kind}");
            // Emptying the previous copy as well leaves the game no earlier text to fall back on.
            // The key keeps its ending: DATA followed by a name becomes PREVIOUS followed by the
            // same name.
            if (luck.NextSingle() < DropsPreviousChance && key.StartsWith("DATA", StringComparison.Ordinal))
                store.Values["PREVIOUS" + key["DATA".Length..]] = "";
        }
        return done;
    }

    /// <summary>Continues a slot in a fresh launch, and plays on without a single error.</summary>
    private static void Play(int slot, int seed, IPreferenceStore store)
    {
        using var game = TestGame.Launch(new GameOptions { Seed = seed, Store = store });
        game.ExpectsErrors = true;
        game.PassStartScreen();
        game.StartSlot(slot);
        if (World.Find<Restaurant>() is null)
            throw new PlayFailure($"Slot {slot} shows a run, but it did not open on the floor.");
        // Errors logged while opening the damaged store are taken out first; only then are errors
        // no longer expected, so the play below is judged on its own.
        game.Log.Take(LogLevel.Error);
        game.ExpectsErrors = false;
        var bot = new Bot(game, Skill.Expert, seed) { Slot = slot };
        for (var end = Clock.RealTime + PlayedSeconds; Clock.RealTime < end;)
        {
            bot.Act();
            game.Step();
        }
    }

    private static string Shorten(string text) => text.Length > 120 ? text[..120] + "…" : text;

    /// <param name="Played">Slots that continued into play.</param>
    /// <param name="Mended">Slots that continued into play on a mended text, the text as it was being kept.</param>
    /// <param name="ShownDamaged">Slots shown as damaged, with their text kept; they can only be deleted.</param>
    /// <param name="Empty">Slots that were empty before the damage.</param>
    private sealed record Outcome(
        int Seed, bool ReachedMenu = false, int Played = 0, int Mended = 0, int ShownDamaged = 0, int Empty = 0)
    {
        /// <summary>
        /// Null unless the launch failed; otherwise the reason, followed by the damaged keys and
        /// the kind of damage done to each.
        /// </summary>
        public string? Problem { get; init; }
    }
}
