using System.Numerics;
using Vexholt.Content.Templates.Game;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Level.Camera;
using Vexholt.Gameplay.Level.Loot;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Tests.Enemies;

/// <summary>
/// A level with the game's real managers and no window: a floor from x = -30 to 30 on the lane z = 2, the side-view
/// camera 37 in front of it, a HUD with a wave bar and a stand-in player (its body, its hit box tagged "playerHealf",
/// its coin volume and loot contact) that never moves by itself. Frames are one physics step long; a failing
/// callback fails the test.
/// </summary>
sealed class CombatWorld
{
    public const float Step = Clock.StepSeconds;
    public const float Lane = 2f;
    public const float Floor = 1f;

    public CombatWorld(Action<CombatWorld>? build = null)
    {
        World = new World();
        World.CallbackFailed += (_, e) => Failures.Add(e);
        World.Scenes.Register(new SceneDefinition("Boot", w => SceneEssentials.Place(w, music: null, autoStart: false)));
        World.Scenes.Register(new SceneDefinition("Level_1", _ => BuildLevel(build)));
        World.Scenes.Load("Boot");
        RunSteps(2);
        World.Scenes.Load("Level_1");
        RunSteps(2);
        // The stand-in only takes hits: no steps of its own, no armour, health to spare.
        Player.Enabled = false;
        Player.Node.Get<Body>()!.IsKinematic = true;
        Player.Armor = 0;
        Player.Healf = 1000;
        Gcoin.SoundTimer = 0;
    }

    public World World { get; }
    public List<Exception> Failures { get; } = [];
    public Player Player { get; private set; } = null!;
    public Node Camera { get; private set; } = null!;
    public GameUICanvas Hud { get; private set; } = null!;
    public GameManager Game => GameManager.instance!;

    /// <summary>The HUD's last pop-up message.</summary>
    public string? Message => Hud.GameMessagesTex!.text!.Text;

    void BuildLevel(Action<CombatWorld>? build)
    {
        SceneEssentials.Place(World, music: null, mainCamera: false);
        var hud = World.CreateNode(GameUICanvas.ObjectName);
        hud.Add<Canvas>();
        var wave = hud.AddChild("Wave");
        wave.Add<Widget>();
        var slider = wave.Add<Slider>(s =>
        {
            s.MaxValue = 10;
            s.Value = 10;
        });
        var message = hud.AddChild("Message");
        message.Add<Widget>();
        var messages = message.Add<GameMessagesText>(m => m.text = message.Add<Label>());
        Hud = hud.Add<GameUICanvas>(h =>
        {
            h.SliderWave = slider;
            h.GameMessagesTex = messages;
        });

        Camera = World.CreateNode("GameCamera", new Vector3(0, Floor + 6.6f, Lane - 37));
        Camera.Add<Camera>(c =>
        {
            c.FieldOfView = 11;
            c.Near = 5;
            c.Far = 200;
            c.FrameFromAbove(4, 37);
        });
        // The shake's owner stands apart: the level's camera behaviour would move the fixed view the tests rely on.
        var shake = World.CreateNode("CameraRig").Add<GameCamera>();

        Wall("Floor", new Vector3(0, Floor - 1, Lane), new Vector3(60, 2, 8));
        Player = MakePlayer(new Vector3(0, Floor, Lane));
        var settings = MyPlayerSettings.instance!;
        settings.player = Player;
        settings.gameCamera = Camera;
        settings.gameCameraNode = Camera;
        settings.gameCameraScript = shake;
        build?.Invoke(this);
    }

    /// <summary>A static block of ground (tag "Ground", layer Ground) with its platform's lane at z = 2.</summary>
    public Node Wall(string name, Vector3 center, Vector3 size)
    {
        var node = World.CreateNode(name, center);
        node.Tag = Tags.Ground;
        node.Layer = Layers.Ground;
        node.Add<BoxCollider>(c => c.Size = size);
        var middle = node.AddChild("Center");
        middle.Position = new Vector3(center.X, center.Y, Lane);
        node.Add<Platform>(p => p.platformCenter = middle);
        return node;
    }

    Player MakePlayer(Vector3 at)
    {
        var root = World.CreateNode("Player", at, Rotations.Yaw(90));
        root.Tag = Tags.Player;
        root.Layer = Layers.Player;
        root.Add<Body>(b => b.IsKinematic = true);
        root.Add<CapsuleCollider>(c =>
        {
            c.Radius = 0.3f;
            c.Height = 1.8f;
            c.Center = new Vector3(0, 0.9f, 0);
        });
        var hitBox = root.AddChild("HitBox");
        hitBox.Tag = Tags.PlayerHealf;
        hitBox.Layer = Layers.Healf;
        hitBox.Add<CapsuleCollider>(c =>
        {
            c.IsTrigger = true;
            c.Radius = 0.4f;
            c.Height = 1.8f;
            c.Center = new Vector3(0, 0.9f, 0);
        });
        hitBox.Add<HealfCollider>(h => h.entityInterfaceObject = root);
        var coins = root.AddChild("CoinVolume");
        coins.Add<SphereCollider>(s =>
        {
            s.IsTrigger = true;
            s.Radius = 0.9f;
            s.Center = new Vector3(0, 0.8f, 0);
        });
        coins.Add<CoinCollectTrigger>();
        var player = root.Add<Player>(p => p.Healf = 1000);
        root.Add<PlayerLootCollect>(l => l.player = player);
        return player;
    }

    /// <summary>Moves the stand-in player along the lane.</summary>
    public void PutPlayer(float x) => Player.Node.Position = new Vector3(x, Floor, Lane);

    /// <summary>A spawn point for <paramref name="enemy"/> at <paramref name="x"/> on the floor.</summary>
    public EnemySpawner Point(Template enemy, float x, float delay = 0, Action<Node>? decorate = null)
    {
        var node = World.CreateNode($"Point {x}", new Vector3(x, Floor, Lane));
        var spawner = node.Add<EnemySpawner>(s =>
        {
            s.Enemy = enemy;
            s.delay = delay;
        });
        decorate?.Invoke(node);
        return spawner;
    }

    /// <summary>Starts a point and runs until its enemy is out; returns the enemy.</summary>
    public T Release<T>(EnemySpawner point) where T : EnemyBehaviour
    {
        point.isTriggerEnter = true;
        point.StartSpawn();
        for (var i = 0; i < 500 && !point.isSpawned; i++)
            RunSteps(1);
        Assert.True(point.isSpawned, "the point released its enemy");
        return point.enemyObject!.Get<T>()!;
    }

    public void RunSteps(int count)
    {
        for (var i = 0; i < count; i++)
            World.RunFrame(Step);
        Assert.Empty(Failures);
    }

    public void RunSeconds(float seconds) => RunSteps((int)MathF.Ceiling(seconds / Step - 1e-3f));

    /// <summary>Active copies of a pooled template.</summary>
    public List<Node> Live(Template template)
    {
        var list = new List<Node>();
        foreach (var root in World.Roots)
            if (root.Name == template.Name && root.ActiveSelf && !root.IsDestroyed)
                list.Add(root);
        return list;
    }
}
