using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Weapons;

/// <summary>
/// One attachment or option of a gun. Its name is the attachment object's name on the gun model and the option's
/// shop row. The value is shown by the shop only: it changes nothing of the gun in play.
/// </summary>
public sealed class GunLoadout
{
    /// <summary>The gun statistic an attachment's value is shown against.</summary>
    public enum Stat
    {
        None = 0,
        Damage = 1,
        FireRate = 2,
        ReloadSpeed = 3,
        Recoil = 4,
        Radius = 5,
        MagazineCapacity = 6,
    }

    public string Name = "";
    public Stat stat;
    public float Value;

    /// <summary>The kind of option; one option of each kind is chosen per gun.</summary>
    public string OptionEmploy = "";

    public Sprite? Image;
    public bool isDefault;
    public bool isSelected;
    public bool isHide;
}
