namespace Vexholt.Gameplay.Weapons;

/// <summary>The state of one clothes part of the player model: shown or not, and the name of its material.</summary>
public sealed class ObjectValue
{
    public bool isActive;

    /// <summary>Empty when the part has nothing to draw.</summary>
    public string materialName = "";
}
