/*
 * Plays the home screen's daily sign-in and prize wheel by taps, then compares the coins and days
 * in Preferences with what the screen shows. HomeScreen.Open stores the given values before it
 * opens the scene, and its stopped clock keeps the day at 12.
 */
using System.Globalization;
using Kelmora.Design;

namespace Kelmora.Tests.Publisher;

public sealed class HomeTests
{
    /// <summary>
    /// WEEK counts the days claimed. After 2, the third day pays 15; after 6, the seventh pays 35
    /// doubled to 70; after 7 the week starts over, so the first day pays 5 doubled to 10 and WEEK
    /// becomes 1.
    /// </summary>
    [Theory]
    [InlineData(2, "单倍领取", 15, 3)]
    [InlineData(6, "双倍领取", 70, 7)]
    [InlineData(7, "双倍领取", 10, 1)]
    public void A_new_day_lights_the_next_day_of_the_week_and_pays_for_it(
        int claimedBefore, string claim, int coins, int claimedAfter)
    {
        using var game = HomeScreen.Open(stored: [("WEEK", $"{claimedBefore}"), ("DAY", "11")]);

        game.Tap("guang");
        game.Tap(claim);

        Assert.Equal(
            (coins, claimedAfter, 12),
            (Preferences.GetInt("Coin"), Preferences.GetInt("WEEK"), Preferences.GetInt("DAY")));
        Assert.Equal($"{coins}", game.Rewards().金Txt.Text);
        Assert.True(game.Shows("签到/签到成功"));
        var stamped = game.Part("签到/主签到").Children.Select(day => day.FindChild("ylq")!.IsActive);
        Assert.Equal(Enumerable.Range(0, 7).Select(day => day < claimedAfter), stamped);
    }

    [Fact]
    public void The_week_is_offered_once_a_launch_and_a_day_is_claimed_once()
    {
        using var game = HomeScreen.Open();
        game.Tap("guang");
        game.Tap("单倍领取");
        game.Tap("关闭");

        // Loading the scene again within one launch must neither offer the week again nor leave a
        // second AdMore behind.
        game.World.Scenes.LoadSingle(HomeScene.Name);
        game.RunFor(1);
        Assert.False(game.Shows("签到"));
        game.Tap("Sign in");
        game.RunFor(1);

        Assert.Null(game.FindTappable("guang"));
        Assert.Single(World.FindAll<AdMore>());
        Assert.Equal((5, 1), (Preferences.GetInt("Coin"), Preferences.GetInt("WEEK")));
    }

    [Theory]
    [InlineData(1, 1f / 60)]
    [InlineData(2, 1f / 60)]
    [InlineData(3, 1f / 60)]
    [InlineData(4, 0.1f)]
    [InlineData(5, 0.1f)]
    public void The_wheel_always_stops_and_pays_the_prize_under_its_pointer(int seed, float frameSeconds)
    {
        using var game = HomeScreen.Open(seed: seed);
        game.Tap("关闭");
        game.Tap("Wheel");
        game.Tap("领取");
        var frames = 0;
        // The limit is 20 seconds of game time whatever the frame length: about 1200 frames at
        // 1/60, or 200 at 0.1.
        while (game.FindTappable("单倍领取") is null && frames++ < 20 / frameSeconds)
            game.Step(seconds: frameSeconds);
        var upright = game.Part("抽奖/主抽奖/wheelVideo").Children
            .Single(sector => Math.Abs(Turn(sector)) < AdMore.SectorDegrees / 2);
        game.Tap("单倍领取");

        var prize = upright.Children.Select(part => part.Find<Label>()?.Text).First(text => text is not null);
        Assert.Equal(int.Parse(prize!, CultureInfo.InvariantCulture), Preferences.GetInt("Coin"));
        Assert.Equal($"{prize}金", MyHelper.FindChild<Label>(game.Part("抽奖/领取"), "Text金")!.Text);
        Assert.True(game.Shows("抽奖/领取成功"));
    }

    /// <summary>
    /// The pairs 3 and 4, 10 and 11, 55 and 56 sit on either side of a boundary, so rolls 11 and 55
    /// both win 15 coins.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 5)]
    [InlineData(3, 3, 5)]
    [InlineData(4, 4, 10)]
    [InlineData(10, 4, 10)]
    [InlineData(11, 7, 15)]
    [InlineData(55, 7, 15)]
    [InlineData(56, 2, 20)]
    [InlineData(75, 5, 25)]
    [InlineData(85, 6, 30)]
    [InlineData(95, 0, 35)]
    [InlineData(100, 1, 40)]
    public void Each_roll_wins_its_sector(int roll, int sector, int coins)
    {
        Assert.Equal(sector, AdMore.SectorOf(roll));
        Assert.Equal(coins, new AdMore { 金Txt = null!, 体力Txt = null!, curve = _ => 0 }.抽奖金[sector]);
    }

    /// <summary>
    /// Adds up the rotations from the sector to just below the root, then folds the sum into -180
    /// to 180, so that 350 becomes -10 and counts as close to upright.
    /// </summary>
    private static float Turn(SceneObject thing)
    {
        var turn = 0f;
        for (var above = thing; above.Parent is not null; above = above.Parent)
            turn += above.LocalRotation;
        return MathF.IEEERemainder(turn, 360);
    }
}
