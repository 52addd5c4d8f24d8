/*
 * Stages one frozen picture by working back from the moment time stops. OnStart fills stills with
 * a spawn delegate, a place and an age for each effect, and puts up the labels. OnFrame spawns
 * each still once clock reaches FreezeAt minus its age, so an age of 1.1 starts at 0.4 s. Bullets,
 * grenades and the swing have to be moved by hand, so their delegates register them for OnFrame to
 * step until it sets the time scale to 0.
 */
using Vexholt.Engine.Graphics.Effects;

namespace Vexholt.Content.Effects;

/// <summary>
/// Freezes every recipe at the moment it looks its most, side by side, for one picture: each is spawned so that it
/// reaches its chosen age at <see cref="FreezeAt"/>, when time stops. A label under each names it.
/// </summary>
sealed class GalleryStills : Component
{
    /// <summary>Game seconds after the start when time stops.</summary>
    const float FreezeAt = 1.5f;

    /// <summary>Units a second the two bullets fly.</summary>
    const float BulletSpeed = 30f;

    /// <summary>How to spawn one recipe at a point, and how old it is when time stops.</summary>
    readonly record struct Still(string Label, Action<World, Vector3> Spawn, Vector3 At, float Age);

    static readonly Template Bullet = new("still bullet", _ => { });

    readonly List<Still> stills = [];
    readonly List<(Node Bullet, float Direction)> bullets = [];
    readonly List<(Node Grenade, Vector3 Velocity)> grenades = [];
    (Node Pivot, Trail Arc)? swing;
    float swingStart;
    /// <summary>
    /// Matches stills index by index; Add appends to both so they stay the same length.
    /// </summary>
    readonly List<bool> spawned = [];
    float clock;
    bool frozen;

    public float Floor;
    public float Lane;

    protected override void OnStart()
    {
        var low = Floor + 0.1f;
        var mid = Floor + 3.2f;
        var high = Floor + 6.1f;
        Add("muzzle (hero)", (w, at) => EffectPlacement.Play(w, MuzzleFlash.Hero, at, Rotations.Yaw(90)), new(-7, high, Lane), 0.02f);
        Add("muzzle (alien)", (w, at) => EffectPlacement.Play(w, MuzzleFlash.Enemy, at, Rotations.Yaw(-90)), new(7, high, Lane), 0.02f);
        // The shot's template has a lifetime of 0.05 s and a fade of 0.12 s, so it is caught
        // almost as it fires.
        Add("laser shot", (w, at) => LaserBeam.Fire(w, LaserBeam.HeroShot, at, at + new Vector3(3.2f, -0.5f, 0)), new(-4.6f, high + 0.6f, Lane), 0.01f);
        // In 0.06 s each bullet covers 1.8 units: the hero's goes from x 0.8 to 2.6, the alien's
        // from 4.0 to 2.2, so they have just passed each other, 0.6 apart in height.
        Add("bullet tracers", (w, at) =>
        {
            Shoot(w, at + new Vector3(-1.6f, 0.3f, 0), 1, BulletTracer.Hero);
            Shoot(w, at + new Vector3(1.6f, -0.3f, 0), -1, BulletTracer.Enemy);
        }, new(2.4f, high, Lane), 0.06f);
        Add("impact (ground)", (w, at) => EffectPlacement.PlayOff(w, ImpactSparks.Ground, at, Vector3.UnitY), new(-6.6f, low, Lane - 0.6f), 0.07f);
        Add("impact (metal)", (w, at) => EffectPlacement.PlayOff(w, ImpactSparks.Metal, at, -Vector3.UnitX), new(-4.3f, mid, Lane), 0.06f);
        Add("goo splat", (w, at) => EffectPlacement.PlayOff(w, GooSplat.Alien, at, -Vector3.UnitX), new(-1.8f, mid, Lane), 0.1f);
        Add("dust puff", (w, at) => EffectPlacement.Play(w, DustPuff.Landing, at), new(-3.8f, low, Lane - 0.6f), 0.16f);
        Add("explosion", (w, at) => EffectPlacement.Play(w, Explosion.Blast, at), new(0.7f, low + 0.6f, Lane), 0.14f);
        // The same blast as the one before, but begun at 0.4 s instead of 1.36 s, so the picture
        // shows both its early and its late look.
        Add("explosion smoke", (w, at) => EffectPlacement.Play(w, Explosion.Blast, at), new(4.2f, low + 0.6f, Lane + 0.6f), 1.1f);
        Add("coin sparkle", (w, at) => EffectPlacement.Play(w, CoinSparkle.Coin, at), new(0.9f, mid, Lane), 0.8f);
        Add("pickup burst", (w, at) => EffectPlacement.Play(w, PickupBurst.Coin, at), new(3.1f, mid, Lane), 0.09f);
        Add("heal glow", (w, at) => EffectPlacement.Play(w, HealGlow.Heal, at), new(5.6f, mid - 1f, Lane), 0.45f);
        Add("splash (small)", (w, at) => EffectPlacement.Play(w, WaterSplash.Small, at), new(6.3f, low - 0.3f, Lane), 0.18f);
        Add("splash (big)", (w, at) => EffectPlacement.Play(w, WaterSplash.Big, at), new(7.6f, low - 0.3f, Lane), 0.3f);
        // By the freeze the grenade is about 2.1 units along and 1.8 up from here and still
        // rising, so OnFrame needs no landing test.
        Add("grenade trail", (w, at) => grenades.Add((w.Pool.Spawn(GalleryProps.Grenade, at), GalleryProps.Throw)), new(-2.2f, mid + 1.4f, Lane), 0.45f);
        // Stopped at 0.7 of the swing, about 0.154 s in, with the blade near 120 - 161 = -41
        // degrees.
        Add("swing arc", (w, at) =>
        {
            swing = GalleryProps.SwingRig(w, at);
            swing.Value.Arc.Emitting = true;
            // The clock has already advanced this frame, so the swing's share starts at exactly 0.
            swingStart = clock;
        }, new(-6f, mid + 0.3f, Lane), GalleryProps.SwingSeconds * 0.7f);
        Add("numbers", (w, at) =>
        {
            HealthNumber.Show(w, at + new Vector3(-0.7f, 0, 0), 20, HealthNumber.Kind.Damage);
            HealthNumber.Show(w, at, 10, HealthNumber.Kind.Hurt);
            HealthNumber.Show(w, at + new Vector3(0.7f, 0, 0), 30, HealthNumber.Kind.Heal);
        }, new(-1.6f, high - 0.2f, Lane - 0.3f), 0.25f);
        foreach (var still in stills)
            WorldLabel.Standing(World, still.Label, still.Label, still.At + new Vector3(0, -0.5f, -0.8f), 0.22f,
                WorldLabel.Paint.WithAlpha(0.85f));
    }

    void Add(string label, Action<World, Vector3> spawn, Vector3 at, float age)
    {
        stills.Add(new Still(label, spawn, at, age));
        spawned.Add(false);
    }

    void Shoot(World world, Vector3 from, float direction, Template tracer)
    {
        var bullet = world.Pool.Spawn(Bullet, from, Quaternion.Identity);
        BulletTracer.Follow(world, tracer, bullet);
        bullets.Add((bullet, direction));
    }

    protected override void OnFrame()
    {
        if (frozen)
            return;
        var dt = Clock.FrameDelta;
        clock += dt;
        for (var i = 0; i < stills.Count; i++)
        {
            // A still starts on the first frame at or past its time, so its final age can be off
            // by about a frame. An age above FreezeAt would start at once and end up too young.
            if (spawned[i] || clock < FreezeAt - stills[i].Age)
                continue;
            spawned[i] = true;
            stills[i].Spawn(World, stills[i].At);
        }
        // Has to follow the spawn loop, whose delegates add to bullets; adding during this foreach
        // would throw.
        foreach (var (bullet, direction) in bullets)
            bullet.Position += new Vector3(BulletSpeed * direction * dt, 0, 0);
        for (var i = 0; i < grenades.Count; i++)
        {
            var (grenade, velocity) = grenades[i];
            velocity.Y -= 9.81f * dt;
            grenade.Position += velocity * dt;
            grenades[i] = (grenade, velocity);
        }
        if (swing is { } rig)
            rig.Pivot.Rotation = GalleryProps.SwingAt((clock - swingStart) / GalleryProps.SwingSeconds);
        // Checked last, so a still that falls due in the very frame time stops is spawned before
        // the freeze.
        if (clock < FreezeAt)
            return;
        frozen = true;
        Clock.TimeScale = 0;
    }

    /// <summary>
    /// Without this, game time would stay stopped after the gallery is gone.
    /// </summary>
    protected override void OnDestroy() => Clock.TimeScale = 1;
}
