namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>On a spawn point: the gunners' settings for its <see cref="Aliens.Alien30"/>.</summary>
public sealed class Alien30SpawnSettings : GunnerSpawnSettings<Alien30>;
