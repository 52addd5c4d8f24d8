using System.Numerics;
using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Templates.Game;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level.Objects;
using Vexholt.Gameplay.Tests.Enemies;

namespace Vexholt.Gameplay.Tests.Objects;

/// <summary>The combat fixture's level with the level kit over it, and the stand-ins the machinery's tests need.</summary>
sealed class MachineWorld
{
    public const float Lane = CombatWorld.Lane, Floor = CombatWorld.Floor;

    public readonly CombatWorld Game = new();
    public readonly LevelBuilder Kit;

    public MachineWorld(float playerX = -20)
    {
        Kit = new LevelBuilder(Game.World);
        Game.PutPlayer(playerX);
    }

    public World World => Game.World;

    public void Steps(int count) => Game.RunSteps(count);

    public void Seconds(float seconds) => Game.RunSeconds(seconds);

    /// <summary>The texts of the floating numbers showing now, oldest first.</summary>
    public List<string> Numbers()
    {
        var texts = new List<string>();
        foreach (var node in Game.Live(HpPopUpTemplate.Template))
            texts.Add(node.Get<hpPopUp>()!.textLabel!.Text ?? "");
        return texts;
    }

    /// <summary>A hit box tagged <paramref name="tag"/> at <paramref name="x"/> whose owner records every hit.</summary>
    public Dummy Dummy(float x, string tag = Tags.EnemyHealth, float y = Floor + 0.8f)
    {
        var root = World.CreateNode("Dummy", new Vector3(x, y, Lane));
        var box = root.AddChild("HitBox");
        box.Tag = tag;
        box.Layer = Layers.Healf;
        box.Add<BoxCollider>(b =>
        {
            b.IsTrigger = true;
            b.Size = new Vector3(0.6f, 1.4f, 0.6f);
        });
        var dummy = root.Add<Dummy>();
        box.Add<HealfCollider>(h => h.entityInterfaceObject = root);
        return dummy;
    }
}

/// <summary>Something hurt by hits that records them; it may take itself, or another, out of the scene when hit.</summary>
sealed class Dummy : Component, IEntityInterface
{
    public readonly List<(Vector3 At, int Damage, float Force)> Hits = [];

    /// <summary>Deactivated when hit: an alien dying in a blast.</summary>
    public Node? RemoveOnHit;

    public void SetAlive(EnemySpawner? spawner) { }

    public void Wound(Vector3 hitPoint, int damage, float addForse, bool iskicked)
    {
        Hits.Add((hitPoint, damage, addForse));
        RemoveOnHit.OrNull()?.SetActive(false);
    }

    public void Death(Vector3 hitPoint, int damage, float addForse) { }

    public void setIdleBehaviour(bool value) { }
}

/// <summary>A switch target that records what it was told.</summary>
sealed class Recorder : Component, IButtonAction
{
    public readonly List<bool> Calls = [];

    public void Action(bool open) => Calls.Add(open);
}
