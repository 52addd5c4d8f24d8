using Vexholt.Gameplay.Players;

namespace Vexholt.Content.Templates.Game;

/// <summary>The player's lasting settings, with the maxima a new player starts with.</summary>
public static class PlayerSettingsTemplate
{
    /// <summary>Health and armour come in tens: ten health points and two armour points on the HUD bars.</summary>
    public const int StartingHealth = 100;

    public const int StartingArmor = 20;

    public static Template Template { get; } = new("MyPlayerSettings", node => node.Add<MyPlayerSettings>(s =>
    {
        s.PlayerHealth = StartingHealth;
        s.PlayerArmor = StartingArmor;
        s.playerTemplate = Player.PlayerTemplate.Template;
    }));
}
