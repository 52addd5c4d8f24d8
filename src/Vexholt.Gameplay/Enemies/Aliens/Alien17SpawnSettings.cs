namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>On a spawn point: the idle, hover speed, lane offset, height and fire interval of its <see cref="Aliens.Alien17"/>.</summary>
public sealed class Alien17SpawnSettings : GunnerSpawnSettings<Alien17>;
