using Kelmora.Design;

namespace Kelmora.Playtest;

/// <summary>The privacy panel, the chat settings and the publisher's scenes.</summary>
internal static class PublisherShots
{
    public static void Take(Photographer camera)
    {
        using (var game = TestGame.Launch(camera.Options))
        {
            Shoot(camera, game, "start-privacy", after: 3);
            game.PassStartScreen();
            game.Tap("Settings");
            game.Tap("Chat");
            Shoot(camera, game, "chat-settings");
            game.Tap("Channel");
            game.Type("x JOIN #other");
            game.Tap("Connect");
            Shoot(camera, game, "chat-settings-refused-name");
        }
        TakeStoreScenes(camera);
    }

    private static void TakeStoreScenes(Photographer camera)
    {
        using var game = TestGame.Launch(camera.Options with { Android = SceneViewer.Store() });
        Preferences.SetInt("WEEK", 2);
        SceneViewer.Open(game.World, PolicyScene.Name);
        Shoot(camera, game, "policy");
        game.Tap("Agree");
        Shoot(camera, game, "home-sign-in");
        game.Tap("关闭");
        Shoot(camera, game, "home");
        game.Tap("Wheel");
        game.Tap("领取");
        Shoot(camera, game, "home-wheel", after: 9);
        game.RunUntil(() => game.FindTappable("单倍领取") is not null);
        Shoot(camera, game, "home-prize");
        game.Tap("单倍领取");
        game.Tap("关闭");
        Preferences.SetInt("TiLi", 0);
        Preferences.SetInt("Coin", 0);
        Preferences.SetString("beforeTime", $"{(long)(Clock.LocalNow - AreaAdMgr.GetDateTime(0)).TotalMilliseconds}");
        var rewards = World.Require<AdMore>();
        rewards.addTiLi();
        rewards.coinTxtUpdate();
        game.Tap("开始游戏");
        Shoot(camera, game, "home-stamina");
        game.Tap("金体力");
        Shoot(camera, game, "home-no-coins");
    }

    private static void Shoot(Photographer camera, TestGame game, string name, float after = 1)
    {
        game.RunFor(after);
        camera.Shoot(game, name);
    }
}
