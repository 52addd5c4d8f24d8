using Vexholt.Engine.Graphics.Effects;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Level.Hazards;

/// <summary>The panel over a boss room's door that names what waits inside, in the player's language.</summary>
public sealed class BossPanel : TranslatedSign
{
    public WorldText? BossText;

    protected override WorldText? Label => BossText;

    protected override string? TextOf(LocalizationManager texts) => texts.BossText;
}
