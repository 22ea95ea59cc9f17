using Kelmora.Runtime.Game.Run;

namespace Kelmora.Playtest;

/// <summary>
/// Lets a bot play a whole run with the real mixer, and reports the levels heard in each kind of moment: the
/// menu, the day, the pause, the level-up, the boss and the result. The first half minute of each is saved.
/// </summary>
internal static class ListenCommand
{
    private const float FrameSeconds = 1f / TestGame.FramesPerSecond;
    private const int MenuFrames = 20 * TestGame.FramesPerSecond;
    private const int ResultFrames = 8 * TestGame.FramesPerSecond;

    /// <summary>How often the bot stops for a pause, and for how long, counted in frames of the day.</summary>
    private const int DayFramesBetweenPauses = 90 * TestGame.FramesPerSecond;

    private const int PauseFrames = 6 * TestGame.FramesPerSecond;

    /// <summary>Far more than a run takes, so that a stuck run ends.</summary>
    private const int MostFrames = 60 * 60 * TestGame.FramesPerSecond;

    public static int Run(string[] arguments)
    {
        if (arguments is not [var folder, ..])
            throw new PlayFailure("Name the folder for the recordings.");
        Directory.CreateDirectory(folder);
        var ears = new Dictionary<string, Ear>();
        var recorder = new Recorder();
        var seed = Batch.Option(arguments, "--seed", 1);
        using var game = TestGame.AtTheMainMenu(new GameOptions { Sound = recorder, Seed = seed });

        for (var frame = 0; frame < MenuFrames; frame++)
            Listen(game, recorder, ears, "menu");
        game.Machine.SaveGameManager.ActiveSave.SetAllTutorialsTo(true);
        game.StartSlot(0);

        var bot = new Bot(game, Skill.Expert);
        var (dayFrames, pausedFor) = (0, 0);
        for (var frame = 0; !game.IsIn<GameDoneState>(); frame++)
        {
            if (frame > MostFrames)
                throw new PlayFailure($"The run never ended; it is in {game.Machine.CurrentState?.GetType().Name}.");
            if (pausedFor > 0)
                pausedFor--;
            else
                bot.Act();
            if (Moment(game) == "day" && ++dayFrames % DayFramesBetweenPauses == 0)
            {
                game.Hands.Push(new InputEvent.KeyDown(Key.Escape));
                pausedFor = PauseFrames;
            }
            Listen(game, recorder, ears, Moment(game));
        }
        for (var frame = 0; frame < ResultFrames; frame++)
            Listen(game, recorder, ears, "result");

        Batch.PrintTable(
        [
            ["moment", "seconds", "peak dB", "loudness dB", "treble dB", "% limited"],
            .. ears.Values.Select(ear => ear.Row()),
        ]);
        foreach (var ear in ears.Values)
            ear.Save(folder);
        return 0;
    }

    private static void Listen(TestGame game, Recorder recorder, Dictionary<string, Ear> ears, string moment)
    {
        game.Step(seconds: FrameSeconds);
        if (!ears.TryGetValue(moment, out var ear))
            ears[moment] = ear = new Ear(moment);
        recorder.Hear(FrameSeconds, ear.Add);
    }

    private static string Moment(TestGame game) => game.Machine.CurrentState switch
    {
        PauseMenuState => "pause",
        SushiMenuState => "book",
        ChooseUpgradeState => "level-up",
        RestaurantState when game.Run.IsBossActive() => "boss",
        RestaurantState => "day",
        _ => "other",
    };
}
