using Vexholt.Content.Effects;
using Vexholt.Content.Models.Aliens;
using Vexholt.Content.Models.Scenery;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Enemies.Aliens;
using Vexholt.Gameplay.Level.Hazards;

namespace Vexholt.Content.Levels.Kit;

public sealed partial class LevelBuilder
{
    /// <summary>Height and depth of the boss's trigger: nothing jumps over it or walks round it.</summary>
    const float BossTriggerHeight = 40f, BossTriggerDepth = 30f;

    /// <summary>How high over the floor the boss and its brood's point appear.</summary>
    const float BossHeight = 2.5f;

    /// <summary>
    /// A boss room in one line: <c>level.BossRoom(entry: 60, boss: 70, exit: 76, FrontLane, Floor)</c>. Walking past
    /// <paramref name="entry"/> releases the boss at <paramref name="boss"/>; a wall of brood tendrils at
    /// <paramref name="exit"/> holds the player back and the level's end behind it is off until the boss dies.
    /// Returns the boss's spawn point.
    /// </summary>
    public EnemySpawner BossRoom(float entry, float boss, float exit, float lane, float floor)
    {
        var room = World.CreateNode("BossRoom", new Vector3(entry, floor, lane));
        var broodPoint = room.AddChild("BroodPoint");
        broodPoint.Position = new Vector3((entry + exit) / 2, floor + BossHeight, lane);
        var brood = broodPoint.Add<EnemySpawner>();

        var point = room.AddChild("Spawn Alien14");
        point.Position = new Vector3(boss, floor + BossHeight, lane);
        var spawner = point.Add<EnemySpawner>(s =>
        {
            s.Enemy = FlyingAliens.Alien14;
            s.BurnParticle = FlyerEffects.Birth;
        });
        point.Add<Alien14SpawnSettings>(o => o.spawner = brood);

        var trigger = room.AddChild("Trigger Alien14");
        trigger.Layer = Layers.Triggers;
        trigger.Position = new Vector3(entry, floor + BossTriggerHeight / 2 - 2, lane);
        trigger.Add<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector3(1, BossTriggerHeight, BossTriggerDepth);
        });
        trigger.Add<SpawnTrigger>(t => t.spawner = spawner);

        var stop = Block(Alien14.CameraStopName, new Vector3(exit, floor + 4, lane), new Vector3(0.8f, 10, 8), room);
        Props.Attach(stop, "Tendrils", BroodWall(), new Vector3(0, -4, 0), castShadows: false);

        Model("Gate", Outpost.Gate(2.6f, 4.2f), new Vector3(exit + 3, floor, lane + 0.6f));
        var end = Volume(LevevelCompleteTrigger.BossLevelObjectName, new Vector3(exit + 3.6f, floor + 2, lane), new Vector3(1.2f, 4, 3));
        end.Add<LevevelCompleteTrigger>(t => t.LevelCompleteCanvas = Screens.LevelCompleteCanvas.Template);
        room.Add<Boss1>(b => b.spawner = spawner);
        BossSign(entry - 2.5f, lane, floor);
        return spawner;
    }

    /// <summary>Glowing tendrils of the brood grown across the way, twisting up from the floor.</summary>
    static Mesh BroodWall() => ModelCache.Get("brood wall", () =>
    {
        var wall = new MeshBuilder();
        for (var i = 0; i < 7; i++)
        {
            var z = -2.4f + i * 0.8f;
            var lean = (i % 2 == 0 ? 1 : -1) * 0.25f;
            wall.Add(Shapes.Limb(new Vector3(0, 0, z), new Vector3(lean, 4.5f + (i % 3) * 0.6f, z + lean), 0.22f, 0.05f, 7, AlienPalette.BroodHide)
                .GradientY(AlienPalette.BroodHideDark, AlienPalette.BroodBelly));
            wall.Add(Shapes.Ball(0.12f, 1, AlienPalette.BroodGlow), new Vector3(lean * 0.5f, 1.2f + (i % 4) * 0.7f, z));
        }
        return wall.ToMesh("brood wall");
    });

    /// <summary>The board before a boss room's entry that names what waits inside, in the player's language.</summary>
    void BossSign(float x, float lane, float floor)
    {
        var post = Model("BossPanel", Outpost.Signpost(), new Vector3(x, floor, lane + 1.2f), yaw: -8, scale: 1.4f);
        var label = WorldLabel.Fixed(post, "BossText", "", new Vector3(0.15f, 1.42f, -0.145f), 0.2f, EffectColors.Enemy.Hot);
        post.Add<BossPanel>(p => p.BossText = label);
    }
}
