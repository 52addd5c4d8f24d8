using Vexholt.Content.Models.Kit;
using Vexholt.Engine.Graphics;

namespace Vexholt.Gameplay.Tests.ContentWiring;

public class ModelCacheTests
{
    [Fact]
    public void AModelIsHeldWhileTheSceneOrTheOneBeforeItAsksForItAndBuiltAnewAfter()
    {
        var builds = 0;
        Mesh Build() => new($"cache test {++builds}");
        var name = $"cache test {Guid.NewGuid()}";

        // A load is its building, then a sweep.
        var first = ModelCache.Get(name, Build);
        Assert.Same(first, ModelCache.Get(name, Build));
        ModelCache.Sweep();
        // A level that asks for it, then the menu that does not: the next level of the location still finds it.
        ModelCache.Sweep();
        Assert.Same(first, ModelCache.Get(name, Build));
        ModelCache.Sweep();

        // Two loads after it that do not ask for it let it go.
        ModelCache.Sweep();
        ModelCache.Sweep();
        var again = ModelCache.Get(name, Build);
        Assert.NotSame(first, again);
        Assert.Equal(2, builds);
    }
}
