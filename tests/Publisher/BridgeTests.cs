/*
 * Checks the traffic between ADSS and the store's Android activity: which methods are called and
 * in what order, when a reward is paid, and how replies hide buttons. A recording store keeps the
 * calls for the tests to read, while the last test runs with no activity or with one that throws
 * on every call.
 */
using Kelmora.Design;

namespace Kelmora.Tests.Publisher;

public sealed class BridgeTests
{
    [Fact]
    public void Advertisements_alternate_and_only_a_finished_video_pays_its_reward()
    {
        var store = new StandInActivity { FinishesVideos = false };
        using var game = TestGame.Launch(new GameOptions { Android = store });
        game.Step();
        var (rewards, before) = (0, store.Calls.Count);

        // No reward callback has been set by this test yet, so this call must pass without adding
        // to the count.
        ADSS.Ins.RVCallBack();
        for (var call = 0; call < 3; call++)
            ADSS.Ins.ShowDiffrentAD();
        ADSS.Ins.rewardCallback = () => rewards++;
        ADSS.Ins.ShowRewardVideoAd();
        Assert.Equal(0, rewards);
        // The message finds its target by object name and method name, which is why the object's
        // own name is checked at the end. The callback stays set after use: two messages pay two
        // rewards.
        game.World.SendMessage(nameof(ADSS), nameof(ADSS.RVCallBack));
        game.World.SendMessage(nameof(ADSS), nameof(ADSS.RVCallBack));
        game.Step();

        Assert.Equal(
            ["ShowAD_YS", "ShowJLVideo", "ShowAD_YS", "ShowAD_JL"],
            store.Calls[before..].Select(call => call.Method));
        Assert.Equal(2, rewards);
        Assert.Equal(nameof(ADSS), Assert.Single(World.FindAll<ADSS>()).Object.Name);
    }

    [Theory]
    [InlineData("Policy", "Policy")]
    [InlineData("More games", "MoreGame")]
    [InlineData("Close account", "CleanPackageData")]
    public void A_channel_button_asks_the_store_and_hides_when_it_is_not_wanted(string button, string method)
    {
        var store = SceneViewer.Store();
        using var game = HomeScreen.Open(stored: [HomeScreen.JustToppedUp], android: store);
        game.Tap("关闭");

        game.Tap(button);
        Assert.Equal(method, store.Calls[^1].Method);

        // The reply's key is "Set" plus the method, as in "SetPolicy", except that
        // CleanPackageData is asked about as "SetZhuXiao".
        store.Replies[$"Set{(method == "CleanPackageData" ? "ZhuXiao" : method)}"] = "-1";
        game.Part("主页").IsActive = false;
        game.Part("主页").IsActive = true;
        game.Step();
        Assert.Null(game.FindTappable(button));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_the_stores_code_every_call_does_nothing(bool throws)
    {
        using var game = TestGame.Launch(new GameOptions { Android = throws ? new BrokenActivity() : null });
        SceneViewer.Open(game.World, HomeScene.Name);
        game.Tap("关闭");

        game.Tap("Policy");
        ADSS.Ins.ShowRewardVideoAd();
        game.Step();

        Assert.Equal("", game.Part("主页/StoreLabels/Email").Get<EmailManager>().EmailNum.Text);
        Assert.Empty(game.Log.Take(LogLevel.Warning));
    }

    private sealed class BrokenActivity : IAndroidBridge
    {
        public void Call(string method, params string[] arguments) =>
            throw new InvalidOperationException($"The activity has no method '{method}'.");
    }
}
