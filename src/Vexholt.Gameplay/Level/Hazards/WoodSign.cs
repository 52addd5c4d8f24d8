using Vexholt.Engine.Graphics.Effects;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Level.Hazards;

/// <summary>A wooden board by the way that warns of the aliens ahead, in the player's language.</summary>
public sealed class WoodSign : TranslatedSign
{
    public WorldText? SignText;

    protected override WorldText? Label => SignText;

    protected override string? TextOf(LocalizationManager texts) => texts.Signtext;
}
