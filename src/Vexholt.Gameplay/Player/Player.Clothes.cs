using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Players;

public sealed partial class Player
{
    /// <summary>Dresses the model as the clothes table says: each part recorded there is shown or hidden by its record.</summary>
    public void GetClothesEquip()
    {
        if (ClothesManager.instance.OrNull() is not { } clothes)
            return;
        foreach (var part in playerClothesObjectsList)
            if (part.Exists() && clothes.ClothesObjectsIsActiveList.TryGetValue(part.Name, out var record))
                part.SetActive(record.isActive);
    }
}
