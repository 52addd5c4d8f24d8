using Vexholt.Engine.Animation;

namespace Vexholt.Gameplay.Players;

/// <summary>
/// The names the player's code and the player model's animation machine share: layers, states, tags, parameters and
/// clip events. The machine is written in the content with exactly these names; each is declared here once.
/// The machine should advance per physics step, since the player reads its states and tags in every step.
/// </summary>
public static class PlayerAnimations
{
    /// <summary>The seven layers, by index.</summary>
    public static class Layers
    {
        /// <summary>Locomotion, jumps, crouch, climbing, death.</summary>
        public const int Base = 0;

        /// <summary>Aiming and shooting poses, grenade throws; on a ladder it rests in <see cref="States.Empty"/>.</summary>
        public const int UpperBody = 1;

        /// <summary>The gun's recoil; its weight is the gun's.</summary>
        public const int Recoil = 2;

        /// <summary>The wound reaction; weight 1 only while it plays.</summary>
        public const int Wound = 3;

        /// <summary>Grenade throws on a ladder; weight 1 only while one plays.</summary>
        public const int LadderGrenade = 4;

        /// <summary>The reload; weight 0 at creation, 1 while reloading.</summary>
        public const int Reload = 5;

        /// <summary>The second ladder grenade layer; weight 1 only while a throw plays.</summary>
        public const int LadderGrenadeSecond = 6;

        public const int Count = 7;
    }

    public static class States
    {
        /// <summary>The default pose in a level.</summary>
        public const string IdleTargetAimGun = "idleTargetAim_Gun";

        /// <summary>The default pose elsewhere (the shop's preview).</summary>
        public const string IdleGun = "idle_Gun";

        /// <summary>A standing jump's wind-up; its clip sends <see cref="Events.Jumping"/> at take-off.</summary>
        public const string StartJump = "StartJump";

        /// <summary>The rise of a jump, played when the impulse is given at once.</summary>
        public const string JumpUp = "JumpUp";

        /// <summary>Layer 0 after leaving a ladder and after a revive.</summary>
        public const string IdleTakeAim = "idleTakeAim";

        /// <summary>Layer 0 while climbing.</summary>
        public const string Climb = "Climb";

        /// <summary>Layer 1's rest state on a ladder, tagged <see cref="Tags.LadderEmpty"/>.</summary>
        public const string Empty = "Empty";

        /// <summary>The locomotion state; its name is tested as well as its tag.</summary>
        public const string Move = "move";

        /// <summary>Layer 1's aiming pose, played at the aim angle: 0 straight up, 0.5 ahead, 1 straight down.</summary>
        public const string TakeAimGun = "takeAim_Gun";

        /// <summary>Layer 1's aiming pose on a ladder, tagged <see cref="Tags.LadderShoot"/>; played like <see cref="TakeAimGun"/>.</summary>
        public const string LadderShoot = "ladderShoot";

        /// <summary>A throw with the whole body (layer 0).</summary>
        public const string GrenadeThrowGun = "grenadeThrow_Gun";

        /// <summary>A throw with the upper body while the legs go on (layer 1).</summary>
        public const string GrenadeThrowOnlyBodyGun = "grenadeThrow_OnlyBody_Gun";

        /// <summary>A throw on a ladder with the gun put away (layer 4).</summary>
        public const string GrenadeThrowLadder = "grenadeThrow_Ladder";

        /// <summary>A throw on a ladder with the gun in hand (layer 6).</summary>
        public const string GrenadeThrowWithGunLader = "GrenadeThrowWithGunLader";
    }

    public static class Tags
    {
        public const string Idle = "idle";
        public const string SatDown = "satDown";
        public const string Jump = "jump";

        /// <summary>States in which the player may not walk.</summary>
        public const string NoMove = "noMove";

        public const string Move = "move";
        public const string Climb = "climb";
        public const string LadderEmpty = "LadderEmpty";
        public const string LadderShoot = "LadderShoot";
        public const string Kick = "kick";
        public const string GrenadeThrow = "grenadeThrow";
        public const string Wound = "wound";
        public const string ReloadGun = "reloadGun";
    }

    public static class Parameters
    {
        /// <summary>float: the facing, -1 or +1, written every step.</summary>
        public const string AimDirrection = "AimDirrection";

        /// <summary>bool: walking.</summary>
        public const string Move = "Move";

        /// <summary>bool: a horizontal move input is held.</summary>
        public const string MoveButtonPressed = "MoveButtonPressed";

        /// <summary>float: 1 run, 0 walk toward the facing, -1 walk backwards.</summary>
        public const string WalkType = "WalkType";

        /// <summary>float: the body's vertical speed, units per second.</summary>
        public const string VectorY = "VectorY";

        /// <summary>bool: jump held.</summary>
        public const string Jump = "Jump";

        /// <summary>bool: the lane changed during a jump.</summary>
        public const string GroundChanged = "GroundChanged";

        /// <summary>bool: on the ground.</summary>
        public const string IsGrounded = "IsGrounded";

        /// <summary>float 0 or 1: on the ground, written only while the body is not kinematic.</summary>
        public const string IsGroundedFloat = "IsGroundedFloat";

        /// <summary>bool: crouched.</summary>
        public const string SatDown = "SatDown";

        /// <summary>bool: on a ladder.</summary>
        public const string Climb = "Climb";

        /// <summary>float -1, 0 or 1: the rung being climbed, down or up; 0 holds on a rung.</summary>
        public const string ClimbSpeed = "ClimbSpeed";

        /// <summary>float: 1 climbing up.</summary>
        public const string ClimbDirection = "ClimbDirection";

        /// <summary>float: the leg that leads the next rung, 0 left or 1 right.</summary>
        public const string LadderClimbUpLeg = "LadderClimbUpLeg";

        /// <summary>float: -1 hit on the side the body faces, +1 from behind.</summary>
        public const string WoundDirection = "woundDirection";

        /// <summary>trigger: the wound reaction.</summary>
        public const string Wound = "wound";

        /// <summary>trigger: death.</summary>
        public const string Death = "Death";

        /// <summary>bool: the aim is held a moment after firing.</summary>
        public const string TakeAimDelay = "takeAimDelay";

        /// <summary>bool: fire is held with a loaded gun.</summary>
        public const string ShootPressed = "ShootPressed";

        /// <summary>trigger: a shot left the gun.</summary>
        public const string Shoot = "Shoot";

        /// <summary>trigger: a reload starts.</summary>
        public const string Reload = "Reload";

        /// <summary>bool: the kick input is held.</summary>
        public const string KickPressed = "KickPressed";

        /// <summary>trigger: a kick starts.</summary>
        public const string Kick = "Kick";

        /// <summary>bool: the grenade input is held.</summary>
        public const string GrenadeThrowPressed = "GrenadeThrowPressed";

        /// <summary>float: the look toward a target below or well above, as the angle from the facing over 90 degrees; 1 when none.</summary>
        public const string LookAtAngle = "LookAtAngle";

        /// <summary>float: the aim angle, 0 straight up to 1 straight down.</summary>
        public const string AimingAngle = "AimingAngle";

        /// <summary>float: speed of the recoil clip, the gun's.</summary>
        public const string RecoilAnimationSpeed = "RecoilAnimationSpeed";
    }

    /// <summary>Clip events of the player model; each calls the <see cref="Player"/> method of the same name.</summary>
    public static class Events
    {
        /// <summary>The jump impulse of a standing jump.</summary>
        public const string Jumping = "Jumping";

        /// <summary>A landing's rustle.</summary>
        public const string EndJumping = "EndJumping";

        /// <summary>A ladder step's sound.</summary>
        public const string ClimbSoundEvent = "ClimbSoundEvent";

        /// <summary>A rung reached; its text argument is "L1" or "R1", the leg that climbed it.</summary>
        public const string ClimbAnimEvent = "ClimbAnimEvent";

        /// <summary>The kick lands.</summary>
        public const string Kicking = "Kicking";

        /// <summary>The reload is done.</summary>
        public const string ReloadAnimEvent = "ReloadAnimEvent";

        /// <summary>The grenade leaves the hand.</summary>
        public const string GrenadeThrowing = "GrenadeThrowing";

        /// <summary>The texts <see cref="ClimbAnimEvent"/> carries.</summary>
        public const string LeftRung = "L1";

        public const string RightRung = "R1";
    }

    /// <summary>Tag hashes, so per-step tests compare numbers.</summary>
    public static class TagHashes
    {
        public static readonly int Idle = AnimationHash.Of(Tags.Idle);
        public static readonly int SatDown = AnimationHash.Of(Tags.SatDown);
        public static readonly int Jump = AnimationHash.Of(Tags.Jump);
        public static readonly int NoMove = AnimationHash.Of(Tags.NoMove);
        public static readonly int Move = AnimationHash.Of(Tags.Move);
        public static readonly int Climb = AnimationHash.Of(Tags.Climb);
        public static readonly int LadderEmpty = AnimationHash.Of(Tags.LadderEmpty);
        public static readonly int LadderShoot = AnimationHash.Of(Tags.LadderShoot);
        public static readonly int Kick = AnimationHash.Of(Tags.Kick);
        public static readonly int GrenadeThrow = AnimationHash.Of(Tags.GrenadeThrow);
        public static readonly int Wound = AnimationHash.Of(Tags.Wound);
        public static readonly int ReloadGun = AnimationHash.Of(Tags.ReloadGun);
    }
}
