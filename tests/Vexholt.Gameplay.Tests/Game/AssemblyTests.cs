/*
 * Checks the gameplay assembly's simple name through a type it declares.
 */
namespace Vexholt.Gameplay.Tests.Game;

public class AssemblyTests
{
    [Fact]
    public void ContentReferencesGameplay() =>
        Assert.Equal("Vexholt.Gameplay", typeof(Vexholt.Gameplay.Game.GameplayAssembly).Assembly.GetName().Name);
}
