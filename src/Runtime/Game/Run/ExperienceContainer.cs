namespace Kelmora.Runtime.Game.Run;

/// <summary>The run's experience and level. Each gain is returned, for its pop-up.</summary>
/// <remarks>The hurdle is taken once, so a stored run resumes against today's hurdle.</remarks>
public sealed class ExperienceContainer(ExperienceConfig config, RunData? runData, ExperienceState experienceState)
{
    private readonly ExperienceState _experienceState = experienceState;
    private readonly float _nextLevelHurdle = config.baseLevelHurdle;
    private readonly ExperienceConfig _config = config;
    private readonly RunData? _runData = runData;

    /// <summary>The run that owns this; kept for the debugger.</summary>
    public RunData? Owner => _runData;

    public float GetXp() => _experienceState.Xp;

    public int GetLevel() => _experienceState.Level;

    public int GetHurdle() => (int)_nextLevelHurdle;

    public float GetExperienceNormalized() => GetXp() / _nextLevelHurdle;

    public bool ShouldLevelUp() => GetXp() >= _nextLevelHurdle;

    public void LevelUp()
    {
        _experienceState.Xp = Math.Max(GetXp() - _nextLevelHurdle, 0);
        _experienceState.Level++;
    }

    public float IncreaseXpForDishCreated(int numberOfIngredients) =>
        Gain(_config.dishCreatedBaseExperience * numberOfIngredients);

    public float IncreaseXpForCustomerPaid(int numberOfDishes) =>
        Gain(_config.customerAteDishBaseExperience * numberOfDishes);

    public float IncreaseXpForPoopCollected() => Gain(_config.poopCollectedBaseExperience);

    public float IncreaseXpForDishCollected(int count) => Gain(_config.emptyDishCollectedBaseExperience * count);

    public void IncreaseXp(int xpReward) => Gain(xpReward);

    private float Gain(float xp)
    {
        _experienceState.Xp += xp;
        return xp;
    }
}
