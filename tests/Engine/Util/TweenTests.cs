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

        for (var frame = 0; frame < 20; frame++, Step())
            xs.Add(mover.Position.X);

        Assert.Equal((4, 8, 90), (xs.Min(), xs[^1], mover.LocalRotation));
        Assert.True(xs.Max() > 8);
        Assert.Equal(["do", "done"], Story);
        Assert.True(tween.IsDestroyed);
    }

    [Fact]
    public void A_stitched_parallel_tween_ends_with_its_longest_step()
    {
        var owner = SceneObject.Create("owner");
        var group = Tween.ParallelTween.Create(owner).Wait(0.2f).Scale(owner, Vector2.Zero, 1).Wait(0.5f);
        Tween.SequentialTween.Create(owner, destroyOnFinishTween: true).Stitch(group).StartTween(() => Story.Add("done"));

        Step(18);
        Assert.Empty(Story);
        Step(6);

        Assert.Equal(["done"], Story);
        Assert.True(owner.IsDestroyed);
    }

    [Fact]
    public void A_real_time_tween_moves_in_a_pause_but_its_waits_do_not()
    {
        var owner = SceneObject.Create("owner");
        Clock.Scale = 0;
        Step();
        Tween.SequentialTween.Create(owner, deltaTime: () => Clock.RealDelta)
            .Scale(owner, Vector2.Zero, 0.2f).Wait(0.1f).StartTween(() => Story.Add("done"));

        Step(20);

        Assert.Equal(Vector2.Zero, owner.LocalScale);
        Assert.Empty(Story);
    }

    [Fact]
    public void Every_curve_runs_from_0_to_1_without_a_jump()
    {
        var curves = typeof(EasingFunctions).GetMethods(BindingFlags.Public | BindingFlags.Static);

        Assert.Equal(31, curves.Length);
        Assert.All(curves.Select(curve => curve.CreateDelegate<Func<float, float>>()), ease =>
        {
            Assert.Equal(0, ease(0), 0.001f);
            Assert.Equal(1, ease(1), 0.001f);
            for (var i = 0; i < 1000; i++)
                Assert.Equal(ease(i / 1000f), ease((i + 1) / 1000f), 0.05f);
        });
        Assert.Equal(1.0876975f, EasingFunctions.EaseOutBack(0.5f), 1e-6f);
        Assert.Equal(1.0996819f, EasingFunctions.EaseInOutBack(0.75f), 1e-6f);
        Assert.Equal(0.99951171875f, EasingFunctions.EaseInOutExpo(1));
    }
}
