/*
 * Stops the boss and fades the music on entry, then keeps the floor running until no customer is
 * left. FeedLandlordSequence takes over in that same frame, without waiting for the boss's flight
 * to end.
 */
namespace Kelmora.Runtime.Game.Control.RestaurantStates;

/// <summary>The boss time is up: the last customers finish, and the boss flies off.</summary>
public sealed class EndBossBattle : RestaurantState
{
    private const float MusicFadeSeconds = 2;
    private const float FlyOutSeconds = 1;

    public override void Enter()
    {
        StopBoss();
        AudioManager.TransitionToNoMusic(MusicFadeSeconds);
    }

    /// <summary>
    /// Closing the pause menu turns the normal music back on, so the silence has to be restored.
    /// </summary>
    public override void OnResume() => AudioManager.TransitionToNoMusic();

    public override void OnUpdate()
    {
        base.OnUpdate();
        Restaurant.OnUpdate();
        if (Restaurant.Customers is not [])
            return;

        var figure = Restaurant.GetInChildren<Boss>().Object;
        Tween.SequentialTween.Create(figure)
            .Move(figure, Restaurant.BossAnchors.spawnAnchor.Position, FlyOutSeconds, EasingFunctions.EaseOutCirc, true)
            .StartTween();
        StateMachine.ChangeState<FeedLandlordSequence>();
    }
}
