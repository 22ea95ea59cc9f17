using System.Runtime.CompilerServices;
using Kelmora.Design;
using Kelmora.Runtime.Game.Control;
using Kelmora.Runtime.Game.Play;
using Kelmora.Runtime.Game.Run;

namespace Kelmora.Playtest;

/// <summary>
/// The whole game without a window, on a stepped clock, played by taps. Tests, bots and the gallery share it.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const int FramesPerSecond = 60;

    private const int PatienceFrames = 120 * FramesPerSecond;

    /// <summary>Where a finger tries a target, as fractions of its size: the middle first.</summary>
    private static readonly Vector2[] TapSpots =
        [new(0, 0), new(0, 0.4f), new(0, -0.4f), new(0.4f, 0), new(-0.4f, 0), new(0.4f, 0.4f), new(-0.4f, -0.4f)];

    private TestGame(GameOptions options)
    {
        Store = options.Store ?? new MemoryPreferenceStore();
        World = Launcher.Launch(new Platform
        {
            Luck = new Random(options.Seed),
            Log = Log,
            Input = Hands,
            Screen = Screen,
            Preferences = Store,
            Android = options.Android,
            Calendar = options.Calendar,
            Network = options.Network,
            Typeface = options.Typeface,
            Sound = options.Sound,
            Setting = options.Settings.GetValueOrDefault,
        });
    }

    public World World { get; }

    public IPreferenceStore Store { get; }

    public MemoryLog Log { get; } = new();

    public QueuedInput Hands { get; } = new();

    public VirtualScreen Screen { get; } = new();

    /// <summary>While off, any logged error fails the step. Switch it on to read them from <see cref="Log"/>.</summary>
    public bool ExpectsErrors { get; set; }

    public GameStateMachine Machine => World.Require<GameStateMachine>();

    public RunData Run => World.Require<RunData>();

    public Restaurant Restaurant => World.Require<Restaurant>();

    /// <summary>A game at the moment of launch, before its first frame.</summary>
    public static TestGame Launch(GameOptions? options = null) => new(options ?? new GameOptions());

    /// <summary>A game that has been tapped through the start screen.</summary>
    public static TestGame AtTheMainMenu(GameOptions? options = null) =>
        Launch(options).Then(game => game.PassStartScreen());

    /// <summary>A game in the first slot's run, new or stored.</summary>
    public static TestGame OnTheFloor(GameOptions? options = null, bool tutorials = false) =>
        AtTheMainMenu(options).Then(game =>
        {
            if (!tutorials)
                game.Machine.SaveGameManager.ActiveSave.SetAllTutorialsTo(true);
            game.StartSlot(0);
        });

    /// <summary>Goes on setting a game up; when that fails the thread is left free for the next game.</summary>
    public TestGame Then(Action<TestGame> play)
    {
        try
        {
            play(this);
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public bool IsIn<TState>() where TState : GameState => World.Find<GameStateMachine>()?.CurrentState is TState;

    public void Step(int frames = 1, float seconds = 1f / FramesPerSecond)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            World.Step(seconds);
            if (!ExpectsErrors && Log.Take(LogLevel.Error) is [var error, ..])
                throw new PlayFailure($"An error was logged: {error}");
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void RunFor(float seconds) => Step((int)MathF.Ceiling(seconds * FramesPerSecond));

    public void RunUntil(
        Func<bool> condition,
        int maxFrames = PatienceFrames,
        [CallerArgumentExpression(nameof(condition))] string? awaited = null)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == maxFrames)
                throw new PlayFailure($"Waited in vain for {awaited}, in {Machine.CurrentState?.GetType().Name}.");
            Step();
        }
    }

    public void RunUntilIn<TState>(int maxFrames = PatienceFrames) where TState : GameState =>
        RunUntil(IsIn<TState>, maxFrames, typeof(TState).Name);

    /// <summary>Taps a world point and runs one frame.</summary>
    public void TapAt(Vector2 point)
    {
        Hands.Tap(point);
        Step();
    }

    /// <summary>Taps a thing where it shows; fails when it is hidden or covered.</summary>
    public void Tap(SceneObject thing) =>
        TapAt(FindTapPoint(thing) ?? throw new PlayFailure($"'{thing}' cannot be tapped: it is hidden or covered."));

    public void Tap(Component thing) => Tap(thing.Object);

    /// <summary>Waits until something of that name can be tapped, and taps it.</summary>
    public void Tap(string name)
    {
        RunUntil(() => FindTappable(name) is not null, 10 * FramesPerSecond, $"a tappable '{name}'");
        Tap(FindTappable(name)!);
    }

    public SceneObject? FindTappable(string name) => World.FindAll<PointerTarget>()
        .Select(target => target.Object)
        .FirstOrDefault(thing => thing.Name == name && FindTapPoint(thing) is not null);

    /// <summary>A point at which a tap reaches the thing, if there is one.</summary>
    public Vector2? FindTapPoint(SceneObject thing)
    {
        var target = thing.FindInChildren<PointerTarget>();
        foreach (var spot in target is null ? [] : TapSpots)
        {
            var point = Vector2.Transform(spot * target!.Object.Size, target.Object.LocalToWorld);
            if (Input.TargetAt(point) == target)
                return point;
        }
        return null;
    }

    /// <summary>Presses the back key and runs one frame.</summary>
    public void PressBack()
    {
        Hands.Push(new InputEvent.KeyDown(Key.Escape));
        Step();
    }

    public void Type(string text)
    {
        foreach (var character in text)
            Hands.Push(new InputEvent.Type(character));
        Step();
    }

    /// <summary>From launch to the main menu.</summary>
    public void PassStartScreen()
    {
        Tap("Enter");
        RunUntilIn<MainMenuState>();
    }

    /// <summary>From the main menu into a slot's run.</summary>
    public void StartSlot(int slot)
    {
        Tap("Play");
        Tap($"Slot {slot}");
        Step();
        Tap("Start");
        RunUntilIn<GameStateSelectionState>();
        RunUntil(() => !IsIn<GameStateSelectionState>());
    }

    public void Dispose() => World.Dispose();
}
