/*
 * Loads the objects arena into a full World and drives its hero with one held key, checking that
 * he runs right and stays grounded.
 */
using Vexholt.Content.Levels;
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Tests.Objects;

public class ObjectsArenaTests
{
    [Fact]
    public void TheHeroPlaysInTheProvingGroundThoughItIsNoLevelOfTheCampaign()
    {
        var world = new World();
        world.Display.Update(1280, 720, false);
        world.Scenes.Register(ObjectsArena.Definition);
        world.Scenes.Load(ObjectsArena.Name);
        // 200 frames, about 3.3 s, let the scene load and the hero appear before he is read from
        // the static settings.
        for (var i = 0; i < 200; i++)
            world.RunFrame(1 / 60f);
        var hero = MyPlayerSettings.instance!.player!;
        var start = hero.Node.Position.X;
        world.Input.PostKey(Key.D, true);
        for (var i = 0; i < 60; i++)
            world.RunFrame(1 / 60f);
        Assert.True(hero.Node.Position.X > start + 2, $"the hero ran right from {start} to {hero.Node.Position.X}");
        Assert.True(hero.isGrounded);
        // Counts failures since the world was made, loading included.
        Assert.Equal(0, world.FailureCount);
    }
}
