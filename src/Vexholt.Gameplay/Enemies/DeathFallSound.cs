using Vexholt.Engine.Audio;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Enemies;

/// <summary>On a ragdoll bone: a thud each time it strikes the ground.</summary>
public sealed class DeathFallSound : Component
{
    public AudioClip? FallSound;

    public EnemyBehaviour? enemyBehaviour;

    public float volume = 0.4f;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Node.Tag == Tags.Ground && FallSound is not null)
            SoundManager.instance.OrNull()?.PlayOneShot(FallSound, volume);
    }
}
