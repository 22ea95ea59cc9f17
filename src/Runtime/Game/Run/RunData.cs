using Kelmora.Engine;
using Kelmora.Runtime.Game.Run.Augments;
using Kelmora.Runtime.Game.Run.Data;
using Kelmora.Runtime.Game.Run.Stats;
using Kelmora.Runtime.Util;

namespace Kelmora.Runtime.Game.Run;

/// <summary>The live run. Every rule of the floor and the flow asks it; it changes only when told to.</summary>
public sealed partial class RunData : Component
{
    private static readonly WorldLocal<OnNullCache<RunData>> Active = new(() => new(World.Find<RunData>));

    private readonly Commitable<float> _dayTime = new(0);
    private BaseValues _baseValues = new();
    private bool _isBossActive;

    // Until a run is loaded this is an empty one, so that the glossary can ask what is owned.
    public RunData()
    {
        _applier = new AugmentApplier(this);
    }

    public static RunData ActiveData => Active.Value.Get()!;

    /// <summary>The record the run was started from; the restaurant rebuilds the floor from it.</summary>
    public RunState InitialState { get; private set; } = new();

    public ExperienceContainer Exp { get; set; } = new(new ExperienceConfig(), null, new ExperienceState());

    /// <summary>The seconds left of the day, or of the boss fight.</summary>
    public float DayTime => _dayTime.GetCommitedValue();

    /// <summary>The seconds that were left when the last day was ended.</summary>
    public float EarlyDayEnd { get; private set; }

    /// <summary>The full length of the boss fight; 0 before it.</summary>
    public float BossTime { get; private set; }

    public int RerollsLeft { get; private set; }

    /// <summary>The factor on the speed of belts and customers.</summary>
    public float CurrentIntensity { get; private set; }

    public float CurrentIntensityFraction =>
        (CurrentIntensity - _baseValues.gameIntensity.min)
        / (_baseValues.gameIntensity.max - _baseValues.gameIntensity.min);

    /// <summary>Starts a new or stored run. A stored one has been through <see cref="RunState.Mend"/>.</summary>
    public void LoadRunState(RunState runState, BaseValues baseValues, ExperienceConfig experienceConfig)
    {
        InitialState = runState;
        Log.Info("LoadRunState");
        _baseValues = baseValues;
        Log.Info($"{baseValues.rents.Length}");
        Log.Info("LoadSaveData(runState);");
        LoadSaveData(runState);
        _progressionHandler = new ProgressionHandler(runState.progressState);
        Exp = new ExperienceContainer(experienceConfig, this, runState.experienceState);
    }

    private void LoadSaveData(RunState runState)
    {
        _dayTime.SetValueAndCommit(runState.dayTime);
        _isBossActive = runState.allowIntensityChange;
        CurrentIntensity = runState.currentIntensity;
        EarlyDayEnd = runState.earlyDayEnd;
        BossTime = runState.bossTime;
        RerollsLeft = runState.rerollsLeft;
        LoadAugments(runState.augments);
        LoadBestPrices(runState.maxPayForFood);
    }

    public void IncrementDayTime(float deltaTime) => _dayTime.SetValueAndCommit(_dayTime.GetValue() - deltaTime);

    public bool IsDayOver() => _dayTime.GetValue() <= 0;

    public void StartNormalDay() => _dayTime.SetValueAndCommit(GetFullDayTime());

    public void EndDayEarly()
    {
        EarlyDayEnd = _dayTime.GetValue();
        _dayTime.SetValueAndCommit(0);
    }

    public float GetDayTime01() => DayTime / GetFullDayTime();

    public float GetEarlyDayEndTime01() => EarlyDayEnd / GetFullDayTime();

    public float GetFullDayTime() => _baseValues.baseDayTimeInSeconds;

    public bool IsBossDue() => GetCountOfRentsPaid() >= GetRentsNeeded();

    public bool IsBossActive() => _isBossActive;

    /// <summary>The points gathered, as a share of the most that the days before the boss can give.</summary>
    public float GetBossTimeRatio() => GetPoints() / (_baseValues.earlyPayPointBonus.max * GetRentsNeeded());

    public float GetBossTime() => _baseValues.bossTimeNumberOfNormalDays * GetFullDayTime() * GetBossTimeRatio();

    public float GetBossTime01() => BossTime > 0 ? DayTime / BossTime : 0;

    public void ConvertPointsToBossTime()
    {
        BossTime = GetBossTime();
        _dayTime.SetValueAndCommit(BossTime);
        _progressionHandler.ClearPoints();
    }

    public void StartBossFight()
    {
        _isBossActive = true;
        CurrentIntensity = _baseValues.gameIntensity.max;
    }

    /// <summary>Slows the game down again; the boss stays active until the run ends.</summary>
    public void ResetBossIntensity() => CurrentIntensity = _baseValues.gameIntensity.min;

    public float GetIntensityAdjustedDeltaTime(float delta) => CurrentIntensity * delta;

    public float GetIntensityAdjustedTotalTime(float baseSpeed) => baseSpeed / CurrentIntensity;

    public int GetRerollsLeft() => RerollsLeft;

    public bool AnyRerollsLeft() => RerollsLeft > 0;

    public void UseReroll() => RerollsLeft--;
}
