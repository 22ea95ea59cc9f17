using Kelmora.Engine;
using Kelmora.Runtime.Game.Run.Augments;
using Kelmora.Runtime.Game.Run.Data;
using Kelmora.Runtime.Game.Run.Stats;
using Kelmora.Runtime.Util;

namespace Kelmora.Runtime.Game.Run;

/// <summary>The live run. Every rule of the floor and the flow asks it; it changes only when told to.</summary>
public sealed partial class RunData : Component
{
    private static readonly WorldLocal<OnNullCache<RunData>> activeData = new(() => new(World.Find<RunData>));

    private BaseValues _baseValues = new();
    private ExperienceConfig _experienceConfig = new();
    private RunState _initialState = new();
    private readonly Commitable<float> _dayTime = new(0);
    private float _bossTime;
    private int _rerollsLeft;
    private float _currentIntensity;
    private bool _isBossActive;
    private float _earlyDayEndTime;

    // Until a run is loaded this is an empty one, so that the glossary can ask what is owned.
    public RunData()
    {
        _applier = new AugmentApplier(this);
    }

    public static RunData ActiveData => activeData.Value.Get()!;

    /// <summary>The record the run was started from; the restaurant rebuilds the floor from it.</summary>
    public RunState InitialState => _initialState;

    public ExperienceContainer Exp { get; set; } = new(new ExperienceConfig(), null, new ExperienceState());

    /// <summary>The seconds left of the day, or of the boss fight.</summary>
    public float DayTime => _dayTime.GetCommitedValue();

    /// <summary>The seconds that were left when the last day was ended.</summary>
    public float EarlyDayEnd => _earlyDayEndTime;

    /// <summary>The full length of the boss fight; 0 before it.</summary>
    public float BossTime => _bossTime;

    public int RerollsLeft => _rerollsLeft;

    /// <summary>The factor on the speed of belts and customers.</summary>
    public float CurrentIntensity => _currentIntensity;

    public float CurrentIntensityFraction =>
        (_currentIntensity - _baseValues.gameIntensity.min)
        / (_baseValues.gameIntensity.max - _baseValues.gameIntensity.min);

    /// <summary>Starts a new or stored run. A stored one has been through <see cref="RunState.Mend"/>.</summary>
    public void LoadRunState(RunState runState, BaseValues baseValues, ExperienceConfig experienceConfig)
    {
        _initialState = runState;
        Log.Info("LoadRunState");
        _baseValues = baseValues;
        Log.Info($"{baseValues.rents.Length}");
        _experienceConfig = experienceConfig;
        Log.Info("LoadSaveData(runState);");
        LoadSaveData(runState);
        _progressionHandler = new ProgressionHandler(runState.progressState);
        Exp = new ExperienceContainer(_experienceConfig, this, runState.experienceState);
    }

    private void LoadSaveData(RunState runState)
    {
        _dayTime.SetValueAndCommit(runState.dayTime);
        _isBossActive = runState.allowIntensityChange;
        _currentIntensity = runState.currentIntensity;
        _earlyDayEndTime = runState.earlyDayEnd;
        _bossTime = runState.bossTime;
        _rerollsLeft = runState.rerollsLeft;
        LoadAugments(runState.augments);
        LoadBestPrices(runState.maxPayForFood);
    }

    public void IncrementDayTime(float deltaTime) => _dayTime.SetValueAndCommit(_dayTime.GetValue() - deltaTime);

    public bool IsDayOver() => _dayTime.GetValue() <= 0;

    public void StartNormalDay() => _dayTime.SetValueAndCommit(GetFullDayTime());

    public void EndDayEarly()
    {
        _earlyDayEndTime = _dayTime.GetValue();
        _dayTime.SetValueAndCommit(0);
    }

    public float GetDayTime01() => DayTime / GetFullDayTime();

    public float GetEarlyDayEndTime01() => _earlyDayEndTime / GetFullDayTime();

    public float GetFullDayTime() => _baseValues.baseDayTimeInSeconds;

    public bool IsBossDue() => GetCountOfRentsPaid() >= GetRentsNeeded();

    public bool IsBossActive() => _isBossActive;

    /// <summary>The points gathered, as a share of the most that the days before the boss can give.</summary>
    public float GetBossTimeRatio() => GetPoints() / (_baseValues.earlyPayPointBonus.max * GetRentsNeeded());

    public float GetBossTime() => _baseValues.bossTimeNumberOfNormalDays * GetFullDayTime() * GetBossTimeRatio();

    public float GetBossTime01() => _bossTime > 0 ? DayTime / _bossTime : 0;

    public void ConvertPointsToBossTime()
    {
        _bossTime = GetBossTime();
        _dayTime.SetValueAndCommit(_bossTime);
        _progressionHandler.ClearPoints();
    }

    public void StartBossFight()
    {
        _isBossActive = true;
        _currentIntensity = _baseValues.gameIntensity.max;
    }

    /// <summary>Slows the game down again; the boss stays active until the run ends.</summary>
    public void ResetBossIntensity() => _currentIntensity = _baseValues.gameIntensity.min;

    public float GetIntensityAdjustedDeltaTime(float delta) => _currentIntensity * delta;

    public float GetIntensityAdjustedTotalTime(float baseSpeed) => baseSpeed / _currentIntensity;

    public int GetRerollsLeft() => _rerollsLeft;

    public bool AnyRerollsLeft() => _rerollsLeft > 0;

    public void UseReroll() => _rerollsLeft--;
}
