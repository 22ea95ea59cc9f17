namespace Kelmora.Runtime.Game.Run;

/// <summary>The run's experience and level. Each gain is returned, for its pop-up.</summary>
/// <remarks>The hurdle is taken once, so a stored run resumes against today's hurdle.</remarks>
public sealed class ExperienceContainer(ExperienceConfig config, RunData? runData, ExperienceState experienceState)
{
    /// <summary>The run that owns this; kept for the debugger.</summary>
    public RunData? Owner { get; } = runData;

    private readonly float _nextLevelHurdle = config.baseLevelHurdle;

    public float GetXp() => experienceState.Xp;

    public int GetLevel() => experienceState.Level;

    public int GetHurdle() => (int)_nextLevelHurdle;

    public float GetExperienceNormalized() => GetXp() / _nextLevelHurdle;

    public bool ShouldLevelUp() => GetXp() >= _nextLevelHurdle;

    public void LevelUp()
    {
        experienceState.Xp = Math.Max(GetXp() - _nextLevelHurdle, 0);
        experienceState.Level++;
    }

    public float IncreaseXpForDishCreated(int numberOfIngredients) =>
        Gain(config.dishCreatedBaseExperience * numberOfIngredients);

    public float IncreaseXpForCustomerPaid(int numberOfDishes) =>
        Gain(config.customerAteDishBaseExperience * numberOfDishes);

    public float IncreaseXpForPoopCollected() => Gain(config.poopCollectedBaseExperience);

    public float IncreaseXpForDishCollected(int count) => Gain(config.emptyDishCollectedBaseExperience * count);

    public void IncreaseXp(int xpReward) => Gain(xpReward);

    private float Gain(float xp)
    {
        experienceState.Xp += xp;
        return xp;
    }
}
