using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

/// <summary>A hexagon of the level map, showing one level of the list.</summary>
public sealed class HexButton : Component;
