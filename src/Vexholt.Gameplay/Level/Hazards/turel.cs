using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.Effects;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Weapons;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level.Hazards;

/// <summary>
/// A laser turret on a rail. While the player is in its activation zone it slides along the rail to line up with
/// him, turns its head to him and sweeps when it cannot reach or see him; when its head's line of sight finds his
/// hit box it sounds a lock-on, freezes, drops its beam for a moment and fires, unless it had to slide meanwhile.
/// Bullets only ricochet off it; its terminal shuts it down for good.
/// </summary>
#pragma warning disable CS8981 // The level content names the turret in lower case.
public sealed class turel : Component, IEntityInterface
#pragma warning restore CS8981
{
    public enum MoveDirection
    {
        MoveX = 0,
        MoveY = 1,
    }

    /// <summary>Reach of the beam's ray, and of the ray to the player, units.</summary>
    public const float BeamReach = 18f, BeamFallback = 30f;

    /// <summary>Radius in which the player's hit box must lie for the turret to act, units.</summary>
    public const float DetectRadius = 30f;

    /// <summary>Degrees per second the beam spins about its own length.</summary>
    public const float BeamSpin = 200f;

    /// <summary>Head-tracking speed: the fraction of the way to the target the look point moves per second.</summary>
    public float rotatSpeed = 4f;

    /// <summary>Rail speed, units per second.</summary>
    public float moveSpeed = 2f;

    /// <summary>Seconds of the freeze after a lock-on.</summary>
    public float pauseSpeed = 1f;

    /// <summary>The player must be closer than this for the turret to act; also the firing ray's length.</summary>
    public float maxDistance = 14f;

    /// <summary>The point the head looks at; eases toward each target.</summary>
    public float lookX, lookY, lookZ;

    /// <summary>Layers its rays hit: walls and the player's hit boxes.</summary>
    public int obstaslesAndPlayerMask = Layers.Mask(Layers.Ground, Layers.Healf);

    public Weapon? weapon;

    /// <summary>Game time until which the turret is frozen after a lock-on; 0 when not frozen.</summary>
    public float TurelTimer;

    /// <summary>The player's hit box is inside the laser volume.</summary>
    public bool PlierInsideLaser;

    /// <summary>The beam; its local z scale is its length.</summary>
    public Node? Laser;

    public MoveDirection moveDir;

    /// <summary>The head; its forward is the aim.</summary>
    public Node? tureRotate;

    public Node? LimitPositionMin, LimitPositionMax;

    /// <summary>The sweep offset, units: 0, 5 or -5.</summary>
    public int search;

    public float SearchRotatSpeed = 1.5f;

    /// <summary>Game time of the next sweep reversal; until then the turret does not slide.</summary>
    public float SearTimer;

    /// <summary>Light along the beam; its range follows the beam.</summary>
    public Light? LaserLight;

    /// <summary>On while the beam touches the player inside the laser volume.</summary>
    public Light? LaserDirectionLight;

    /// <summary>The player is inside the activation zone.</summary>
    public bool Activated;

    public AudioClip? recoshetSound, moveSound, ShootSound, TargetSound;

    /// <summary>The head's turning sound, looping.</summary>
    public AudioSource? turelAudioSourse;

    /// <summary>The activation zone's trigger; disabled for good by the terminal.</summary>
    public BoxCollider? trigger;

    /// <summary>This turret's rail sound is what loops on the sound player's loop source.</summary>
    public bool playedMoveSoud;

    public bool platformMoved;
    public float angle;
    public bool ShootRoutineRunning;
    public float tempRotatSpeed;
    public float Speedacceleration = 0.02f;

    /// <summary>Seconds between sweep reversals.</summary>
    public float SearshTime = 3f;

    /// <summary>Height offset between the player and the turret on a vertical rail.</summary>
    public float offsetPosition;

    /// <summary>Height above the player's feet the head aims at: lower while he crouches.</summary>
    public float PlayerTarget = StandingAim;

    public const float StandingAim = 1.2f, CrouchingAim = 1f;

    /// <summary>Firing shots so far; a sequence that ended without a shot does not count.</summary>
    public int Shots { get; private set; }

    readonly List<Collider> nearby = [];

    protected override void OnCreate()
    {
        var p = Node.Position;
        (lookX, lookY, lookZ) = (p.X, p.Y - 10, p.Z);
        tempRotatSpeed = rotatSpeed;
        SetMarker(false);
    }

    protected override void OnStep()
    {
        var player = LevelPlayer.Find(World);
        PlayerTarget = player is not null && player.BaseStateIs(player.animatorHashTag_SatDown) ? CrouchingAim : StandingAim;
        platformMoved = false;
        if (!Activated || player is null || player.isDead)
        {
            StopMoveLoopSound();
            SetMarker(false);
            ShowLaser(false);
            if (LaserLight.Exists())
                LaserLight.Range = 0;
            return;
        }

        UpdateBeam();
        if (!isPlayerDetect())
            ShowLaser(false);
        else
        {
            if (CalculateDistanceToPlayer(player) >= maxDistance)
                ShowLaser(false);
            else if (Clock.Now > TurelTimer)
                Track(player);
            // Leaving the laser volume cancels a freeze.
            if (!PlierInsideLaser)
                TurelTimer = 0;
        }

        if (platformMoved)
            playMoveSound();
        else
            StopMoveLoopSound();
    }

    void UpdateBeam()
    {
        if (!Laser.Exists() || !tureRotate.Exists())
            return;
        var length = BeamFallback;
        if (World.Physics.Raycast(Laser.Position, tureRotate.Forward, BeamReach, obstaslesAndPlayerMask, out var hit))
        {
            length = hit.Distance;
            SetMarker(hit.Node.Tag == Tags.PlayerHealf && PlierInsideLaser);
        }
        var scale = Laser.LocalScale;
        Laser.LocalScale = scale with { Z = length };
        // A drawn beam runs from the laser to its far end rather than by its scale.
        if (Laser.Get<Beam>() is { } beam)
            beam.End = Laser.Position + tureRotate.Forward * length;
        if (LaserLight.Exists())
            LaserLight.Range = length == BeamFallback ? BeamFallback : length + 10;
        Laser.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, BeamSpin * Clock.Delta * Rotations.ToRadians);
    }

    /// <summary>Slides along the rail toward the player, or sweeps; then turns the head.</summary>
    void Track(Player player)
    {
        var at = Node.Position;
        var target = player.Node.Position;
        var step = moveSpeed * Clock.Delta;
        if (moveDir == MoveDirection.MoveX)
        {
            var min = LimitPositionMin.OrNull()?.Position.X ?? at.X;
            var max = LimitPositionMax.OrNull()?.Position.X ?? at.X;
            if ((target.X < at.X && at.X > min) || (target.X > at.X && at.X < max))
            {
                if (Clock.Now > SearTimer)
                {
                    search = 0;
                    platformMoved = true;
                    Node.Position = at with { X = Math.Clamp(MoveTowards(at.X, target.X, step), min, max) };
                }
                RaycastFindObstacle();
            }
            else
                Search();
        }
        else
        {
            var min = LimitPositionMin.OrNull()?.Position.Y ?? at.Y;
            var max = LimitPositionMax.OrNull()?.Position.Y ?? at.Y;
            var h = target.Y + offsetPosition;
            if (MathF.Abs(h - at.Y) < 1e-5f)
                Search();
            else if ((h < at.Y && at.Y > min) || (h > at.Y && at.Y < max))
            {
                if (Clock.Now > SearTimer)
                {
                    search = 0;
                    platformMoved = true;
                    Node.Position = at with { Y = Math.Clamp(MoveTowards(at.Y, h, step), min, max) };
                }
                RaycastFindObstacle();
            }
            else
                Search();
        }

        at = Node.Position;
        if (search != 0)
        {
            tempRotatSpeed = SearchRotatSpeed;
            if (moveDir == MoveDirection.MoveX)
                LookAtTarget(at.X + search, target.Y, at.Z, SearchRotatSpeed);
            else
                LookAtTarget(target.X, at.Y + search, at.Z, SearchRotatSpeed);
            return;
        }
        tempRotatSpeed = tempRotatSpeed < 2
            ? tempRotatSpeed + (rotatSpeed - tempRotatSpeed) * Math.Clamp(Speedacceleration * Clock.Delta, 0, 1)
            : rotatSpeed;
        LookAtTarget(target.X, target.Y + PlayerTarget, at.Z, tempRotatSpeed);
    }

    public float CalculateDistanceToPlayer(Player player) => Vector3.Distance(Node.Position, player.Node.Position);

    /// <summary>A hit box of the player lies within <see cref="DetectRadius"/> on the player's hit-box layer.</summary>
    public bool isPlayerDetect()
    {
        var layer = MyPlayerSettings.instance.OrNull()?.playerHealfLayer ?? Layers.Mask(Layers.Healf);
        World.Physics.OverlapSphere(Node.Position, DetectRadius, layer, nearby);
        foreach (var c in nearby)
            if (c.Node.Tag == Tags.PlayerHealf)
                return true;
        return false;
    }

    /// <summary>Sweeps the head to and fro, reversing every <see cref="SearshTime"/> seconds, until it sees the player.</summary>
    public void Search()
    {
        if (RaycastFindObstacle() || RaycastToPlayer())
        {
            search = 0;
            return;
        }
        if (Clock.Now <= SearTimer)
            return;
        turelAudioSourse.OrNull()?.Stop();
        SearTimer = Clock.Now + SearshTime;
        search = search <= 0 ? 5 : -5;
    }

    /// <summary>The head's line of sight finds the player's hit box: the firing sequence begins.</summary>
    public bool RaycastFindObstacle()
    {
        if (!tureRotate.Exists() || !World.Physics.Raycast(tureRotate.Position, tureRotate.Forward, maxDistance, obstaslesAndPlayerMask, out var hit)
            || hit.Node.Tag != Tags.PlayerHealf)
            return false;
        turelAudioSourse.OrNull()?.Stop();
        StartRoutine(ShootRoutine(), nameof(ShootRoutine));
        return true;
    }

    /// <summary>Nothing stands between the turret and the player's aiming point.</summary>
    public bool RaycastToPlayer()
    {
        if (LevelPlayer.Find(World) is not { } player)
            return false;
        var to = player.Node.Position + new Vector3(0, PlayerTarget, 0) - Node.Position;
        return to.LengthSquared() > 1e-8f && World.Physics.Raycast(Node.Position, Vector3.Normalize(to), BeamReach, obstaslesAndPlayerMask, out var hit)
            && hit.Node.Tag == Tags.PlayerHealf;
    }

    /// <summary>Eases the look point toward the target by <paramref name="speed"/> per second and turns the head to it.</summary>
    public void LookAtTarget(float x, float y, float z, float speed)
    {
        if (!tureRotate.Exists())
            return;
        var t = Math.Clamp(speed * Clock.Delta, 0, 1);
        lookX += (x - lookX) * t;
        lookY += (y - lookY) * t;
        lookZ += (z - lookZ) * t;
        var head = tureRotate.Position;
        var look = new Vector3(lookX, lookY, lookZ) - head;
        if (look.LengthSquared() > 1e-8f)
            tureRotate.Rotation = Rotations.LookRotation(Vector3.Normalize(look), Vector3.UnitY);
        var toTarget = new Vector3(x, y, z) - head;
        angle = toTarget.LengthSquared() > 1e-8f
            ? MathF.Acos(Math.Clamp(Vector3.Dot(tureRotate.Forward, Vector3.Normalize(toTarget)), -1, 1)) / Rotations.ToRadians
            : 0;
        if (angle > 1)
            playRotateSound();
        else
            turelAudioSourse.OrNull()?.Stop();
    }

    public void playMoveSound()
    {
        if (playedMoveSoud)
            return;
        playedMoveSoud = true;
        SoundManager.instance.OrNull()?.PlayLoopShot(moveSound, 0.3f);
    }

    void playRotateSound()
    {
        if (turelAudioSourse.Exists() && !turelAudioSourse.IsPlaying && angle > 2 && !ShootRoutineRunning)
            turelAudioSourse.Play();
    }

    /// <summary>Stops the rail sound, but only when this turret started what loops: the loop source is shared with the level's ambience.</summary>
    public void StopMoveLoopSound()
    {
        if (!playedMoveSoud)
            return;
        playedMoveSoud = false;
        SoundManager.instance.OrNull()?.StopLoopShot();
    }

    IEnumerator<Wait> ShootRoutine()
    {
        if (ShootRoutineRunning)
            yield break;
        ShootRoutineRunning = true;
        SoundManager.instance.OrNull()?.PlayOneShot(TargetSound, 1f);
        yield return Wait.Seconds(0.3f);
        TurelTimer = Clock.Now + pauseSpeed;
        yield return Wait.Seconds(0.3f);
        ShowLaser(false);
        yield return Wait.Seconds(0.2f);
        if (platformMoved)
        {
            ShowLaser(true);
            ShootRoutineRunning = false;
            yield break;
        }
        if (weapon.Exists() && weapon.Shoot())
            Shots++;
        SoundManager.instance.OrNull()?.PlayOneShot(ShootSound, 1f);
        yield return Wait.Seconds(0.5f);
        ShowLaser(true);
        ShootRoutineRunning = false;
    }

    /// <summary>Shuts the turret down for good: its zone no longer triggers, and a player inside gets his own hit box back.</summary>
    public void deactivate()
    {
        if (trigger.Exists())
            trigger.Enabled = false;
        if (Activated && LevelPlayer.Find(World) is { } player)
            turelActivation.UseSmallHitBox(player, false);
        Activated = false;
        StopMoveLoopSound();
        turelAudioSourse.OrNull()?.Stop();
        SetMarker(false);
        if (LaserLight.Exists())
            LaserLight.Range = 0;
        ShowLaser(false);
        StopRoutines(nameof(ShootRoutine));
        ShootRoutineRunning = false;
    }

    public void ShowLaser(bool shown)
    {
        if (Laser.Exists() && Laser.ActiveSelf != shown)
            Laser.SetActive(shown);
    }

    void SetMarker(bool on)
    {
        if (LaserDirectionLight.Exists())
            LaserDirectionLight.Enabled = on;
    }

    static float MoveTowards(float from, float to, float step) => MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    public void SetAlive(EnemySpawner? spawner) { }

    /// <summary>Bullets only ricochet off it.</summary>
    public void Wound(Vector3 hitPoint, int damage, float addForse, bool isKicked) => SoundManager.instance.OrNull()?.PlayOneShot(recoshetSound, 1f);

    public void Death(Vector3 hitPoint, int damage, float addForse) { }

    public void setIdleBehaviour(bool value) { }
}
