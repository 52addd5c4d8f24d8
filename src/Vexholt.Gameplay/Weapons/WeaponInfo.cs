namespace Vexholt.Gameplay.Weapons;

/// <summary>One gun of the catalogue.</summary>
public sealed class WeaponInfo
{
    /// <summary>How heavy a gun is to carry: it sets the walk and run speeds and the gun's pivot.</summary>
    public enum WeightEnum
    {
        Light = 0,
        Middle = 1,
        Heavy = 2,
    }
}
