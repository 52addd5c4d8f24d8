using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Weapons;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Players;

/// <summary>
/// The one player character of a scene (a level, or the shop's preview in the menu). At its first frame it builds
/// its parts; in every physics step it drives them in a fixed order (Player.Step.cs). Others read its flags and parts.
/// Every number that shapes the feel (speeds, jump, facing yaws) is set by the player's template.
/// </summary>
public sealed partial class Player : Component, IEntityInterface
{
    public delegate void ReviveAction();

    /// <summary>Raised by a player re-created for a revive, when it starts; listeners subscribe while enabled.</summary>
    public static event ReviveAction? OnReviveAction;

    // ---- set by the template

    /// <summary>The main hit box, tagged "playerHealf"; its node carries the small hit box as a second box.</summary>
    public BoxCollider? healfCollider;

    /// <summary>The root of the player object, destroyed before a re-creation.</summary>
    public Node? PlayerRoot;

    /// <summary>Templates of the two aim markers; an instance of each is made at creation.</summary>
    public Template? AimSpriteTemplate;

    public Template? AimSpriteDefaultTemplate;

    /// <summary>Layer masks: enemies and what blocks the aim (aiming), the ground (ground test), the kick's targets.</summary>
    public int EnemyLayer;

    public int AimObstaclesLayer;
    public int GroundLayer;
    public int KickLayer;

    /// <summary>The node at the feet where the ground is looked for.</summary>
    public Node? groundCheck;

    /// <summary>What the automatic aim sees.</summary>
    public Collider? VisionTrigger;

    /// <summary>Upward speed of a jump, units per second.</summary>
    public float JumpHeight;

    /// <summary>
    /// Downward acceleration added to the world's gravity while the player is in the air, units per second squared:
    /// a short, snappy arc without changing how everything else falls. 0 keeps the world's gravity alone.
    /// </summary>
    public float ExtraGravity;

    /// <summary>Walk and run speeds with a light or middle gun and with a heavy one, units per second.</summary>
    public float MiddleGunWalkSpeed;

    public float MiddleGunRunSpeed;
    public float HeavyGunWalkSpeed;
    public float HeavyGunRunSpeed;

    /// <summary>Yaw of the body in degrees facing left and facing right; a player the template leaves unset still faces the screen's sides.</summary>
    public float LeftDirection = -90;

    public float RightDirection = 90;

    /// <summary>The hand nodes that carry the gun.</summary>
    public Node? RightHandGunLockator;

    public Node? LeftHandGunLockator;

    /// <summary>Gun pivots: heavy gun, heavy gun on a ladder, standing, crouched.</summary>
    public Node? HevyGunRotateCenter;

    public Node? LadderHevyGunRotateCenter;
    public Node? GunRotateCenter;
    public Node? SatDownGunRotateCenter;

    /// <summary>Friction of the body capsule on the ground and in the air.</summary>
    public PhysicsMaterial? groundPhisicMaterial;

    public PhysicsMaterial? jumpPhisicMaterial;

    public Collider? KickTrigger;
    public PlayerSounds? playerSounds;

    /// <summary>The hands' reach for the gun; its weight is the full-body solver's position weight, set by the surfaces.</summary>
    public LimbReach? bodyIk;

    public RagdollRig? ragdollRig;

    /// <summary>The model's clothes parts, each named after its part.</summary>
    public readonly List<Node> playerClothesObjectsList = [];

    /// <summary>Template of the floating number and the node it appears at.</summary>
    public Template? hpPopUp;

    public Node? hpPopUpSpawnPosition;

    /// <summary>Random offset range of the floating numbers, in units.</summary>
    public Vector3 hpRandomPosition = new(0.5f, 0.1f, 0.2f);

    /// <summary>The template of the thrown grenade.</summary>
    public Template? currentGrenadeObject;

    public int kickDamage = 5;

    // ---- found or made at creation

    public BoxCollider? SmallhealfCollider;
    public FootGrounding? footIk;
    public CapsuleCollider? capsuleCollider;
    public float defaultCapsuleRadius;

    /// <summary>The two aim-marker instances, and the node of the first.</summary>
    public Node? AimSprite;

    public Node? AimSpriteDefault;
    public Node? Target;

    public AnimationMachine? thisAnimation;
    public Body? thisBody;
    public LightsGroup? woundLight;
    public PlayerInputControls? playerInputControls;

    // ---- health and armour

    public int Healf;
    public int Armor;

    // ---- state read by others

    public bool isDead;

    /// <summary>True from construction; nothing clears it.</summary>
    public bool isPlayerAlive = true;

    /// <summary>Set by the level end: the player freezes.</summary>
    public bool isLevelComplete;

    /// <summary>The half second after a revive, in which spawn triggers ignore the player.</summary>
    public bool justRevived;

    /// <summary>Set by water before its lethal wound: the death is silent.</summary>
    public bool isDeathOnWater;

    public bool isCanMove = true;
    public bool isCantRun;
    public bool isCantJump;
    public bool isGrounded;

    /// <summary>Standing on something that is not tagged "Ground" (a crate, say): no jumping down from it.</summary>
    public bool isGroundedOnItem;

    public bool StayOnNoJumpDownTrigger;
    public bool AimFind;
    /// <summary>The spin-up of the gun: it rises while fire is held, up to the gun's start delay, and falls when it is not.</summary>
    public float CanStartShootingFloat;

    public bool autoChangeGunStarted;

    // ---- facing and place

    /// <summary>-1 facing left, +1 facing right.</summary>
    public int aimDirection = -1;

    /// <summary>Depth z of the lane the body is pulled to, and its value in the previous step.</summary>
    public float currentGroundPosition;

    public float lastGroundPosition;

    /// <summary>The body's height when last grounded (also on a ladder); the camera keeps its height above it.</summary>
    public float playerPositionOnCurrentGround;

    public Platform? currentPlatform;
    public PlatformsTriger.GroundSoundEnum currentPlatformSound;
    public BoxCollider? platformTrigger;
    public LadderTriger? ladderTriger;

    // ---- animation

    /// <summary>Layer 0's state, cached once per step.</summary>
    public StateInfo stateInfo;

    public readonly int animatorHashTag_idle = Anim.TagHashes.Idle;
    public readonly int animatorHashTag_SatDown = Anim.TagHashes.SatDown;
    public readonly int animatorHashTag_jump = Anim.TagHashes.Jump;
    public readonly int animatorHashTag_noMove = Anim.TagHashes.NoMove;
    public readonly int animatorHashTag_Move = Anim.TagHashes.Move;
    public readonly int animatorHashTag_Climb = Anim.TagHashes.Climb;
    public readonly int animatorHashTag_LadderEmpty = Anim.TagHashes.LadderEmpty;
    public readonly int animatorHashTag_LadderShoot = Anim.TagHashes.LadderShoot;
    public readonly int animatorHashTag_Kick = Anim.TagHashes.Kick;
    public readonly int animatorHashTag_GrenadeThrow = Anim.TagHashes.GrenadeThrow;
    public readonly int animatorHashTag_Wound = Anim.TagHashes.Wound;
    public readonly int animatorHashTag_reloadGun = Anim.TagHashes.ReloadGun;

    // ---- gun

    /// <summary>The gun's weight, a <see cref="WeaponInfo.WeightEnum"/>: Light 0, Middle 1, Heavy 2.</summary>
    public int GunWeightType;

    public Weapon? weapon;

    // ---- parts, all made at creation

    public PlayerJumping? playerJumping;
    public PlayerGrenadeThrow? playerGrenadeThrow;
    public PlayerReloadGun? playerReloadGun;
    public PlayerLayerWeight? playerLayerWeight;
    public PlayerFootIkSettings? playerFootIkSettings;
    public PlayerKick? playerKick;
    public PlayerRevive? playerRevive;
    public PlayerArmor? playerArmor;
    public PlayerMove? playerMove;
    public PlayerTurning? playerTurning;
    public PlayerAimAngle? playerAimAngle;
    public PlayerLadderClimb? playerLadderClimb;
    public PlayerShooting? playerShooting;
    public PlayerSatDown? playerSatDown;
    public ChangeHealfColliderSize? changeHealfColliderSize;
    public PlayerGroundCheck? playerGroundCheck;
    public PlayerWound? playerWound;

    /// <summary>The pointer where the cursor rule last saw it, in pixels.</summary>
    public Vector2 lastMousePosition;

    /// <summary>Layer <paramref name="layer"/>'s current state (the source during a transition).</summary>
    public StateInfo State(int layer) => thisAnimation.Exists() ? thisAnimation.CurrentState(layer) : default;

    /// <summary>Layer 0's state read now, not the one cached at the start of the step.</summary>
    public bool BaseStateIs(int tagHash) => State(Anim.Layers.Base).HasTag(tagHash);
}
