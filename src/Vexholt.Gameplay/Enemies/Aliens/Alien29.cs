namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>The spike walker with a per-spawn lane and pace.</summary>
public sealed class Alien29 : LaneOffsetWalker;
