using static System.FormattableString;

public sealed partial class AdMore
{
    public const float SectorDegrees = 45;

    private const float SpinSeconds = 8;
    private const float SpinDegreesPerSecond = 10000;
    private const float SlowestDegreesPerSecond = 40;
    private const float RevealSeconds = 2;

    /// <summary>The coins of each sector, clockwise from the pointer of a wheel at rest.</summary>
    public int[] 抽奖金 = [35, 40, 20, 5, 10, 25, 30, 15];

    /// <summary>Shapes the wheel's speed over a spin, from 0 to 1.</summary>
    public required Func<float, float> curve;

    private SceneObject? _turningWheel;
    private Routine? _reveal;
    private bool _isLocked;
    private int _sector;
    private float _spunSeconds;

    private SceneObject 抽奖 => Child("抽奖");

    private SceneObject 主抽奖 => Child(抽奖, "主抽奖");

    /// <summary>The sector that a roll from 0 to 100 wins.</summary>
    public static int SectorOf(int roll) => roll switch
    {
        >= 96 => 1,
        >= 86 => 0,
        >= 76 => 6,
        >= 66 => 5,
        >= 56 => 2,
        >= 11 => 7,
        >= 4 => 4,
        _ => 3,
    };

    public void raffleInit()
    {
        Bind(Child(主抽奖, "关闭"), () => _isLocked = false);
        Bind(Child(主抽奖, "领取"), InveteFun);
        BindClaims(Child(抽奖, "领取"), times =>
        {
            AddCoins(times * 抽奖金[_sector]);
            Child(抽奖, "领取").IsActive = false;
            Child(抽奖, "领取成功").IsActive = true;
        });
    }

    /// <summary>Draws a prize and sets the wheel spinning towards it.</summary>
    public void InveteFun()
    {
        if (_isLocked)
            return;
        _reveal?.Stop();
        var roll = Chance.Range(0, 101);
        Log.Info($"随机到 {roll}");
        (_isLocked, _sector, _spunSeconds, _turningWheel) = (true, SectorOf(roll), 0, Child(主抽奖, "wheelVideo"));
        Log.Info($"{抽奖金[_sector]}抽奖金，目标值{_sector * SectorDegrees}");
        MyHelper.FindChild<Label>(抽奖, "Text金")?.Text = Invariant($"{抽奖金[_sector]}金");
    }

    private void TurnWheel()
    {
        if (_turningWheel is not { } wheel)
            return;
        var progress = _spunSeconds / SpinSeconds;
        var speed = curve(Maths.Clamp01(progress)) * progress * SpinDegreesPerSecond;
        _spunSeconds += Clock.Delta;
        if (_spunSeconds > SpinSeconds)
        {
            // Measuring the way that is left keeps a long frame from carrying the wheel past its prize.
            speed = MathF.Max(speed, SlowestDegreesPerSecond);
            var target = _sector * SectorDegrees;
            if (speed * Clock.Delta >= (target - wheel.LocalRotation + 360) % 360)
            {
                (wheel.LocalRotation, _turningWheel) = (target, null);
                _reveal = StartRoutine(RevealPrize());
                return;
            }
        }
        wheel.LocalRotation = (wheel.LocalRotation + speed * Clock.Delta) % 360;
    }

    private IEnumerable<Wait> RevealPrize()
    {
        yield return Wait.Seconds(RevealSeconds);
        Child(抽奖, "领取").IsActive = true;
        _isLocked = false;
    }
}
