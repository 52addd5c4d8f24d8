namespace Vexholt.Gameplay.Game;

/// <summary>Marks the gameplay assembly.</summary>
public static class GameplayAssembly;
