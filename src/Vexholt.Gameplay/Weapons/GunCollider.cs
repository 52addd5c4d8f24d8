using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Weapons;

/// <summary>The volume of a beam or flame: every step the gun fires, what stands in it is hurt by the gun's bullet damage.</summary>
public sealed class GunCollider : Component
{
    /// <summary>Push of each step's hurt.</summary>
    public const float Push = 5;

    protected override void OnTriggerStay(Collider other)
    {
        if (MyPlayerSettings.instance.OrNull() is not { GunIsShoots: true } settings)
            return;
        if (other.Node.Tag is not (Tags.EnemyHealth or Tags.ItemHealth or Tags.EnemyHealthArmored))
            return;
        if (other.Node.Get<HealfCollider>() is not { } health)
            return;
        var from = settings.player.OrNull()?.Node.Position ?? Node.Position;
        health.Wound(from, WeaponsManager.instance.OrNull()?.currentGunBulletDamage ?? 0, Push, false);
    }
}
