namespace Vexholt.Gameplay.Level.Hazards;

/// <summary>The symbol floor's broadcast: a player stepped on a deadly tile, so the tiles collapse.</summary>
public static class EgyptPlatformsMine
{
    public delegate void EgyptPlatformAction();

    public static event EgyptPlatformAction? OnEgyptPlatformAction;

    /// <summary>Raises the broadcast when anyone listens.</summary>
    public static void TriggerEvent() => OnEgyptPlatformAction?.Invoke();
}
