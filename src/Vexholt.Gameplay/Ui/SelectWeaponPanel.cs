using Vexholt.Engine.Audio;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// The weapon-switch panel of the HUD: a button for each gun slot (default, primary, secondary) and one for the
/// grenade. It loads the slots when the player starts, shows which gun is in hand and what each has left, offers
/// ammunition for a gun that starts a level empty, and carries the weapon-switch tutorial of the third level.
/// </summary>
public sealed class SelectWeaponPanel : Component
{
    /// <summary>Seconds after the start before the no-ammo offer opens.</summary>
    public const float OfferDelay = 1.5f;

    /// <summary>Seconds after the start before the buttons turn white under the tutorial.</summary>
    public const float TutorialWhiteDelay = 1;

    /// <summary>Seconds the no-ammo notice stays up.</summary>
    public float NoAmmoNoticeSeconds = 2;

    /// <summary>The level whose tutorial teaches switching; the offer waits for it to be complete while that is due.</summary>
    public const string TutorialLevel = "Level_3";

    /// <summary>The gun the tutorial needs to be equipped.</summary>
    public const string TutorialGun = "MiniGun";

    /// <summary>The gun buttons, loaded and refreshed together: default, primary, secondary.</summary>
    public readonly List<WeaponPanelButton> weaponPanelButtons = [];

    public WeaponPanelButton? GrenadePanelButton;
    public weaponSwatchTutorial? weaponSwatchTutorial;

    /// <summary>The button of the gun in hand.</summary>
    public WeaponPanelButton? selectedWEaponButton;

    /// <summary>A panel button is held; the player copies it here every step and does not start firing meanwhile.</summary>
    public bool IsClickedButton;

    public AudioClip? ChangeGunSound;

    /// <summary>The notice that the gun is out of ammunition.</summary>
    public Node? NoAmmoPanel;

    Routine? noticeRoutine;

    protected override void OnCreate()
    {
        var game = GameManager.instance.OrNull();
        var store = World.Store;
        var show = game is { ContolsType: 0 or 1 or 3, ShowWeaponSwitchTutorial: true }
                   && World.Scenes.Active?.Name == TutorialLevel
                   && !store.GetBool(StoreKeys.IsComplete(TutorialLevel))
                   && store.GetBool(StoreKeys.Equiped(TutorialGun));
        weaponSwatchTutorial.OrNull()?.Node.SetActive(show);
        NoAmmoPanel.OrNull()?.SetActive(false);
    }

    /// <summary>Loads every slot, then takes up the gun used last (the player starts, and comes back, with it).</summary>
    public void InitButtons()
    {
        foreach (var button in weaponPanelButtons)
            if (button.Exists())
                button.WeaponPanelButtonInit();
        if (GrenadePanelButton.Exists() && !weaponPanelButtons.Contains(GrenadePanelButton))
            GrenadePanelButton.WeaponPanelButtonInit();
        if (WeaponsManager.instance.OrNull() is not { LastSelectedGunName.Length: > 0 } weapons)
            return;
        foreach (var button in weaponPanelButtons)
        {
            if (!button.Exists() || button.WeaponName != weapons.LastSelectedGunName)
                continue;
            button.selectWeaponPanel = this;
            button.ButtonClick();
            return;
        }
    }

    /// <summary>The gun in hand's button highlighted, the others dimmed, every count, empty slots hidden.</summary>
    public void UpdatePanel()
    {
        var current = WeaponsManager.instance.OrNull()?.currentGunName;
        foreach (var button in weaponPanelButtons)
        {
            if (!button.Exists())
                continue;
            button.selectWeaponPanel = this;
            if (button.WeaponName.Length > 0 && button.WeaponName == current)
            {
                selectedWEaponButton = button;
                button.SelectButton();
            }
            else
                button.SetDefault();
            button.SetAmmoCount();
            var shown = button.WeaponName.Length > 0;
            if (button.Node.ActiveSelf != shown)
                button.Node.SetActive(shown);
        }
        UpdateGrenadeButton();
    }

    /// <summary>The grenade button shows while grenades are left.</summary>
    public void UpdateGrenadeButton()
    {
        if (!GrenadePanelButton.Exists())
            return;
        GrenadePanelButton.SetAmmoCount();
        var any = WeaponsManager.instance.OrNull() is { CurrentGrenadeCount: > 0 };
        if (any)
            GrenadePanelButton.SelectButton();
        else
            GrenadePanelButton.SetDefault();
        if (GrenadePanelButton.Node.ActiveSelf != any)
            GrenadePanelButton.Node.SetActive(any);
    }

    /// <summary>The reserve of a slot, by <see cref="WeaponPanelButton.WeaponType"/>: the default gun counts as 0.</summary>
    public int GetAmmoCount(int weaponType)
    {
        var weapons = WeaponsManager.instance.OrNull();
        return weaponType switch
        {
            1 => weapons?.PrimaryGunAmmoCount ?? 0,
            2 => weapons?.SecondaryGunAmmoCount ?? 0,
            3 => weapons?.CurrentGrenadeCount ?? 0,
            _ => 0,
        };
    }

    /// <summary>True while any panel button is held.</summary>
    public bool IsHaveClickedButton()
    {
        foreach (var button in weaponPanelButtons)
            if (button.Exists() && button.IsClicked)
                return true;
        return GrenadePanelButton.Exists() && GrenadePanelButton.IsClicked;
    }

    /// <summary>
    /// At the player's start: the offer of ammunition for a gun with nothing in reserve, 1.5 s later, except in the
    /// first level, during a revive or the menu tutorial, and while the weapon-switch tutorial is due before its
    /// level is complete.
    /// </summary>
    public void showGetAmmoPanel()
    {
        // Only this world's game manager offers anything here.
        if (!Singletons.IsLive(GameManager.instance, World) || GameManager.instance is not { } game || game.SetRevive || game.isShowButtonsTutorial)
            return;
        if (game.ShowWeaponSwitchTutorial && !World.Store.GetBool(StoreKeys.IsComplete(TutorialLevel)))
            return;
        if (World.Scenes.Active?.Name == SceneNames.FirstLevel || !game.showGetAmmoPanel)
            return;
        StartRoutine(GetAmmoOffer(game));
    }

    IEnumerator<Wait> GetAmmoOffer(GameManager game)
    {
        yield return Wait.Seconds(OfferDelay);
        if (WeaponsManager.instance.OrNull() is not { } weapons || game.GetAmmoPanelCanvas is null)
            yield break;
        if (weapons.PrimaryGunName.Length > 0 && weapons.PrimaryGunAmmoCount == 0)
            Open(game, weapons.PrimaryGunName, weapons.PrimaryGunBulletOnMagazine);
        else if (weapons.SecondaryGunName.Length > 0 && weapons.SecondaryGunAmmoCount == 0)
            Open(game, weapons.SecondaryGunName, weapons.SecondaryGunBulletOnMagazine);
    }

    void Open(GameManager game, string gun, int magazine) =>
        World.Create(game.GetAmmoPanelCanvas!).GetInChildren<GetAmmoPanel>()?.OpenPanel(gun, magazine);

    /// <summary>Under the weapon-switch tutorial, a moment after the start, every gun button turns white.</summary>
    public void ChangeButtonColorToWhite() => StartRoutine(WhiteButtons());

    IEnumerator<Wait> WhiteButtons()
    {
        yield return Wait.Seconds(TutorialWhiteDelay);
        foreach (var button in weaponPanelButtons)
            button.OrNull()?.changeColor();
    }

    /// <summary>Every gun button but the current gun's dimmed.</summary>
    public void SetDefaulButtons()
    {
        var current = WeaponsManager.instance.OrNull()?.currentGunName;
        foreach (var button in weaponPanelButtons)
            if (button.Exists() && button.WeaponName != current)
                button.SetDefault();
    }

    /// <summary>Shows the out-of-ammunition notice, and hides it again after a moment.</summary>
    public void ShowNoAmmoNotice()
    {
        if (!NoAmmoPanel.Exists())
            return;
        NoAmmoPanel.SetActive(true);
        StopRoutine(noticeRoutine);
        noticeRoutine = StartRoutine(HideNotice());
    }

    IEnumerator<Wait> HideNotice()
    {
        yield return Wait.Seconds(NoAmmoNoticeSeconds);
        NoAmmoPanel.OrNull()?.SetActive(false);
        noticeRoutine = null;
    }
}
