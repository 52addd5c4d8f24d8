namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>On a spawn point: as the gunners' settings, and the fast-pass speed of its <see cref="Aliens.Alien24"/>.</summary>
public sealed class Alien24SpawnSettings : GunnerSpawnSettings<Alien24>
{
    public float FastFlySpeed;

    protected override void Configure(Alien24 alien) => alien.FastFlySpeed = FastFlySpeed;
}
