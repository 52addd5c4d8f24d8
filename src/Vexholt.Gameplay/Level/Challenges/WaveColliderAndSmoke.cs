using Vexholt.Engine.Graphics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Challenges;

/// <summary>
/// A wall of smoke that holds the player in a room until it is won: lifting it stops the smoke (what is in the air
/// drifts off by itself), frees the way at once, and switches the wall off when the smoke has gone.
/// </summary>
public sealed class WaveColliderAndSmoke : Component
{
    /// <summary>Game seconds from the lift to the wall switching off.</summary>
    public const float FadeSeconds = 3f;

    public List<ParticleEmitter> particle = [];

    /// <summary>The blocking box.</summary>
    public Collider? collider;

    /// <summary>The wall's glow, dimmed as the smoke lifts.</summary>
    public Light? glow;

    public bool isOpen;

    public void stopParticles()
    {
        if (isOpen)
            return;
        isOpen = true;
        foreach (var p in particle)
            if (p.Exists())
            {
                p.Looping = false;
                p.Stop();
            }
        if (collider.Exists())
            collider.Enabled = false;
        if (glow.Exists())
            glow.Enabled = false;
        StartRoutine(setActiveFalse(), nameof(setActiveFalse));
    }

    IEnumerator<Wait> setActiveFalse()
    {
        yield return Wait.Seconds(FadeSeconds);
        Node.SetActive(false);
    }
}
