using Vexholt.Gameplay.Enemies.Aliens;

namespace Vexholt.Content.Templates.Enemies;

/// <summary>
/// The spawn settings the flyers' points carry, with the values a point of the kit gives them: a short idle so the
/// flyer shows itself before it attacks, its hover speed, its height over the player and its fire interval.
/// </summary>
public static class FlyerSettings
{
    public static void Add(Node point, AlienSettings settings)
    {
        switch (settings)
        {
            case AlienSettings.Alien17:
                point.Add<Alien17SpawnSettings>(o => Gunner(o, idle: 1f, speed: 2f, height: 2.2f, interval: 2.2f));
                break;
            case AlienSettings.Alien24:
                point.Add<Alien24SpawnSettings>(o =>
                {
                    Gunner(o, idle: 1f, speed: 1.6f, height: 1.1f, interval: 2.6f);
                    o.FastFlySpeed = 6f;
                });
                break;
            case AlienSettings.Alien30:
                point.Add<Alien30SpawnSettings>(o => Gunner(o, idle: 1.5f, speed: 2.4f, height: 2.4f, interval: 3f));
                break;
            case AlienSettings.Alien32:
                point.Add<Alien32SpawnSettings>(o => Gunner(o, idle: 1f, speed: 1.4f, height: 1.6f, interval: 3.2f));
                break;
            case AlienSettings.Alien15:
                point.Add<Alien15SpawnSettings>(o =>
                {
                    o.IdleFlySpeed = 2.5f;
                    o.FlyHeight = 0.5f;
                });
                break;
            case AlienSettings.Alien20:
                point.Add<Alien20Spawnsettings>(o =>
                {
                    o.IdleFlySpeed = 2f;
                    o.IdleFlyX = 0.5f;
                    o.IdleFlyY = 0.3f;
                    o.FlyHeightSpeed = 2f;
                    o.BulletDensity = 1.8f;
                });
                break;
            case AlienSettings.Alien10:
                point.Add<Alien10SpawnSettings>(o =>
                {
                    o.idleTime = 1f;
                    o.FastFlySpeed = 5f;
                    o.IdleFlySpeed = 2.5f;
                    o.FlyHeight = 1f;
                });
                break;
        }
    }

    static void Gunner<T>(GunnerSpawnSettings<T> o, float idle, float speed, float height, float interval) where T : FlyingAlien
    {
        o.idleTime = idle;
        o.IdleFlySpeed = speed;
        o.FlyHeight = height;
        o.BulletDensity = interval;
    }
}
