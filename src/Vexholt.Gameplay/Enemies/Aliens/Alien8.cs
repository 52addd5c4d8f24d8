namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>The spike walker as the family's telling member: everything it does is the family's.</summary>
public sealed class Alien8 : SpikeWalker;
