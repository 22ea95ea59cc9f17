/*
 * Holds the plain values of a run as a save slot stores them. A new game fills it from the
 * balance, a save copies the live run and its restaurant into it, and the JSON reader builds it
 * from a stored document. Mend hands the record to RunStateRules, which changes it in place or
 * rejects it.
 */
using System.Text.Json.Serialization;
using Kelmora.Engine;
using Kelmora.Runtime.Game.Play;
using Kelmora.Runtime.Game.Progress;
using Kelmora.Runtime.Game.Run.Stats;

namespace Kelmora.Runtime.Game.Run;

/// <summary>A whole run: the start of a new one, and the document of a save slot.</summary>
/// <remarks>The members marked required are the run itself; without one of them a stored run is damaged.</remarks>
public sealed class RunState : IStoredDocument
{
    [JsonRequired]
    public float dayTime;
    public float earlyDayEnd;
    public float currentIntensity = 1;

    /// <summary>Whether the boss fight has begun.</summary>
    [JsonRequired]
    public bool allowIntensityChange;
    [JsonRequired]
    public float bossTime;
    [JsonRequired]
    public int rerollsLeft;
    [JsonRequired]
    public ExperienceState experienceState = new();

    // These two are absent from a blank record too.
    [JsonRequired]
    public ProgressState progressState = null!;
    [JsonRequired]
    public string[] augments = null!;
    /// <summary>
    /// Not required: a run stored without it keeps this empty floor, and Mend replaces a stored
    /// null.
    /// </summary>
    public RestaurantSaveState restaurantSaveState = new();
    public MaxPayForFoodEntry[] maxPayForFood = [];

    public RunState()
    {
    }

    /// <summary>
    /// The reader matches the parameter to the dayTime member by name, so the two must be renamed
    /// together.
    /// </summary>
    [JsonConstructor]
    public RunState(float dayTime)
    {
        this.dayTime = dayTime;
    }

    public RunState(BaseValues baseValues)
    {
        SetAugments(baseValues.startAugments);
        rerollsLeft = baseValues.baseRerolls;
        dayTime = baseValues.baseDayTimeInSeconds;
        progressState = new ProgressState { money = baseValues.startingMoney };
    }

    public RunState(RunData runData, Restaurant restaurant)
    {
        dayTime = runData.DayTime;
        earlyDayEnd = runData.EarlyDayEnd;
        currentIntensity = runData.CurrentIntensity;
        allowIntensityChange = runData.IsBossActive();
        bossTime = runData.BossTime;
        rerollsLeft = runData.RerollsLeft;
        SetAugments(runData.Augments);
        // Dishes are stored by id, because loading looks each one up again by that id.
        maxPayForFood = [.. runData.MaxPayForDish.Select(best => new MaxPayForFoodEntry(best.Key.GetId(), best.Value))];
        restaurantSaveState = new RestaurantSaveState(restaurant);
        progressState = new ProgressState
        {
            money = runData.GetMoney(),
            revenue = runData.GetRevenue(),
            fedGoblins = runData.GetGoblinsFed(),
            lastRentPaid = runData.GetLastRentPayment(),
            rentsPaid = runData.GetCountOfRentsPaid(),
            points = runData.GetPoints(),
        };
        experienceState = new ExperienceState { Xp = runData.Exp.GetXp(), Level = runData.Exp.GetLevel() };
    }

    public void Mend(DocumentMends mends) => RunStateRules.Mend(this, mends);

    private void SetAugments(IEnumerable<Augments.IAugment> owned)
    {
        // The order is kept, since mending replays the list to check what each level-up could have
        // offered.
        augments = [.. owned.Select(augment => augment.GetId())];
        // A run may own no augments, and reading the first of none would throw.
        if (augments.Length > 0)
            Log.Info($"augments:{augments[0]}");
    }
}
