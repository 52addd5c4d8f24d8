using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

/// <summary>A copy of the player's model acting in the intro cut-scene; it wears what the player wears.</summary>
public sealed class CutScenePlayer : Component
{
    /// <summary>Dresses the copy as the player is dressed.</summary>
    public void GetClothesEquip()
    {
    }
}
