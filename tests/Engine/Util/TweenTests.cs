/*
 * Checks tweens, both sequential and parallel, and the easing curves that shape them. A tween is
 * built on an owner object by chained calls, begins with StartTween and moves on as Step advances
 * the clock. Callbacks write to the shared Story list, which shows what ran, how often and in
 * which order. The curves are found by reflection and called directly, without any tween.
 */
using System.Reflection;

namespace Kelmora.Engine.Tests;

public sealed class TweenTests : Sandbox
{
    [Fact]
    public void Steps_follow_on_from_each_other_and_end_exactly()
    {
        var mover = SceneObject.Create("mover");
        var xs = new List<float>();
        var tween = Tween.SequentialTween.Create(mover);
        tween.Move(mover, new Vector2(4, 0), 0).Move(mover, new Vector2(8, 0), 0.5f, EasingFunctions.EaseOutBack)
            .Rotate(mover, 90, 0.1f).Do(() => Story.Add("do")).StartTween(() => Story.Add("done"));

        // The position is recorded before each step, so the first sample shows the state right
        // after StartTween. A minimum of 4 therefore means that the move of zero length is applied
        // at once, without waiting for a frame.
        for (var frame = 0; frame < 20; frame++, Step())
            xs.Add(mover.Position.X);

        Assert.Equal((4, 8, 90), (xs.Min(), xs[^1], mover.LocalRotation));
        // EaseOutBack overshoots: halfway it gives about 1.088, which puts the mover near 8.35
        // before it settles on exactly 8.
        Assert.True(xs.Max() > 8);
        Assert.Equal(["do", "done"], Story);
        Assert.True(tween.IsDestroyed);
    }

    [Fact]
    public void A_stitched_parallel_tween_ends_with_its_longest_step()
    {
        var owner = SceneObject.Create("owner");
        // The longest step stands in the middle, so neither the first nor the last step's end can
        // pass for the group's end. After 18 steps the one-second scale is still running; 6 more
        // finish it.
        var group = Tween.ParallelTween.Create(owner).Wait(0.2f).Scale(owner, Vector2.Zero, 1).Wait(0.5f);
        Tween.SequentialTween.Create(owner, destroyOnFinishTween: true)
            .Stitch(group).StartTween(() => Story.Add("done"));

        Step(18);
        Assert.Empty(Story);
        Step(6);

        Assert.Equal(["done"], Story);
        Assert.True(owner.IsDestroyed);
    }

    [Fact]
    public void A_parallel_tween_stitched_twice_runs_once_and_the_sequence_goes_on()
    {
        var owner = SceneObject.Create("owner");
        var group = Tween.ParallelTween.Create(owner).Scale(owner, Vector2.Zero, 0.5f).Do(() => Story.Add("group"));
        // By the second stitch the group has already ended. The sequence must neither run it again
        // nor wait for it forever.
        Tween.SequentialTween.Create(owner).Stitch(group).Wait(0.2f).Stitch(group)
            .StartTween(() => Story.Add("done"));

        Step(30);

        Assert.Equal(["group", "done"], Story);
        Assert.Empty(owner.All<BaseTween>());
    }

    [Fact]
    public void A_real_time_tween_moves_in_a_pause_but_its_waits_do_not()
    {
        var owner = SceneObject.Create("owner");
        Clock.Scale = 0;
        Step();
        Tween.SequentialTween.Create(owner, deltaTime: () => Clock.RealDelta)
            .Scale(owner, Vector2.Zero, 0.2f).Wait(0.1f).StartTween(() => Story.Add("done"));

        // The scale follows the real-time delta given to the tween and reaches zero. The wait
        // follows the paused game clock, so "done" is never written.
        Step(20);

        Assert.Equal(Vector2.Zero, owner.LocalScale);
        Assert.Empty(Story);
    }

    [Fact]
    public void Every_curve_runs_from_0_to_1_without_a_jump()
    {
        var curves = typeof(EasingFunctions).GetMethods(BindingFlags.Public | BindingFlags.Static);

        // A curve added or removed changes this count. Each public static method must also take
        // and return one float, or CreateDelegate throws.
        Assert.Equal(31, curves.Length);
        Assert.All(curves.Select(curve => curve.CreateDelegate<Func<float, float>>()), ease =>
        {
            // The exponential curves miss their ends by 2^-10, about 0.00098, which just fits
            // within 0.001.
            Assert.Equal(0, ease(0), 0.001f);
            Assert.Equal(1, ease(1), 0.001f);
            for (var i = 0; i < 1000; i++)
                Assert.Equal(ease(i / 1000f), ease((i + 1) / 1000f), 0.05f);
        });
        Assert.Equal(1.0876975f, EasingFunctions.EaseOutBack(0.5f), 1e-6f);
        Assert.Equal(1.0996819f, EasingFunctions.EaseInOutBack(0.75f), 1e-6f);
        Assert.Equal(0.99951171875f, EasingFunctions.EaseInOutExpo(1));
    }

    /// <summary>
    /// EaseInQuad at 2 gives 4, so input beyond 1 is not clamped. EaseOutBounce first touches 1 at
    /// 1 / 2.75, and the other bounces derive from it: EaseInBounce at 0.5 is 1 - 0.765625.
    /// </summary>
    [Theory]
    [InlineData("EaseInQuad", 0.5f, 0.25f)]
    [InlineData("EaseOutQuad", 0.5f, 0.75f)]
    [InlineData("EaseInOutQuad", 0.25f, 0.125f)]
    [InlineData("EaseInOutQuad", 0.5f, 0.5f)]
    [InlineData("EaseInQuad", 2f, 4f)]
    [InlineData("EaseOutCubic", 0.5f, 0.875f)]
    [InlineData("EaseInOutCubic", 0.75f, 0.9375f)]
    [InlineData("EaseOutQuart", 0.5f, 0.9375f)]
    [InlineData("EaseInOutQuart", 0.25f, 0.03125f)]
    [InlineData("EaseInQuint", 0.5f, 0.03125f)]
    [InlineData("EaseInOutQuint", 0.75f, 0.984375f)]
    [InlineData("EaseInSine", 0.5f, 0.29289322f)]
    [InlineData("EaseInOutSine", 0.25f, 0.14644662f)]
    [InlineData("EaseInExpo", 0f, 0.0009765625f)]
    [InlineData("EaseOutExpo", 1f, 0.9990234375f)]
    [InlineData("EaseInOutExpo", 0f, 0.00048828125f)]
    [InlineData("EaseInCirc", 0.6f, 0.2f)]
    [InlineData("EaseOutCirc", 0.4f, 0.8f)]
    [InlineData("EaseInOutCirc", 0.7f, 0.9f)]
    [InlineData("EaseInBack", 0.5f, -0.0876975f)]
    [InlineData("EaseInOutBack", 0.5f, 0.5f)]
    [InlineData("EaseInElastic", 0.5f, -0.022097087f)]
    [InlineData("EaseOutElastic", 0.5f, 1.0220971f)]
    [InlineData("EaseInOutElastic", 0.25f, -0.011048543f)]
    [InlineData("EaseOutBounce", 1 / 2.75f, 1f)]
    [InlineData("EaseOutBounce", 0.5f, 0.765625f)]
    [InlineData("EaseInBounce", 0.5f, 0.234375f)]
    [InlineData("EaseInOutBounce", 0.75f, 0.8828125f)]
    public void Curves_give_their_known_values(string curve, float t, float eased)
    {
        var ease = typeof(EasingFunctions).GetMethod(curve)!.CreateDelegate<Func<float, float>>();

        Assert.Equal(eased, ease(t), 1e-6f);
    }
}
