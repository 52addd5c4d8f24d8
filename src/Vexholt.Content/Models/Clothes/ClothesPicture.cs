using System.Collections.Concurrent;
using Vexholt.Content.Models.Guns;
using Vexholt.Content.Models.Hero;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Shop;
using static Vexholt.Content.Models.Hero.HeroSkeleton;

namespace Vexholt.Content.Models.Clothes;

/// <summary>
/// The shop's pictures of clothes, drawn from the hero's own clothes parts: each garment as it hangs on the hero's
/// bones at rest, in its colour, turned a little from the front, drawn the way gun pictures are.
/// </summary>
public static class ClothesPicture
{
    /// <summary>Degrees the garment is turned from facing the eye, so that it shows some depth.</summary>
    const float Turn = 70f;

    /// <summary>The parts a clothes item shows on the hero; the first is the one its colour options recolour.</summary>
    static readonly Dictionary<string, string[]> ItemParts = new(StringComparer.Ordinal)
    {
        ["Tshirt"] = ["Tshirt", "Hands_Tshift"],
        ["Shirt"] = ["Shirt", "Hands_Shirt"],
        ["poloTshirt"] = ["poloTshirt", "PoloTshirtHands"],
        ["BeachShirt"] = ["BeachShirt", "BeachHands"],
        ["TrackTop"] = ["TrackTop", "TrackNec"],
        ["Track90sTop"] = ["Track90sTop", "TrackNec"],
        ["CombatPants"] = ["pants", "belt"],
        ["jeens"] = ["jeens"],
        ["TrackPants"] = ["TrackPants"],
        ["Track90sPants"] = ["Track90sPants"],
        ["shortclassic"] = ["shortclassic"],
        ["shortsLite"] = ["shortsLite", "ShortsLiteLegs"],
        ["Underpants"] = ["underpants"],
        ["ShoeRun"] = ["ShoeRun"],
        ["shoeSimple"] = ["shoeSimple"],
        ["Sneakers"] = ["sneakers1"],
        ["SneakersSport"] = ["SneakersSport"],
        ["HighTops"] = ["HighTops"],
        ["ShoeTrack"] = ["ShoeTrack"],
        ["WorkBoots"] = ["WorkBoots"],
        ["ArmyBoots"] = ["ArmyBoots"],
        ["Sunglasses"] = ["Sunglasses"],
        ["AviatorGlasses"] = ["AviatorGlasses"],
        ["SkiGoggles"] = ["SkiGoggles"],
    };

    /// <summary>
    /// Bones of the hero's own body drawn in an item's picture: the bare feet for going barefoot, the head under
    /// glasses and for none.
    /// </summary>
    static readonly Dictionary<string, string[]> BodyUnder = new(StringComparer.Ordinal)
    {
        ["Barefoot"] = [FootL, FootR],
        ["NoGlasses"] = [Head],
        ["Sunglasses"] = [Head],
        ["AviatorGlasses"] = [Head],
        ["SkiGoggles"] = [Head],
    };

    static readonly ConcurrentDictionary<string, Lazy<Sprite?>> Pictures = new(StringComparer.Ordinal);

    /// <summary>The picture of an item in its own colours; null for an item that shows nothing at all.</summary>
    public static Sprite? OfItem(string item) => Picture(item, null, null);

    /// <summary>The picture of an item in the colour one of its options gives it.</summary>
    public static Sprite? OfOption(string item, string option)
    {
        foreach (var (operation, parts, material) in OptionsInvokeMethods.Colours)
            if (operation == option)
                return Picture(item, parts, material);
        return OfItem(item);
    }

    static Sprite? Picture(string item, string[]? recoloured, string? material) =>
        Pictures.GetOrAdd(item + "|" + material, _ => new Lazy<Sprite?>(() => Draw(item, recoloured, material))).Value;

    static Sprite? Draw(string item, string[]? recoloured, string? materialName)
    {
        var names = ItemParts.GetValueOrDefault(item) ?? [];
        var body = BodyUnder.GetValueOrDefault(item) ?? [];
        if (names.Length == 0 && body.Length == 0)
            return null;
        var bones = Bones();
        var turn = Matrix4x4.CreateRotationY(Turn * MathF.PI / 180f);
        var builder = new MeshBuilder();
        foreach (var (bone, mesh) in HeroBody.Pieces())
            if (Array.IndexOf(body, bone) >= 0)
                builder.Add(mesh, Matrix4x4.CreateTranslation(bones[bone]) * turn, Color.White);
        foreach (var name in names)
        {
            var part = HeroClothes.Part(name);
            var material = part.Material;
            if (materialName is not null && recoloured is not null && Array.IndexOf(recoloured, name) >= 0 && HeroMaterials.Find(materialName) is { } chosen)
                material = chosen;
            foreach (var (bone, mesh) in part.Pieces)
                builder.Add(mesh, Matrix4x4.CreateTranslation(bones[bone]) * turn, material.Color);
            foreach (var (bone, mesh, trim) in part.Trims)
                builder.Add(mesh, Matrix4x4.CreateTranslation(bones[bone]) * turn, trim.Color);
        }
        return GunPicture.Of("clothes " + item + " " + materialName, builder.ToMesh("clothes picture " + item, Shading.Smooth));
    }

    /// <summary>Where each bone of the hero stands at rest, from his feet.</summary>
    static Dictionary<string, Vector3> Bones()
    {
        var bones = new Dictionary<string, Vector3>(StringComparer.Ordinal);
        var hips = new Vector3(0, HipHeight, 0);
        var chest = hips + new Vector3(0, SpineUp + ChestUp, 0);
        bones[Hips] = hips;
        bones[Spine] = hips + new Vector3(0, SpineUp, 0);
        bones[Chest] = chest;
        bones[Neck] = chest + new Vector3(0, NeckUp, 0);
        bones[Head] = chest + new Vector3(0, NeckUp + HeadUp, 0);
        foreach (var (side, x) in (ReadOnlySpan<(string, float)>)[(".R", 1f), (".L", -1f)])
        {
            var shoulder = chest + Shoulder with { X = Shoulder.X * x };
            bones["UpperArm" + side] = shoulder;
            bones["Forearm" + side] = shoulder - new Vector3(0, UpperArm, 0);
            bones["Hand" + side] = shoulder - new Vector3(0, UpperArm + Forearm, 0);
            var hip = hips + HipJoint with { X = HipJoint.X * x };
            bones["Thigh" + side] = hip;
            bones["Shin" + side] = hip - new Vector3(0, Thigh, 0);
            bones["Foot" + side] = hip - new Vector3(0, Thigh + Shin, 0);
        }
        return bones;
    }

    /// <summary>Gives every clothes item and colour option of the catalogue its picture, where it has none yet.</summary>
    public static void Dress(Gameplay.Weapons.ClothesManager catalogue)
    {
        foreach (var category in catalogue.ClothesInfoList)
            foreach (var item in category.ClothesList)
            {
                item.Image ??= OfItem(item.Name);
                foreach (var option in item.clotheOptions)
                    option.Image ??= OfOption(item.Name, option.name);
            }
    }
}
