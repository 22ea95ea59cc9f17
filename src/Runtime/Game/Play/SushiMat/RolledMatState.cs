namespace Kelmora.Runtime.Game.Play.SushiMat;

/// <summary>The mat is rolled up; after the roll time it gives its dish, and with luck some copies.</summary>
public sealed class RolledMatState : SushiMatState
{
    private const float SecondsBetweenExtras = 0.1f;
    private const float WobbleSpeed = 20;

    private float _rollTime;
    private float _extraChance;
    private readonly Wobbler _wobbler = new();

    private readonly WobbleData _wobbleData = new()
    {
        xWobbleIntensity = new Vector2(0.98f, 1.02f),
        yWobbleIntensity = new Vector2(0.98f, 1.02f),
        xWobbleSpeed = 1,
        yWobbleSpeed = 2,
    };

    /// <summary>A chance of 2.5 is two certain extras and an even chance of a third.</summary>
    public static int GetExtraProduction(float chance)
    {
        var extras = 0;
        for (; chance > 0; chance--)
        {
            if (chance > Chance.Value)
                extras++;
        }
        return extras;
    }

    public override void Enter()
    {
        // Both are fixed for this roll, whatever is picked while it rolls.
        _rollTime = Mat.GetRolledUpTime();
        _extraChance = Mat.GetExtraProductionChance();
        Mat.SetupConstruct();
        Mat.HideIngredients();
        Mat.ShowRolled();
        Mat.ShowRolledMatVisualFeedback();
        StartRoutine(Roll());
    }

    public override void Exit() => Mat.GetRolledVisuals().LocalScale = Vector2.One;

    public override void OnUpdate() => _wobbler.AnimateWobble(Mat.GetRolledVisuals(), _wobbleData, WobbleSpeed);

    public override bool OnAddIngredient(IIngredient food) => false;

    public override void OnRoll() { }

    private IEnumerable<Wait> Roll()
    {
        yield return Wait.Seconds(_rollTime);
        Mat.ConstructDish();
        Mat.IncreaseXPForDish();
        for (var extras = GetExtraProduction(_extraChance); extras > 0; extras--)
        {
            yield return Wait.Seconds(SecondsBetweenExtras);
            Mat.ConstructDish();
        }
        Mat.PlayFinishedSound();
        stateMachine.ChangeState<OpenMatState>();
    }
}
