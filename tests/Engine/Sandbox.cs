/*
 * Gives engine tests a small world with two scenes, whose platform is made of test doubles: a log
 * in memory, queued input, a virtual screen and a settable clock. A test sets up objects, calls
 * Step to run frames of fixed length, and then looks at Story or Logged. Probes write their
 * lifecycle into Story. Dispose ends the world and fails the test if an error is still in the log.
 */
namespace Kelmora.Engine.Tests;

/// <summary>A world with nothing of the game in it.</summary>
public abstract class Sandbox : IDisposable
{
    /// <summary>
    /// Twenty frames make a second.
    /// </summary>
    protected const float FrameSeconds = 0.05f;

    protected Sandbox()
    {
        SceneDefinition[] scenes = [new("First", () => Probed("first")), new("Second", () => Probed("second"))];
        // The doubles are set by property initializers, which run before this body, so they exist
        // by now. The fixed seed makes chance repeat from run to run.
        World = new World(
            new Platform { Luck = new Random(1), Log = Logged, Input = Hands, Screen = Screen, Calendar = Wall },
            scenes);
    }

    protected World World { get; }

    protected MemoryLog Logged { get; } = new();

    protected QueuedInput Hands { get; } = new();

    protected VirtualScreen Screen { get; } = new();

    protected WallClock Wall { get; } = new();

    /// <summary>What has happened so far, in order.</summary>
    protected List<string> Story { get; } = [];

    /// <summary>
    /// Take removes what it returns, so a test that expects an error must take it itself. The check
    /// comes last, so that its failure does not keep the world from being disposed of.
    /// </summary>
    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Logged.Take(LogLevel.Error));
    }

    protected static SceneObject Box(string name, float width, float height, SceneObject? parent = null)
    {
        var box = SceneObject.Create(name, parent);
        box.Size = new Vector2(width, height);
        return box;
    }

    protected void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            World.Step(FrameSeconds);
    }

    /// <summary>A dormant object that writes its lifecycle into the story.</summary>
    protected SceneObject Probed(string name)
    {
        var probed = new SceneObject(name);
        probed.Add(new Probe(Story));
        return probed;
    }

    /// <summary>
    /// Writes to the list it is given, so a test can pass a list of its own to keep lifecycle lines
    /// out of Story.
    /// </summary>
    protected sealed class Probe(List<string> story) : Component
    {
        /// <summary>
        /// Runs once a frame while the probe is active. Exceptions are not caught here but go on to
        /// the engine.
        /// </summary>
        public Action? EveryFrame { get; set; }

        protected override void OnCreate() => story.Add($"{Name} create");

        protected override void OnEnable() => story.Add($"{Name} enable");

        protected override void OnStart() => story.Add($"{Name} start");

        protected override void OnFrame() => EveryFrame?.Invoke();

        protected override void OnDisable() => story.Add($"{Name} disable");

        protected override void OnDestroy() => story.Add($"{Name} destroy");
    }
}
