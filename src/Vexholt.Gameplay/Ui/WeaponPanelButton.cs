using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// A button of the weapon panel, for one gun slot (or the grenade): the gun's picture, name, category and its
/// magazine and reserve. A tap takes its gun up. While it is held the player does not fire.
/// </summary>
public sealed class WeaponPanelButton : Component, IPressTarget, IReleaseTarget, IFocusTarget
{
    /// <summary>Which slot a button shows.</summary>
    public enum WeaponType
    {
        Default = 0,
        Primary = 1,
        Secondary = 2,
        Grenade = 3,
    }

    /// <summary>Scale of the button's rectangle while it is pressed or focused.</summary>
    public const float PressedScale = 0.94f;

    public SelectWeaponPanel? selectWeaponPanel;

    /// <summary>A pointer is down on the button.</summary>
    public bool IsClicked;

    /// <summary>The gun (or grenade) shown; empty for an empty slot.</summary>
    public string WeaponName = "";

    public Label? nameText;
    public Label? WeapoonCategoryText;

    /// <summary>The magazine's count (or the grenades left), and the reserve after its slash beside it; with no
    /// reserve label the magazine's label shows both.</summary>
    public Label? AmmoCountText;

    public Label? ReserveCountText;

    /// <summary>The button's rectangle, scaled down while pressed.</summary>
    public Node? buttonRect;

    public Image? AmmoBgImage;
    public Image? ButtonImage;
    public Image? WeaponImage;

    public WeaponType weaponType;
    public Button? button;

    /// <summary>The current gun's look, the others', and the look under the weapon-switch tutorial.</summary>
    public WeaponPanelButtonLook Highlighted = new(new(1, 1, 1, 0.8f), new(0, 0, 0, 0.8f), new(0, 0, 0, 0.8f), new(0, 0, 0, 0.5f),
        new(1, 1, 1, 0.8f), new(0, 0, 0, 0.8f), 2);

    public WeaponPanelButtonLook Dimmed = new(new(1, 1, 1, 0.5f), new(0, 0, 0, 0.5f), new(0, 0, 0, 0.5f), new(0, 0, 0, 0.1f),
        new(0, 0, 0, 0.8f), new(0, 0, 0, 0.5f), 3);

    public WeaponPanelButtonLook White = new(Vector4.One, Vector4.One, Vector4.One, WeaponPanelButtonLook.Keep, Vector4.One, Vector4.One);

    /// <summary>The count's colour when nothing is left to load.</summary>
    public Vector4 EmptyCountColor = new(1, 0, 0, 0.7f);

    Vector4 countColor = Vector4.One;

    protected override void OnStart()
    {
        SetTranslate();
        selectWeaponPanel ??= Node.Parent?.Get<SelectWeaponPanel>() ?? Node.GetInParents<SelectWeaponPanel>();
        button ??= Node.Get<Button>();
        button?.Clicked.Add(ButtonClick);
    }

    protected override void OnEnable() => SettingsPanel.OnTranslateAction += SetTranslate;

    protected override void OnDisable()
    {
        SettingsPanel.OnTranslateAction -= SetTranslate;
        IsClicked = false;
    }

    /// <summary>The category of its gun in the current language; the grenade button's own word.</summary>
    public void SetTranslate()
    {
        if (!WeapoonCategoryText.Exists() || LocalizationManager.instance.OrNull() is not { } texts)
            return;
        if (weaponType == WeaponType.Grenade)
            WeapoonCategoryText.Text = texts.Grenades;
        else if (WeaponsManager.instance.OrNull()?.FindGun(WeaponName) is { } gun)
            WeapoonCategoryText.Text = texts.getTranslatedText(gun.Category) ?? gun.Category;
    }

    /// <summary>
    /// Loads the button's slot for the level: the default gun's magazine full; an equipped gun's magazine from its
    /// reserve (the stored one at a level's start, what is left of it after a revive).
    /// </summary>
    public void WeaponPanelButtonInit()
    {
        if (WeaponsManager.instance.OrNull() is not { } weapons)
            return;
        var reviving = GameManager.instance.OrNull() is { SetRevive: true };
        switch (weaponType)
        {
            case WeaponType.Default:
                WeaponName = weapons.DefaultGunName;
                weapons.DefaultGunBulletOnMagazine = weapons.GetMagazineCapacity(WeaponName);
                break;
            case WeaponType.Primary:
                if (weapons.PrimaryGunName.Length == 0)
                    return;
                WeaponName = weapons.PrimaryGunName;
                var kind = weapons.GetGunAmmoType(WeaponName);
                if (!reviving)
                    weapons.PrimaryGunAmmoCount = weapons.GetDataFromPrefs(kind, WeaponName);
                weapons.PrimaryGunBulletOnMagazine = Math.Min(weapons.GetMagazineCapacity(WeaponName), weapons.PrimaryGunAmmoCount);
                weapons.PrimaryGunType = (int)kind;
                weapons.PrimaryGunAmmoCount -= weapons.PrimaryGunBulletOnMagazine;
                break;
            case WeaponType.Secondary:
                if (weapons.SecondaryGunName.Length == 0)
                    return;
                WeaponName = weapons.SecondaryGunName;
                var secondKind = weapons.GetGunAmmoType(WeaponName);
                if (!reviving)
                    weapons.SecondaryGunAmmoCount = weapons.GetDataFromPrefs(secondKind, WeaponName);
                weapons.SecondaryGunBulletOnMagazine = Math.Min(weapons.GetMagazineCapacity(WeaponName), weapons.SecondaryGunAmmoCount);
                weapons.SecondaryGunType = weapons.SecondaryGunAmmoType = (int)secondKind;
                weapons.SecondaryGunAmmoCount -= weapons.SecondaryGunBulletOnMagazine;
                break;
            case WeaponType.Grenade:
                WeaponName = weapons.currentGrenadeName;
                break;
        }
        weapons.SetCategoryGunName();
        weapons.SetGrenade(weapons.currentGrenadeName);

        if (weaponType == WeaponType.Grenade)
        {
            WeaponName = weapons.currentGrenadeName;
            SetText(nameText, weapons.currentGrenadeName);
            foreach (var grenade in weapons.GrenadeList)
            {
                if (grenade.GrenadeName != WeaponName)
                    continue;
                SetText(nameText, LocalizationManager.instance.OrNull()?.getTranslatedText(grenade.GrenadeName) ?? grenade.GrenadeName);
                if (WeaponImage.Exists())
                    WeaponImage.Sprite = grenade.Image;
                SetAmmoCount();
                weapons.selectWeaponPanel.OrNull()?.UpdateGrenadeButton();
                break;
            }
            return;
        }
        if (weapons.FindGun(WeaponName) is { } gun)
        {
            SetText(nameText, LocalizationManager.instance.OrNull()?.getTranslatedText(gun.name) ?? gun.name);
            if (WeaponImage.Exists())
                WeaponImage.Sprite = gun.GunPreviewImage;
            SetTranslate();
        }
    }

    /// <summary>Takes this button's gun up, with a click and, for a change of gun, the change sound.</summary>
    public void ButtonClick()
    {
        if (WeaponName.Length == 0 || weaponType == WeaponType.Grenade || WeaponsManager.instance.OrNull() is not { } weapons)
            return;
        var sound = SoundManager.instance.OrNull();
        sound?.PlayOneShot(sound.ButtonClickSound, 1);
        if (WeaponName != weapons.currentGunName)
            sound?.PlayOneShot(selectWeaponPanel.OrNull()?.ChangeGunSound, 1);
        weapons.SetGun(WeaponName);
        weapons.selectWeaponPanel.OrNull()?.UpdatePanel();
        weapons.LastSelectedGunName = weapons.currentGunName;
        World.Ui.Focus(null);
    }

    /// <summary>The count: the default gun's magazine and "/∞"; a slot's magazine and reserve; the grenades left.</summary>
    public void SetAmmoCount()
    {
        if (!AmmoCountText.Exists() || WeaponsManager.instance.OrNull() is not { } weapons)
            return;
        var (magazine, reserve) = weaponType switch
        {
            WeaponType.Default => (weapons.DefaultGunBulletOnMagazine, -1),
            WeaponType.Primary => (weapons.PrimaryGunBulletOnMagazine, weapons.PrimaryGunAmmoCount),
            WeaponType.Secondary => (weapons.SecondaryGunBulletOnMagazine, weapons.SecondaryGunAmmoCount),
            _ => (weapons.CurrentGrenadeCount, -2),
        };
        var empty = weaponType == WeaponType.Grenade ? magazine <= 0 : reserve == 0;
        var color = empty ? EmptyCountColor : countColor;
        // Kept texts: the count is written at every shot.
        var rest = reserve switch
        {
            -1 => WeaponPanelButtonTexts.Endless,
            -2 => "",
            _ => WeaponPanelButtonTexts.Reserve(reserve),
        };
        AmmoCountText.Color = color;
        if (ReserveCountText.Exists())
        {
            AmmoCountText.Text = WeaponPanelButtonTexts.Number(magazine);
            ReserveCountText.Text = rest;
            ReserveCountText.Color = color;
        }
        else
            AmmoCountText.Text = WeaponPanelButtonTexts.Number(magazine) + rest;
    }

    /// <summary>The current gun's look; under the tutorial only the border changes.</summary>
    public void SelectButton() => Apply(Highlighted);

    /// <summary>The look of the guns not in hand; under the tutorial only the border changes.</summary>
    public void SetDefault() => Apply(Dimmed);

    /// <summary>The tutorial's white look.</summary>
    public void changeColor() => Apply(White, force: true);

    /// <summary>Closes the weapon-switch tutorial when it shows.</summary>
    public void CloseSwitchTutorial()
    {
        if (selectWeaponPanel.OrNull()?.weaponSwatchTutorial.OrNull() is { IsShowing: true } tutorial)
            tutorial.ClosePanel();
    }

    void Apply(WeaponPanelButtonLook look, bool force = false)
    {
        if (look.BorderScale > 0 && ButtonImage.Exists())
            ButtonImage.BorderScale = 1f / look.BorderScale;
        if (!force && selectWeaponPanel.OrNull()?.weaponSwatchTutorial.OrNull() is { IsShowing: true })
            return;
        Paint(ButtonImage, look.Background);
        Paint(nameText, look.Name);
        Paint(WeaponImage, look.Picture);
        Paint(AmmoBgImage, look.CountBacking);
        Paint(WeapoonCategoryText, look.Category);
        if (look.Count.W >= 0)
            countColor = look.Count;
        SetAmmoCount();
        if (look.BackgroundSprite is not null && ButtonImage.Exists())
            ButtonImage.Sprite = look.BackgroundSprite;
    }

    static void Paint(Graphic? graphic, Vector4 color)
    {
        if (graphic.Exists() && color.W >= 0)
            graphic.Color = color;
    }

    static void SetText(Label? label, string text)
    {
        if (label.Exists())
            label.Text = text;
    }

    public void OnPress(PointerEvent e)
    {
        IsClicked = true;
        Scale(PressedScale);
    }

    public void OnRelease(PointerEvent e)
    {
        IsClicked = false;
        Scale(1);
    }

    public void OnFocus(FocusEvent e) => Scale(PressedScale);

    public void OnBlur(FocusEvent e) => Scale(1);

    void Scale(float scale)
    {
        if ((buttonRect.OrNull() ?? Node) is { } rect)
            rect.LocalScale = new Vector3(scale, scale, 1);
    }
}
