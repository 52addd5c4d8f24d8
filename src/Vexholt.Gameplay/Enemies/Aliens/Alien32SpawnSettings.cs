namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>On a spawn point: the gunners' settings for its <see cref="Aliens.Alien32"/>.</summary>
public sealed class Alien32SpawnSettings : GunnerSpawnSettings<Alien32>;
