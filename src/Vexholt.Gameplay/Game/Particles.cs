using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

/// <summary>Marks the particle effect objects; the effect itself is drawn by its renderer.</summary>
public sealed class Particles : Component;
