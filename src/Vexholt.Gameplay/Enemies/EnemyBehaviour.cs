using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Enemies;

/// <summary>
/// The base of every alien: per-enemy state and the services of an enemy's life (reset, on-screen test, flash, health
/// numbers, the common hit, death bookkeeping and the despawn with its coins), its senses, turning and walking. It
/// has no step of its own: each alien runs its own decision chain and calls these.
/// Facing is the sign of the body's yaw: +1 right (<see cref="RightDirrection"/>), -1 left.
/// </summary>
public partial class EnemyBehaviour : Component
{
    // ---- facing

    /// <summary>Yaw in degrees of the body facing left (-x) and right (+x).</summary>
    public float LeftDirrection = -90f;

    public float RightDirrection = 90f;

    // ---- behaviour tunables, set on the template

    /// <summary>Seconds of the passive period right after a spawn; 0 for none.</summary>
    public float ifIdleWhenSpawnTime;

    /// <summary>The idle flag: set by the spawn idle and by <c>setIdleBehaviour</c>, cleared by a hit.</summary>
    public bool setIdle;

    /// <summary>Current health; the template's value is the full health.</summary>
    public int Healf = 10;

    /// <summary>Walking speed, units per second.</summary>
    public float movespeed = 1f;

    /// <summary>Attack range: 3D distance to the player.</summary>
    public float shootDistance = 1.5f;

    /// <summary>Too-close range.</summary>
    public float minDistance = 1f;

    public EnemyRagdollToggle? enemyRagdollToggle;

    /// <summary>The enemy hides in its armour.</summary>
    public bool isHide;

    public bool isDead;

    /// <summary>The coin dropped at death, and how many drop when there is no ragdoll.</summary>
    public Template? Coin;

    public int CoinCount = 1;

    /// <summary>A turn routine is under way.</summary>
    public bool isStartTurning;

    /// <summary>-1 facing left, +1 facing right.</summary>
    public int faceDirection = 1;

    public EnemyMove? enemyMove;

    public Weapon? weapon;

    /// <summary>The node carrying the enemy's probes.</summary>
    public Node? ObstaclesChecking;

    public IObstaclesChecking? iObstaclesChecking;

    public bool isCheckObstaclesEnable;

    public EnemyVisorTrigger? enemyVisorTrigger;

    public bool isHaveVisorTrigger;

    public SphereCollider? sphereCollider;

    /// <summary>Effects: at a hit, attached at death, when the body vanishes.</summary>
    public Template? SimpleWoundParticle;

    public Template? WoundParticle;

    public Template? DeathParticle;

    /// <summary>The health collider object (its <see cref="Enemies.HealfCollider"/>, tag "enemyHealth" or "enemyHealthArmored").</summary>
    public Node? HealfCollider;

    /// <summary>The flash material; the normal ones are taken from the renderers at creation.</summary>
    public Material? DamageSader;

    /// <summary>The mesh whose visibility counts; every renderer below the model flashes and hides together.</summary>
    public MeshRenderer? objectRenderer;

    /// <summary>The node under which every renderer of the body lies; the enemy's own node when unset.</summary>
    public Node? modelRoot;

    /// <summary>z of the depth lane the enemy walks on; its coins land on it.</summary>
    public float currentGroundPosition;

    public Platform.GroundType platformType;

    /// <summary>Hits that make the enemy back off; copied into its <see cref="EnemyWound"/>.</summary>
    public int WoundOverheatLimit = 3;

    /// <summary>Pivot of aiming; the enemy's node when unset.</summary>
    public Node? GunRotateCenter;

    /// <summary>Written by the alien types every step.</summary>
    public float distanceToPlayer;

    public EnemyTurn enemyTurn = null!;

    public bool isCanFly;

    public bool isCanMove;

    public AnimationMachine? thisAnimation;

    public Body? thisBody;

    public Node thisNode = null!;

    public EnemyWound enemyWound = null!;

    public int defaultHealf;

    public int defaultLayerMask;

    /// <summary>The first-attack delay has passed, and its routine has started.</summary>
    public bool isCanStartAttak;

    public bool isCanStartAttakRoutineStarted;

    public float defaultSphereColliderRadius;

    public bool isHaveRagdoll;

    /// <summary>Shake the game camera when the body vanishes.</summary>
    public bool CameraShakeWhenDeathExplosion;

    /// <summary>Last screen position of the health collider, pixels from the bottom left.</summary>
    public Vector2 WorldToScreenPoint;

    public Vector3 HealfColliderDefaultPosition;

    public Node? DeathParticleObject;

    /// <summary>The point that released the enemy, or none.</summary>
    public EnemySpawner? enemySpawner;

    /// <summary>Blob shadow.</summary>
    public Node? shadowProjector;

    public AudioClip? AttakSound_1;
    public AudioClip? AttakSound_2;
    public AudioClip? WoundSound;
    public AudioClip? onDeathSound;
    public AudioClip? explosionSound;
    public AudioClip? WingsSound;
    public AudioClip? GrowlSound;
    public AudioClip? bulletSound;

    /// <summary>The alien types store the on-screen test here.</summary>
    public bool isVisibleOnCamera;

    /// <summary>Target of a fly-to (leash or move-to volume), and whether one is active.</summary>
    public Vector3 moveToPosition;

    public bool isMoveToPositionTriggerEnter;

    /// <summary>Absolute game times before which no wing and no growl sound plays.</summary>
    public float wingSoundTimer;

    public float growlSoundTimer;

    /// <summary>The last hit was a kick.</summary>
    public bool isKicked;

    /// <summary>The floating health number, where it appears and the half-ranges of its random offset.</summary>
    public Template? hpPopUp;

    public Node? hpPopUpSpawnPosition;

    public Vector3 hpRandomPosition = new(0.5f, 0.1f, 0.2f);

    // ---- taken at creation

    /// <summary>Every renderer of the body, with its normal materials.</summary>
    readonly List<MeshRenderer> bodyRenderers = [];

    Material[][] defaultMaterials = [];

    /// <summary>Scratch for overlaps; never allocated per step.</summary>
    readonly List<Collider> overlaps = [];

    public IReadOnlyList<MeshRenderer> BodyRenderers => bodyRenderers;
}
