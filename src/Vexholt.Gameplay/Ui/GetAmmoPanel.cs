using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>The no-ammo offer. So far: which gun it opens for, and its rewarded free pack.</summary>
public sealed class GetAmmoPanel : Component
{
    public string GunName = "";
    public int BulletOnMagazine;

    /// <summary>The ammunition kind of the gun ("AssaultRifle"), whose reserve the free pack fills.</summary>
    public string ammoType = "";

    /// <summary>Bullets of the free pack: the reserve it leaves.</summary>
    public int freeCount;

    public void OpenPanel(string gunName, int bulletOnMagazine)
    {
        GunName = gunName;
        BulletOnMagazine = bulletOnMagazine;
    }

    /// <summary>The rewarded video's free pack: the reserve becomes the pack, stored at once; then the offer closes.</summary>
    public void SetFreeAmmo()
    {
        if (ammoType.Length > 0)
        {
            World.Store.SetInt(StoreKeys.Ammo(ammoType), freeCount);
            World.Store.Save();
        }
        ClosePanel();
    }

    public void ClosePanel()
    {
        Node.Root.SetActive(false);
        Node.Root.Destroy();
    }
}
