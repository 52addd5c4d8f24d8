using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Scenes;

/// <summary>Writes each callback it receives into a shared journal.</summary>
sealed class Journal : Component
{
    public List<string> Lines = null!;
    public string Label = "";
    public Action<Journal>? OnStepAction;

    void Note(string what) => Lines.Add($"{Label}.{what}");

    protected internal override void OnCreate() => Note("create");
    protected internal override void OnEnable() => Note("enable");
    protected internal override void OnStart() => Note("start");
    protected internal override void OnStep()
    {
        Note("step");
        OnStepAction?.Invoke(this);
    }
    protected internal override void OnFrame() => Note("frame");
    protected internal override void OnLateFrame() => Note("late");
    protected internal override void OnDisable() => Note("disable");
    protected internal override void OnDestroy() => Note("destroy");
}

public class LifecycleTests
{
    const float Frame = 1f / 50f;

    [Fact]
    public void CreationRunsCreateAndEnableAtOnceAndStartBeforeTheFirstStep()
    {
        var world = new World();
        var lines = new List<string>();
        var template = new Template("thing", n => n.Add<Journal>(j => { j.Lines = lines; j.Label = "a"; }));

        var node = world.Create(template);
        Assert.Equal(["a.create", "a.enable"], lines);

        // The caller sets fields between creation and start.
        node.Get<Journal>()!.Label = "b";
        world.RunFrame(Frame);

        Assert.Equal(["a.create", "a.enable", "b.start", "b.step", "b.frame", "b.late"], lines);
    }

    [Fact]
    public void DeactivatingInsideACallbackSuppressesTheRemainingCallbacks()
    {
        var world = new World();
        var lines = new List<string>();
        var node = world.Create(new Template("t", n => n.Add<Journal>(j =>
        {
            j.Lines = lines;
            j.Label = "a";
            j.OnStepAction = self => self.Node.SetActive(false);
        })));

        world.RunFrame(Frame);

        Assert.Equal(["a.create", "a.enable", "a.start", "a.step", "a.disable"], lines);
        Assert.False(node.ActiveInHierarchy);
    }

    [Fact]
    public void InactiveTemplateChildWaitsForItsFirstActivation()
    {
        var world = new World();
        var lines = new List<string>();
        var root = world.Create(new Template("t", n =>
        {
            var child = n.AddChild("child");
            child.Add<Journal>(j => { j.Lines = lines; j.Label = "c"; });
            child.SetActive(false);
        }));
        world.RunFrame(Frame);
        Assert.Empty(lines);

        root.FindChild("child")!.SetActive(true);
        Assert.Equal(["c.create", "c.enable"], lines);
    }

    [Fact]
    public void DestructionHappensAtTheEndOfTheFrameAndDestroyedReferencesTestAbsent()
    {
        var world = new World();
        var lines = new List<string>();
        var node = world.Create(new Template("t", n => n.Add<Journal>(j => { j.Lines = lines; j.Label = "a"; })));
        var journal = node.Get<Journal>();
        object seenThroughInterface = journal!;

        node.Destroy();
        node.Destroy();
        Assert.True(node.Exists());

        world.RunFrame(Frame);

        Assert.False(node.Exists());
        Assert.False(journal.Exists());
        Assert.False(((ISceneObject)seenThroughInterface).Exists());
        Assert.Null(journal.OrNull());
        Assert.Null(world.Find("t"));
        Assert.Equal(1, lines.Count(l => l == "a.destroy"));
    }

    [Fact]
    public void FindSeesActiveNodesOnly()
    {
        var world = new World();
        var node = world.CreateNode("Lamp");
        node.Tag = "Light";
        Assert.Same(node, world.Find("Lamp"));
        Assert.Same(node, world.FindWithTag("Light"));

        node.SetActive(false);
        Assert.Null(world.Find("Lamp"));
        Assert.Null(world.FindWithTag("Light"));
    }

    sealed class Thrower : Component
    {
        public int Frames;
        protected internal override void OnFrame()
        {
            Frames++;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void AThrowingCallbackIsLoggedAndTheGameGoesOn()
    {
        var world = new World();
        var thrower = world.CreateNode("t").Add<Thrower>();
        var failures = new List<Exception>();
        world.CallbackFailed += (_, e) => failures.Add(e);

        world.RunFrame(Frame);
        world.RunFrame(Frame);

        Assert.Equal(2, thrower.Frames);
        Assert.Equal(2, world.FailureCount);
        Assert.All(failures, e => Assert.Equal("boom", e.Message));
    }

    [Fact]
    public void TimeScaleRunsStepsInProportionAndZeroStopsThem()
    {
        var world = new World();
        var lines = new List<string>();
        world.CreateNode("t").Add<Journal>(j => { j.Lines = lines; j.Label = "a"; });

        world.Clock.TimeScale = 10;
        world.RunFrame(0.02f);
        Assert.Equal(10, lines.Count(l => l == "a.step"));

        world.Clock.TimeScale = 0;
        lines.Clear();
        world.RunFrame(0.02f);
        Assert.Equal(["a.frame", "a.late"], lines);
    }

    [Fact]
    public void ALongStallDoesNotBurstIntoCatchUpSteps()
    {
        var world = new World();
        var lines = new List<string>();
        world.CreateNode("t").Add<Journal>(j => { j.Lines = lines; j.Label = "a"; });

        world.RunFrame(5f);

        Assert.True(lines.Count(l => l == "a.step") <= (int)(Clock.LongestFrame / Clock.StepSeconds));
    }
}
