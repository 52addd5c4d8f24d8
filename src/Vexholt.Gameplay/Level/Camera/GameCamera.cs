using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Players;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level.Camera;

/// <summary>
/// The side-view camera of a level. In every physics step it picks a point ahead of the player in the direction he
/// aims, at a height above the ground he last stood on, and eases toward it; the ease stops when he turns and ramps
/// back. A closed camera obstacle in view and near him holds it still sideways. Its horizontal field of view is the
/// same on every screen shape.
/// The rig: <see cref="cameraGroup"/> at the origin, a shaking part under it (<see cref="CameraShakeStop"/>), this
/// node under that, and <see cref="camera"/> on this node or a child raised above it: a raised eye is framed back
/// down by an off-axis lens, so the follow point stays in the middle of the picture and floors show their tops.
/// </summary>
public sealed class GameCamera : Component
{
    /// <summary>The object every level names its game camera by.</summary>
    public const string ObjectName = "GameCamera";

    /// <summary>The rig's float parameter that starts a shake of that strength; 0 stops it.</summary>
    public const string ShakeParameter = "shake";

    /// <summary>Tangent of half the horizontal field of view: 17 degrees across on every screen.</summary>
    public const float HalfWidthTangent = 0.149451f;

    /// <summary>Units the view looks ahead of the player, toward where he aims.</summary>
    public const float LookAhead = 3.5f;

    /// <summary>Fastest follow factor, per second; the turn ramp climbs back to it.</summary>
    public const float TopSpeed = 3f;

    /// <summary>Ramp per step while the player aims low (aim angle below <see cref="LowAimAngle"/>), and otherwise.</summary>
    public const float SlowRamp = 0.005f, FastRamp = 0.1f;

    public const float LowAimAngle = 0.3f;

    /// <summary>A player this far above or below the camera is followed in height at once, not by his ground.</summary>
    public const float FarHeight = 5f;

    /// <summary>Aspect ratios below this count as a tablet or a square window for phone-only volumes.</summary>
    public const float PhoneAspect = 1.4f;

    /// <summary>Distance from eye to lane the obstacle hold is measured for; nearer lanes hold sooner.</summary>
    public const float LaneDistance = 37f;

    /// <summary>The rig's group node; put at the world origin at creation.</summary>
    public Node? cameraGroup;

    /// <summary>X offset of the follow point, recomputed every step; values written from outside last one step.</summary>
    public float CameraOffsetX;

    /// <summary>Set while the player is inside a no-x-offset volume: the follow point is then right above him.</summary>
    public bool CameraNoOffsetX;

    /// <summary>Extra x offset added to the look-ahead; the eased x-offset volumes move it.</summary>
    public float CameraLockOffsetX;

    /// <summary>Height of the follow point above the player or his ground, units. 1.7 in effect after creation.</summary>
    public float CameraOffsetY = 1.6f;

    /// <summary>Depth the camera moves to; its own z at creation. Camera volumes and revive points set it.</summary>
    public float CameraTransformZ;

    /// <summary>Masking images, switched on at creation.</summary>
    public Node? BlackImages;

    /// <summary>The rig's animation; its float <see cref="ShakeParameter"/> shakes the view.</summary>
    public AnimationMachine? animator;

    /// <summary>The view whose field of view and lens this camera keeps.</summary>
    public Engine.Graphics.Camera? camera;

    /// <summary>The follow point of the last step.</summary>
    public Vector3 target;

    /// <summary>Follow factor; the player's turn sets it to 0 and it ramps back to <see cref="TopSpeed"/>.</summary>
    public float CameraSpeed = TopSpeed;

    /// <summary>At least one closed camera obstacle is in view.</summary>
    public bool LockedDoorVisible;

    /// <summary>X distance from the player to the nearest obstacle in view, as of the last step that measured.</summary>
    public float cameraDistace;

    /// <summary>While set, obstacles never hold the camera. There is no editor here, so creation clears it.</summary>
    public bool LockEditorCamera;

    /// <summary>Every object tagged "CameraObstacles" when the level started.</summary>
    public Node[] obstacles = [];

    /// <summary>The closed ones among them.</summary>
    public readonly List<SceneObstacles> sceneObstacles = [];

    public bool isCameraLocked;

    /// <summary>The first move snaps to the follow point instead of easing.</summary>
    public bool isLevelJustSarted;

    /// <summary>The aspect ratio the field of view was last fitted to.</summary>
    public float aspect;

    Player? followed;

    protected override void OnCreate()
    {
        if (BlackImages.Exists())
            BlackImages.SetActive(true);
        if (cameraGroup.Exists())
            cameraGroup.Position = Vector3.Zero;
        CameraTransformZ = Node.LocalPosition.Z;
        aspect = CameraAspect();
        FitFieldOfView(aspect);
        SetMobileCamera(fieldOfView: true, OffsetY: true);
        LockEditorCamera = false;
        isLevelJustSarted = true;
    }

    // Obstacles are gathered once the whole scene is built, so their order in the scene does not matter.
    protected override void OnStart() => GetCameraObstacles();

    // ---- operations others call

    /// <summary>Shakes the view with this strength (0.01 a tremor, 10 a blast); 0 stops it.</summary>
    public void Shake(float value) => animator.OrNull()?.Set(ShakeParameter, value);

    /// <summary>
    /// Adds a degree to the vertical field of view, and 0.1 to <see cref="CameraOffsetY"/> of the registered game
    /// camera, as phones want the view a little wider and higher.
    /// </summary>
    public void SetMobileCamera(bool fieldOfView, bool OffsetY)
    {
        if (fieldOfView && camera.Exists())
            camera.FieldOfView += 1;
        if (!OffsetY)
            return;
        CameraOffsetY += 0.1f;
        if (Registered(World) is { } registered)
            registered.CameraOffsetY = CameraOffsetY;
    }

    /// <summary>Holds the camera sideways while a closed obstacle is in view, or lets it go when none is left.</summary>
    public void LockVisible(bool result)
    {
        if (result)
        {
            if (!isCameraLocked)
                LockedDoorVisible = isCameraLocked = true;
            return;
        }
        LockedDoorVisible = isCameraLocked = false;
        foreach (var record in sceneObstacles)
            if (record.isVisible)
            {
                LockedDoorVisible = isCameraLocked = true;
                break;
            }
    }

    /// <summary>Records every closed obstacle of the scene; open ones are left out for good.</summary>
    public void GetCameraObstacles()
    {
        var found = new List<Node>();
        World.FindAllWithTag(Tags.CameraObstacles, found);
        obstacles = [.. found];
        sceneObstacles.Clear();
        foreach (var node in obstacles)
            if (node.Get<CameraObstacle>() is { closed: true } obstacle)
                sceneObstacles.Add(new SceneObstacles(node, obstacle.freezY));
    }

    /// <summary>Forgets the first record of this obstacle and stops the follow, to ramp back; for scene events.</summary>
    public void RemoveObstacles(Node item)
    {
        var i = sceneObstacles.FindIndex(r => r.thisNode == item);
        if (i >= 0)
            sceneObstacles.RemoveAt(i);
        CameraSpeed = 0;
    }

    /// <summary>The camera of the level as the rest of the game reaches it: registered with the player settings, else found by name and registered.</summary>
    public static GameCamera? Registered(World world)
    {
        var settings = MyPlayerSettings.instance.OrNull();
        if (settings?.gameCameraScript.OrNull() is { } known && known.World == world)
            return known;
        if (world.Find(ObjectName)?.Get<GameCamera>() is not { } found)
            return null;
        if (settings is not null && settings.World == world)
            settings.gameCameraScript = found;
        return found;
    }

    // ---- the step

    protected override void OnStep()
    {
        var now = CameraAspect();
        if (now != aspect)
        {
            // Only the field of view follows the screen: the offset was raised once at creation.
            FitFieldOfView(now);
            SetMobileCamera(fieldOfView: true, OffsetY: false);
            aspect = now;
        }
        if (Followed() is not { } player)
            return;
        CameraOffsetX = CameraOffset(player);
        CameraMove(player);
        FrameRaisedEye(player);
    }

    /// <summary>The x offset of this step: the look-ahead toward the aim plus the volumes' lock offset, or none.</summary>
    public float CameraOffset(Player player)
    {
        if (CameraNoOffsetX)
            return 0;
        return player.aimDirection < 0 ? CameraLockOffsetX - LookAhead : CameraLockOffsetX + LookAhead;
    }

    /// <summary>Chooses the follow point and moves toward it, held sideways by a near obstacle in view.</summary>
    public void CameraMove(Player player)
    {
        var position = player.Node.Position;
        var current = Node.LocalPosition;
        var dy = MathF.Abs(position.Y - current.Y);
        var ground = player.playerPositionOnCurrentGround;
        var grounded = player.isGrounded;

        float y;
        if (player.isDead)
            y = current.Y;
        else if ((grounded && dy > FarHeight) || (!grounded && position.Y < ground) || (!grounded && ground == 0))
            y = position.Y + CameraOffsetY;
        else
            y = ground + CameraOffsetY;
        target = new Vector3(position.X + CameraOffsetX, y, CameraTransformZ);

        if (!LockedDoorVisible)
        {
            setCameraTransformPosition();
            return;
        }

        cameraDistace = 0;
        var threshold = MathF.Abs(current.Z - position.Z) * 9f / LaneDistance - 0.5f * MathF.Abs(CameraOffsetX);
        var freezY = false;
        var nearest = float.MaxValue;
        foreach (var record in sceneObstacles)
        {
            if (!record.isVisible || !record.thisNode.Exists())
                continue;
            freezY = record.freezY;
            nearest = MathF.Min(nearest, MathF.Abs(record.thisNode.Position.X - position.X));
        }
        if (nearest < float.MaxValue)
            cameraDistace = nearest;

        if (cameraDistace > threshold || freezY)
        {
            setCameraTransformPosition();
            return;
        }

        // Held sideways: the height still follows.
        if (grounded)
            target = new Vector3(current.X, position.Y + CameraOffsetY, CameraTransformZ);
        else if (ground == 0)
            target = new Vector3(position.X, position.Y + CameraOffsetY, CameraTransformZ);
        else if (dy > FarHeight)
            target = new Vector3(current.X, position.Y + CameraOffsetY, CameraTransformZ);
        else
            target = new Vector3(current.X, ground + CameraOffsetY, CameraTransformZ);
        setCameraTransformPosition();
    }

    /// <summary>Moves toward <see cref="target"/>: at once on the first move, then by the speed ramp's share of the way.</summary>
    public void setCameraTransformPosition()
    {
        if (isLevelJustSarted)
        {
            isLevelJustSarted = false;
            Node.LocalPosition = target;
            World.Graphics.SnapInterpolation(Node);
            return;
        }
        var t = Math.Clamp(GetCameraSpeed() * Clock.Delta, 0f, 1f);
        var current = Node.LocalPosition;
        Node.LocalPosition = current + (target - current) * t;
    }

    /// <summary>Advances the ramp after a turn, slowly while the player aims low, and returns the speed.</summary>
    public float GetCameraSpeed()
    {
        if (CameraSpeed < TopSpeed)
        {
            var aim = Followed()?.playerAimAngle?.aimAngle ?? 0.5f;
            CameraSpeed += aim < LowAimAngle ? SlowRamp : FastRamp;
        }
        else
        {
            CameraSpeed = TopSpeed;
        }
        return CameraSpeed;
    }

    Player? Followed()
    {
        // Looked up again only when the player is gone (a revive makes a new one).
        if (!followed.Exists())
            followed = LevelPlayer.Find(World);
        return followed;
    }

    // ---- the lens

    /// <summary>Width over height of the view as it is drawn now.</summary>
    public float CameraAspect()
    {
        var display = World.Display;
        if (!camera.Exists())
            return display.Aspect;
        return display.PixelWidth > 0 ? camera.AspectFor(display.PixelWidth, display.PixelHeight) : camera.Aspect > 0 ? camera.Aspect : display.Aspect;
    }

    /// <summary>The vertical field of view that shows 17 degrees across at this aspect ratio.</summary>
    public static float FieldOfViewFor(float aspect) => 2f * MathF.Atan(HalfWidthTangent / aspect) * Rotations.ToDegrees;

    void FitFieldOfView(float aspectRatio)
    {
        if (camera.Exists())
            camera.FieldOfView = FieldOfViewFor(aspectRatio);
    }

    /// <summary>Shifts the lens so an eye raised above this node still has the follow point in the middle of the picture.</summary>
    void FrameRaisedEye(Player player)
    {
        if (!camera.Exists() || camera.Node == Node)
            return;
        var raise = camera.Node.Position.Y - Node.Position.Y;
        var distance = MathF.Abs(player.Node.Position.Z - camera.Node.Position.Z);
        if (distance > 1f)
            camera.FrameFromAbove(raise, distance);
    }
}
