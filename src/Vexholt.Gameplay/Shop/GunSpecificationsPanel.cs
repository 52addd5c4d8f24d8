/*
 * Turns the current gun or grenade held by WeaponsManager into captions, bars and an ammunition
 * line. Each of the two views has its own update method, which shows the rows it needs and hides
 * those of the other. The gun update also leaves a damage gain and a flag behind, from which
 * OnFrame flashes the second damage bar until an update lowers the flag. An empty gun starts a
 * blinking routine, which ResetAmmoLook quiets through a shared flag.
 */
using System.Globalization;
using System.Numerics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Shop;

/// <summary>
/// The statistics beside the preview hero: for a gun its ammunition line and four bars against the best gun of the
/// catalogue, a damage attachment's gain flashing until it is worn; for a grenade its count, radius and damage.
/// </summary>
public sealed class GunSpecificationsPanel : Component
{
    /// <summary>Seconds between two flashes of the damage gain.</summary>
    public const float FlashSeconds = 0.2f;

    public Label? WeaponName, WeaponType;

    /// <summary>The rows' captions; each row (the caption's parent) is shown or hidden per view.</summary>
    public Label? Ammo, Count, Damage, Recoil, ReloadSpeed, FireRate, Radius;

    public Label? CountText, MagazineCapacityText;
    public Slider? DamageSlider, RecoilSlider, ReloadSpeedSlider, FireRateSlider, RadiusSlider, DamageSliderChanged;

    public bool SlidersChanded;
    public float SliderTimer;
    /// <summary>
    /// True while a selected damage part is not yet worn; OnFrame flashes the gain only then.
    /// </summary>
    public bool isGunDamadeVolumeChanged;
    public bool BlinkAnimationStarted;
    public Node? ammoRect;

    protected override void OnEnable() => SettingsPanel.OnTranslateAction += SetTranslate;

    /// <summary>
    /// The action is reached through the type, not an instance, so a handler left on it would still
    /// be called for a disabled panel.
    /// </summary>
    protected override void OnDisable() => SettingsPanel.OnTranslateAction -= SetTranslate;

    protected override void OnStart() => SetTranslate();

    /// <summary>
    /// Switches the caption's parent so that the whole row goes with it; a caption without a parent
    /// is switched alone, and a missing one is passed over.
    /// </summary>
    static void Row(Label? caption, bool shown) => (caption.OrNull()?.Node.Parent ?? caption.OrNull()?.Node)?.SetActive(shown);

    static string Translate(string key) => LocalizationManager.instance.OrNull()?.getTranslatedText(key) ?? "";

    /// <summary>
    /// Reads the current gun's values from WeaponsManager, so the gun has to be made current there
    /// before this is called.
    /// </summary>
    public void UpdateGunSpecificationsInfoPanel()
    {
        if (WeaponsManager.instance.OrNull() is not { } weapons || ItemsManager.instance.OrNull() is not { } items)
            return;
        var game = GameManager.instance.OrNull();
        Row(Count, false);
        Row(Radius, false);
        foreach (var row in (Label?[])[Ammo, Recoil, ReloadSpeed, FireRate, Damage])
            Row(row, true);
        Text(WeaponName, Translated(weapons.currentGunName));
        Text(WeaponType, Translate(weapons.currentGunType));

        // A gun on free trial takes its count from the lent table instead of the store; with no
        // entry there, the previous count stands.
        if (game is not null && game.isTryFree(weapons.currentGunName))
        {
            if (game.TryFreeAmmoList.TryGetValue(weapons.currentGunName, out var lent))
                weapons.currentGunAmmoCount = lent;
        }
        else
            weapons.currentGunAmmoCount = weapons.GetDataFromPrefs(weapons.GetGunType(weapons.currentGunName), weapons.currentGunName);
        Text(Ammo, LocalizationManager.instance.OrNull()?.Ammo);

        var capacity = weapons.currentGunMagazineCapacity;
        var reserve = weapons.currentGunAmmoCount;
        if (weapons.currentGunName == weapons.DefaultGunName)
            Text(MagazineCapacityText, capacity.ToString(CultureInfo.InvariantCulture) + "/∞");
        else if (reserve > 0)
        {
            ResetAmmoLook();
            // The reserve includes what is in the magazine. With a capacity of 30, a reserve of
            // 100 reads 30/70 and a reserve of 12 reads 12/0.
            Text(MagazineCapacityText, $"{Math.Min(capacity, reserve)}/{(reserve > capacity ? reserve - capacity : 0)}");
        }
        else
        {
            Text(MagazineCapacityText, "0/0");
            var selected = items.itemsTabScript.OrNull()?.SelectedItemName ?? "";
            // Only a selected item with no price left to pay raises the empty warning; while
            // something is still to be bought, the line keeps its normal look. Without a game
            // manager the price counts as zero.
            if ((game?.GetPrice(selected) ?? 0) <= 0)
            {
                if (MagazineCapacityText.Exists())
                    MagazineCapacityText.Color = new Vector4(1, 0, 0, 1);
                items.NoAmmoPanel.OrNull()?.SetActive(true);
                StartRoutine(BlinkAnimation(10, 1, 1, 0.3f), nameof(BlinkAnimation));
            }
            else
                ResetAmmoLook();
        }

        // The maximum is taken per component, so the four figures may come from four different
        // guns.
        var best = new Vector4();
        foreach (var gun in weapons.GunsList)
            best = Vector4.Max(best, new Vector4(gun.Damage, gun.Recoil, gun.ReloadSpeed, gun.FireRate));
        if (DamageSlider.Exists())
            DamageSlider.MaxValue = best.X;
        if (DamageSliderChanged.Exists())
            DamageSliderChanged.MaxValue = best.X;

        // The first damage part in the loadout decides; later ones are not looked at.
        GunLoadout? damagePart = null;
        foreach (var part in weapons.currentGunLoadoutList)
            if (part.stat == GunLoadout.Stat.Damage)
            {
                damagePart = part;
                break;
            }
        // The gain counts only while the part's row is selected in the shop, and the cast drops
        // any fraction.
        var gain = 0;
        if (damagePart is not null)
            foreach (var row in items.AllButtonsList)
                if (row.buttonName == damagePart.Name && row.isSelected)
                {
                    gain = (int)damagePart.Value;
                    break;
                }
        items.SelectedOnShopItemGunDamage = gain;
        // A worn part's gain belongs to the steady bar, an unworn one's to the flashing bar. With
        // damage 40 and gain 15, worn shows a steady 55, while unworn shows 40 with the second bar
        // flashing to 55.
        if (damagePart is not null && PlayerEquipPanel.IsEquip(damagePart.Name))
        {
            SetValue(DamageSlider, gain + weapons.currentDamage);
            SetValue(DamageSliderChanged, 0);
            isGunDamadeVolumeChanged = false;
        }
        else
        {
            SetValue(DamageSlider, weapons.currentDamage);
            isGunDamadeVolumeChanged = gain > 0;
            if (gain <= 0)
                SetValue(DamageSliderChanged, 0);
        }
        // Lower is better for these three, so values are negated to make a smaller one fill more.
        // With a highest recoil of 4 the range is -5 to 0: recoil 4 fills a fifth and recoil 1
        // four fifths. The extra 1 or 0.3 keeps the highest value from emptying its bar.
        Bar(RecoilSlider, -1 - best.Y, -weapons.currentRecoil);
        Bar(ReloadSpeedSlider, -1 - best.Z, -weapons.currentReloadSpeed);
        Bar(FireRateSlider, -0.3f - best.W, -weapons.currentFireRate);
    }

    /// <summary>The grenade view: its count, radius and its own damage.</summary>
    public void UpdateGrenadeSpecificationsInfoPanel()
    {
        if (WeaponsManager.instance.OrNull() is not { } weapons)
            return;
        foreach (var row in (Label?[])[Ammo, Recoil, ReloadSpeed, FireRate])
            Row(row, false);
        foreach (var row in (Label?[])[Count, Radius, Damage])
            Row(row, true);
        // Lowered so that OnFrame does not write a gun's gain over the zero set below.
        isGunDamadeVolumeChanged = false;
        Text(WeaponName, Translated(weapons.currentGrenadeName));
        Text(WeaponType, Translate(weapons.currentGrenadeType));
        Text(Count, LocalizationManager.instance.OrNull()?.Count);
        var game = GameManager.instance.OrNull();
        var selected = ItemsManager.instance.OrNull()?.itemsTabScript.OrNull()?.SelectedItemName ?? "";
        // A trial grenade missing from the lent table counts as zero.
        var count = game is not null && game.isTryFree(selected)
            ? game.TryFreeAmmoList.GetValueOrDefault(selected)
            : weapons.CurrentGrenadeCount;
        Text(CountText, count.ToString(CultureInfo.InvariantCulture));
        // The scale left by the gun view is kept and only widened if this grenade exceeds it; the
        // next gun update sets it back to the catalogue's highest damage.
        if (DamageSlider.Exists())
            DamageSlider.MaxValue = Math.Max(DamageSlider.MaxValue, weapons.currentGrenadeDamage);
        SetValue(DamageSlider, weapons.currentGrenadeDamage);
        SetValue(DamageSliderChanged, 0);
        if (RadiusSlider.Exists())
        {
            RadiusSlider.MaxValue = Math.Max(RadiusSlider.MaxValue, weapons.currentGrenadeRadius);
            RadiusSlider.Value = weapons.currentGrenadeRadius;
        }
    }

    protected override void OnFrame()
    {
        if (Clock.Now < SliderTimer)
            return;
        if (isGunDamadeVolumeChanged && ItemsManager.instance.OrNull() is { } items && WeaponsManager.instance.OrNull() is { } weapons)
        {
            SlidersChanded = !SlidersChanded;
            SetValue(DamageSliderChanged, SlidersChanded ? items.SelectedOnShopItemGunDamage + weapons.currentDamage : 0);
        }
        // The timer is set again even when nothing flashes, so a new gain may wait up to one
        // interval for its first flash. A full cycle of shown and hidden takes two intervals,
        // about 0.4 seconds.
        SliderTimer = Clock.Now + FlashSeconds;
    }

    void ResetAmmoLook()
    {
        if (ammoRect.Exists())
            ammoRect.LocalScale = Vector3.One;
        // Lowering the flag keeps a running blink from shrinking the line again; the routine
        // itself still waits out its remaining pauses.
        BlinkAnimationStarted = false;
        if (MagazineCapacityText.Exists())
            MagazineCapacityText.Color = Vector4.One;
    }

    /// <summary>The empty ammunition line shrinks and returns, in real seconds.</summary>
    public IEnumerator<Wait> BlinkAnimation(int Repeat, int BlinkCount, float waitBeforeStart, float pausebetweenBlink)
    {
        // Raised before the first wait, so a reset during that wait already suppresses the
        // shrinking.
        BlinkAnimationStarted = true;
        yield return Wait.RealSeconds(waitBeforeStart);
        if (ammoRect.Exists())
            ammoRect.LocalScale = Vector3.One;
        // Each blink is two steps, small for 0.1 seconds and full for 0.2. Called with 10, 1, 1
        // and 0.3, it waits a second and then runs ten rounds of 0.6 seconds, about seven seconds
        // in all.
        var steps = BlinkCount * 2;
        for (var r = 0; r < Repeat; r++)
        {
            for (var s = 0; s < steps && BlinkAnimationStarted; s++)
            {
                var shrink = s % 2 == 0;
                if (ammoRect.Exists())
                    ammoRect.LocalScale = shrink ? new Vector3(0.5f, 0.5f, 1) : Vector3.One;
                yield return Wait.RealSeconds(shrink ? 0.1f : 0.2f);
            }
            // The inner loop can stop right after a shrinking step, so full size is restored here
            // whichever way it ended.
            if (ammoRect.Exists())
                ammoRect.LocalScale = Vector3.One;
            yield return Wait.RealSeconds(pausebetweenBlink);
        }
        BlinkAnimationStarted = false;
    }

    public void SetTranslate()
    {
        var texts = LocalizationManager.instance.OrNull();
        var weapons = WeaponsManager.instance.OrNull();
        // The type label serves both views, so the selected category decides which type is
        // translated; for any other category it keeps its text.
        var kind = ItemsManager.instance.OrNull()?.buyItemsPanelScript.OrNull()?.SelectedItemCategoryTag;
        if (weapons is not null && kind == "Guns")
            Text(WeaponType, Translate(weapons.currentGunType));
        else if (weapons is not null && kind == "Grenades")
            Text(WeaponType, Translate(weapons.currentGrenadeType));
        Text(Ammo, texts?.Ammo);
        Text(Damage, texts?.WeaponDamage);
        Text(Recoil, texts?.Recoil);
        Text(ReloadSpeed, texts?.ReloadSpeed);
        Text(FireRate, texts?.FireRate);
        Text(Radius, texts?.Radius);
    }

    static string Translated(string name)
    {
        // Translate gives an empty string when there is no manager or no text, and the raw name is
        // then shown instead.
        var text = Translate(name);
        return text.Length == 0 ? name : text;
    }

    static void Text(Label? label, string? text)
    {
        if (label.Exists())
            label.Text = text;
    }

    static void SetValue(Slider? slider, float value)
    {
        if (slider.Exists())
            slider.Value = value;
    }

    static void Bar(Slider? slider, float min, float value)
    {
        if (!slider.Exists())
            return;
        // The range is set before the value because the values are negated and must find a range
        // that reaches below zero.
        slider.MinValue = min;
        slider.MaxValue = 0;
        slider.Value = value;
    }
}
