using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Game;

/// <summary>A copy of the player's model acting in the intro cut-scene; it wears what the player wears.</summary>
public sealed class CutScenePlayer : Component
{
    /// <summary>The copy's clothes parts, named as the player's.</summary>
    public List<Node> playerClothesObjectsList = [];

    /// <summary>
    /// Dresses the copy as the player is dressed: each part the player also has is shown or hidden like his, in his
    /// part's material; a part the player lacks keeps its own state. Parts left hidden are removed.
    /// </summary>
    public void GetClothesEquip()
    {
        if (MyPlayerSettings.instance.OrNull()?.player.OrNull() is not { } player)
            return;
        foreach (var part in playerClothesObjectsList)
        {
            if (!part.Exists())
                continue;
            foreach (var worn in player.playerClothesObjectsList)
            {
                if (!worn.Exists() || worn.Name != part.Name)
                    continue;
                part.SetActive(worn.ActiveSelf);
                if (part.Get<MeshRenderer>() is { } copy && worn.Get<MeshRenderer>() is { } original)
                    copy.SharedMaterials = original.SharedMaterials;
            }
        }
        foreach (var part in playerClothesObjectsList)
            if (part.Exists() && !part.ActiveSelf)
                part.Destroy();
    }
}
