using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Level.Camera;
using Vexholt.Gameplay.Players;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Tests.LevelObjects;

/// <summary>A bare world with a stand-in player: a kinematic body with a ground check at its feet and a body collider.</summary>
sealed class LevelFixture
{
    public readonly World World;
    public readonly Player Player;
    public readonly Node GroundCheck;

    public LevelFixture(Vector3? at = null) : this(new World(), at ?? new Vector3(0, 1, 2))
    {
    }

    /// <summary>The stand-in in a world already holding a scene.</summary>
    public LevelFixture(World world, Vector3 at)
    {
        World = world;
        var root = World.CreateNode("Player", at);
        root.Add<Body>(b => b.IsKinematic = true);
        // The player's own step stays off: the level objects only read and write its fields.
        Player = root.Add<Player>(p =>
        {
            p.aimDirection = 1;
            p.Enabled = false;
        });
        Player.thisBody = root.Get<Body>();
        Player.playerMove = new PlayerMove(Player);
        Player.playerAimAngle = new PlayerAimAngle(Player);
        Player.playerLadderClimb = new PlayerLadderClimb(Player);
        Player.bodyIk = root.Add<LimbReach>();
        Player.footIk = root.Add<FootGrounding>();
        GroundCheck = root.AddChild("GroundCheck");
        GroundCheck.Tag = Tags.PlayerGrounCheck;
        GroundCheck.Add<SphereCollider>(s => s.Radius = 0.25f);
        var body = root.AddChild("Body");
        body.Tag = Tags.Player;
        body.LocalPosition = new Vector3(0, 0.9f, 0);
        body.Add<CapsuleCollider>(c =>
        {
            c.Radius = 0.3f;
            c.Height = 1.8f;
        });
    }

    /// <summary>Runs frames of exactly one step each.</summary>
    public void Steps(int count = 1)
    {
        for (var i = 0; i < count; i++)
            World.RunFrame(Clock.StepSeconds);
    }

    /// <summary>Puts the player's feet at a point; the body follows at the next step.</summary>
    public void MovePlayer(Vector3 feet) => Player.Node.Position = feet;

    /// <summary>
    /// A platform: a solid box <paramref name="size"/> whose top centre is <paramref name="top"/>, its lane centre at
    /// <paramref name="lane"/>, and a surface volume 0.6 high over the top.
    /// </summary>
    public Platform Platform(string name, Vector3 top, Vector3 size, float lane, Platform.GroundType ground = Gameplay.Level.Platform.GroundType.Ground,
        PlatformsTriger.GroundSoundEnum sound = PlatformsTriger.GroundSoundEnum.Grass)
    {
        var node = World.CreateNode(name, top - new Vector3(0, size.Y / 2, 0));
        node.Tag = Tags.Ground;
        node.Add<BoxCollider>(b => b.Size = size);
        var center = node.AddChild("Center");
        center.Position = new Vector3(top.X, top.Y, lane);
        var volume = node.AddChild("Surface");
        volume.Position = top + new Vector3(0, 0.3f, 0);
        volume.Add<BoxCollider>(b =>
        {
            b.Size = new Vector3(size.X, 0.6f, size.Z);
            b.IsTrigger = true;
        });
        var trigger = volume.Add<PlatformsTriger>(t => t.GroundSound = sound);
        return node.Add<Platform>(p =>
        {
            p.platformTrigger = trigger;
            p.platformCenter = center;
            p.groundType = ground;
        });
    }

    /// <summary>A trigger box carrying a component of kind <typeparamref name="T"/>.</summary>
    public T Volume<T>(string name, Vector3 center, Vector3 size, Action<T>? setup = null) where T : Component, new()
    {
        var node = World.CreateNode(name, center);
        node.Add<BoxCollider>(b =>
        {
            b.Size = size;
            b.IsTrigger = true;
        });
        return node.Add(setup);
    }

    /// <summary>
    /// The camera rig as levels build it, minus the art: a group at the origin, this camera 37 in front of the lane at
    /// <paramref name="lane"/>, and the view raised 4 above it.
    /// </summary>
    public GameCamera Camera(float lane = 2, float raise = 4, AnimationMachine? animator = null)
    {
        var group = World.CreateNode("CameraRig", new Vector3(5, 5, 5));
        var node = group.AddChild(GameCamera.ObjectName);
        node.LocalPosition = new Vector3(0, 3, lane - 37);
        var eye = node.AddChild("Eye");
        eye.LocalPosition = new Vector3(0, raise, 0);
        var view = eye.Add<Camera>(c => c.Far = 200);
        return node.Add<GameCamera>(c =>
        {
            c.cameraGroup = group;
            c.camera = view;
            c.animator = animator;
        });
    }

    /// <summary>A drawn box, for what cameras must see.</summary>
    public Node Drawn(string name, Vector3 at, string tag = Node.Untagged)
    {
        var node = World.CreateNode(name, at);
        node.Tag = tag;
        node.Add<MeshRenderer>(r =>
        {
            r.Mesh = Engine.Graphics.MeshKit.Shapes.Box(Vector3.One, 0, Color.White).ToMesh();
            r.SharedMaterial = new Material();
        });
        return node;
    }
}
