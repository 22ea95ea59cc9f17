/*
 * Plays games on one shared device and painter to measure frame times, allocation and process
 * memory. Rows opens two crowded floors through Show, which attaches the painter, and times them
 * with Frame. The steady one records each frame's quads through the painter's observer and replays
 * them with DrawBare as a yardstick; the eventful one keeps the times around a level-up and taps.
 * MegabytesOverRuns instead lets a bot play whole runs and draws only now and then.
 */
using System.Diagnostics;
using Kelmora.Desktop;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Kelmora.Playtest;

/// <summary>Measures whole frames, from input to the screen, in a 1920 x 1080 window.</summary>
internal sealed class FrameBench : IDisposable
{
    private const double Megabyte = 1 << 20;
    private const float RunFrameSeconds = 0.05f;
    /// <summary>
    /// At 0.05 s a frame, 200 frames make the ten seconds of play between pictures.
    /// </summary>
    private const int FramesBetweenPictures = 200;

    private readonly Studio _studio = new();
    private readonly SpeakerOutput? _speakers = SpeakerOutput.Open(Platform.DefaultContentFolder, new MemoryLog());

    /// <summary>
    /// Waits for the reading to end, so that it does not overlap the timed frames.
    /// </summary>
    public FrameBench() => Drawings.ReadAhead(Path.Combine(Platform.DefaultContentFolder, "art")).Wait();

    /// <summary>
    /// Lazy: nothing is measured until the rows are enumerated, which must happen before Dispose.
    /// </summary>
    public IEnumerable<(string, double, string, string)> Rows(int dishes)
    {
        var steady = MeasureSteady(dishes);
        var collections = GC.CollectionCount(2);
        var eventful = MeasureEventful(dishes);
        // Adds the steady floor's own count: a counter going from 5 to 7, with 1 from the steady
        // floor, gives 3.
        collections = GC.CollectionCount(2) - collections + steady.FullCollections;
        yield return ("frame_ratio", steady.Frames.Median / steady.Bare.Median, "<= 1.25",
            $"{steady.Frames.Median:F1} ms against {steady.Bare.Median:F1} ms for {steady.Quads} quads"
            + $" covering the screen {steady.Cover:F1} times");
        yield return ("frame_p99_ms", eventful.Percentile(99), "<= 16.7",
            $"median {eventful.Median:F1} ms, worst {eventful.Sorted[^1]:F0} ms of {eventful.Sorted.Length}");
        yield return ("bytes_per_frame", steady.Bytes, "<= 16000", $"{collections} full collections");
    }

    /// <summary>
    /// Frames of an unchanging floor, each followed by a bare sprite batch that draws the same quads.
    /// </summary>
    private (Samples Frames, Samples Bare, int Quads, double Cover, double Bytes, int FullCollections) MeasureSteady(
        int dishes)
    {
        using var game = Show(CrowdedFloor.Open(_studio.Options, dishes));
        using var batch = new SpriteBatch(_studio.Device);
        var quads = new List<(Texture2D Texture, Quad Corners, Quad Source, Xna.Color Tint)>();
        var (frames, bare, bytes, collections) = (new List<double>(), new List<double>(), 0L, GC.CollectionCount(2));
        while (frames.Count < CrowdedFloor.SteadyFrames)
        {
            // Leaves only the latest frame's quads, which the count and the cover after the loop
            // rely on.
            quads.Clear();
            _studio.Painter.Observer = (texture, corners, source, tint) => quads.Add((texture, corners, source, tint));
            // Subtracting the counter before and adding it after sums what the frames allocate:
            // 1000 then 1600 adds 600. The bare drawing and the lists of times stay outside.
            bytes -= GC.GetAllocatedBytesForCurrentThread();
            var milliseconds = Frame(game);
            bytes += GC.GetAllocatedBytesForCurrentThread();
            frames.Add(milliseconds);
            bare.Add(1000 * Bench.SecondsOf(() => DrawBare(batch, quads)));
        }
        // The painter outlives this floor and would otherwise go on filling the list.
        _studio.Painter.Observer = null;
        var screen = _studio.Device.Viewport;
        var cover = quads.Sum(quad => Area(quad.Corners)) / (screen.Width * screen.Height);
        return (Bench.Sample(frames), Bench.Sample(bare), quads.Count, cover, bytes / frames.Count,
            GC.CollectionCount(2) - collections);
    }

    /// <summary>The milliseconds of every frame across an autosave, a level-up and a look into the book.</summary>
    private Samples MeasureEventful(int dishes)
    {
        using var game = Show(CrowdedFloor.Open(_studio.Options, dishes));
        var frames = new List<double>();
        Play(CrowdedFloor.SteadyFrames);
        // A whole hurdle of experience brings on the level-up whose cards are tapped below.
        game.Run.Exp.IncreaseXp(game.Run.Exp.GetHurdle());
        Play(TestGame.FramesPerSecond);

        // The cards take no tap in their first moments, and those frames count too.
        while (World.FindAll<TapGuard>().Any(guard => guard.IsGuarding))
            Play(1);
        Tap(World.Require<AugmentUIParent>().GetInChildren<Button>());
        Tap(World.Require<AugmentUIParent>().confirmButton);
        Tap(game.Restaurant.RecipeBook);
        // Without this check the figures could silently lack the book's frames.
        if (!game.IsIn<SushiMenuState>())
            throw new PlayFailure("The book did not open.");
        return Bench.Sample(frames);

        void Play(int count) => frames.AddRange(Enumerable.Range(0, count).Select(_ => Frame(game)));

        void Tap(Component thing)
        {
            game.Hands.Tap(game.FindTapPoint(thing.Object) ?? throw new PlayFailure($"'{thing}' is covered."));
            // Two seconds of frames let the tap take effect, and they count in the result.
            Play(2 * TestGame.FramesPerSecond);
        }
    }

    /// <summary>The memory of this process while a bot plays whole runs in one game, drawn every ten seconds.</summary>
    public (double Peak, int[] AfterEachRun) MegabytesOverRuns(int runs)
    {
        using var game = TestGame.AtTheMainMenu(_studio.Options);
        var (peak, after) = (0L, new int[runs]);
        for (var run = 0; run < runs; run++)
        {
            var frame = 0;
            new Bot(game, Skill.Expert, run).FinishRun(RunFrameSeconds, () =>
            {
                // Counts from 0 in each run, so frames 0, 200, 400 are drawn, and memory is
                // sampled for the peak only then.
                if (frame++ % FramesBetweenPictures != 0)
                    return;
                game.World.Draw(_studio.Painter);
                _studio.Device.Present();
                peak = Math.Max(peak, Environment.WorkingSet);
            });
            after[run] = (int)(Environment.WorkingSet / Megabyte);
        }
        return (peak / Megabyte, after);
    }

    public void Dispose()
    {
        _speakers?.Dispose();
        _studio.Dispose();
    }

    private TestGame Show(TestGame game)
    {
        game.World.Painter = _studio.Painter;
        // An untimed first frame keeps its one-off costs out of the results.
        Frame(game);
        return game;
    }

    private double Frame(TestGame game)
    {
        var start = Stopwatch.GetTimestamp();
        game.Step();
        // Presenting is part of the time, as it is in DrawBare, so the two compare like with like.
        _studio.Device.Present();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The pixels inside a parallelogram.</summary>
    private static double Area(Quad corners)
    {
        var (across, down) = (corners.B - corners.A, corners.D - corners.A);
        // The cross product also holds for slanted quads: edges (30, 0) and (10, 20) give 600. Its
        // sign depends on the corners' order, hence Abs.
        return Math.Abs(across.X * down.Y - across.Y * down.X);
    }

    private void DrawBare(SpriteBatch batch, List<(Texture2D, Quad, Quad, Xna.Color)> quads)
    {
        _studio.Device.Clear(Xna.Color.Black);
        batch.Begin(rasterizerState: RasterizerState.CullNone);
        foreach (var (texture, corners, source, tint) in quads)
        {
            // Source corners are shares of the texture: 0.25 to 0.5 of 1024 texels becomes 256 to
            // 512.
            var texels = source.Bounds.Transformed(Matrix3x2.CreateScale(texture.Width, texture.Height));
            // The added texel keeps a sliver, say 0.4 wide, from becoming 0 and dividing the scale
            // by zero.
            var cut = new Xna.Rectangle((int)texels.X, (int)texels.Y, (int)texels.Width + 1, (int)texels.Height + 1);
            // Sprites are placed by corner D, so this edge runs from D to A, opposite to the one
            // in Area.
            var (across, down) = (corners.B - corners.A, corners.A - corners.D);
            var scale = new Vector2(across.Length() / cut.Width, down.Length() / cut.Height);
            batch.Draw(texture, corners.D, cut, tint, MathF.Atan2(across.Y, across.X), default, scale, default, 0);
        }
        batch.End();
        _studio.Device.Present();
    }
}
