using Vexholt.Content.Levels;
using Vexholt.Engine.Input;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Tests.Hazards;

/// <summary>The fight's proving field is a fair showcase: met one at a time, the aliens can be fought off.</summary>
public class CombatArenaTests
{
    [Fact]
    public void AHeroWhoHoldsFireComesThroughTheWholeParadeAndOneWhoDoesNotFallsToIt()
    {
        var fighter = new ProvingRun(CombatArena.Name);
        // Past the last alien's arrival, 144 s on, and a little more to fight it.
        for (var i = 0; i < 160 * 4 && !fighter.Player.isDead; i++)
            fighter.Seconds(0.25f, Key.Enter);
        Assert.False(fighter.Player.isDead, "the fighting hero lived through the parade");
        Assert.True(GameManager.instance!.killsOnLevel >= 15, $"he put down {GameManager.instance.killsOnLevel} of the 17");

        var idle = new ProvingRun(CombatArena.Name);
        for (var i = 0; i < 60 * 4 && !idle.Player.isDead; i++)
            idle.Seconds(0.25f);
        Assert.True(idle.Player.isDead, "the aliens do fight: a hero who never shoots falls within a minute");
    }
}
