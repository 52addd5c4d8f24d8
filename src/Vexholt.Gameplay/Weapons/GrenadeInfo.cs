using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Weapons;

/// <summary>One grenade kind of the catalogue. Its damage and radius are shown by the shop; a blast's own are fixed.</summary>
public sealed class GrenadeInfo
{
    public string name = "";
    public string type = "";
    public Sprite? PreviewImage;

    /// <summary>The grenade that is thrown.</summary>
    public Template? grenadeTemplate;

    public bool isOpen = true;

    /// <summary>Units.</summary>
    public float Radius;

    public int Damage;
}
