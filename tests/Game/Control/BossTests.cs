/*
 * Plays the boss battle from the boss's entrance to the end of the rush. Each test begins with the
 * last rent before the boss paid, lets the game run until a named state is reached, and then
 * compares what the floor shows with values read from the boss, its anchors or the run. Waiting on
 * states rather than fixed times keeps the tests independent of how long each phase lasts.
 */
using Kelmora.Tests.Play;

namespace Kelmora.Tests.Flow;

public sealed class BossTests
{
    [Fact]
    public void The_boss_comes_in_clear_and_silent_speaks_at_its_place_and_then_darkens_the_floor()
    {
        using var game = FlowSteps.OnTheEveOfTheBoss();
        game.PlayUntilIn<StartBossBattleAppearBossVisuals>();
        var boss = game.Restaurant.GetInChildren<Boss>();
        var anchors = game.Restaurant.BossAnchors;
        Assert.Equal(anchors.spawnAnchor.Position, boss.Object.Position);
        AssertLook(boss, speaking: false, gloom: 0);
        Assert.False(game.Restaurant.PiggyBank.Interactable);

        game.RunUntil(() => boss.text.IsActive);
        Assert.Equal(anchors.idleAnchor.Position, boss.Object.Position);
        AssertLook(boss, speaking: true, gloom: 0);

        game.PlayUntilIn<BossBattleState>();
        Assert.Equal(anchors.duringGameAnchor.Position, boss.Object.Position);
        AssertLook(boss, speaking: false, gloom: boss.maskStrength);
        // With a mask strength of zero the look checked above would equal the clear one, and the
        // darkening would go unproved.
        Assert.True(boss.maskStrength > 0);
        Assert.Single(game.Restaurant.AllInChildren<Boss>());
    }

    [Fact]
    public void Pause_the_book_and_a_level_up_in_the_battle_return_to_it_with_nothing_repeated()
    {
        using var game = FlowSteps.OnTheEveOfTheBoss();
        game.PlayUntilIn<BossBattleState>();
        var (bossTime, timeLeft) = (game.Run.BossTime, game.Run.DayTime);
        game.OpenAndCloseOverlays();
        Assert.True(game.IsIn<BossBattleState>());
        Assert.Equal(bossTime, game.Run.BossTime);
        // The overlays let a few frames of play pass, so the clock may lose up to half a second,
        // while the boss time must match exactly.
        Assert.InRange(game.Run.DayTime, timeLeft - 0.5f, timeLeft);

        var (level, augments) = (game.Run.Exp.GetLevel(), game.Run.Augments.Count);

        game.Run.Exp.IncreaseXp(game.Run.Exp.GetHurdle());
        // The battle is still the current state right after the experience is given, so the wait
        // also asks for a new card; otherwise it could end before the level-up opens.
        game.PlayUntil(() => game.Run.Augments.Count > augments && game.IsIn<BossBattleState>());

        Assert.Equal((level + 1, augments + 1), (game.Run.Exp.GetLevel(), game.Run.Augments.Count));
        Assert.True(game.Run.IsBossActive());
        Assert.Single(game.Restaurant.AllInChildren<Boss>());
    }

    [Fact]
    public void When_the_rush_is_over_the_plates_of_fed_guests_ask_for_a_tap_and_the_tap_lets_the_boss_go()
    {
        using var game = FlowSteps.OnTheEveOfTheBoss();
        game.PlayUntilIn<BossBattleState>();
        // A huge spawn interval keeps newcomers away, so the floor empties and the two guests
        // placed next are the only ones.
        game.Machine.baseValues.customerSpawnTickRate = new Vector2(1e9f);
        game.RunUntil(() => game.Restaurant.Customers is []);
        var guest = game.Guest(2, "RiceOnigiri");
        var onlooker = game.Guest(4, "TreasureBoat");
        game.Roll("Rice", "Rice", "Moss");
        game.RunUntil(() => guest.CustomerStateMachine.State is CustomerIsLeavingFedState);
        Assert.False(PlatesHint(guest).IsActiveInScene);

        game.Run.IncrementDayTime(game.Run.DayTime);
        game.PlayUntilIn<EndBossBattle>();
        game.RunUntil(() => !guest.IsPresent());
        // The fed guest has gone but its plates stand, so three more seconds must not carry the
        // game past this state.
        game.RunFor(3);
        Assert.True(game.IsIn<EndBossBattle>());
        Assert.True(PlatesHint(guest).IsActiveInScene);
        Assert.False(PlatesHint(onlooker).IsActiveInScene);

        game.Tap(guest.PlateStack);
        // The onlooker is never served and has to leave unaided, hence the long limit of 300
        // seconds.
        game.RunUntil(() => onlooker.IsDestroyed || !onlooker.IsPresent(), maxFrames: 300 * TestGame.FramesPerSecond);
        game.PlayUntilIn<FeedLandlordSequence>();
    }

    private static SceneObject PlatesHint(Customer guest) => guest.PlateStack.Object.FindChild("Plates hint")!;

    private static void AssertLook(Boss boss, bool speaking, float gloom)
    {
        Assert.Equal(speaking, boss.text.IsActive);
        Assert.All(boss.masks, mask => Assert.Equal(gloom, mask.Color.A, tolerance: 0.001f));
    }
}
