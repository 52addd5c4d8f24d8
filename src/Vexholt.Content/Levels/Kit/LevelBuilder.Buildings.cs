using Vexholt.Content.Models.LevelObjects;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Sounds;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Level.Props;

namespace Vexholt.Content.Levels.Kit;

/// <summary>The town's ruins: house fronts that break into blocks under fire, and the iron signs that only ring.</summary>
public sealed partial class LevelBuilder
{
    /// <summary>Height of a storey of a breaking house, and of one course of its blocks (two a storey), units.</summary>
    public const float StoreyHeight = 2.1f;

    const float CourseHeight = StoreyHeight / 2, BlockDepth = 0.4f;

    /// <summary>
    /// Mass of a block once it breaks loose: heavy enough that a rifle round (a push of 125) knocks it out of the
    /// wall at a few units a second rather than firing it off into the sky.
    /// </summary>
    const float BlockMass = 24f;

    /// <summary>How far in front of its lane a block's hit box reaches: shots along the lane meet it.</summary>
    const float BlockHitReach = 0.4f;

    /// <summary>
    /// A house front at the back of <paramref name="lane"/> from <paramref name="x"/> - width/2 to + width/2, whose
    /// upper storeys are blocks that shots, kicks and blasts break loose: each block is still until its first hit,
    /// then falls away into the dark rooms behind with dust and a crack of masonry, and is gone 2 to 3 s later. The
    /// lowest <paramref name="solidStoreys"/> storeys are a sound shopfront; the broken roof on top breaks too.
    /// Shots along the lane at the height of a breaking storey meet its blocks first, for the hero and the aliens both.
    /// </summary>
    public IReadOnlyList<BuildingsDamage> BreakingHouse(float x, float lane, float floor, float width = 4.2f, int storeys = 3, int solidStoreys = 1,
        int seed = 1)
    {
        var front = lane + BackReach + 0.25f;
        var height = storeys * StoreyHeight;
        Model("Rooms", RuinModel.Rooms(width, height, storeys), new Vector3(x, floor, front + 0.3f));
        // The house's footing down into the flood, and its sound shopfront.
        Model("Footing", FootingMesh(width + 0.3f, 2.4f, 2.6f, TownModels.Slate.Scaled(0.6f)), new Vector3(x, floor - 2.4f, front + 1.1f));
        if (solidStoreys > 0)
            Model("Shopfront", RuinModel.Shopfront(width, solidStoreys * StoreyHeight, seed), new Vector3(x, floor, front));

        var parts = new List<BuildingsDamage>();
        var columns = Math.Max(2, (int)MathF.Round(width / 1.05f));
        var blockWidth = width / columns;
        for (var course = solidStoreys * 2; course < storeys * 2; course++)
            for (var c = 0; c < columns; c++)
            {
                var window = course % 2 == 0 && (c + course / 2 + seed) % 2 == 0;
                var at = new Vector3(x - width / 2 + blockWidth * (c + 0.5f), floor + CourseHeight * (course + 0.5f), front);
                var mesh = RuinModel.Block(new Vector3(blockWidth - 0.03f, CourseHeight - 0.03f, BlockDepth), seed * 31 + course * 7 + c, window);
                parts.Add(BuildingPart(at, mesh, new Vector3(blockWidth, CourseHeight, BlockDepth), lane));
            }
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var at = new Vector3(x + side * width / 4, floor + height + 0.45f, front + 0.9f);
            parts.Add(BuildingPart(at, RuinModel.RoofPiece(width / 2, seed + (int)side), new Vector3(width / 2, 0.9f, 2.4f), lane));
        }
        return parts;
    }

    /// <summary>One block of a breaking front: still and untouchable until hit, its hit box reaching forward to the lane.</summary>
    BuildingsDamage BuildingPart(Vector3 at, Engine.Graphics.Mesh mesh, Vector3 size, float lane)
    {
        var node = Mechanisms.AddChild("Building part");
        node.Position = at;
        node.Tag = Tags.DestroyBuildingPart;
        node.Layer = Layers.Items;
        var renderer = node.Add<Engine.Graphics.MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.SharedMaterial = KitMaterials.Surface;
        });
        var body = node.Add<Body>();
        var box = node.Add<BoxCollider>(b => b.Size = size);
        var hit = node.AddChild("Health");
        var reach = at.Z - (lane - BlockHitReach);
        hit.Position = at with { Z = at.Z - reach / 2 };
        hit.Tag = Tags.ItemHealth;
        hit.Layer = Layers.Healf;
        hit.Add<BoxCollider>(b =>
        {
            b.IsTrigger = true;
            b.Size = size with { Z = reach };
        });
        var health = hit.Add<HealfCollider>(h => h.entityInterfaceObject = node);
        node.Add<DesableHealthCollider>(d => d.healfCollider = health);
        node.Add<fallSound>(f => f.sound = RuinSounds.StoneThud);
        var part = node.Add<BuildingsDamage>(b =>
        {
            b.thisBody = body;
            b.thisBpxCollider = box;
            b.thisRenderer = renderer;
            b.DamageSader = MachineFlash;
            b.AddTorque = true;
            b.shake = 0.35f;
            b.particle = RuinEffects.MasonryDust;
            b.BreakSound = RuinSounds.MasonryBreak;
            b.Sound = (int)PlatformsTriger.GroundSoundEnum.Stone;
        });
        // Drawn at creation as 1 or 2; set after, so the block is as heavy as its stone.
        body.Mass = BlockMass;
        return part;
    }

    /// <summary>
    /// An iron shop sign hung off a house over the lane at <paramref name="x"/>, its board <paramref name="height"/>
    /// over the floor: shots ring on it and it flashes, but nothing breaks it, so it shields what hides behind.
    /// </summary>
    public OnlyDamageNoDestruct ShopSign(float x, float lane, float floor, float height = 2.6f)
    {
        var root = Mechanisms.AddChild("Shop sign");
        root.Position = new Vector3(x + 0.55f, floor + height + 0.47f, lane + 0.3f);
        var renderer = root.Add<Engine.Graphics.MeshRenderer>(r =>
        {
            r.Mesh = RuinModel.ShopSign();
            r.SharedMaterial = KitMaterials.Surface;
        });
        ShootBox(root, new Vector3(0.9f, 0.6f, FrontReach + 0.6f), new Vector3(-0.55f, -0.47f, -0.3f));
        return root.Add<OnlyDamageNoDestruct>(o =>
        {
            o.thisRenderer = renderer;
            o.DamageSader = MachineFlash;
            o.RingSound = RuinSounds.SignRing;
        });
    }

    static Engine.Graphics.Mesh FootingMesh(float width, float height, float depth, Engine.Graphics.Color color) =>
        ModelCache.Get($"ruin footing {width} {height} {depth}", () => Engine.Graphics.MeshKit.Shapes.Box(new Vector3(width, height, depth), 0.05f, color)
            .Translate(new Vector3(0, height / 2, 0)).Mottle(0.1f, 1.5f, 2).ToMesh("ruin footing"));
}
