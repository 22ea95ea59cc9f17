/*
 * Checks the stamina on the home screen: how it is granted, grows back with time, is spent by the
 * start button and is bought with coins. The state lives in Preferences: TiLi is the stamina and
 * beforeTime the moment it is counted from, in Unix milliseconds written as text. Each test seeds
 * those values, opens the home screen, which settles the time passed, and then compares the stored
 * numbers with the shown text.
 */
using System.Globalization;
using Kelmora.Design;

namespace Kelmora.Tests.Publisher;

public sealed class StaminaTests
{
    [Fact]
    public void A_first_start_grants_ten_stamina_and_starts_no_clock()
    {
        using var game = HomeScreen.Open();

        // TiLiFirst becomes 1 with the grant; the other tests store it beforehand so that their
        // own stamina stands.
        Assert.Equal((10, 1), (Preferences.GetInt("TiLi"), Preferences.GetInt("TiLiFirst")));
        Assert.Null(game.Store.Get("beforeTime"));
        Assert.Equal("10", game.Rewards().体力Txt.Text);
    }

    /// <summary>
    /// Five minutes give 9 + 2, capped at 10, while one minute gives nothing and keeps the old
    /// time. Seven minutes give 4 + 3 = 7 and the count restarts from now, dropping the odd minute.
    /// Full stamina leaves the time alone, and an unreadable time fills it up. In 2040, seconds
    /// since 1970 no longer fit in 32 signed bits.
    /// </summary>
    [Theory]
    [InlineData(2025, 9, "-5", 10, true)]
    [InlineData(2025, 10, "-60", 10, false)]
    [InlineData(2025, 3, "-1", 3, false)]
    [InlineData(2025, 3, "soon", 10, true)]
    [InlineData(2040, 4, "-7", 7, true)]
    public void Stamina_grows_back_one_every_two_minutes_up_to_ten(
        int year, int stamina, string minutesAgo, int expected, bool clockRestarts)
    {
        var clock = StoppedClock.At(year, 3, 12);
        var now = clock.Now.ToUnixTimeMilliseconds();
        var before = int.TryParse(minutesAgo, CultureInfo.InvariantCulture, out var minutes)
            ? $"{now + minutes * 60_000L}"
            : minutesAgo;
        using var game = HomeScreen.Open(
            clock, stored: [("TiLiFirst", "1"), ("TiLi", $"{stamina}"), ("beforeTime", before)]);

        Assert.Equal(expected, Preferences.GetInt("TiLi"));
        Assert.Equal(clockRestarts ? $"{now}" : before, Preferences.GetString("beforeTime"));
        Assert.Equal($"{expected}", game.Rewards().体力Txt.Text);
    }

    [Fact]
    public void Time_at_full_stamina_counts_once_some_is_spent()
    {
        var clock = StoppedClock.At(2025, 3, 12);
        var hourAgo = $"{clock.Now.ToUnixTimeMilliseconds() - 3_600_000}";
        using var game = HomeScreen.Open(clock, stored: [("TiLiFirst", "1"), ("TiLi", "10"), ("beforeTime", hourAgo)]);

        // The call spends a point as well as answering. The stored time is still an hour old, so
        // the point returns during the run below.
        Assert.True(game.Rewards().judgeHaveTiLi());
        Assert.Equal(9, Preferences.GetInt("TiLi"));
        game.RunFor(121);

        Assert.Equal(10, Preferences.GetInt("TiLi"));
        Assert.Equal($"{clock.Now.ToUnixTimeMilliseconds()}", Preferences.GetString("beforeTime"));
    }

    [Fact]
    public void The_start_button_spends_stamina_and_opens_the_game()
    {
        using var game = HomeScreen.Open(stored: [("TiLiFirst", "1"), ("TiLi", "2"), HomeScreen.JustToppedUp]);
        game.Tap("关闭");

        game.Tap("开始游戏");
        game.Step();

        Assert.Equal(1, Preferences.GetInt("TiLi"));
        Assert.Equal(HomeScene.FirstLevel, game.World.Scenes.Loaded[1].Name);
        // Plays on until customers arrive, which shows that the opened scene is a working level.
        game.PassStartScreen();
        game.Machine.SaveGameManager.ActiveSave.SetAllTutorialsTo(true);
        game.StartSlot(0);
        game.RunUntil(() => game.Restaurant.Customers.Any());
    }

    [Theory]
    [InlineData("4")]
    [InlineData("-1")]
    [InlineData("2147483647")]
    public void A_stored_level_without_a_scene_costs_no_stamina_and_leaves_the_page_to_tap(string level)
    {
        using var game = HomeScreen.Open(
            stored: [("TiLiFirst", "1"), ("TiLi", "2"), ("Level", level), HomeScreen.JustToppedUp]);
        game.Tap("关闭");

        game.Tap("开始游戏");
        game.Step();

        Assert.Equal(2, Preferences.GetInt("TiLi"));
        Assert.Equal(HomeScene.Name, game.World.Scenes.Loaded[1].Name);
        Assert.Single(game.Log.Take(LogLevel.Warning), line => line.Contains("找不到关卡场景"));
        Assert.True(game.Shows("主页"));
        Assert.True(game.Shows("无关卡"));
        game.Tap("关闭");
        Assert.False(game.Shows("无关卡"));
        game.Tap("体力激励");
        // The reward adds five to the two points that the failed start left untouched.
        Assert.Equal(7, Preferences.GetInt("TiLi"));
        Assert.NotNull(game.FindTappable("开始游戏"));
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(9, 9)]
    public void Without_stamina_the_start_button_offers_some_for_coins(int coins, int coinsLeft)
    {
        using var game = HomeScreen.Open(
            stored: [("TiLiFirst", "1"), ("TiLi", "0"), ("Coin", $"{coins}"), HomeScreen.JustToppedUp]);
        game.Tap("关闭");

        game.Tap("开始游戏");
        game.Tap("金体力");

        Assert.Equal(HomeScene.Name, game.World.Scenes.Loaded[1].Name);
        // Ten coins buy one point, so the integer division gives 1 for ten coins and 0 for nine.
        Assert.Equal((coinsLeft, coins / 10), (Preferences.GetInt("Coin"), Preferences.GetInt("TiLi")));
        Assert.Equal(coins >= 10, game.Shows("体力/获得体力"));
        Assert.Equal(coins < 10, game.Shows("金不足"));
        if (coins >= 10)
            return;

        game.Tap("金激励");
        // The reward adds ten coins, 9 to 19, and the purchase below leaves 9 again.
        Assert.Equal(19, Preferences.GetInt("Coin"));
        game.Tap("关闭");
        Assert.False(game.Shows("金不足"));
        game.Tap("金体力");
        Assert.Equal((9, 1, "9"), (Preferences.GetInt("Coin"), Preferences.GetInt("TiLi"), game.Rewards().金Txt.Text));
    }
}
