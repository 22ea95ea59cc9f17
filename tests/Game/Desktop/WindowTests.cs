/*
 * Drives the real game process through its X window with mouse clicks and key presses, and judges
 * it by its log, its preferences file, its screenshots and its exit code. Locate first plays the
 * same way through a windowless TestGame and notes the pixel of each control. OpenMainMenu then
 * starts a RealGame, gives its window the size those pixels were learned for and clicks on to the
 * main menu. From there a test hands Until a condition to wait for and usually a click to bring it
 * about. Pixels are used by their place in the list given to Locate, so list and indexes have to
 * change together.
 */
using System.Text.Json;
using SkiaSharp;

namespace Kelmora.Game.Tests.Desktop;

public sealed class WindowTests
{
    /// <summary>In a list of controls to locate, stands for pressing the pause key.</summary>
    private const string PauseKey = "Escape";

    /// <summary>Where the run of the first slot is kept in the preferences file.</summary>
    private const string RunKey = "DATArun_state_0.json";

    /// <summary>
    /// The pause after a roll and between two looks at the log. With MostRounds it sets how long
    /// the day may last: 150 rounds of 900 ms are at least 135 seconds.
    /// </summary>
    private const int MillisecondsPerMove = 900;
    private const int SmallScreenWidth = 1280;
    /// <summary>
    /// An upgrade card is clicked only after this wait, since a click on a card that is still
    /// moving could miss it.
    /// </summary>
    private const int CardLandingMilliseconds = 2500;
    /// <summary>
    /// With 20 ms of sleep after each tap, a hundred taps cover at least two seconds at one fixed
    /// pixel, which the poop has to cross in that time.
    /// </summary>
    private const int PoopTaps = 100;

    /// <summary>Enough onigiri for the first rent, with rice and moss to spare.</summary>
    private const int MostRolls = 12;

    /// <summary>A day and a half of moves.</summary>
    private const int MostRounds = 150;

    // Taller than 16:9, so that every click has to allow for the bars.
    private static readonly Resolution WindowSize = new(1280, 900);

    [LinuxFact]
    public void The_real_window_is_clicked_to_the_main_menu_and_quits_cleanly()
    {
        var pixels = Locate("Enter", "Quit");
        using var game = OpenMainMenu(pixels[0]);

        // The click is given to Until as the step that brings the exit about, so a click that
        // comes too early does not fail the test. ExitCode below can only be read once the process
        // has ended.
        game.Until(() => game.Process.HasExited, () => game.Click(pixels[1]));

        Assert.Equal(0, game.Process.ExitCode);
        Assert.DoesNotContain("[Error]", game.Log);
    }

    /// <summary>A folder where a file of the store belongs stops every write, as root too, where a mode would not.</summary>
    [LinuxFact]
    public void A_real_window_that_cannot_save_tells_the_player_once_and_is_clicked_on_into_a_run()
    {
        var pixels = Locate("Enter", "Play", "Slot 0", "Start");
        // The folder has to be there before the game starts, so it is made in the prepare step,
        // under the name of the store's lock file.
        using var game = OpenMainMenu(pixels[0], data => Directory.CreateDirectory(
            Path.Combine(data, FilePreferenceStore.FileName + ".lock")));

        game.Until(() => Entries(game, "told that progress is not being kept: PathBlocked.") > 0);
        game.Until(() => game.HasEntered<ChooseSaveGameState>(), () => game.Click(pixels[1]));
        game.Until(() => game.HasEntered<ExplainCustomersState>(), () => game.Click(pixels[2], pixels[3]));

        // Counted only after two more screens have been entered, so a second notice on the way
        // into the run would make this 2.
        Assert.Equal(1, Entries(game, "told that progress is not being kept: PathBlocked."));
        Assert.Empty(game.Files(FilePreferenceStore.FileName));
    }

    [LinuxFact]
    public void The_real_window_is_clicked_into_a_run()
    {
        var pixels = Locate("Enter", "Play", "Slot 0", "Start");
        using var game = OpenMainMenu(pixels[0]);

        game.Until(() => game.HasEntered<ChooseSaveGameState>(), () => game.Click(pixels[1]));
        game.Until(() => game.HasEntered<ExplainCustomersState>(), () => game.Click(pixels[2], pixels[3]));

        AssertPictureIsDrawn(game);
        Assert.DoesNotContain("[Error]", game.Log);
    }

    [LinuxFact]
    public void A_run_paused_in_the_real_window_is_in_the_preferences_file_and_continues_from_the_slot()
    {
        // By index: 0 Enter, 1 Settings, 2 Tutorials, 3 Back, 4 Play, 5 Slot 0, 6 Start, 7 the
        // pause key, 8 the pause menu's Quit, 9 Play again. Entry 7 holds no pixel and is there
        // only because the guide has to be paused before it can find Quit.
        var pixels = Locate(
            "Enter", "Settings", "Tutorials", "Back", "Play", "Slot 0", "Start", PauseKey, "Quit", "Play", "Slot 0");
        using var game = OpenMainMenu(pixels[0]);
        game.Until(() => game.HasEntered<SettingsState>(), () => game.Click(pixels[1]));
        // Clicked once and not in a loop; the stored flag on the next line shows that the click
        // has landed. With the tutorial marked as completed, the run opens in SpawnCustomersState,
        // where the tests that skip this step reach ExplainCustomersState.
        game.Click(pixels[2]);
        game.Until(() => Stored(game, "DATA/savegame.json").Contains("\"completedBasicTutorial\":true"));
        // Times counts entries since the start: the first came from OpenMainMenu and the second
        // comes from Back. HasEntered would already be true here and would wait for nothing.
        game.Until(() => game.Times<MainMenuState>() == 2, () => game.Click(pixels[3]));
        game.Until(() => game.HasEntered<ChooseSaveGameState>(), () => game.Click(pixels[4]));
        game.Until(() => game.HasEntered<SpawnCustomersState>(), () => game.Click(pixels[5], pixels[6]));

        game.Until(() => game.HasEntered<PauseMenuState>(), () => game.XDoTool("key", "Escape"));
        // Pausing stores the run, so the wait is for the file and not only for the pause menu.
        // Quitting sooner could pass without the pause having saved anything.
        game.Until(() => Stored(game, "DATArun_state_0.json").Contains("\"rentsPaid\":0"));
        game.Until(() => game.Times<MainMenuState>() == 3, () => game.Click(pixels[8]));
        game.Until(() => game.Times<ChooseSaveGameState>() == 2, () => game.Click(pixels[9]));

        AssertPictureIsDrawn(game);
        Assert.DoesNotContain("[Error]", game.Log);
        Assert.Empty(game.ReflectionStubs);
    }

    [LinuxFact]
    public void A_whole_first_day_is_played_by_the_mouse_in_the_real_window_and_the_floor_comes_back_after_continuing()
    {
        var menu = Locate(
            "Enter", "Settings", "Tutorials", "Back", "Play", "Slot 0", "Start",
            PauseKey, "Quit", "Play", "Slot 0", "Start");
        // The Quit in the other list is the pause menu's. This one belongs to the main menu and
        // may lie elsewhere, so it is learned on a separate walk.
        var quitGame = Locate("Enter", "Quit")[1];
        var floor = FloorPixels.Learn(WindowSize);
        using var game = OpenMainMenu(menu[0]);
        game.Until(() => game.HasEntered<SettingsState>(), () => game.Click(menu[1]));
        game.Click(menu[2]);
        game.Until(() => Stored(game, "DATA/savegame.json").Contains("\"completedBasicTutorial\":true"));
        game.Until(() => game.Times<MainMenuState>() == 2, () => game.Click(menu[3]));
        game.Until(() => game.HasEntered<ChooseSaveGameState>(), () => game.Click(menu[4]));
        game.Until(() => game.HasEntered<SpawnCustomersState>(), () => game.Click(menu[5], menu[6]));

        // Onigiri are all that the first day's goblins order: lay them out, roll, clear plates, until the rent is in.
        var rolled = 0;
        // One round is one look at the log and, on the floor, one set of moves. Rounds spent
        // waiting or choosing a card count towards MostRounds too, so a game that is stuck in some
        // state ends the test with its log.
        for (var round = 0; !game.HasEntered<SpawnLandlordState>(); round++)
        {
            Assert.True(round < MostRounds, $"The rent was never paid: {game.Log}");
            if (LastState(game) == nameof(ChooseUpgradeState))
                ChooseFirstCard(game, floor);
            if (LastState(game) != nameof(SpawnCustomersState))
            {
                Thread.Sleep(MillisecondsPerMove);
                continue;
            }
            // Here rolled is the number of rolls already made, and it grows by one in each round
            // that gets this far. Each of these extra errands therefore runs once: the cooker
            // after one roll, the moss refill after two, the poop after seven.
            if (rolled == 1)
                game.Click(floor.Cooker);
            if (rolled == 2)
                game.Click(floor.RefillSign, floor.Moss, floor.RefillSign);
            if (rolled == 7)
                MakeAndClearAPoop(game, floor);
            // Rolls while the count is 0 to 11, which makes twelve rolls. The count goes on rising
            // after that, and the later rounds only clear plates and click the register until the
            // landlord comes.
            if (rolled++ < MostRolls)
                Roll(game, floor, floor.Rice, floor.Rice, floor.Moss);
            game.Click(floor.Plates);
            game.Click(floor.Register);
        }

        game.Until(() => game.HasEntered<LandlordWaitingState>());
        // Entries takes only lines that end in "ChangeState: SpawnCustomersState"; a "State Set
        // Raw: " line, which LastState accepts as well, is not counted. The first such line is the
        // first day's, so the second marks the next morning.
        for (var look = 0; Entries(game, "ChangeState: " + nameof(SpawnCustomersState)) < 2; look++)
        {
            Assert.True(look < MostRounds, $"The next day never began: {game.Log}");
            if (LastState(game) == nameof(ChooseUpgradeState))
                ChooseFirstCard(game, floor);
            Thread.Sleep(MillisecondsPerMove);
        }
        string boxes, points;
        // The game is left paused, because the next click is on the pause menu's Quit. What is
        // compared later is copied into strings here, as the JSON elements cannot be read once
        // their document is disposed. The points are kept as text, so that they are compared digit
        // for digit and not as rounded floats.
        using (var morning = Peek(game, floor, resume: false))
        {
            var progress = morning.RootElement.GetProperty("progressState");
            Assert.Equal(1, progress.GetProperty("rentsPaid").GetInt32());
            Assert.True(progress.GetProperty("fedGoblins").GetInt32() > 0);
            Assert.True(
                progress.GetProperty("points").GetSingle() > 0, "The rent was paid at closing time, not early.");
            (boxes, points) = (Containers(morning), progress.GetProperty("points").ToString());
        }

        game.Until(() => game.Times<MainMenuState>() == 3, () => game.Click(menu[8]));
        game.Until(() => game.Times<ChooseSaveGameState>() == 2, () => game.Click(menu[9]));
        // Counted before the clicks, so that only a new entry into the floor ends the wait,
        // however many there were before.
        var days = Entries(game, "ChangeState: " + nameof(SpawnCustomersState));
        game.Until(
            () => Entries(game, "ChangeState: " + nameof(SpawnCustomersState)) > days,
            () => game.Click(menu[10], menu[11]));
        AssertPictureIsDrawn(game);
        using (var continued = Peek(game, floor, resume: false))
        {
            var progress = continued.RootElement.GetProperty("progressState");
            Assert.Equal(1, progress.GetProperty("rentsPaid").GetInt32());
            Assert.Equal(points, progress.GetProperty("points").ToString());
            Assert.Equal(boxes, Containers(continued));
        }
        game.Until(() => game.Times<MainMenuState>() == 4, () => game.Click(menu[8]));
        game.Until(() => game.Process.HasExited, () => game.Click(quitGame));

        Assert.Equal(0, game.Process.ExitCode);
        Assert.DoesNotContain("[Error]", game.Log);
        Assert.Empty(game.ReflectionStubs);
    }

    /// <summary>What a machine lacks, and what the game then says that it needs, in a box or, where none can be shown, not.</summary>
    private static readonly Dictionary<string, (Machine Machine, string Needed, bool ShowsBox)> Lacks = new()
    {
        ["no display"] = (new Machine { HasServer = false }, "needs a display", false),
        ["a display with no server"] =
            (new Machine { HasServer = false, HasUnservedDisplay = true }, "no X server is running at DISPLAY :", false),
        ["a display that refuses the game"] =
            (new Machine { ServerLetsIn = false }, "refused the connection", false),
        ["a Wayland display with no compositor"] = (
            new Machine { HasServer = false, Settings = [("WAYLAND_DISPLAY", "wayland-pindrel")] },
            "no Wayland compositor is running at WAYLAND_DISPLAY wayland-pindrel", false),
        ["a driver that shows no window"] =
            (new Machine { Settings = [("SDL_VIDEODRIVER", "offscreen")] }, "SDL_VIDEODRIVER asks for offscreen", false),
        ["no Chinese font"] = (new Machine { HasChineseFont = false }, "font", true),
        ["no OpenGL"] = (new Machine { ServerHasOpenGl = false }, "OpenGL", true),
        ["no OpenGL library"] = (
            new Machine { Settings = [("SDL_OPENGL_LIBRARY", "/nowhere/libGL.so.1")] }, "apt-get install libgl1 ", true),
        ["a window library that wants a newer C library"] = (
            new Machine { Patches = [("libSDL2-2.0.so.0", "GLIBC_2.34", "GLIBC_2.99")] },
            "version `GLIBC_2.99' not found (required by ", false),
        ["no Chinese font, nor core fonts for the box"] =
            (new Machine { HasChineseFont = false, ServerHasCoreFonts = false }, "font", false),
    };

    /// <summary>
    /// Only the key goes to the theory, which looks the machine up again, so a new entry in Lacks
    /// is a new case without further change.
    /// </summary>
    public static TheoryData<string> Refusals => [.. Lacks.Keys];

    [LinuxTheory]
    [MemberData(nameof(Refusals))]
    public void A_game_that_cannot_start_says_why_in_a_message_box_where_it_can_in_the_log_and_in_one_line(
        string lacking)
    {
        var (machine, needed, showsBox) = Lacks[lacking];
        using var game = new RealGame(machine);
        if (showsBox)
        {
            (string Window, int Width)? box = null;
            // The assignment inside the condition keeps the box that was found, so its width and
            // window can be used after the wait.
            game.Until(() => (box = game.MessageBox()) is not null);

            // The box keeps the game until the player has read it, and fits on the smallest screen.
            Thread.Sleep(1000);
            Assert.False(game.Process.HasExited);
            Assert.InRange(box!.Value.Width, 1, SmallScreenWidth);
            game.Until(() => game.Process.HasExited, () => game.Close(box.Value.Window));
        }

        // A machine that shows no box goes straight to this wait. Standard error is read to its
        // end only after the exit, when there is an end to reach.
        game.Until(() => game.Process.HasExited);
        Assert.Equal(1, game.Process.ExitCode);

        // The libraries may say something of their own on the way.
        var said = Assert.Single(
            game.Process.StandardError.ReadToEnd().Split('\n'), line => line.StartsWith("Pindrel ", StringComparison.Ordinal));
        Assert.Contains(needed, said);
        Assert.Contains($"[Error] {said}", game.Log);
        // Where no box could be shown, the log also has to give a reason; \S requires at least one
        // visible character after the colon.
        if (!showsBox)
            Assert.Matches(@"\[Warning\] The message box could not be shown: \S", game.Log);
    }

    [LinuxFact]
    public void A_sound_library_that_wants_a_newer_CPlusPlus_library_leaves_the_game_silent_and_the_log_says_why()
    {
        using var game = new RealGame(new Machine { Patches = [("libopenal.so", "GLIBCXX_3.4.29", "GLIBCXX_3.4.99")] });

        // Reaching the first scene shows that the library which failed to load did not stop the
        // start. Only then is the log searched for the one warning about it.
        game.Until(() => game.HasEntered<GenericSceneLoadedState>());

        var warning = Assert.Single(game.Log.Split('\n'), line => line.Contains("[Warning] The sound library"));
        Assert.Contains("could not be loaded, openal (", warning);
        Assert.Contains("version `GLIBCXX_3.4.99' not found (required by ", warning);
    }

    [LinuxFact]
    public void A_chinese_font_without_latin_letters_and_no_other_font_is_refused_naming_what_it_lacks()
    {
        using var game = new RealGame(new Machine { FontFolders = ["/usr/share/fonts/truetype/droid"] });

        // Said in the log and on standard error before the box is shown; closing a box is tested above.
        game.Until(() => game.MessageBox() is not null);

        Assert.Contains(
            "[Error] Pindrel draws Chinese in Droid Sans Fallback, but no font here holds its digits, its Latin letters",
            game.Log);
    }

    [LinuxTheory]
    [InlineData("th_TH.UTF-8")]
    [InlineData("ar_SA.UTF-8")]
    [InlineData("fa_IR.UTF-8")]
    [InlineData("fr_FR.UTF-8")]
    public void A_game_started_in_another_culture_names_its_screenshot_in_the_gregorian_calendar(string locale)
    {
        using var game = new RealGame(new Machine { Locale = locale });
        game.Until(() => game.HasEntered<GenericSceneLoadedState>());
        var window = game.XDoTool("search", "--name", "Pindrel").Split('\n')[0];

        game.Until(
            () => game.Files("PD_Capture_*.png").Length > 0, () => game.XDoTool("key", "--window", window, "F12"));

        // Hour, minutes, seconds, day, month and the year's last two digits, the year by the calendar the world uses.
        var year = DateTime.UtcNow.Year % 100;
        // Five fields of two digits make the ten, and the year follows. In the Thai calendar the
        // year is 543 higher, so its last two digits would be 43 off and would not match.
        Assert.Matches($@"^PD_Capture_\d{{10}}{year:00}\.png$", Path.GetFileName(game.Files("PD_Capture_*.png")[0]));
        Assert.DoesNotContain("[Error]", game.Log);
    }

    [LinuxRootFact]
    public void A_game_on_a_system_without_icu_shows_its_title_screen()
    {
        using var game = new RealGame(new Machine { HasIcu = false });

        game.Until(() => game.HasEntered<GenericSceneLoadedState>());

        Assert.False(game.Process.HasExited);
        Assert.DoesNotContain("[Error]", game.Log);
    }

    /// <summary>Taps through a game without a window, to learn the pixel of each control on the way.</summary>
    private static Vector2[] Locate(params string[] controls)
    {
        // The guide must have the real window's size before any point is converted, since the same
        // point falls on another pixel in a window of another shape.
        using var guide = TestGame.Launch();
        guide.Screen.Size = WindowSize;
        return Array.ConvertAll(controls, control =>
        {
            // Gives the screen that the last tap opened four seconds to arrive before the next
            // control is looked for.
            guide.RunFor(4);
            if (control == PauseKey)
            {
                // The zero vector only fills the place in the array, so that the indexes of later
                // controls still agree with the list. It must not be clicked.
                guide.PressBack();
                return Vector2.Zero;
            }
            var point = guide.FindTapPoint(guide.FindTappable(control)
                ?? throw new PlayFailure($"No {control} can be tapped in {guide.Machine.CurrentState}."))!.Value;
            // The tap moves the guide on to the screen where the next name is found, so the names
            // have to be in the order in which a player meets them.
            guide.TapAt(point);
            return Camera.WorldToScreen(point);
        });
    }

    /// <summary>Lays ingredients on the mat and rolls them, giving the mat time to roll before the next.</summary>
    private static void Roll(RealGame game, FloorPixels floor, params Vector2[] ingredients)
    {
        game.Click([.. ingredients, floor.Mat]);
        Thread.Sleep(MillisecondsPerMove);
    }

    /// <summary>Rolls a lone leaf of moss, which is no dish, and taps the poop away as it passes.</summary>
    private static void MakeAndClearAPoop(RealGame game, FloorPixels floor)
    {
        game.Click(floor.Moss, floor.Mat);
        Thread.Sleep(MillisecondsPerMove);
        // The poop is first shown to exist. Without this, its absence after the taps would prove
        // nothing, as the roll might never have been made.
        using (var made = Peek(game, floor, resume: true))
            Assert.Contains(Servings(made), dish => dish == "Poop");
        for (var tap = 0; tap < PoopTaps; tap++)
        {
            game.Click(floor.PassingPoop);
            Thread.Sleep(20);
        }
        using var cleared = Peek(game, floor, resume: true);
        Assert.False(Servings(cleared).Contains("Poop"), $"The poop was not tapped away: {game.Log}");
        // ToDictionary throws if two containers hold the same ingredient, so the amounts below
        // each stand for one whole tub.
        var boxes = Boxes(cleared).ToDictionary(
            box => box.GetProperty("ingredient").GetString()!, box => box.GetProperty("amount").GetInt32());
        // Seven onigiri and a poop would have left no rice and two leaves of moss.
        Assert.True(boxes["Rice"] > 0, "The cooked rice never reached its tub.");
        Assert.True(boxes["Moss"] > 2, "The moss was never refilled.");
    }

    /// <summary>
    /// Read lazily from the document, so the result has to be used up before the document is
    /// disposed.
    /// </summary>
    private static IEnumerable<JsonElement> Boxes(JsonDocument run) =>
        run.RootElement.GetProperty("restaurantSaveState").GetProperty("containers").EnumerateArray();

    /// <summary>What each container holds, in a form to compare.</summary>
    private static string Containers(JsonDocument run) =>
        string.Join(", ", Boxes(run).Select(box => $"{box.GetProperty("ingredient")} {box.GetProperty("amount")}"));

    private static string[] Servings(JsonDocument run) => [..
        run.RootElement.GetProperty("restaurantSaveState").GetProperty("servings").EnumerateArray()
            .Select(serving => serving.GetProperty("dishName").GetString()!)];

    private static void ChooseFirstCard(RealGame game, FloorPixels floor)
    {
        Thread.Sleep(CardLandingMilliseconds);
        game.Click(floor.FirstCard);
        Thread.Sleep(MillisecondsPerMove);
        // Confirm is clicked until the log shows another state, so on return the choice is over
        // and the caller may go on with the floor.
        game.Until(() => LastState(game) != nameof(ChooseUpgradeState), () => game.Click(floor.Confirm));
    }

    /// <summary>
    /// Pauses, which stores the run, and reads what was stored; then plays on if asked. A level-up that comes first,
    /// as one can at the start of a day, is answered before the pause.
    /// </summary>
    private static JsonDocument Peek(RealGame game, FloorPixels floor, bool resume)
    {
        // Both are noted before the key is pressed. The pause is known by a higher count, and the
        // save by text that differs from the earlier one, so an old save is not taken for the new
        // one.
        var (pauses, before) = (game.Times<PauseMenuState>(), Stored(game, RunKey));
        game.Until(() => game.Times<PauseMenuState>() > pauses, () =>
        {
            if (LastState(game) == nameof(ChooseUpgradeState))
                ChooseFirstCard(game, floor);
            game.XDoTool("key", "Escape");
        });
        game.Until(() => Stored(game, RunKey) != before);
        // The caller owns the document and has to dispose it.
        var run = JsonDocument.Parse(Stored(game, RunKey));
        if (resume)
        {
            // Going back to the floor leaves no line in the log.
            game.XDoTool("key", "Escape");
        }
        return run;
    }

    /// <summary>The game state that the log last shows entered.</summary>
    private static string LastState(RealGame game) => game.Log.Split('\n').Select(line => line.TrimEnd())
        .Where(line => line.Contains("ChangeState: ", StringComparison.Ordinal)
            || line.Contains("State Set Raw: ", StringComparison.Ordinal))
        .Select(line => line[(line.LastIndexOf(' ') + 1)..])
        .LastOrDefault() ?? "";

    /// <summary>
    /// Matches the end of the line after trimming, so whatever the log puts before the message does
    /// not matter, while a longer state name that merely begins the same is not counted.
    /// </summary>
    private static int Entries(RealGame game, string line) =>
        game.Log.Split('\n').Count(entry => entry.TrimEnd().EndsWith(line, StringComparison.Ordinal));

    private static RealGame OpenMainMenu(Vector2 enter, Action<string>? prepare = null)
    {
        var game = new RealGame(prepare: prepare);
        // The game is handed to the caller, who disposes it. If anything fails before that, it is
        // disposed here, or the process would outlive the test.
        try
        {
            game.Until(() => game.HasEntered<GenericSceneLoadedState>());
            var window = game.XDoTool("search", "--name", "Pindrel").Split('\n')[0];
            game.XDoTool("windowmove", window, "0", "0");
            // The pixels hold only at this size, so the resize comes before the first click, and
            // --sync waits until it has happened.
            game.XDoTool("windowsize", "--sync", window, $"{WindowSize.Width}", $"{WindowSize.Height}");
            game.Until(() => game.HasEntered<MainMenuState>(), () => game.Click(enter));
            AssertPictureIsDrawn(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>A value of the preferences file in the game's data folder, as the game last replaced it.</summary>
    private static string Stored(RealGame game, string key)
    {
        // Before the first save there is no file and the answer is empty, as it is for a missing
        // key, so a waiting test simply looks again. Each value is itself JSON kept as a string,
        // which is why callers search it as text or parse it once more.
        if (game.Files(FilePreferenceStore.FileName) is not [var file])
            return "";
        using var values = JsonDocument.Parse(File.ReadAllText(file));
        return values.RootElement.TryGetProperty(key, out var value) ? value.GetString() ?? "" : "";
    }

    private static void AssertPictureIsDrawn(RealGame game)
    {
        SKBitmap? picture = null;
        // Old captures go first, so that the picture decoded below shows the present screen. A
        // file that cannot be decoded yet gives null, and the wait goes on.
        Array.ForEach(game.Files("*.png"), File.Delete);
        game.Until(
            () => game.Files("*.png") is [var file, ..] && (picture = SKBitmap.Decode(file)) is not null,
            () => game.XDoTool("key", "F12"));
        using (picture)
        {
            Assert.Equal(WindowSize, new Resolution(picture!.Width, picture.Height));
            // At 1280 wide, a 16:9 picture is 720 high, which leaves 180 of the 900 rows, or a bar
            // of 90 above and below. Row 10 lies in the upper bar and has to be black.
            Assert.Equal(SKColors.Black, picture.GetPixel(WindowSize.Width / 2, 10));
            Assert.True(picture.Pixels.Distinct().Count() > 5000, "The picture is blank.");
        }
    }
}
