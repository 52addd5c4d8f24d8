using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Weapons;

/// <summary>
/// A pooled hit or explosion effect: it plays as it comes out of the pool and goes back after its life time. An
/// explosion sits on the explosion layer for its first 1.3 s, where blast-aware things find it.
/// </summary>
public sealed class BulletSparks : Component
{
    /// <summary>Seconds before it goes back to the pool.</summary>
    public float lifeTime = 0.1f;

    public bool isItExplosion;

    /// <summary>Seconds an explosion stays on the explosion layer.</summary>
    const float ExplosionLayerSeconds = 1.3f;

    AnimationMachine? sparkAnimation;
    ParticleEmitter? particle;
    Node? thisNode;
    readonly List<ParticleEmitter> particles = [];

    /// <summary>Game times at which the explosion leaves its layer and the effect goes back; 0 when done.</summary>
    float layerUntil, endAt;

    protected override void OnCreate()
    {
        thisNode = Node;
        sparkAnimation = Node.GetInChildren<AnimationMachine>(includeInactive: true);
        Node.GetAllInChildren(particles, includeInactive: true);
        particle = particles.Count > 0 ? particles[0] : null;
    }

    protected override void OnEnable() => startBullet();

    /// <summary>Plays the effect and sends it back to the pool after its life time.</summary>
    public void startBullet()
    {
        foreach (var emitter in particles)
            emitter.Play();
        if (isItExplosion)
        {
            Node.Layer = Layers.Explosion;
            layerUntil = Clock.Now + ExplosionLayerSeconds;
        }
        endAt = Clock.Now + lifeTime;
        sparkAnimation.OrNull()?.Trigger("fire");
    }

    protected override void OnFrame()
    {
        var now = Clock.Now;
        if (layerUntil > 0 && now >= layerUntil)
        {
            Node.Layer = Layers.Default;
            layerUntil = 0;
        }
        if (endAt <= 0 || now < endAt)
            return;
        endAt = 0;
        foreach (var emitter in particles)
            emitter.Clear();
        thisNode!.SetParent(null);
        World.Pool.Despawn(thisNode);
    }

    /// <summary>The first particle emitter of the effect, if any.</summary>
    public ParticleEmitter? Particle => particle;
}
