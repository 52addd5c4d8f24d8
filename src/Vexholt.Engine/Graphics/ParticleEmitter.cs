using System.Numerics;
using Vexholt.Engine.Graphics.Effects;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Graphics;

/// <summary>
/// Sparks, dust, smoke, splashes: small cards that face the eye, thrown out from the node, pulled by gravity and
/// drag, growing or shrinking and changing colour over their life. They move in world space once emitted, are
/// advanced with the drawing (game time, so a pause freezes them) and never touch the game's random source, so the
/// frame rate cannot change a run. Cards can be soft, fading where they meet what stands behind them.
/// </summary>
public sealed class ParticleEmitter : Component, IEffectPart
{
    struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
    }

    static int seeds;

    readonly RandomSource random = new((ulong)Interlocked.Increment(ref seeds) * 7919UL);
    Particle[] particles = [];
    float owed;
    bool burstPending;

    /// <summary>How the cards are drawn; a transparent, unlit material with a soft texture suits most.</summary>
    public Material? Material;

    /// <summary>Particles a second while playing; 0 for bursts only.</summary>
    public float Rate;

    /// <summary>Particles thrown out at once by <see cref="Play"/>.</summary>
    public int Burst;

    /// <summary>Keeps emitting at <see cref="Rate"/> until stopped; otherwise stops after <see cref="Duration"/> seconds.</summary>
    public bool Looping;

    /// <summary>Seconds a non-looping emitter emits at its rate after <see cref="Play"/> (and after <see cref="Delay"/>).</summary>
    public float Duration = 0.5f;

    /// <summary>Seconds after <see cref="Play"/> before the burst and the rate begin: smoke after a blast's fire.</summary>
    public float Delay;

    /// <summary>Starts when its node becomes active.</summary>
    public bool PlayOnEnable;

    /// <summary>Seconds each particle lives, from the first to the second.</summary>
    public Vector2 Lifetime = new(0.4f, 0.8f);

    /// <summary>Units a second at birth, from the first to the second.</summary>
    public Vector2 Speed = new(2f, 4f);

    /// <summary>Direction thrown, in the node's space; spread about it by <see cref="Spread"/>.</summary>
    public Vector3 Direction = Vector3.UnitY;

    /// <summary>Half-angle of the cone thrown into, degrees; 180 throws every way.</summary>
    public float Spread = 25f;

    /// <summary>Particles are born this far from the node, units, in any direction.</summary>
    public float Radius;

    /// <summary>
    /// When not zero, particles are born anywhere in this box (half-sizes in the node's axes, units) instead of in
    /// <see cref="Radius"/>: rain and snow over the view.
    /// </summary>
    public Vector3 BoxExtents;

    /// <summary>Times the world's gravity (9.81 down); negative rises like smoke.</summary>
    public float Gravity = 1f;

    /// <summary>Share of speed lost each second, 0 to about 10.</summary>
    public float Drag;

    /// <summary>Width at birth, units, from the first to the second.</summary>
    public Vector2 StartSize = new(0.15f, 0.25f);

    /// <summary>Size at death as a multiple of the size at birth.</summary>
    public float EndScale = 0.2f;

    public Color StartColor = Color.White;
    public Color EndColor = Color.White.WithAlpha(0);

    /// <summary>When set, the colour at the middle of each life: start to middle to end (a fireball's white, orange, smoke).</summary>
    public Color? MiddleColor;

    /// <summary>Turning of each card, degrees a second, up to this either way.</summary>
    public float SpinSpeed;

    /// <summary>Cards stretch along their motion by this many seconds of travel: streaks for sparks and rain.</summary>
    public float Stretch;

    /// <summary>
    /// Height of each card as a share of its width. Below 1 the card is a flat shape seen from the side (a ring on
    /// water, a scorch on the ground): such cards stay upright and do not turn.
    /// </summary>
    public float Aspect = 1f;

    /// <summary>No more than this many live at once; the oldest are not replaced, new ones are skipped.</summary>
    public int MaxParticles = 256;

    /// <summary>
    /// Units over which a card fades out where it nears what lies behind it, so smoke, dust and fog meet the ground
    /// and walls without a hard cut; 0 for hard cards.
    /// </summary>
    public float Softness;

    /// <summary>Seconds run at once on <see cref="Play"/>, so rain or fog is already under way when it shows.</summary>
    public float Prewarm;

    public bool IsPlaying { get; private set; }

    public int ParticleCount { get; private set; }

    /// <summary>Seconds since the last <see cref="Play"/>.</summary>
    public float PlayTime { get; private set; }

    /// <summary>The box around every live particle, units in world space; empty when none live.</summary>
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    protected internal override void OnEnable()
    {
        World.Graphics.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable()
    {
        World.Graphics.Remove(this);
        IsPlaying = false;
        ParticleCount = 0;
        Bounds = Bounds.Empty;
    }

    /// <summary>Starts emitting: the burst at once, then the rate (and <see cref="Prewarm"/> seconds of it at once).</summary>
    public void Play()
    {
        IsPlaying = true;
        PlayTime = 0;
        owed = 0;
        burstPending = Delay > 0;
        if (!burstPending)
            Emit(Burst);
        // Steps of a thirtieth of a second: fine enough for motion, few enough to be cheap.
        for (var left = Prewarm; left > 0; left -= 1f / 30)
            Advance(MathF.Min(left, 1f / 30));
    }

    /// <summary>Nothing lives and nothing more will be emitted.</summary>
    public bool IsFinished => !IsPlaying && ParticleCount == 0;

    void IEffectPart.Restart()
    {
        Clear();
        Play();
    }

    void IEffectPart.Finish() => Stop();

    /// <summary>Stops making new particles (a delayed burst not yet thrown is dropped); the live ones finish their lives.</summary>
    public void Stop()
    {
        IsPlaying = false;
        burstPending = false;
    }

    /// <summary>Removes every live particle at once.</summary>
    public void Clear()
    {
        ParticleCount = 0;
        Bounds = Bounds.Empty;
    }

    /// <summary>Throws out <paramref name="count"/> particles now from where the node is.</summary>
    public void Emit(int count)
    {
        if (count <= 0)
            return;
        // The buffer grows to what is asked of it, doubling, never past the cap: a burst of twelve sparks keeps a
        // buffer of twelve, not of the cap, so a new copy of an effect built in a fight allocates little.
        var needed = Math.Min(MaxParticles, ParticleCount + count);
        if (particles.Length < needed)
            Array.Resize(ref particles, Math.Min(Math.Max(8, MaxParticles), Math.Max(Math.Max(8, needed), 2 * particles.Length)));
        var origin = Node.Position;
        var rotation = Node.Rotation;
        var axis = Direction.LengthSquared() > 1e-8f ? Vector3.Normalize(Vector3.Transform(Direction, rotation)) : Vector3.UnitY;
        for (var i = 0; i < count && ParticleCount < Math.Min(MaxParticles, particles.Length); i++)
        {
            ref var p = ref particles[ParticleCount++];
            p.Position = origin + BirthOffset(rotation);
            p.Velocity = RandomInCone(axis, Spread) * random.Range(Speed.X, Speed.Y);
            p.Age = 0;
            p.Life = Math.Max(0.01f, random.Range(Lifetime.X, Lifetime.Y));
            p.Size = random.Range(StartSize.X, StartSize.Y);
            p.Angle = random.Range(0f, 360f);
            p.Spin = random.Range(-SpinSpeed, SpinSpeed);
        }
    }

    /// <summary>Ages, moves and emits over <paramref name="seconds"/> of game time.</summary>
    internal void Advance(float seconds)
    {
        if (seconds <= 0)
            return;
        if (IsPlaying)
        {
            PlayTime += seconds;
            if (burstPending && PlayTime >= Delay)
            {
                burstPending = false;
                Emit(Burst);
            }
            // Until the delay is over the emitter only waits.
            if (PlayTime >= Delay)
            {
                if (!Looping && PlayTime - Delay >= Duration)
                    IsPlaying = false;
                else if (Rate > 0)
                {
                    owed += Rate * MathF.Min(seconds, PlayTime - Delay);
                    var whole = (int)owed;
                    owed -= whole;
                    Emit(whole);
                }
            }
        }

        var gravity = new Vector3(0, -9.81f * Gravity, 0);
        var keep = MathF.Max(0, 1 - Drag * seconds);
        var box = Bounds.Empty;
        for (var i = 0; i < ParticleCount; i++)
        {
            ref var p = ref particles[i];
            p.Age += seconds;
            if (p.Age >= p.Life)
            {
                particles[i--] = particles[--ParticleCount];
                continue;
            }
            p.Velocity = (p.Velocity + gravity * seconds) * keep;
            p.Position += p.Velocity * seconds;
            p.Angle += p.Spin * seconds;
            box = box.Encapsulate(p.Position);
        }
        // Grow the box by the largest card so a card at the edge is not culled.
        var pad = MathF.Max(StartSize.Y, StartSize.Y * EndScale) * 0.5f + MathF.Max(0, Stretch) * MathF.Max(Speed.Y, 1);
        Bounds = box.IsEmpty ? box : new Bounds(box.Min - new Vector3(pad), box.Max + new Vector3(pad));
    }

    /// <summary>
    /// The live particles as cards for one view: their middle, their two half-axes on screen (already sized, turned
    /// and stretched) and their colour. Returns how many were written.
    /// </summary>
    public int WriteCards(Vector3 viewRight, Vector3 viewUp, Span<Matrix4x4> placements, Span<Color> colors)
    {
        var count = Math.Min(ParticleCount, Math.Min(placements.Length, colors.Length));
        var forward = Vector3.Cross(viewRight, viewUp);
        for (var i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            var t = p.Age / p.Life;
            var size = p.Size * (1 + (EndScale - 1) * t);
            Vector3 right, up;
            var flat = p.Velocity - forward * Vector3.Dot(p.Velocity, forward);
            if (Stretch > 0 && flat.LengthSquared() > 1e-6f)
            {
                var along = Vector3.Normalize(flat);
                up = along * (size + flat.Length() * Stretch);
                right = Vector3.Normalize(Vector3.Cross(along, forward)) * size;
            }
            else if (Aspect != 1f)
            {
                right = viewRight * size;
                up = viewUp * (size * Aspect);
            }
            else
            {
                var (sin, cos) = MathF.SinCos(p.Angle * Rotations.ToRadians);
                right = (viewRight * cos + viewUp * sin) * size;
                up = (viewUp * cos - viewRight * sin) * size;
            }
            placements[i] = new Matrix4x4(
                right.X, right.Y, right.Z, 0,
                up.X, up.Y, up.Z, 0,
                forward.X, forward.Y, forward.Z, 0,
                p.Position.X, p.Position.Y, p.Position.Z, 1);
            colors[i] = ColorAt(t);
        }
        return count;
    }

    /// <summary>The colour a particle has a share <paramref name="t"/> through its life.</summary>
    public Color ColorAt(float t)
    {
        if (MiddleColor is not { } middle)
            return Color.Lerp(StartColor, EndColor, t);
        return t < 0.5f ? Color.Lerp(StartColor, middle, t * 2) : Color.Lerp(middle, EndColor, t * 2 - 1);
    }

    Vector3 BirthOffset(Quaternion rotation)
    {
        if (BoxExtents != Vector3.Zero)
        {
            var local = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f)) * BoxExtents;
            return Vector3.Transform(local, rotation);
        }
        return Radius > 0 ? RandomInBall() * Radius : Vector3.Zero;
    }

    Vector3 RandomInBall()
    {
        while (true)
        {
            var v = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
            if (v.LengthSquared() <= 1)
                return v;
        }
    }

    Vector3 RandomInCone(Vector3 axis, float halfAngle)
    {
        // Uniform over the cap of the unit sphere within the cone, then turned from +y onto the axis.
        var cosMax = MathF.Cos(Math.Clamp(halfAngle, 0, 180) * Rotations.ToRadians);
        var z = random.Range(cosMax, 1f);
        var phi = random.Range(0f, MathF.Tau);
        var r = MathF.Sqrt(MathF.Max(0, 1 - z * z));
        var local = new Vector3(r * MathF.Cos(phi), z, r * MathF.Sin(phi));
        var dot = Vector3.Dot(Vector3.UnitY, axis);
        if (dot > 0.9999f)
            return local;
        if (dot < -0.9999f)
            return -local;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, axis)), MathF.Acos(dot));
        return Vector3.Transform(local, turn);
    }
}
