using Kelmora.Design;

namespace Kelmora.Tests.Publisher;

/// <summary>The publisher's home screen, opened the way the store builds reach it, over stored preferences.</summary>
internal static class HomeScreen
{
    /// <summary>The day on which the home screen is opened unless a test says otherwise.</summary>
    public static StoppedClock Today => StoppedClock.At(2025, 3, 12);

    /// <summary>Stamina was last topped up just now, so none grows back during a test.</summary>
    public static (string, string) JustToppedUp => ("beforeTime", $"{Today.Now.ToUnixTimeMilliseconds()}");

    public static TestGame Open(
        StoppedClock? clock = null, int seed = 1, IAndroidBridge? android = null,
        params (string Key, string Value)[] stored) =>
        TestGame.Launch(new GameOptions
        {
            Seed = seed,
            Android = android ?? SceneViewer.Store(),
            Calendar = clock ?? Today,
        })
            .Then(game =>
            {
                foreach (var (key, value) in stored)
                {
                    if (int.TryParse(value, out var number) && key != "beforeTime")
                        Preferences.SetInt(key, number);
                    else
                        Preferences.SetString(key, value);
                }
                SceneViewer.Open(game.World, HomeScene.Name);
                game.Step();
            });

    public static AdMore Rewards(this TestGame game) => World.Require<AdMore>();

    public static SceneObject Part(this TestGame game, string path) => game.Rewards().Object.FindChild(path)!;

    public static bool Shows(this TestGame game, string path) => game.Part(path).IsActiveInScene;
}
