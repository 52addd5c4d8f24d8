/*
 * Each call writes one value across a whole list and passes over entries that do not exist, so a
 * missing part leaves the rest switched.
 */
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Objects;

/// <summary>What both jets switch together: their particle maximum, their hazard volumes, their lamps.</summary>
static class JetParts
{
    /// <summary>
    /// A curve value below zero counts as none: -3 sets 0, 12 stays 12.
    /// </summary>
    public static void SetParticles(List<ParticleEmitter> particles, int max)
    {
        foreach (var p in particles)
            if (p.Exists())
                p.MaxParticles = Math.Max(0, max);
    }

    public static void SetColliders(List<BoxCollider> colliders, bool on)
    {
        foreach (var c in colliders)
            if (c.Exists())
                c.Enabled = on;
    }

    public static void SetLamps(List<Light> lamps, bool on)
    {
        foreach (var l in lamps)
            if (l.Exists())
                l.Enabled = on;
    }
}
