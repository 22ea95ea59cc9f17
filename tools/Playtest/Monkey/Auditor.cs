using Kelmora.Runtime.Game.Progress;
using Kelmora.Runtime.Game.Run;

namespace Kelmora.Playtest;

/// <summary>
/// Keeps its own books of a run, and fails when a rent, a day's points or an augment is doubled or lost.
/// It follows every slot, since a hasty tap on the save-slot screen may start or continue any of them.
/// </summary>
public sealed class Auditor(IReadOnlyDictionary<int, Tally>? saved = null)
{
    private const float Rounding = 0.01f;

    private readonly Dictionary<int, Tally> _saved = saved is null ? [] : new(saved);
    private Tally? _books;

    /// <summary>The books of each slot as of its last save; a slot that is empty has none.</summary>
    public IReadOnlyDictionary<int, Tally> Saved => _saved;

    /// <summary>Call after every frame.</summary>
    public void Check(TestGame game)
    {
        if (World.Find<GameStateMachine>() is not { Day: not null } machine)
        {
            _books = null;
            return;
        }

        var run = game.Run;
        var before = _books ?? Open(run, machine);
        var gained = run.GetPoints() - before.Points;
        var now = Read(run, before.DaysScored + (gained > 0 ? 1 : 0));
        _books = now;

        var state = machine.SuspendedState ?? machine.CurrentState;
        var unscored = now.Rents - now.DaysScored;
        Require(now.Rents - before.Rents is 0 or 1, "The count of rents jumped");
        Require(gained <= machine.baseValues.earlyPayPointBonus.max + Rounding, "A day gave too many points");
        Require(gained >= 0 || run.IsBossActive(), "Points were lost");
        Require(unscored >= 0, "A day was scored without its rent");
        Require(unscored <= 1, "Two rents were paid for one day");
        Require(
            unscored == 0 || state is not (SpawnCustomersState or BossBattleState)
                || game.Restaurant.IsMoneyDishOnBelt(),
            "A paid day was never scored");
        Require(state is not LoadGameWonState || now.Rents == run.GetRentsNeeded() + 1, "The run was won on credit");
        Require(run.GetMoney() >= 0, "The till is overdrawn");
        if (state is not (LoadChooseUpgradeState or ChooseUpgradeState))
            CheckAugments(now, machine);
    }

    /// <summary>Call with every text that is written to a slot.</summary>
    public void NoteSave(TestGame game, int slot, string text)
    {
        if (text == "")
        {
            _saved.Remove(slot);
            return;
        }

        Check(game);
        var books = _books ?? throw new PlayFailure($"Slot {slot} was written while no run was on the floor.");
        var played = game.Machine.activeSaveGameSlotIndex;
        if (slot != played)
            throw new PlayFailure($"The run of slot {played} was written to slot {slot}.");
        var points = DocumentJson.Read<RunState>(text).progressState.points;

        // A save made while the landlord is leaving is already scored for the day.
        _saved[slot] = books with { Points = points, DaysScored = books.DaysScored + (points > books.Points ? 1 : 0) };
    }

    private static Tally Read(RunData run, int daysScored) =>
        new(run.GetCountOfRentsPaid(), daysScored, run.GetPoints(), run.Exp.GetLevel(), run.Augments.Count);

    private Tally Open(RunData run, GameStateMachine machine)
    {
        var slot = machine.activeSaveGameSlotIndex;
        var expected = _saved.TryGetValue(slot, out var saved)
            ? saved
            : new Tally { Augments = machine.baseValues.startAugments.Length };
        var found = Read(run, expected.DaysScored);
        return found == expected
            ? found
            : throw new PlayFailure($"The run of slot {slot} was left as {expected} but is {found}.");
    }

    private void CheckAugments(Tally now, GameStateMachine machine)
    {
        var owed = now.Level + machine.baseValues.startAugments.Length - now.Augments;
        Require(owed >= 0, "A level gave two augments");
        Require(owed == 0 || machine.RunData.GetAllPossibleAugments() is [], "A level gave no augment");
    }

    private void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new PlayFailure($"{otherwise}: {_books}.");
    }
}
