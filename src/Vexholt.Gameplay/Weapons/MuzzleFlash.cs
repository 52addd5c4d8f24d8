using Vexholt.Engine.Animation;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Weapons;

/// <summary>The muzzle's effect at every shot: its animation's "fire", and a pooled particle flash held at the muzzle.</summary>
public sealed class MuzzleFlash : Component
{
    /// <summary>The flash; none plays only the animation.</summary>
    public Template? Particle;

    /// <summary>The flash spawned last.</summary>
    public Node? muzleParticle;

    AnimationMachine? thisAnimation;

    protected override void OnStart() => thisAnimation = Node.Get<AnimationMachine>();

    public void Fire()
    {
        if (thisAnimation.Exists())
        {
            thisAnimation.Trigger("fire");
            thisAnimation.Set("stopFire", false);
        }
        if (Particle is null)
            return;
        muzleParticle = World.Pool.Spawn(Particle, Node.Position, Node.Rotation);
        muzleParticle.SetParent(Node, keepWorldPlacement: true);
    }

    /// <summary>The muzzle animation's own end.</summary>
    public void stopFire() => thisAnimation.OrNull()?.Set("stopFire", true);

    protected override void OnDisable() => muzleParticle.OrNull()?.Destroy();
}
