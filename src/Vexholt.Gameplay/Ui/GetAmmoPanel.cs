using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Ui;

/// <summary>The no-ammo offer. Only what the weapon panel asks of it so far: which gun it opens for.</summary>
public sealed class GetAmmoPanel : Component
{
    public string GunName = "";
    public int BulletOnMagazine;

    public void OpenPanel(string gunName, int bulletOnMagazine)
    {
        GunName = gunName;
        BulletOnMagazine = bulletOnMagazine;
    }
}
