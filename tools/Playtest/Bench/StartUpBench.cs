using System.Diagnostics;
using Kelmora.Desktop;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Kelmora.Playtest;

/// <summary>Times new processes from launch to their first picture: the game, and an empty window.</summary>
internal static class StartUpBench
{
    public const string Switch = "--first-picture";

    private const string Game = "game";
    private const int Launches = 9;

    /// <summary>The launches take turns, so that whatever else the machine does falls on both.</summary>
    public static (Samples Game, Samples Empty) Measure()
    {
        var launches = Enumerable.Range(0, Launches).Select(_ => (Game: Time(Game), Empty: Time("empty"))).ToArray();
        return (Bench.Sample(launches.Select(pair => pair.Game)), Bench.Sample(launches.Select(pair => pair.Empty)));
    }

    public static int RunChild(string subject)
    {
        if (subject == Game)
            return DesktopApp.Run(prepare: _ => SceneObject.Create("Watch").Add<Canvas>().StartRoutine(WatchGame()));
        using var window = new EmptyWindow();
        window.Run();
        return 0;
    }

    private static IEnumerable<Wait> WatchGame()
    {
        while (World.Find<SpriteRenderer>() is null)
            yield return Wait.EndOfFrame;
        yield return Wait.NextFrame;
        Console.WriteLine("shown");
        World.Current.Platform.Screen.Quit();
    }

    /// <summary>What starts this program again: itself where it is self-contained, as the game ships.</summary>
    private static string[] Host =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? [typeof(Bench).Assembly.Location] : [];

    private static double Time(string subject)
    {
        var data = Directory.CreateTempSubdirectory("pindrel-bench");
        var launch = new ProcessStartInfo(Environment.ProcessPath!, [.. Host, "bench", Switch, subject])
        {
            RedirectStandardOutput = true,
            Environment = { ["XDG_DATA_HOME"] = data.FullName },
        };
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(launch)!;
        if (child.StandardOutput.ReadLine() is null)
            throw new PlayFailure($"The {subject} window ended before its first picture.");
        var seconds = clock.Elapsed.TotalSeconds;
        child.WaitForExit();
        data.Delete(recursive: true);
        return seconds;
    }

    private sealed class EmptyWindow : Xna.Game
    {
        /// <remarks>Of the size and kind that the game's window opens with, so that both draw as many pixels.</remarks>
        public EmptyWindow()
        {
            var size = OpeningWindow.On(GraphicsAdapter.DefaultAdapter.CurrentDisplayMode);
            _ = new Xna.GraphicsDeviceManager(this)
            {
                GraphicsProfile = GraphicsProfile.HiDef,
                PreferredDepthStencilFormat = DepthFormat.None,
                PreferredBackBufferWidth = size.Width,
                PreferredBackBufferHeight = size.Height,
            };
        }

        protected override void Draw(Xna.GameTime gameTime) => GraphicsDevice.Clear(Xna.Color.Gray);

        protected override void EndDraw()
        {
            base.EndDraw();
            Console.WriteLine("shown");
            Exit();
        }
    }
}
