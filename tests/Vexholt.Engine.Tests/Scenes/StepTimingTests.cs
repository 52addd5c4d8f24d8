using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Scenes;

public class StepTimingTests
{
    sealed class Busy : Component
    {
        public int Steps;

        protected internal override void OnStep() => Steps++;
    }

    [Fact]
    public void EveryStepIsTimedOnceAndNoneAfterTheHandlerIsGone()
    {
        var world = new World();
        var busy = world.CreateNode("Busy").Add<Busy>();
        var timings = new List<long>();
        world.StepTimed += timings.Add;

        // 60 frames of 1/60 s hold 50 steps, some frames none, so a timing a frame would not match.
        for (var i = 0; i < 60; i++)
            world.RunFrame(1f / 60);

        Assert.Equal(busy.Steps, timings.Count);
        Assert.InRange(timings.Count, 49, 51);
        world.StepTimed -= timings.Add;
        world.RunFrame(0.1f);
        Assert.Equal(busy.Steps - 5, timings.Count);
    }

    [Fact]
    public void AProfileCountsItsStepsAndBooksOnStepToTheComponentsKind()
    {
        var world = new World();
        var busy = world.CreateNode("Busy").Add<Busy>();
        var profile = new StepProfile();
        world.Profile = profile;
        for (var i = 0; i < 30; i++)
            world.RunFrame(1f / 60);

        Assert.Equal(busy.Steps, profile.Steps);
        Assert.Equal(nameof(Busy), Assert.Single(profile.DearestKinds(5)).Kind);
        world.Profile = null;
        world.RunFrame(0.1f);
        Assert.Equal(busy.Steps - 5, profile.Steps);
    }
}
