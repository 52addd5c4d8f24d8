using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// The leaping gun-and-jaw walker: it bites before anything else within its own reach, keeps its gun trained on the
/// player, fires again sooner, cries when hurt and dying, and its leaps beat its wings and land with a thud.
/// </summary>
public sealed class Alien33 : JawGunWalker
{
    /// <summary>Clip events of its wing beats and its landings.</summary>
    public const string WingsEventName = "PlayWingsSoundAnimEvent";
    public const string GroundEventName = "PlayOnGroundSoundAnimEvent";

    /// <summary>Its landing sound.</summary>
    public AudioClip? onGroundSound;

    /// <summary>x distance to the player below which it bites; its gun attack keeps beyond it.</summary>
    public float JawAttakDistance = 2f;

    Action<Engine.Animation.EventArgument>? onWings, onGround;

    protected override float BiteRange => JawAttakDistance;

    protected override float GunCooldown => 0.2f;

    protected override bool BitesFirst => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        onWings = _ => PlaySound(WingsSound, 0.4f);
        onGround = _ => PlaySound(onGroundSound, 1f);
        thisAnimation?.On(WingsEventName, onWings);
        thisAnimation?.On(GroundEventName, onGround);
    }

    /// <summary>
    /// Facing the player it trains the gun's emitter on his chest. (Aimed above the chest, as high as a head and
    /// more, its shots would pass over him on level ground.)
    /// </summary>
    protected override void BeforeChain()
    {
        if (IsLookingAtPlayer())
            AimAtChest(weapon.OrNull()?.bulletEmitet);
    }

    protected override bool InRangeToo(float x) => x > JawAttakDistance;

    protected override bool CorneredToo() => IsLookingAtPlayer();

    /// <summary>Degrees between its up axis and the way from the gun's pivot to the player.</summary>
    public float GetAimAngle(Vector3 currentGunRotateCenter) => AngleBetween(thisNode.Up, PlayerPosition - currentGunRotateCenter);

    protected override float AimAngle()
    {
        var angle = GetAimAngle(GunRotateCenter!.Position);
        World.Log.Debug("aimAngle180=" + angle.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return angle;
    }

    protected override bool FiresNow() => IsLookingAtPlayer();

    protected override void BeforeWound()
    {
        PlaySound(WoundSound, World.Random.Range(0.7f, 1f));
        FlashSlot(1, 0.08f);
    }

    public override void Death(Vector3 hitPoint, int damage, float addForse)
    {
        PlaySound(onDeathSound, World.Random.Range(0.8f, 1f));
        base.Death(hitPoint, damage, addForse);
    }
}
