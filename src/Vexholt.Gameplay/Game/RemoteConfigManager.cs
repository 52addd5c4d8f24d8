using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

/// <summary>A place for settings fetched from a server; this build has none, so it does nothing.</summary>
public sealed class RemoteConfigManager : Component;
