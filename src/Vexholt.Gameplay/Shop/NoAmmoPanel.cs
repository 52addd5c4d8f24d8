using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Shop;

/// <summary>The shop's notice that the gun shown has no ammunition left.</summary>
public sealed class NoAmmoPanel : Component
{
    public Label? NoAmmotext;

    protected override void OnStart()
    {
        if (NoAmmotext.Exists())
            NoAmmotext.Text = LocalizationManager.instance.OrNull()?.NoAmmo;
    }

    public void HidePanel() => Node.SetActive(false);
}
