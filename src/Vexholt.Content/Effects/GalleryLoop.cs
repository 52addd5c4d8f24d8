/*
 * Drives a looping show of effects from one frame callback. OnFrame advances clock, flies the
 * bullets already in the air, lets Every fire the beats that are due, then moves grenades, blade,
 * beams and weather by that same clock. Shots and throws put pooled nodes into flying and
 * grenades; Fly and Lob move them until they arrive, then play the hit and despawn them. Floor and
 * Lane have to be set before OnStart, which places the swing rig from them just once.
 */
using Vexholt.Engine.Graphics.Effects;

namespace Vexholt.Content.Effects;

/// <summary>
/// Plays the gallery's effects on their own beats, in game time: shots both ways with their bullets flown by hand,
/// lasers sweeping, grenades thrown, a blade swung, blasts, dust, splashes, pickups and heals, and a change of
/// weather every <see cref="WeatherSeconds"/>.
/// </summary>
sealed class GalleryLoop : Component
{
    const float WeatherSeconds = 6f;
    const float BulletSpeed = 28f;

    static readonly Template Bullet = new("gallery bullet", _ => { });

    readonly List<(Node Bullet, float StopX, bool Hero)> flying = [];
    readonly List<(Node Grenade, Vector3 Velocity)> grenades = [];
    /// <summary>
    /// Clock time at which each beat is next due, indexed by the slot given to Every, so a twelfth
    /// beat needs a longer array. The initial zeros make each beat fire on the first frame.
    /// </summary>
    readonly float[] next = new float[11];
    (Node Pivot, Trail Arc) swing;
    /// <summary>
    /// Clock time the latest swing began; below 0 none has, which Swing treats as a swing already
    /// finished.
    /// </summary>
    float swingStart = -1;
    Node? weather;
    int weatherAct = -1;
    float clock;
    /// <summary>
    /// Shared by the callers of Wobble, so adding a call shifts the offsets that later calls get.
    /// </summary>
    int wobbles;

    /// <summary>When above 0, the time scale the gallery holds while it runs (put back when it goes).</summary>
    public float SlowMotion;

    public float Floor;
    public float Lane;
    public Beam? Laser;
    public Beam? Ray;

    protected override void OnStart()
    {
        if (SlowMotion > 0)
            Clock.TimeScale = SlowMotion;
        swing = GalleryProps.SwingRig(World, new Vector3(-2.6f, Floor + 5.6f, Lane));
    }

    protected override void OnDestroy()
    {
        if (SlowMotion > 0)
            Clock.TimeScale = 1;
    }

    protected override void OnFrame()
    {
        var dt = Clock.FrameDelta;
        clock += dt;
        // Runs before the beats, so a bullet launched this frame waits at the muzzle until the
        // next. Lob runs after them, so a grenade already moves in the frame it is thrown.
        Fly(dt);
        Every(0, 0.32f, HeroShot);
        Every(1, 0.55f, AlienShot);
        Every(2, 2.8f, () => EffectPlacement.Play(World, Explosion.Blast, new Vector3(4.3f, Floor + 0.5f, Lane)));
        Every(3, 1.3f, () => EffectPlacement.Play(World, DustPuff.Landing, new Vector3(-4.4f, Floor, Lane - 0.2f)));
        Every(4, 0.9f, () => EffectPlacement.Play(World, WaterSplash.Small, new Vector3(6.6f + Wobble(0.8f), Floor - 0.3f, Lane)));
        Every(5, 3.1f, () => EffectPlacement.Play(World, WaterSplash.Big, new Vector3(7.8f, Floor - 0.3f, Lane)));
        Every(6, 2.2f, Pickup);
        Every(7, 2.9f, Heal);
        Every(8, 1.7f, () => EffectPlacement.PlayOff(World, ImpactSparks.Ground, new Vector3(-0.6f + Wobble(0.5f), Floor, Lane - 0.5f), Vector3.UnitY));
        Every(9, 3.4f, () => grenades.Add((World.Pool.Spawn(GalleryProps.Grenade, new Vector3(-6.6f, Floor + 2.2f, Lane)), GalleryProps.Throw)));
        Every(10, 1.6f, () => swingStart = clock);
        Lob(dt);
        Swing();
        Sweep();
        Weather();
    }

    void Every(int slot, float seconds, Action play)
    {
        if (clock < next[slot])
            return;
        // Counts from now, not from the time it was due, so a long frame delays the beat instead
        // of piling up plays: a 0.32 s beat due at 0.32 but reached at 0.40 comes next at 0.72.
        next[slot] = clock + seconds;
        play();
    }

    void HeroShot()
    {
        var muzzle = new Vector3(-5.6f, Floor + 2.8f + Wobble(0.25f), Lane);
        EffectPlacement.Play(World, MuzzleFlash.Hero, muzzle, Rotations.Yaw(90));
        Launch(muzzle, stopX: -2.1f, hero: true);
    }

    void AlienShot()
    {
        var muzzle = new Vector3(5.6f, Floor + 3.7f + Wobble(0.3f), Lane);
        EffectPlacement.Play(World, MuzzleFlash.Enemy, muzzle, Rotations.Yaw(-90));
        Launch(muzzle, stopX: 2.8f, hero: false);
    }

    void Launch(Vector3 from, float stopX, bool hero)
    {
        var bullet = World.Pool.Spawn(Bullet, from, Quaternion.Identity);
        // The bullet's own template is empty; the tracer told to follow it gives the shot its
        // look.
        BulletTracer.Follow(World, hero ? BulletTracer.Hero : BulletTracer.Enemy, bullet);
        flying.Add((bullet, stopX, hero));
    }

    void Fly(float dt)
    {
        // Goes backwards so that RemoveAt only shifts entries already handled.
        for (var i = flying.Count - 1; i >= 0; i--)
        {
            var (bullet, stopX, hero) = flying[i];
            // Hero shots fly toward +x, alien shots toward -x. The hero's 3.5 units from -5.6 to
            // -2.1 take an eighth of a second.
            var step = BulletSpeed * dt * (hero ? 1 : -1);
            var at = bullet.Position + new Vector3(step, hero ? -0.5f * dt : -1.1f * dt, 0);
            bullet.Position = at;
            if (hero ? at.X < stopX : at.X > stopX)
                continue;
            World.Pool.Despawn(bullet);
            flying.RemoveAt(i);
            if (hero)
            {
                EffectPlacement.PlayOff(World, GooSplat.Alien, at, -Vector3.UnitX);
                // The amount steps through 10, 20 and 30 with the clock: at 1.0 s, 7 % 3 is 1,
                // which gives 20.
                HealthNumber.Show(World, at + new Vector3(Wobble(0.3f), 0.5f + Wobble(0.2f), -0.3f), 10 + (int)(clock * 7) % 3 * 10, HealthNumber.Kind.Damage, drift: -1);
            }
            else
            {
                EffectPlacement.PlayOff(World, ImpactSparks.Metal, at, Vector3.UnitX);
                HealthNumber.Show(World, at + new Vector3(Wobble(0.3f), 0.5f + Wobble(0.2f), -0.3f), 10, HealthNumber.Kind.Hurt, drift: 1);
            }
        }
    }

    void Lob(float dt)
    {
        for (var i = grenades.Count - 1; i >= 0; i--)
        {
            var (grenade, velocity) = grenades[i];
            velocity.Y -= 9.81f * dt;
            grenade.Position += velocity * dt;
            // The tuple taken from the list is a copy, so the new velocity has to be stored back
            // or the fall would never build up.
            grenades[i] = (grenade, velocity);
            // 0.13 is the size given to the grenade's ball, so it bursts as it touches the floor,
            // about 1.5 s after the throw.
            if (grenade.Position.Y > Floor + 0.13f)
                continue;
            EffectPlacement.Play(World, Explosion.Blast, grenade.Position + new Vector3(0, 0.4f, 0));
            World.Pool.Despawn(grenade);
            grenades.RemoveAt(i);
        }
    }

    void Swing()
    {
        // A share past 1 is clamped by SwingAt, so between swings the blade rests at 120 - 230 =
        // -110 degrees with its trail off.
        var t = swingStart < 0 ? 1 : (clock - swingStart) / GalleryProps.SwingSeconds;
        swing.Pivot.Rotation = GalleryProps.SwingAt(t);
        swing.Arc.Emitting = t < 1;
    }

    void Pickup()
    {
        var at = new Vector3(-3.2f, Floor + 1.1f, Lane - 0.3f);
        EffectPlacement.Play(World, PickupBurst.Coin, at);
        EffectPlacement.Play(World, CoinSparkle.Coin, at).Get<Effect>()!.Lifetime = 1.9f;
    }

    void Heal()
    {
        var at = new Vector3(-5.4f, Floor, Lane - 0.4f);
        EffectPlacement.Play(World, HealGlow.Heal, at);
        HealthNumber.Show(World, at + new Vector3(0, 2.1f, -0.3f), 30, HealthNumber.Kind.Heal);
    }

    void Sweep()
    {
        // Sweeps x between -1.6 and 2.8 along the floor, keeping the depth of the beam's own node.
        if (Laser.Exists())
            Laser.End = new Vector3(0.6f + MathF.Sin(clock * 0.9f) * 2.2f, Floor, Laser.Node.Position.Z);
        if (Ray.Exists())
            Ray.End = new Vector3(5.5f + MathF.Sin(clock * 0.6f + 1) * 1.2f, Floor + 0.2f, Ray.Node.Position.Z - 0.5f);
    }

    void Weather()
    {
        // Four acts of 6 s, act 0 being clear: at 13 s the division truncates to 2, snow, and at
        // 24 s the cycle starts over.
        var act = (int)(clock / WeatherSeconds) % 4;
        if (act == weatherAct)
            return;
        weatherAct = act;
        // The fog loops until it is stopped, so the outgoing weather has to be ended here before
        // its node is replaced; after the clear act there is none.
        weather?.Get<Effect>()?.Stop();
        weather = act switch
        {
            1 => EffectPlacement.Play(World, Rain.Storm, new Vector3(0, Floor, Lane)),
            2 => EffectPlacement.Play(World, Snow.Fall, new Vector3(0, Floor, Lane)),
            3 => EffectPlacement.Play(World, FogWisps.Ground, new Vector3(0, Floor, Lane + 0.5f)),
            _ => null,
        };
    }

    // A golden-angle walk: every call lands somewhere new, with no random source touched.
    float Wobble(float reach) => MathF.Sin(++wobbles * 2.3999632f) * reach;
}
