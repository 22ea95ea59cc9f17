using System.Numerics;
using Kelmora.Runtime.Game.Run.Augments;
using Kelmora.Runtime.Util.Serialized;

namespace Kelmora.Runtime.Game.Run.Stats;

/// <summary>The designer's numbers for a run, before augments. Times are in seconds.</summary>
public sealed class BaseValues
{
    /// <summary>Thousandths of a belt's length a second.</summary>
    public float baseConveyorSpeed;
    public float sushiMatBaseTime;
    public int baseDayTimeInSeconds;

    /// <summary>The length of the boss fight at the best possible score.</summary>
    public float bossTimeNumberOfNormalDays;
    public int startingMoney;
    public float containerRefillTime;

    /// <summary>The time between spawn ticks: X on the first day, Y once the boss is due.</summary>
    public Vector2 customerSpawnTickRate;
    public float customerBaseTipRatio;
    public int customerPatienceTime;
    public Augment[] startAugments = [];

    /// <summary>The sizes an order may have; repeating one makes it likelier.</summary>
    public int[] baseCustomerOrderTokens = [];
    public int baseRerolls;

    /// <summary>The game's speed: max during the boss fight, min after it.</summary>
    public MinMax gameIntensity;
    public AugmentPerTypeMaximum[] augmentMaximums = [];

    /// <summary>A day's points: min when it ran out, max when all of it was left.</summary>
    public MinMax earlyPayPointBonus;
    public int rentsNeededForBoss;

    /// <summary>The rents in turn; the first is also the reference for inflation.</summary>
    public int[] rents = [];
}
