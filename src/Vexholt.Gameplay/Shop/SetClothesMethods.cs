using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Shop;

/// <summary>
/// The clothes operations of the preview model, one per clothes item and named after it: each shows its own parts
/// and hides the rest of its group. Shows and hides pass only when the selection memory knows <see cref="parenCategory"/>.
/// </summary>
public class SetClothesMethods : Component
{
    /// <summary>The category the gate of shows and hides is asked about.</summary>
    public string parenCategory = "";

    static readonly string[] Tops = ["Tshirt", "Hands_Tshift", "Shirt", "Hands_Shirt", "poloTshirt", "PoloTshirtHands", "BeachShirt", "BeachHands", "Track90sTop", "TrackTop", "TrackNec"];

    static readonly string[] Pants = ["pants", "pants_bootsBS", "belt", "underpants", "jeens", "jeensBootsBS", "TrackPants", "TrackPantsBootsBS", "Track90sPants", "Track90sPantsBootsBS", "shortclassic", "ShortsLiteLegs", "shortsLite"];

    static readonly string[] Shoes = ["ShoeRun", "shoeSimple", "SneakersSport", "HighTops", "sneakers1", "ArmyBoots", "ShoeTrack", "WorkBoots"];

    /// <summary>Glasses: each item shows its own pair; "NoGlasses" shows none.</summary>
    static readonly string[] Glasses = ["Sunglasses", "AviatorGlasses", "SkiGoggles"];

    /// <summary>Top operations and the two parts each shows.</summary>
    static readonly (string Operation, string[] Shows)[] TopItems =
    [
        ("Tshirt", ["Tshirt", "Hands_Tshift"]),
        ("BeachShirt", ["BeachShirt", "BeachHands"]),
        ("Shirt", ["Shirt", "Hands_Shirt"]),
        ("poloTshirt", ["poloTshirt", "PoloTshirtHands"]),
        ("Track90sTop", ["Track90sTop", "TrackNec"]),
        ("TrackTop", ["TrackTop", "TrackNec"]),
    ];

    /// <summary>Long pants: the normal part and its boot-length twin.</summary>
    static readonly (string Operation, string Normal, string Boots)[] LongPants =
    [
        ("CombatPants", "pants", "pants_bootsBS"),
        ("jeens", "jeens", "jeensBootsBS"),
        ("Track90sPants", "Track90sPants", "Track90sPantsBootsBS"),
        ("TrackPants", "TrackPants", "TrackPantsBootsBS"),
    ];

    static readonly (string Operation, string Part)[] LowShoes =
        [("ShoeRun", "ShoeRun"), ("shoeSimple", "shoeSimple"), ("SneakersSport", "SneakersSport"), ("HighTops", "HighTops"), ("Sneakers", "sneakers1"), ("ShoeTrack", "ShoeTrack")];

    static readonly (string Operation, string Part)[] Boots = [("WorkBoots", "WorkBoots"), ("ArmyBoots", "ArmyBoots")];

    /// <summary>The clothes operations in the order the first dressing walks them.</summary>
    public static readonly List<string> ClothesOperations = [];

    static SetClothesMethods()
    {
        foreach (var (op, _) in TopItems)
            ClothesOperations.Add(op);
        foreach (var (op, _, _) in LongPants)
            ClothesOperations.Add(op);
        ClothesOperations.AddRange(["Underpants", "shortclassic", "shortsLite"]);
        foreach (var (op, _) in LowShoes)
            ClothesOperations.Add(op);
        foreach (var (op, _) in Boots)
            ClothesOperations.Add(op);
        ClothesOperations.Add("Barefoot");
        ClothesOperations.Add("NoGlasses");
        ClothesOperations.AddRange(Glasses);
    }

    protected override void OnCreate()
    {
        foreach (var (op, shows) in TopItems)
            Callable(op, () => ShowGroup(Tops, shows));
        foreach (var (op, normal, boots) in LongPants)
            Callable(op, () => WearLongPants(op, normal, boots));
        Callable("Underpants", () =>
        {
            foreach (var part in (string[])["pants", "pants_bootsBS", "belt"])
                HideItemPart(parenCategory, part);
            ShowGroup(Pants, ["underpants"]);
        });
        Callable("shortclassic", () => ShowGroup(Pants, ["shortclassic", "ShortsLiteLegs"]));
        Callable("shortsLite", () => ShowGroup(Pants, ["shortsLite", "ShortsLiteLegs"]));
        foreach (var (op, part) in LowShoes)
            Callable(op, () =>
            {
                ShowGroup(Shoes, [part], refresh: false);
                foreach (var (_, normal, boots) in LongPants)
                    CangeItemObjectMeshIfActive(boots, true);
                Refresh();
            });
        foreach (var (op, part) in Boots)
            Callable(op, () =>
            {
                ShowGroup(Shoes, [part], refresh: false);
                foreach (var (_, normal, _) in LongPants)
                    CangeItemObjectMeshIfActive(normal, false);
                Refresh();
            });
        // Bare feet: every pair of shoes comes off, and long trousers hang at their normal cut.
        Callable("Barefoot", () =>
        {
            ShowGroup(Shoes, [], refresh: false);
            foreach (var (_, _, boots) in LongPants)
                CangeItemObjectMeshIfActive(boots, true);
            Refresh();
        });
        Callable("NoGlasses", () => ShowGroup(Glasses, []));
        foreach (var pair in Glasses)
            Callable(pair, () => ShowGroup(Glasses, [pair]));
    }

    void ShowGroup(string[] group, string[] shows, bool refresh = true)
    {
        foreach (var part in shows)
            ShowItemPart(parenCategory, part);
        foreach (var part in group)
            if (Array.IndexOf(shows, part) < 0)
                HideItemPart(parenCategory, part);
        if (refresh)
            Refresh();
    }

    void WearLongPants(string op, string normal, string boots)
    {
        SetPantsByLength(normal, boots);
        if (op == "CombatPants")
            ShowItemPart(parenCategory, "belt");
        foreach (var part in Pants)
            if (part != normal && part != boots && !(op == "CombatPants" && part == "belt"))
                HideItemPart(parenCategory, part);
        Refresh();
    }

    static void Refresh() => ItemsManager.instance.OrNull()?.buyItemsPanelScript.OrNull()?.UpdateBuyPanel();

    static List<Node>? Parts() => Players.MyPlayerSettings.instance.OrNull()?.player.OrNull()?.playerClothesObjectsList;

    /// <summary>Whether the preview hero has boots on, over which long trousers take their boot cut.</summary>
    public static bool WearsBoots()
    {
        foreach (var (_, part) in Boots)
            if (FindPart(part) is { ActiveSelf: true })
                return true;
        return false;
    }

    /// <summary>The first part of that name, active or not.</summary>
    public static Node? FindPart(string name)
    {
        if (Parts() is not { } parts)
            return null;
        foreach (var part in parts)
            if (part.Exists() && part.Name == name)
                return part;
        return null;
    }

    static bool Known(string category)
    {
        if (ItemsManager.instance.OrNull() is not { } items)
            return false;
        foreach (var row in items.AllButtonsList)
            if (row.ParentCategory == category)
                return true;
        return false;
    }

    public void ShowItemPart(string ParentCategory, string category)
    {
        if (Known(ParentCategory))
            FindPart(category)?.SetActive(true);
    }

    public void HideItemPart(string ParentCategory, string category)
    {
        if (Known(ParentCategory))
            FindPart(category)?.SetActive(false);
    }

    /// <summary>Sets the pants length, then swaps a worn part of that name to its twin of the other length.</summary>
    public void CangeItemObjectMeshIfActive(string name, bool SetlengthNormal)
    {
        if (ItemsManager.instance.OrNull() is { } items)
            items.IsPantsHaveNormalLenght = SetlengthNormal;
        if (GetActiveItemPart(name) is { } part)
            part.Get<ItemOptions>()?.SwapToTwin();
    }

    /// <summary>
    /// Shows the trousers' cut for the shoes the hero has on. The cut follows the boots actually worn, so that a hero
    /// dressed in boots by no shop row (a new one) does not get the normal cut over them.
    /// </summary>
    public void SetPantsByLength(string normalSize, string shangedSize)
    {
        var normal = !WearsBoots();
        if (ItemsManager.instance.OrNull() is { } items)
            items.IsPantsHaveNormalLenght = normal;
        ShowItemPart(parenCategory, normal ? normalSize : shangedSize);
    }

    public bool IsActiveItemPart(string category) => GetActiveItemPart(category) is not null;

    public Node? GetActiveItemPart(string category)
    {
        if (Parts() is not { } parts)
            return null;
        foreach (var part in parts)
            if (part.Exists() && part.ActiveSelf && part.Name == category)
                return part;
        return null;
    }
}
