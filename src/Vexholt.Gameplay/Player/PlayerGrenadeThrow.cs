using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Weapons;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Players;

/// <summary>
/// The throwing part, the first of the combat steps: the grenade input starts a throw (with the whole body, the upper
/// body on the move, or on a ladder) while grenades are left and fire is not held. The throw clip's event lets one
/// grenade go, aimed at the target when there is one: one grenade per throw, and only while there is one.
/// </summary>
public sealed class PlayerGrenadeThrow(Player player)
{
    /// <summary>Forces of a throw at no target: across, and up.</summary>
    public const float PlainForceX = 7, PlainForceY = 3;

    /// <summary>An aimed throw lofts this much higher than the target's height above the hand.</summary>
    public const float AimedLoft = 1.6f;

    public readonly Player player = player;

    /// <summary>A throw has started and its grenade has not left the hand yet.</summary>
    public bool isThrowPending;

    /// <summary>The per-step throw input, the first of the combat steps.</summary>
    public void GrenadeThrow()
    {
        var machine = player.thisAnimation.OrNull();
        var input = PlayerInputControls.isGrenadeThrowPressed;
        if (machine is not null && input && CanStart(machine))
            Start(machine);
        machine?.Set(Anim.Parameters.GrenadeThrowPressed, input);
    }

    bool CanStart(Engine.Animation.AnimationMachine machine)
    {
        if (PlayerInputControls.isShootPressed || WeaponsManager.instance.OrNull() is not { CurrentGrenadeCount: > 0 })
            return false;
        var tag = player.animatorHashTag_GrenadeThrow;
        // The ladder's own throw layer counts too, so a throw on a ladder is not started again under itself.
        foreach (var layer in (ReadOnlySpan<int>)[Anim.Layers.UpperBody, Anim.Layers.Base, Anim.Layers.LadderGrenadeSecond, Anim.Layers.LadderGrenade])
            if (machine.CurrentState(layer).HasTag(tag))
                return false;
        return !machine.CurrentState(Anim.Layers.Reload).HasTag(player.animatorHashTag_reloadGun)
               && machine.ReadFloat(Anim.Parameters.ClimbSpeed) == 0;
    }

    void Start(Engine.Animation.AnimationMachine machine)
    {
        var state = machine.CurrentState(Anim.Layers.Base);
        var onLadderFlag = machine.ReadBool(Anim.Parameters.Climb);
        var busy = player.playerInputControls.OrNull()?.InputHorizontalValue() is not (null or 0)
                   || state.HasTag(player.animatorHashTag_Move) || onLadderFlag || state.HasTag(player.animatorHashTag_SatDown);
        var climbing = onLadderFlag || state.HasTag(player.animatorHashTag_Climb);
        if (busy && climbing)
        {
            var gunShown = WeaponsManager.instance.OrNull()?.currentGunObject.OrNull() is { ActiveSelf: true };
            if (gunShown)
                machine.Play(Anim.States.GrenadeThrowWithGunLader, Anim.Layers.LadderGrenadeSecond, 0);
            else
                machine.Play(Anim.States.GrenadeThrowLadder, Anim.Layers.LadderGrenade, 0);
            if (machine.CurrentState(Anim.Layers.UpperBody).HasTag(player.animatorHashTag_LadderShoot)
                && player.Target.OrNull() is { } target && player.weapon.OrNull()?.bulletAmmitetRotTarget.OrNull() is { } aim)
                target.Position = aim.Position;
        }
        else if (busy)
            machine.Play(Anim.States.GrenadeThrowOnlyBodyGun, Anim.Layers.UpperBody, 0);
        else if (!state.HasTag(player.animatorHashTag_Climb))
            machine.Play(Anim.States.GrenadeThrowGun, Anim.Layers.Base, 0);
        else
            return;
        isThrowPending = true;
    }

    /// <summary>The throw clip's event: the first one of a throw lets its grenade go; any more do nothing.</summary>
    public void OnThrowEvent(int value)
    {
        if (!isThrowPending)
            return;
        isThrowPending = false;
        GrenadeSpawn(value);
    }

    /// <summary>The grenade leaves the free hand, toward the target when aimed; nothing when none is left.</summary>
    public void GrenadeSpawn(int value)
    {
        var weapons = WeaponsManager.instance.OrNull();
        var game = GameManager.instance.OrNull();
        var log = player.World.Log;
        log.Debug($"GrenadeSpawn: scheme {game?.ContolsType}, aim {player.AimFind}, marker {player.AimSprite.OrNull()?.Position}");
        var target = player.Target.OrNull();
        if (game is { ContolsType: 3 } && target is not null)
        {
            // With the mouse the throw always counts as aimed: at the enemy aimed at, if still there, else the pointer.
            var enemy = player.playerAimAngle?.autoAim.nearestTarget;
            if (player.AimFind && AutoAim.IsThere(enemy))
                target.Position = enemy!.Position;
            else if (player.AimSpriteDefault.OrNull() is { } pointer)
                target.Position = pointer.Position;
            player.AimFind = true;
        }
        if (value != 1 || weapons is not { CurrentGrenadeCount: > 0 })
            return;

        var me = player.Node.Position;
        float forseX = PlainForceX, forseY = PlainForceY;
        if (target is not null)
        {
            var dx = MathF.Abs(target.Position.X - me.X);
            var dy = MathF.Abs(target.Position.Y - me.Y);
            if (player.AimFind)
                (forseX, forseY) = (MathF.Max(dx, 1), dy * AimedLoft);
            else if (player.State(Anim.Layers.UpperBody).HasTag(player.animatorHashTag_LadderShoot))
                (forseX, forseY) = (MathF.Max(dx, 1), dy);
        }

        var hand = weapons.currentGunHand == (int)WeaponInfo.HandEnum.Left ? player.RightHandGunLockator : player.LeftHandGunLockator;
        var from = hand.OrNull() ?? player.Node;
        var template = player.currentGrenadeObject ?? CurrentGrenadeTemplate(weapons);
        if (template is null)
            return;
        var grenade = player.World.Pool.Spawn(template, from.Position, from.Rotation).Get<Grenade>();
        grenade?.Activate(forseX, forseY);
        weapons.CurrentGrenadeCount--;
        weapons.selectWeaponPanel.OrNull()?.UpdateGrenadeButton();
    }

    static Template? CurrentGrenadeTemplate(WeaponsManager weapons)
    {
        foreach (var grenade in weapons.GrenadesList)
            if (grenade.name == weapons.currentGrenadeName)
                return grenade.grenadeTemplate;
        return null;
    }
}
