using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level.Objects;
using Vexholt.Gameplay.Level.Props;
using Vexholt.Gameplay.Weapons;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Players;

/// <summary>
/// The kick part: the kick input plays the kick, and at its clip's event the kick serves one kind of thing in front
/// of the player, in this order: an armoured enemy, an enemy, a damageable object, aliens' bullets, barrels, an
/// interactive object, a building part.
/// </summary>
public sealed class PlayerKick(Player player)
{
    /// <summary>Half the reach of the kick's capsule across the lanes, and its radius, units.</summary>
    public const float ReachInDepth = 2;

    public const float Radius = 0.5f;

    /// <summary>Seconds between two kick sounds.</summary>
    public const float SoundInterval = 0.2f;

    /// <summary>Camera shake of a kick that lands on a body.</summary>
    public const float HitShake = 0.3f;

    public readonly Player player = player;

    /// <summary>The building part kicked last; it is passed over while another is in reach.</summary>
    public string LastDamagedObject = "";

    /// <summary>Game time before which the kick sound does not play again.</summary>
    public float timer;

    readonly List<Collider> inReach = [];

    /// <summary>The per-step kick input.</summary>
    public void Kick()
    {
        var machine = player.thisAnimation.OrNull();
        var kick = PlayerInputControls.isKickPressed;
        machine?.Set(Anim.Parameters.KickPressed, kick);
        if (!kick)
            return;
        var state = player.State(Anim.Layers.Base);
        if (state.HasTag(player.animatorHashTag_Climb))
            return;
        var kicking = state.HasTag(player.animatorHashTag_Kick);
        if (kicking && state.NormalizedTime < 1)
            return;
        var now = player.Clock.Now;
        if (!kicking && now > timer)
        {
            timer = now + SoundInterval;
            player.PlaySound(player.playerSounds?.KickSound, 0.1f);
        }
        machine?.Trigger(Anim.Parameters.Kick);
    }

    /// <summary>The kick's hit, at the kick clip's event; the value is the clip's and is not used.</summary>
    public void KickDamage(int value)
    {
        if (!player.KickTrigger.Exists())
            return;
        var centre = player.KickTrigger.Node.Position;
        var me = player.Node.Position;
        player.World.Physics.OverlapCapsule(centre - new Vector3(0, 0, ReachInDepth), centre + new Vector3(0, 0, ReachInDepth), Radius,
            player.KickLayer, inReach);
        if (inReach.Count == 0)
            return;
        inReach.Sort((a, b) => Vector3.DistanceSquared(a.Node.Position, me).CompareTo(Vector3.DistanceSquared(b.Node.Position, me)));
        var wood = player.playerSounds?.WoodKickSound;

        if (SetKickDamageHealth(Tags.EnemyHealthArmored, inReach, 0, 1000))
            player.PlaySound(wood, 0.2f);
        else if (SetKickDamageHealth(Tags.EnemyHealth, inReach, 5, 5))
            player.PlaySound(wood, 0.2f);
        else if (SetKickDamageHealth(Tags.ItemHealth, inReach, 5, 900))
            player.PlaySound(wood, 0.3f);
        else if (SetKickDamageAlienBullet(Tags.AlienBullet, inReach))
        {
        }
        else if (SetKickDamageBarrel(Tags.BarelItemHealth, inReach))
            player.PlaySound(wood, 0.2f);
        else if (!SetKickInteractiveItem(Tags.InteractiveItem, inReach))
            SetKickDamageBuilding(Tags.DestroyBuildingPart, inReach, player.kickDamage, 5);
        inReach.Clear();
    }

    /// <summary>The nearest health collider of the tag on the side the player faces is kicked.</summary>
    public bool SetKickDamageHealth(string tag, List<Collider> colliders, int damage, float addForse)
    {
        var me = player.Node.Position;
        foreach (var c in colliders)
        {
            if (c.Node.Tag != tag)
                continue;
            var x = c.Node.Position.X;
            var ahead = player.aimDirection < 0 ? x < me.X : x > me.X;
            if (!ahead || c.Node.Get<HealfCollider>() is not { } health)
                continue;
            health.Wound(me, damage, addForse, true);
            MyPlayerSettings.instance.OrNull()?.gameCameraScript.OrNull()?.Shake(HitShake);
            return true;
        }
        return false;
    }

    /// <summary>Every alien bullet in reach bursts.</summary>
    public bool SetKickDamageAlienBullet(string tag, List<Collider> colliders)
    {
        var any = false;
        foreach (var c in colliders)
        {
            if (c.Node.Tag != tag || c.Node.GetInParents<Bullet>() is not { } bullet)
                continue;
            bullet.kickBullet();
            player.World.Log.Debug("bullet damage!");
            any = true;
        }
        return any;
    }

    /// <summary>Every barrel in reach is kicked.</summary>
    public bool SetKickDamageBarrel(string tag, List<Collider> colliders)
    {
        var any = false;
        foreach (var c in colliders)
        {
            if (c.Node.Tag != tag || c.Node.GetInParents<BarrelDamage>() is not { } barrel)
                continue;
            barrel.KickWound(player.Node.Position);
            any = true;
        }
        return any;
    }

    /// <summary>The first interactive object in reach is used.</summary>
    public bool SetKickInteractiveItem(string tag, List<Collider> colliders)
    {
        foreach (var c in colliders)
        {
            if (c.Node.Tag != tag || c.Node.Get<HealfCollider>() is not { } health)
                continue;
            health.Wound(player.Node.Position, 0, 0, true);
            return true;
        }
        return false;
    }

    /// <summary>One building part: not the one kicked last while another is in reach.</summary>
    public void SetKickDamageBuilding(string tag, List<Collider> colliders, int damage, float addForse)
    {
        var log = player.World.Log;
        log.Debug($"building parts in reach: {colliders.Count}");
        foreach (var c in colliders)
        {
            var node = c.Node;
            log.Debug($"{node.Name} of {node.Root.Name}");
            if (node.Tag != tag || (node.Name == LastDamagedObject && colliders.Count >= 2))
                continue;
            if ((node.Get<IEntityInterface>() ?? node.GetInParents<IEntityInterface>()) is not { } part)
                continue;
            part.Wound(player.Node.Position, damage, addForse, true);
            LastDamagedObject = node.Name;
            var sound = SoundManager.instance.OrNull();
            sound?.PlayOneShot(player.playerSounds?.WoodKickSound, 1);
            sound?.PlayOneShot(player.playerSounds?.BreakSound, 1);
            return;
        }
    }
}
