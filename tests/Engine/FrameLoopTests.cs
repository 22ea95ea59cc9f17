/*
 * Checks the frame loop from outside: when objects are created, destroyed and found, which thread
 * may run the world, and how routines, failures and scene requests behave across frames. A test
 * builds objects in the sandbox's world, advances it with Step and reads what happened from Story,
 * the list that probes and routines write to. Order matters throughout, because much of what is
 * asserted becomes true only once a frame has run. Errors that a test provokes are taken out of
 * the log, or the sandbox's Dispose would fail on them.
 */
namespace Kelmora.Engine.Tests;

public sealed class FrameLoopTests : Sandbox
{
    [Fact]
    public void A_copy_of_a_template_lives_until_the_end_of_the_frame_that_destroys_it()
    {
        var template = Template.Define<Probe>(() => Probed("t"));
        // Defining the template puts no probe in the world, so the one found later can only be the
        // copy.
        Assert.Null(World.Find<Probe>());

        var copy = Template.Copy(template);
        Step();
        // Destroy leaves the copy in place until the frame ends: it is still found here and gone
        // after the next Step.
        copy.Object.Destroy();
        Assert.Same(copy, World.Find<Probe>());
        Step();

        Assert.True(copy.IsDestroyed);
        Assert.Null(World.Find<Probe>());
        // Cutting the nine characters of "t(Clone) " leaves the bare events. It also guards
        // against the template running by itself: "t create" has eight characters, so the cut
        // would throw.
        Assert.Equal(
            ["create", "enable", "start", "disable", "destroy"],
            Story.Select(line => line["t(Clone) ".Length..]));
    }

    [Fact]
    public void Lookups_follow_every_change_of_the_tree()
    {
        var top = SceneObject.Create("top");
        var (a, b) = (Probed("a"), Probed("b"));
        // Joins the names of the probes below top in tree order, so that order and membership are
        // checked by one string.
        string Found(bool inactive = false) => string.Concat(top.AllInChildren<Probe>(inactive).Select(p => p.Name));

        Assert.Equal("", Found());
        a.SetParent(top);
        b.SetParent(top);
        Assert.Equal("ab", Found());
        b.SetSiblingIndex(0);
        Assert.Equal("ba", Found());
        // A switched-off object drops out of the plain lookup but still counts when inactive ones
        // are asked for, in its place before a.
        b.IsActive = false;
        Assert.Equal(("a", "ba"), (Found(), Found(inactive: true)));
        // a is active itself but now sits under the inactive b, which is enough to hide it.
        a.SetParent(b);
        Assert.Equal("", Found());
        // Takes effect without a Step and takes the child a along, so even the lookup with
        // inactive objects is empty.
        b.DestroyNow();
        Assert.Equal("", Found(inactive: true));
    }

    [Fact]
    public void Lookups_over_a_branch_and_its_children_follow_every_change_below_them()
    {
        var top = SceneObject.Create("top");
        var belt = Probed("belt");
        belt.SetParent(top);
        var dishes = "abcd".Select(name => Probed(name.ToString())).ToArray();
        foreach (var dish in dishes)
            dish.SetParent(belt);
        // e hangs one level deeper, under b, so switching b off has to hide e as well. At the
        // start the walk from top reads "beltabecdf".
        Probed("e").SetParent(dishes[1]);
        Probed("f").SetParent(top);

        List<Action> changes =
        [
            () => dishes[3].SetSiblingIndex(0),
            () => dishes[1].IsActive = false,
            () => Probed("g").SetParent(dishes[2]),
            () => dishes[0].SetParent(top),
            () => dishes[1].IsActive = true,
            () => belt.IsActive = false,
            () => belt.IsActive = true,
            () => dishes[2].DestroyNow(),
            () => belt.SetSiblingIndex(1),
        ];
        // The empty change put in front checks the tree as it was built. The others run in order
        // on the same tree, so each starts from what the ones before it left.
        foreach (var change in changes.Prepend(() => { }))
        {
            change();
            foreach (var inactive in (bool[])[false, true])
            {
                // Looks up the branch before the whole tree and again after it, so that neither
                // lookup can leave the other with a stale result unnoticed.
                _ = belt.AllInChildren<Probe>(inactive);
                Assert.Equal(Walk(top, inactive), Names(top.AllInChildren<Probe>(inactive)));
                Assert.Equal(Walk(belt, inactive), Names(belt.AllInChildren<Probe>(inactive)));
            }
            Assert.Equal(OnChildren(belt), Names(belt.AllOnChildren<Probe>()));
        }

        static string Names(Probe[] found) => string.Concat(found.Select(probe => probe.Name));

        // Expects the probes on the active direct children, not the one on the tree itself nor
        // those of grandchildren.
        static string OnChildren(SceneObject tree) => string.Concat(tree.Children.Where(child => child.IsActive)
            .SelectMany(child => child.Components.OfType<Probe>()).Select(probe => probe.Name));

        // The expected answer, found by a plain walk: own probes first, then the children in
        // order. The root's own state is not asked about, so a switched-off belt still yields
        // itself when the walk starts from it.
        static string Walk(SceneObject tree, bool inactive) => string.Concat(
            tree.Components.OfType<Probe>().Select(probe => probe.Name)
                .Concat(tree.Children.Where(child => child.IsActive || inactive)
                    .Select(child => Walk(child, inactive))));
    }

    [Fact]
    public void A_released_world_runs_on_the_thread_that_adopts_it_and_on_no_other()
    {
        var ranOn = new List<int>();
        // The probe gets a list of its own for its lifecycle; what counts here is the thread on
        // which its frame callback runs.
        var probe = SceneObject.Create("probe")
            .Add(new Probe([]) { EveryFrame = () => ranOn.Add(Environment.CurrentManagedThreadId) });
        // After the release no thread holds the world, so asking for the current one throws even
        // on the thread that made it.
        World.Release();
        Assert.Throws<InvalidOperationException>(() => Engine.World.Current);

        var adopter = new Thread(() =>
        {
            World.Adopt();
            // The negative sign tells the posted callback from the component's. The expected order
            // shows that it runs within the same Step, after the component.
            SynchronizationContext.Current!.Post(_ => ranOn.Add(-Environment.CurrentManagedThreadId), null);
            World.Step(FrameSeconds);
            World.Release();
        });
        adopter.Start();
        adopter.Join();
        // Join has made sure that the other thread has released the world, so this one can take it
        // back and look up the probe.
        World.Adopt();

        Assert.Equal([adopter.ManagedThreadId, -adopter.ManagedThreadId], ranOn);
        Assert.Same(probe, Engine.World.Find<Probe>());
        // Adopting is refused when the thread already holds the world.
        Assert.Throws<InvalidOperationException>(World.Adopt);
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_frame_goes_on()
    {
        // a comes first in the world, so its exception would keep b from running if it ended the
        // frame.
        SceneObject.Create("a").Add(new Probe([]) { EveryFrame = () => throw new InvalidOperationException("boom") });
        SceneObject.Create("b").Add(new Probe([]) { EveryFrame = () => Story.Add("ran") });

        Step();

        Assert.Equal(["ran"], Story);
        // Taking the error also removes it from the log, which the sandbox's Dispose requires.
        Assert.Contains("boom", Assert.Single(Logged.Take(LogLevel.Error)));
    }

    [Fact]
    public void Waits_end_on_their_own_clocks_and_a_stall_is_a_short_frame()
    {
        var owner = SceneObject.Create("owner").Add<Canvas>();
        // With the game clock stopped, only the real-time wait and the end-of-frame wait can end.
        Clock.Scale = 0;
        owner.StartRoutine(Tell(Wait.Seconds(0.2f), "game"));
        owner.StartRoutine(Tell(Wait.RealSeconds(0.2f), "real"));
        owner.StartRoutine(Tell(Wait.EndOfFrame, "end"));

        // An hour passes in one step, yet the real wait of 0.2 seconds goes on: a stall is counted
        // as a short frame on that clock too.
        World.Step(3600);
        Assert.Equal(["end"], Story);
        // Ten frames are 0.5 real seconds, enough for the real wait, while the game wait stands
        // still at scale 0.
        Step(10);
        Assert.Equal(["end", "real"], Story);
        Clock.Scale = 1;
        // Five frames are 0.25 game seconds, just past the 0.2 waited for.
        Step(5);
        Assert.Equal(["end", "real", "game"], Story);
    }

    [Fact]
    public void A_routine_does_not_survive_its_object_being_switched_off_and_on()
    {
        var owner = SceneObject.Create("owner").Add<Canvas>();
        owner.StartRoutine(Tell(Wait.NextFrame, "late"));

        // Off and on again before any frame runs: the object ends up active, but its routine is
        // gone and two frames bring nothing.
        owner.Object.IsActive = false;
        owner.Object.IsActive = true;
        Step(2);

        Assert.Empty(Story);
    }

    [Fact]
    public void Scene_requests_are_carried_out_in_order_and_a_missing_scene_changes_nothing()
    {
        // Order shows in the result: scene 1 is loaded and then unloaded, so it ends up absent.
        // "Nowhere" is not among the sandbox's scenes, and scene 0 staying loaded proves that the
        // failed request unloaded nothing.
        World.Scenes.LoadAdditive(0);
        World.Scenes.LoadAdditive(1);
        World.Scenes.Unload(1);
        World.Scenes.LoadSingle("Nowhere");
        Step();
        Assert.Equal((true, false), (World.Scenes.IsLoaded(0), World.Scenes.IsLoaded(1)));
        Assert.Contains("Nowhere", Assert.Single(Logged.Take(LogLevel.Error)));

        var kept = SceneObject.Create("kept");
        World.Scenes.KeepAcrossLoads(kept);
        // A single load replaces scene 0, while the object marked to be kept outlives the change.
        World.Scenes.LoadSingle("Second");
        Step();

        Assert.Equal((false, "Second", false), (World.Scenes.IsLoaded(0), World.Scenes.Active.Name, kept.IsDestroyed));
    }

    /// <summary>
    /// A routine that writes its line once the given wait has ended, so Story shows the order in
    /// which waits end.
    /// </summary>
    private IEnumerable<Wait> Tell(Wait wait, string line)
    {
        yield return wait;
        Story.Add(line);
    }
}
