/*
 * Enter switches input off, places the boss at the spawn anchor and hands the rest to one chain of
 * tweens. The chain's callback moves on to BossBattleState, and Exit gives input back. The floor
 * is not ticked here, since OnUpdate is only the inherited one.
 */
namespace Kelmora.Runtime.Game.Control.RestaurantStates;

/// <summary>A random boss flies in, says its line and takes its corner.</summary>
public sealed class StartBossBattleAppearBossVisuals : RestaurantState
{
    private const float FlyInSeconds = 1;
    private const float SpeechSeconds = 2;
    private const float StepBackSeconds = 0.5f;

    public override void Enter()
    {
        Restaurant.DisableAllInteraction();
        AudioManager.TransitionToNormal();
        BackgroundMusic.SetMusicToBossFight();

        var anchors = Restaurant.BossAnchors;
        var boss = Template.Copy(Resources.LoadAll<Boss>("Bosses").PickRandom(), anchors.Object);
        var figure = boss.Object;
        figure.Position = anchors.spawnAnchor.Position;

        // The tweens live on the figure, so that they end with the restaurant.
        var stepBack = Tween.ParallelTween.Create(figure)
            .Stitch(boss.Fade())
            .Move(figure, anchors.duringGameAnchor.Position, StepBackSeconds, EasingFunctions.EaseInOutCirc, true);
        // The chain lasts 1 + 2 + 0.5 = 3.5 seconds, provided the fade stitched into the step back
        // takes no longer than that step.
        Tween.SequentialTween.Create(figure)
            .Move(figure, anchors.idleAnchor.Position, FlyInSeconds, EasingFunctions.EaseOutCirc, true)
            .Do(boss.ShowText)
            .Wait(SpeechSeconds)
            .Do(boss.HideText)
            .Stitch(stepBack)
            .StartTween(ProceedTo<BossBattleState>);
    }

    /// <summary>
    /// Read through the state machine with a null check, because the inherited property requires a
    /// restaurant and this state may be left when there is none.
    /// </summary>
    public override void Exit() => StateMachine.Restaurant?.EnableAllInteraction();
}
