/*
 * Checks the small helpers: ranges, caches, shuffles and Fibonacci numbers by plain calls, and the
 * screen components by adding them to scene objects and stepping frames. The component tests set
 * up the fake screen, wall clock and key presses first, then call Step, and only then read what
 * the components did.
 */
namespace Kelmora.Engine.Tests;

public sealed class SmallHelperTests : Sandbox
{
    /// <summary>
    /// The value is min + fraction × (max - min), with the fraction held to 0..1 and the result
    /// floored. So 10..20 at 0.25 is 12.5 and gives 12, while -10..0 at 0.25 is -7.5 and gives -8,
    /// which tells flooring from cutting off the decimals.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 1.7f, 100)]
    [InlineData(0, 100, -1, 0)]
    [InlineData(10, 20, 0.25f, 12)]
    [InlineData(-10, 0, 0.25f, -8)]
    public void A_range_clamps_and_rounds_down(int min, int max, float fraction, int value) =>
        Assert.Equal(value, new MinMax(min, max).GetLerp(fraction));

    [Fact]
    public void Caches_ask_again_only_while_they_have_nothing()
    {
        // Both caches draw on one queue, so the order of the reads matters. The first takes null,
        // asks again for "a" and keeps it, which leaves "b" for the memo. Converting the memo to a
        // string only reads what it holds, hence the null; its Cache property does the asking. One
        // request too many would throw on the empty queue.
        var answers = new Queue<string?>([null, "a", "b"]);
        var cache = new OnNullCache<string>(answers.Dequeue);
        var memo = new Memoize<string>(answers.Dequeue);

        Assert.Equal((null, "a", "a"), (cache.Get(), cache.Get(), cache.Get()));
        Assert.Equal((null, "b", "b"), ((string?)memo, memo.Cache, (string?)memo));
    }

    [Fact]
    public void Shuffles_reach_every_permutation()
    {
        var all = ListHelpers.GetPermutations([1, 2, 3]).Select(order => string.Concat(order)).ToList();
        // With six equally likely orders, 200 shuffles miss one with a chance of about 1 in 10^15.
        // The sort is needed because the orders turn up at random.
        var seen = Enumerable.Range(0, 200).Select(_ => string.Concat(EnumerableExtensions.Shuffle([1, 2, 3])));

        Assert.Equal(["123", "132", "213", "231", "312", "321"], all);
        Assert.Equal(all, seen.Distinct().Order());
    }

    /// <summary>
    /// The range runs from -5 to 19, so negatives must be turned down and 13 is the last match
    /// before 21.
    /// </summary>
    [Fact]
    public void Fibonacci_numbers_are_told_from_the_rest() =>
        Assert.Equal([0, 1, 2, 3, 5, 8, 13], Enumerable.Range(-5, 25).Where(FibonacciChecker.IsFibonacci));

    [Fact]
    public void The_screen_components_do_their_jobs()
    {
        Screen.Size = new Resolution(2400, 1080);
        var root = SceneObject.Create("root");
        var (camera, canvas) = (root.Add<Camera>(), root.Add<Canvas>());
        root.Add<ScreenRatioEnforcer>();
        root.Add<CanvasMainCameraAttacher>();
        root.Add<Screenshotter>();
        root.Add(new URLOpen { url = "https://example.org" }).Open();
        var childless = SceneObject.Create("childless").Add<VisibleBasedOnChildren>();
        Hands.Push(new InputEvent.KeyDown(Key.F12));

        Step(2);

        // The height stays and the width is cut to sixteen to nine: 1080 × 16 / 9 = 1920.
        Assert.Equal(new Resolution(1920, 1080), Screen.Size);
        Assert.Same(camera, canvas.WorldCamera);
        Assert.Matches(@"^PD_Capture_\d{12}\.png$", Assert.Single(Screen.Captures));
        Assert.Equal(["https://example.org"], Screen.OpenedUrls);
        Assert.False(childless.Object.IsActive);
    }

    [Fact]
    public void A_group_hides_when_its_last_child_does_and_waits_to_be_shown_again()
    {
        var group = SceneObject.Create("group");
        group.Add<VisibleBasedOnChildren>();
        var child = SceneObject.Create("child", group);
        var seen = new List<bool>();
        // Hiding the child hides the group, but showing the child again does not bring the group
        // back, hence true, false, false. Once shown from outside, the group stays up while its
        // child is visible and hides with it again.
        foreach (var childShown in new[] { true, false, true })
        {
            child.IsActive = childShown;
            Step();
            seen.Add(group.IsActive);
        }

        group.IsActive = true;
        Step();

        Assert.Equal([true, false, false], seen);
        Assert.True(group.IsActive);
        child.IsActive = false;
        Step();
        Assert.False(group.IsActive);
    }

    /// <summary>
    /// The name holds hour, minute and second, then day, month and two-digit year. On a 12-hour
    /// clock both captures would get the same name.
    /// </summary>
    [Fact]
    public void A_screenshot_is_named_for_the_moment_on_the_24_hour_clock()
    {
        SceneObject.Create("camera").Add<Screenshotter>();
        foreach (var hour in new[] { 9, 21 })
        {
            Wall.Now = new DateTimeOffset(2026, 2, 3, hour, 5, 7, TimeSpan.Zero);
            Hands.Push(new InputEvent.KeyDown(Key.F12));
            Step();
        }

        Assert.Equal(["PD_Capture_090507030226.png", "PD_Capture_210507030226.png"], Screen.Captures);
    }

    /// <summary>
    /// On 2400 × 1080 the picture is 1920 wide, 0.8 of the screen, which leaves 0.1 on each side.
    /// On 1440 × 1080 it is 810 high, 0.75 of the screen, with 0.125 above and below.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0, 0, 1, 1)]
    [InlineData(2400, 1080, 0.1f, 0, 0.8f, 1)]
    [InlineData(1440, 1080, 0, 0.125f, 1, 0.75f)]
    public void The_fitter_keeps_the_picture_at_sixteen_to_nine(
        int width, int height, float x, float y, float viewWidth, float viewHeight)
    {
        Screen.Size = new Resolution(width, height);
        var camera = SceneObject.Create("camera").Add<Camera>();
        camera.Object.Add<CameraAspectRatioFitter>();

        Step();

        var view = camera.Viewport;
        Assert.Equal(
            [x, y, viewWidth, viewHeight],
            [view.X, view.Y, view.Width, view.Height],
            (expected, actual) => MathF.Abs(expected - actual) < 1e-5f);
    }

    [Fact]
    public void The_start_up_fitter_adds_bars_only_when_the_aspect_changes()
    {
        // The square size must be set before the fitter is added, as that is the aspect it keeps.
        // At 2000 × 1000 a square fills half the width, so the view starts at 0.25.
        Screen.Size = new Resolution(1000, 1000);
        var camera = SceneObject.Create("camera").Add<Camera>();
        camera.Object.Add(new CameraAspectRatioFitter { keepsStartUpAspect = true });
        Step();
        Assert.Equal(Rect.Unit, camera.Viewport);

        Screen.Size = new Resolution(2000, 1000);
        Step();
        Assert.Equal(new Rect(0.25f, 0, 0.5f, 1), camera.Viewport);
    }
}
