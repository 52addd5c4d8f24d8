using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies;

/// <summary>Marks an attack collider; it reacts to nothing.</summary>
public sealed class EnemyAttakCollider : Component;
