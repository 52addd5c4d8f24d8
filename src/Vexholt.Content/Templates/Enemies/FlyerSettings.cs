using Vexholt.Gameplay.Enemies.Aliens;

namespace Vexholt.Content.Templates.Enemies;

/// <summary>
/// The spawn settings the flyers' points carry, with the values a point of the kit gives them: a short idle so the
/// flyer shows itself before it attacks, then its own row's hover speed, height over the player and fire interval.
/// </summary>
public static class FlyerSettings
{
    public static void Add(Node point, AlienSettings settings)
    {
        switch (settings)
        {
            case AlienSettings.Alien17:
                point.Add<Alien17SpawnSettings>(o => Gunner(o, idle: 1f, FlyingAliens.GunshipTuning));
                break;
            case AlienSettings.Alien24:
                point.Add<Alien24SpawnSettings>(o =>
                {
                    Gunner(o, idle: 1f, FlyingAliens.SentinelTuning);
                    o.FastFlySpeed = 6f;
                });
                break;
            case AlienSettings.Alien30:
                point.Add<Alien30SpawnSettings>(o => Gunner(o, idle: 1.5f, FlyingAliens.LancerTuning));
                break;
            case AlienSettings.Alien32:
                point.Add<Alien32SpawnSettings>(o => Gunner(o, idle: 1f, FlyingAliens.SmokerTuning));
                break;
            case AlienSettings.Alien15:
                point.Add<Alien15SpawnSettings>(o =>
                {
                    o.IdleFlySpeed = FlyingAliens.BiterTuning.Hover;
                    o.FlyHeight = FlyingAliens.BiterTuning.Height;
                });
                break;
            case AlienSettings.Alien20:
                point.Add<Alien20Spawnsettings>(o =>
                {
                    o.IdleFlySpeed = FlyingAliens.DiverTuning.Hover;
                    o.IdleFlyX = 0.5f;
                    o.IdleFlyY = 0.3f;
                    o.FlyHeightSpeed = 2f;
                    o.BulletDensity = FlyingAliens.DiverTuning.Gun;
                });
                break;
            case AlienSettings.Alien10:
                point.Add<Alien10SpawnSettings>(o =>
                {
                    o.idleTime = 1f;
                    o.FastFlySpeed = FlyingAliens.BroodTuning.Dash;
                    o.IdleFlySpeed = FlyingAliens.BroodTuning.Hover;
                    o.FlyHeight = FlyingAliens.BroodTuning.Height;
                });
                break;
        }
    }

    /// <summary>A gunner's point: a short idle, then the template's own hover speed, height and fire interval.</summary>
    static void Gunner<T>(GunnerSpawnSettings<T> o, float idle, FlyerTuning t) where T : FlyingAlien
    {
        o.idleTime = idle;
        o.IdleFlySpeed = t.Hover;
        o.FlyHeight = t.Height;
        o.BulletDensity = t.Gun;
    }
}
