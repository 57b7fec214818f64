/*
 * Checks the order and timing of scene loading, node activity, destruction and reparenting.
 * Recorder components write each lifecycle callback into one list shared by the whole test, so a
 * single comparison proves the order across nodes as well as within one. Loads and destruction
 * take effect only as the engine steps, so the tests step between acting and asserting.
 */
namespace Tintrove.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly TestRuntime _engine = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_held_scene_stays_asleep_then_creates_everything_before_anything_starts()
    {
        // Nested probes show that parents come before children within each phase, and that a phase
        // finishes for the whole tree before the next begins.
        Scenes.Register("Garden", root => root.With(Probe("a").With(Probe("b"))));
        var load = Scenes.Load("Garden");
        load.AllowActivation = false;
        // More frames than the load needs, so it is the hold that keeps it at HeldProgress with no
        // callback run. Once released, a single step does the rest.
        _engine.Step(5);
        Assert.Equal(SceneLoad.HeldProgress, load.Progress);
        Assert.Empty(_calls);

        load.AllowActivation = true;
        _engine.Step();

        Assert.Equal(["a create", "b create", "a enable", "b enable", "a start", "b start"], _calls);
    }

    [Fact]
    public void A_replacing_load_spares_only_the_lasting_scene()
    {
        Scenes.Register("First", root => root.With(new Node("old")));
        Scenes.Register("Second", _ => { });
        Scenes.Register("Extra", _ => { });
        var lasting = Scenes.Lasting.Root.AddChild(new Node());
        // Scenes can be loaded by index in order of registration: 0 is "First", 1 is "Second".
        Scenes.Load(0);
        _engine.Step(2);
        var old = Scenes.Active.Root.Find("old")!;

        Scenes.Load(1);
        // Requested while the replacing load is still pending. The additive scene must survive
        // that replacement and must not become the active one.
        Scenes.Load("Extra", SceneMode.Additive);
        _engine.Step(4);

        Assert.True(old.IsDestroyed);
        Assert.False(lasting.IsDestroyed);
        Assert.Equal("Second", Scenes.Active.Name);
        Assert.NotNull(Scenes.Find("Extra"));
    }

    [Fact]
    public void Activity_reaches_children_at_once_and_destruction_at_the_end_of_the_frame()
    {
        var parent = _engine.Root.AddChild(new Node().With(Probe("on"), Probe("off").Inactive()));
        _engine.Step();
        // Drops the create, enable and start calls of the first frame, leaving only what the
        // changes below cause.
        _calls.Clear();

        parent.Active = false;
        parent.Active = true;
        parent.Destroy();
        // "off" is inactive itself, so toggling its parent brings it no callback. Destroy has
        // added nothing yet; its disable and destroy calls come with the next step.
        Assert.Equal(["on disable", "on enable"], _calls);

        _engine.Step();
        Assert.Equal(["on disable", "on enable", "on disable", "on destroy"], _calls);
        Assert.Empty(_engine.Root.Children);
    }

    [Fact]
    public void A_new_parent_keeps_the_world_pose()
    {
        var node = _engine.Root.AddChild(new Node { LocalPosition = new(1, 2, 3), LocalEuler = new(20, 30, 40) });
        var parent = _engine.Root.AddChild(
            new Node
            {
                LocalPosition = new(5, 0, 0),
                LocalEuler = new(0, 90, 0),
                LocalScale = new(2),
            }
        );

        node.SetParent(parent);

        Assert.Equal(0, Vector3.Distance(new(1, 2, 3), node.Position), 3);
        Assert.Equal(0, Vector3.Distance(new(20, 30, 40), node.Euler), 2);
        // From the parent, the node lies at (-4, 2, 3). Undoing the 90 degree turn gives (-3, 2,
        // -4), and dividing by the scale of 2 gives (-1.5, 1, -2). The local scale halves for the
        // same reason.
        Assert.Equal(0, Vector3.Distance(new(-1.5f, 1, -2), node.LocalPosition), 3);
        Assert.Equal(new Vector3(0.5f), node.LocalScale);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        // The faulty node comes first, so "next" can start only if the exception was contained.
        _engine.Root.With(new Node().Add(new Faulty()), Probe("next"));
        _engine.Step();

        Assert.Contains("next start", _calls);
        // Taking the error also marks it as expected; left in the log, it would fail the test in
        // Dispose.
        Assert.Contains("broken", Assert.Single(_engine.TakeErrors()));
    }

    private Recorder Probe(string name) => new Node(name).Add(new Recorder(_calls));

    private sealed class Faulty : Component
    {
        protected override void OnStart() => throw new InvalidOperationException("broken");
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => calls.Add($"{Node.Name} {call}");
    }
}
