using System.Globalization;
using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Services;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// The no-ammo offer: a level starts while a gun has nothing in reserve, so the game pauses and offers that gun's
/// ammunition, either a pack for coins when the player can pay for it, or a free amount for watching a rewarded
/// video when he cannot. Either grant adds to what is stored of that ammunition and to the gun's slot, a lent gun's
/// too, and the gun is taken up.
/// </summary>
public sealed class GetAmmoPanel : Component
{
    /// <summary>The opening animation's trigger.</summary>
    public const string OpenTrigger = "Open";

    /// <summary>Real seconds before the pointer shows over the offer.</summary>
    public const float CursorDelay = 1;

    /// <summary>Products of an ammunition kind's group: the free amount, then the pack on sale.</summary>
    const int FreeProduct = 0, BoughtProduct = 1;

    public AnimationMachine? panelAnimation;

    public Label? NoThanksButtonText, GetFreeButtonText, BuyButtonText;

    /// <summary>Title, gun, ammunition, amount offered, and the gun's count as magazine "/0".</summary>
    public Label? PanelNameText, WeaponNameText, AmmoNameText, AmmoCountText, WeaponAmmoCountText;

    public Button? FreeButton, BuyButton, NoButton, CloseButton;

    /// <summary>A badge shown with the bought pack only.</summary>
    public Node? SavePanel;

    public Image? WeaponImage;

    /// <summary>The coin glyph written after the price on the buy button.</summary>
    public string CoinGlyph = "";

    /// <summary>The gun's ammunition kind ("AssaultRifle"); its stored reserve is this name and "Ammo".</summary>
    public string ammoType = "";

    /// <summary>Coins the pack costs, and the rounds in it.</summary>
    public int normalPrice;

    public int buyAmmoCount;

    /// <summary>Rounds given for the rewarded video.</summary>
    public int freeCount;

    /// <summary>The gun the offer is for.</summary>
    public string WeaponName = "";


    protected override void OnEnable() => SettingsPanel.OnTranslateAction += SetTranslate;

    protected override void OnDisable() => SettingsPanel.OnTranslateAction -= SetTranslate;

    /// <summary>Pauses the level and fills the offer for <paramref name="gunName"/>, whose magazine holds <paramref name="ammoCountInMagazine"/>.</summary>
    public void OpenPanel(string gunName, int ammoCountInMagazine)
    {
        World.Clock.TimeScale = 0;
        WeaponName = gunName;
        var texts = LocalizationManager.instance.OrNull();
        // The gun's shop name where the texts give one ("AK-47"), else its own.
        SetText(WeaponNameText, texts?.getTranslatedText(gunName) ?? gunName);
        SetText(WeaponAmmoCountText, ammoCountInMagazine.ToString(CultureInfo.InvariantCulture) + "/0");
        var weapons = WeaponsManager.instance.OrNull();
        var kind = weapons?.GetGunAmmoType(gunName) ?? default;
        ammoType = kind.ToString();
        SetText(AmmoNameText, texts?.GetLanguageCode() == 0 ? GunTypeNames.Readable(kind) + " " + texts.Ammo : texts?.Ammo);
        panelAnimation.OrNull()?.Trigger(OpenTrigger);
        if (weapons?.FindGun(gunName)?.ShopImage is { } picture && WeaponImage.Exists())
            WeaponImage.Sprite = picture;

        var game = GameManager.instance.OrNull();
        if (weapons is not null)
            foreach (var group in weapons.AmmoList)
            {
                if (group.AmmoType != kind || group.AmmoStruct.Count <= BoughtProduct)
                    continue;
                freeCount = group.AmmoStruct[FreeProduct].count;
                normalPrice = game?.GetPrice(group.AmmoStruct[BoughtProduct].ProductName) ?? 0;
                buyAmmoCount = group.AmmoStruct[BoughtProduct].count;
                SetText(BuyButtonText, texts?.Buy + "  <size=120%>" + normalPrice.ToString(CultureInfo.InvariantCulture) + CoinGlyph);
            }

        var affordable = (MyPlayerSettings.instance.OrNull()?.PlayerCoins ?? 0) >= normalPrice;
        FreeButton.OrNull()?.Node.SetActive(!affordable);
        BuyButton.OrNull()?.Node.SetActive(affordable);
        SavePanel.OrNull()?.SetActive(affordable);
        SetText(AmmoCountText, "+" + (affordable ? buyAmmoCount : freeCount).ToString(CultureInfo.InvariantCulture));
        World.Ui.Focus(affordable ? BuyButton.OrNull()?.Node : FreeButton.OrNull()?.Node);
        // The dialog focuses its default when it starts, after this: the offer made is that default.
        if (Node.Root.Get<NavigationScope>() is { } scope && (affordable ? BuyButton : FreeButton) is { } button)
            scope.DefaultFocus = button;
        StartRoutine(ShowCursor());
    }

    protected override void OnStart() => SetTranslate();

    IEnumerator<Wait> ShowCursor()
    {
        yield return Wait.RealSeconds(CursorDelay);
        World.Input.CursorVisible = true;
    }

    /// <summary>The buy button: the pack is paid for, added to the gun's ammunition, and the gun reloads with it.</summary>
    public void BuyAmmo()
    {
        PlayClick();
        if (MyPlayerSettings.instance.OrNull() is not { } settings || settings.PlayerCoins < normalPrice)
            return;
        settings.PlayerCoins -= normalPrice;
        World.Store.SetInt(StoreKeys.PlayerCoins, settings.PlayerCoins);
        Grant(buyAmmoCount);
        if (settings.player.OrNull()?.playerReloadGun is { } reload)
            reload.AmmoAddedNeedReloadGun = true;
        ClosePanel();
    }

    /// <summary>The get-free button: a rewarded video, under the waiting overlay; the offer stays open meanwhile.</summary>
    public void GetFree()
    {
        PlayClick();
        var game = GameManager.instance.OrNull();
        if (game?.blackScreenCanvas is { } template && World.Create(template).Get<BlackScreen>() is { } overlay)
        {
            game.blackScreen = overlay;
            if (overlay.ScreenText.Exists())
                overlay.ScreenText.Text = LocalizationManager.instance.OrNull()?.Wait;
            if (overlay.image.Exists())
                overlay.image.Color = new Vector4(0, 0, 0, 0.7f);
        }
        StartRoutine(ShowReward());
    }

    IEnumerator<Wait> ShowReward()
    {
        yield return World.Services.App.IsEditor ? Wait.RealSeconds(2) : Wait.Frame;
        if (AdsManager.instance.OrNull() is not { } ads)
        {
            BlackScreen.Remove(GameManager.instance.OrNull()?.blackScreen);
            yield break;
        }
        ads.placementName = AdsManager.GetAmmoPanel;
        ads.ShowReward();
    }

    /// <summary>The rewarded video's grant: the free amount is added, and the offer closes.</summary>
    public void SetFreeAmmo()
    {
        Grant(freeCount);
        ClosePanel();
    }

    /// <summary>
    /// Adds <paramref name="rounds"/> to the stored reserve of the ammunition kind and to the slot of the gun, then
    /// takes the gun up. The slot is added to rather than read back from the store, since a lent gun's slot is not
    /// the store's: so a lent gun gets its rounds too, and the store keeps them for when the gun is owned.
    /// </summary>
    void Grant(int rounds)
    {
        if (ammoType.Length == 0 || rounds <= 0)
            return;
        var key = StoreKeys.Ammo(ammoType);
        World.Store.SetInt(key, World.Store.GetInt(key) + rounds);
        World.Store.Save();
        UpdateAndSaveAmmoSettings(rounds);
    }

    /// <summary>The slot of the gun gets the rounds, the gun is in hand, and the weapon panel shows it.</summary>
    public void UpdateAndSaveAmmoSettings(int rounds)
    {
        if (WeaponsManager.instance.OrNull() is not { } weapons || weapons.FindGun(WeaponName) is not { } gun)
            return;
        weapons.LastSelectedGunName = WeaponName;
        weapons.currentGunName = WeaponName;
        var slot = gun.Category switch
        {
            WeaponsManager.PrimaryCategory => 1,
            WeaponsManager.SecondaryCategory => 2,
            _ => 0,
        };
        if (slot == 1)
            weapons.PrimaryGunAmmoCount += rounds;
        else if (slot == 2)
            weapons.SecondaryGunAmmoCount += rounds;
        else
            return;
        if (weapons.selectWeaponPanel.OrNull() is { } panel && panel.weaponPanelButtons.Count > slot && panel.weaponPanelButtons[slot].Exists())
            panel.weaponPanelButtons[slot].ButtonClick();
        else
            weapons.selectWeaponPanel.OrNull()?.UpdatePanel();
    }

    /// <summary>No-thanks, close, and the end of both grants: time runs again and the offer goes.</summary>
    public void ClosePanel()
    {
        // Time comes back a frame later: an Escape that declined the offer would otherwise pause the level it resumed.
        if (GameManager.instance.OrNull() is { } game)
            game.StartRoutine(Resume(World));
        else
            World.Clock.TimeScale = 1;
        Node.Root.SetActive(false);
        Node.Root.Destroy();
    }

    static IEnumerator<Wait> Resume(World world)
    {
        yield return Wait.Frame;
        world.Clock.TimeScale = 1;
    }

    /// <summary>The offer's fixed texts in the current language.</summary>
    public void SetTranslate()
    {
        if (LocalizationManager.instance.OrNull() is not { } texts)
            return;
        SetText(PanelNameText, texts.NoAmmoPanelName);
        SetText(NoThanksButtonText, texts.NoThanks);
        SetText(GetFreeButtonText, texts.GetFree);
    }

    /// <summary>Whenever nothing has the focus, no-thanks takes it, so keys and a gamepad always have a button.</summary>
    protected override void OnFrame()
    {
        if (World.Ui.Focused is null && NoButton.Exists() && NoButton.Node.ActiveInHierarchy)
            World.Ui.Focus(NoButton.Node);
    }

    void PlayClick()
    {
        var sound = SoundManager.instance.OrNull();
        sound?.PlayOneShot(sound.ButtonClickSound, 1);
    }

    static void SetText(Label? label, string? text)
    {
        if (label.Exists())
            label.Text = text;
    }
}
