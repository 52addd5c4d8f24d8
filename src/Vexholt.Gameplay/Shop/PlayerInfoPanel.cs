using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Shop;

/// <summary>The shop's panel of the coin balance and the maxima of health and armour.</summary>
public sealed class PlayerInfoPanel : Component
{
    /// <summary>Shows the balance and the maxima again.</summary>
    public void UpdatePanel()
    {
    }
}
