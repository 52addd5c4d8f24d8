namespace Vexholt.Gameplay.Shop;

/// <summary>The dressing set the first dressing of the menu runs the remembered clothes on.</summary>
public sealed class PlayerClothesMethods : SetClothesMethods
{
    /// <summary>Runs the clothes operation of that name after so many seconds.</summary>
    public void SetObject(string parenCategory, string ItemName, float time)
    {
        this.parenCategory = parenCategory;
        CallLater(ItemName, time);
    }
}
