using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Players;

/// <summary>
/// The one player character of a scene. Others read its flags; the game manager destroys it and makes a new one
/// from the template on a revive, and the new one finishes the revive when it starts.
/// </summary>
public sealed class Player : Component
{
    /// <summary>Raised by a player re-created for a revive when it starts.</summary>
    public static event Action? OnReviveAction;

    /// <summary>Health reached zero; the player is frozen until revived or the level restarts.</summary>
    public bool isDead;

    /// <summary>Set by the level end; the player and the aliens stop.</summary>
    public bool isLevelComplete;

    protected override void OnStart()
    {
        var game = GameManager.instance.OrNull();
        if (game is not null)
            game.CuerentLevelComplete = false;
        isDead = false;
        if (MyPlayerSettings.instance.OrNull() is { } settings)
        {
            settings.player = this;
            settings.playerRoot = Node.Root;
        }
        if (game is { SetRevive: true })
        {
            OnReviveAction?.Invoke();
            game.SetRevive = false;
        }
    }
}
