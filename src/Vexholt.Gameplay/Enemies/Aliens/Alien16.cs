namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>The gun-and-jaw walker as the family's telling member: everything it does is the family's.</summary>
public sealed class Alien16 : JawGunWalker;
