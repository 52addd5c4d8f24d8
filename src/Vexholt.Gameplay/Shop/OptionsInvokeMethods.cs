/*
 * Holds what each option does to the preview, registered under the option's name. OnCreate fills
 * the registry from Colours, Attachments and some single names, and OptionsButtonClick later runs
 * an entry through Call. A colour reaches the ItemOptions of the clothes' parts, an attachment the
 * WeaponItemsOptions of the current gun, and a pack merely refreshes the panels. The light after
 * an attachment depends on a flag that OptionsButtonBehavor sets before the handler runs.
 */
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Shop;

/// <summary>What an option click runs by the option's name: a colour on the preview's clothes, an attachment on its gun, a pack count.</summary>
public sealed class OptionsInvokeMethods : Component
{
    /// <summary>The light that picks out a fitted attachment for a moment.</summary>
    public Node? ItemSelectLight;

    /// <summary>Colour options: the parts recoloured and the material they take.</summary>
    public static readonly (string Operation, string[] Parts, string Material)[] Colours =
    [
        ("CombatPants_Green", ["pants", "pants_bootsBS"], "clothe_KhakiGreen"),
        ("CombatPants_Blue", ["pants", "pants_bootsBS"], "clothe_KhakiBlue"),
        ("CombatPants_Grey", ["pants", "pants_bootsBS"], "clothe_KhakiGrey"),
        ("Jeans_Blue", ["jeens", "jeensBootsBS"], "clothe_KhakiGrey"),
        ("TrackPants_red", ["TrackPants", "TrackPantsBootsBS"], "clothe_TrackRed"),
        ("TrackPants_blue", ["TrackPants", "TrackPantsBootsBS"], "clothe_TrackBlue"),
        ("TrackTop_red", ["TrackTop"], "clothe_TrackRed"),
        ("TrackTop_blue", ["TrackTop"], "clothe_TrackBlue"),
        ("TshirtColor_Red", ["Tshirt"], "clothe_Red"),
        ("TshirtColor_Green", ["Tshirt"], "clothe_Green"),
        ("PoloColor_Blue", ["poloTshirt"], "clothe_PoloBlue"),
        ("PoloColor_BlueInvert", ["poloTshirt"], "clothe_PoloBlueInvert"),
        ("BeachShirt_Blue", ["BeachShirt"], "clothe_BeachBlue"),
        ("BeachShirt_Red", ["BeachShirt"], "clothe_BeachRed"),
        ("BeachShirt_Pink", ["BeachShirt"], "clothe_BeachPink"),
        ("BeachShirt_Green", ["BeachShirt"], "clothe_BeachGreen"),
        ("shortclassic_yellow", ["shortclassic"], "clothe_shortsClassic_yellow"),
        ("shortclassic_blue", ["shortclassic"], "clothe_shortsClassic_Blue"),
        ("shortclassic_red", ["shortclassic"], "clothe_shortsClassic_Red"),
        ("shortsLite_Blue", ["shortsLite"], "clothe_BeachBlue"),
        ("shortsLite_Red", ["shortsLite"], "clothe_BeachRed"),
        ("shortsLite_Pink", ["shortsLite"], "clothe_BeachPink"),
        ("shortsLite_Green", ["shortsLite"], "clothe_BeachGreen"),
        ("HighTops_Blue", ["HighTops"], "clothe_HighTops"),
        ("HighTops_Red", ["HighTops"], "clothe_HighTopsRed"),
        ("ShoeTrack_Blue", ["ShoeTrack"], "clothe_sneakersTrackBlue"),
        ("ShoeTrack_Red", ["ShoeTrack"], "clothe_sneakersTrackRed"),
        ("ShoeTrack_Grey", ["ShoeTrack"], "clothe_sneakersTrackGrey"),
        ("WorkBoots_brown", ["WorkBoots"], "clothe_workBoots"),
        ("WorkBoots_Black", ["WorkBoots"], "clothe_workBootsGrey"),
        ("SneakersSport_Blue", ["SneakersSport"], "clothe_sneakersSport"),
        ("SneakersSport_Grey", ["SneakersSport"], "clothe_sneakersSportGrey"),
        ("Sneakers1_Red", ["sneakers1"], "clothe_sneakers1"),
        ("Sneakers1_Blue", ["sneakers1"], "clothe_sneakersBlue"),
        ("ShoeSimple", ["shoeSimple"], "clothe_shoeSimple"),
        ("ShoeSimpleBlue", ["shoeSimple"], "clothe_shoeSimpleBue"),
        ("ShoeRun_blue", ["ShoeRun"], "clothe_shoeRun"),
        ("ShoeRun_red", ["ShoeRun"], "clothe_shoeRunRed"),
        ("Sunglasses_Black", ["Sunglasses"], "clothe_FrameBlack"),
        ("Sunglasses_Red", ["Sunglasses"], "clothe_FrameRed"),
        ("AviatorGlasses_Gold", ["AviatorGlasses"], "clothe_FrameGold"),
        ("AviatorGlasses_Silver", ["AviatorGlasses"], "clothe_FrameSilver"),
        ("SkiGoggles_Orange", ["SkiGoggles"], "clothe_VisorOrange"),
        ("SkiGoggles_Blue", ["SkiGoggles"], "clothe_VisorBlue"),
    ];

    /// <summary>Attachments that take each other's place on the gun.</summary>
    static readonly (string Shows, string Hides)[] Attachments = [("HandguardKit", "RailHandguard"), ("RailHandguard", "HandguardKit")];

    /// <summary>
    /// Only registers; nothing is applied yet. A further colour needs just a row in Colours, whose
    /// Operation must equal the option's name exactly, since that name is what OptionsButtonClick
    /// passes to Call.
    /// </summary>
    protected override void OnCreate()
    {
        foreach (var (op, parts, material) in Colours)
            Callable(op, () =>
            {
                // Parts are looked up when the option is clicked, not at registration.
                // CombatPants_Green puts clothe_KhakiGreen on both pants and pants_bootsBS, so the
                // two meshes stay the same colour whichever is worn.
                foreach (var part in parts)
                    ChangeMaterial(GetItemPart(part), material);
            });
        // The table holds the pair in both directions: choosing RailHandguard hides HandguardKit,
        // and the reverse.
        foreach (var (shows, hides) in Attachments)
            Callable(shows, () => Attach(shows, hides));
        // A pack changes nothing on the model, so its operation only brings the figures on the
        // panels up to date.
        Callable("AssaultRifleAmmo300", RefreshGun);
        foreach (var pack in (string[])["MK2GrenadeCount_10", "MK2GrenadeCount_30", "MK2GrenadeCount_100"])
            Callable(pack, RefreshGrenade);
        // Kept so that these rows are harmless: the violet track suit has one colour only.
        Callable("Track90sPants_violet", () => { });
        Callable("Track90sTop_violet", () => { });
    }

    /// <summary>
    /// Each panel is reached on its own, so a missing specifications panel does not keep the buy
    /// panel from updating.
    /// </summary>
    static void RefreshGun()
    {
        var items = ItemsManager.instance.OrNull();
        items?.gunSpecificationsPanelScript.OrNull()?.UpdateGunSpecificationsInfoPanel();
        items?.buyItemsPanelScript.OrNull()?.UpdateBuyPanel();
    }

    /// <summary>
    /// The grenade counterpart of RefreshGun: it differs only in which specifications are filled
    /// in.
    /// </summary>
    static void RefreshGrenade()
    {
        var items = ItemsManager.instance.OrNull();
        items?.gunSpecificationsPanelScript.OrNull()?.UpdateGrenadeSpecificationsInfoPanel();
        items?.buyItemsPanelScript.OrNull()?.UpdateBuyPanel();
    }

    /// <summary>
    /// Swaps two attachments on the current gun, then refreshes the panels. Inactive children are
    /// searched too, so the options are found on a gun that is switched off. Without a gun nothing
    /// is swapped or lit, but the panels are still refreshed; the light routine starts only when
    /// ShowObject has returned something.
    /// </summary>
    void Attach(string shows, string hides)
    {
        var options = WeaponsManager.instance.OrNull()?.currentGunObject.OrNull()?.GetInChildren<WeaponItemsOptions>(includeInactive: true);
        var shown = options?.ShowObject(shows);
        options?.HideObject(hides);
        RefreshGun();
        if (shown is not null)
            StartRoutine(SelectLightRoutine(shown));
    }

    public Node? GetItemPart(string objectName) => SetClothesMethods.FindPart(objectName);

    /// <summary>
    /// A null part, or one without ItemOptions, is left alone, so the result of GetItemPart can be
    /// passed on unchecked.
    /// </summary>
    public void ChangeMaterial(Node? item, string materialName) => item.OrNull()?.Get<ItemOptions>()?.ChangeMaterial(materialName);

    /// <summary>
    /// Puts one material on both variants of a pair of trousers, so that changing between them does
    /// not change the colour.
    /// </summary>
    public void SetPantsByLength(Node? normalSize, Node? shangedSize, string materialName)
    {
        ChangeMaterial(normalSize, materialName);
        ChangeMaterial(shangedSize, materialName);
    }

    /// <summary>After the player's own click, the fitted attachment is lit for a moment; the first dressing lights nothing.</summary>
    public IEnumerator<Wait> SelectLightRoutine(Node target)
    {
        // The check is made before the target is touched: when the player did not click, its layer
        // stays as it was.
        if (ItemsManager.instance.OrNull()?.optionsTabScript.OrNull() is not { isPlayerClickedOnOptionButton: true })
            yield break;
        // The layer is remembered because the target spends only 0.2 seconds on the other one and
        // must return to its own.
        var layer = target.Layer;
        target.Layer = Layers.Healf;
        if (ItemSelectLight.Exists())
            ItemSelectLight.Rotation = Engine.Scenes.Rotations.FromEuler(90, 0, 0);
        yield return Wait.Seconds(0.2f);
        // The target may have been destroyed during the wait, so it is checked again before its
        // layer is restored. The light goes off in either case.
        if (target.Exists())
            target.Layer = layer;
        ItemSelectLight.OrNull()?.SetActive(false);
    }
}
