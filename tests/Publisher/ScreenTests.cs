/*
 * Drives the privacy panel shown at launch, the policy screen and the home screen through a
 * launched TestGame, tapping buttons by their text and stepping frames or seconds. The policy and
 * home tests launch with a store activity as Android and open their scene with SceneViewer, after
 * which the screen is the second loaded scene. Two tests stop the clock after launch, to show that
 * the panel's delay and the home screen's cover do not run on scaled time.
 */
using Kelmora.Design;

namespace Kelmora.Tests.Publisher;

public sealed class ScreenTests
{
    [Fact]
    public void A_tap_before_the_privacy_panel_shows_it_instead_of_passing_it()
    {
        using var game = TestGame.Launch();
        game.Log.KeepsInfo = true;
        game.Step(10);
        // The panel's button cannot be tapped yet, so the early tap has to bring the panel up.
        Assert.Null(game.FindTappable("Enter"));

        game.Tap("Early tap");
        game.RunFor(3);

        Assert.True(PrivacyPanel(game).IsActiveInScene);
        Assert.True(game.IsIn<GenericSceneLoadedState>());
        // The three seconds outlast the panel's own two-second delay, so a single line shows that
        // tap and delay together open it once.
        Assert.Single(game.Log.Take(LogLevel.Info), line => line.Contains("policyShow"));
        game.Tap("Enter");
        game.RunUntilIn<MainMenuState>();
    }

    [Fact]
    public void The_panel_shows_by_itself_once_a_launch_even_while_the_clock_stands_still()
    {
        using var game = TestGame.Launch();
        game.Step();
        Clock.Scale = 0;

        // 1.9 and then 0.2 seconds bracket the delay of about two seconds.
        game.RunFor(1.9f);
        Assert.False(PrivacyPanel(game).IsActiveInScene);
        game.RunFor(0.2f);
        Assert.True(PrivacyPanel(game).IsActiveInScene);

        // A second splash in the same launch must switch itself off within a step.
        var again = SceneObject.Create("Splash again");
        again.Add(new Splansh2024());
        game.Step();
        Assert.False(again.IsActive);
    }

    [Fact]
    public void The_policy_screen_waits_for_an_answer_and_agreeing_leads_home()
    {
        using var game = TestGame.Launch(new GameOptions { Android = SceneViewer.Store() });
        SceneViewer.Open(game.World, PolicyScene.Name);
        game.RunFor(3);

        game.Tap("Refuse");
        Assert.True(game.FindTappable("Agree") is not null && game.World.Scenes.Loaded[1].Name == PolicyScene.Name);
        game.RunFor(2.5f);
        game.Tap("Agree");
        game.Step();

        Assert.Equal(HomeScene.Name, game.World.Scenes.Loaded[1].Name);
    }

    [Fact]
    public void The_home_screen_keeps_its_first_frames_covered_even_while_the_clock_stands_still()
    {
        using var game = TestGame.Launch(new GameOptions { Android = SceneViewer.Store() });
        SceneViewer.Open(game.World, HomeScene.Name);
        Clock.Scale = 0;
        // Covered after three frames, open after eight: the cover is counted without the clock.
        game.Step(3);
        Assert.Null(game.FindTappable("关闭"));

        game.Step(5);
        Assert.NotNull(game.FindTappable("关闭"));
    }

    [Theory]
    [InlineData("support", "客服邮箱：support@kelmora.com", true)]
    [InlineData("<b>help</b>", "客服邮箱：<b>help</b>@kelmora.com", true)]
    [InlineData("-1", "", false)]
    public void The_store_names_the_support_address_or_hides_it(string reply, string shown, bool isShown)
    {
        var store = new StandInActivity { Replies = { ["SetEmail"] = reply, ["SetGameName"] = "" } };
        using var game = TestGame.Launch(new GameOptions { Android = store });
        SceneViewer.Open(game.World, HomeScene.Name);
        game.Step(2);

        var email = World.Require<AdMore>().Object.FindChild("主页/StoreLabels/Email")!.Get<EmailManager>();
        Assert.Equal((isShown, shown), (email.Object.IsActive, email.EmailNum.Text));
        // With rich text off, a reply such as <b>help</b> shows its tags as plain characters.
        Assert.False(email.EmailNum.IsRichText);
        Assert.True(World.Require<GameName>().Object.IsActive);
        Assert.Contains(store.Calls, call => call is ("SetEmail", [_, "setEmail", "-1"]));
    }

    private static SceneObject PrivacyPanel(TestGame game) =>
        World.Require<Splansh2024>().Object.FindChild(Splansh2024.PanelName)!;
}
