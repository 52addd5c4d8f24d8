using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Players;

/// <summary>Marks a foot of the player model.</summary>
public sealed class PlayerFoot : Component;
