/*
 * Checks the hero's model at three levels: the bare build from HeroModel, the whole player spawned
 * from PlayerTemplate, and the posed frames of HeroGallery. The two static tables list part and
 * material names that the first test looks up as plain strings, so a renamed part or material
 * fails here. The tests share no world: each builds its own and steps it by hand with
 * Clock.StepSeconds, and what a test reads depends on how many frames it has run by then.
 */
using System.Numerics;
using Vexholt.Content.Models.Hero;
using Vexholt.Content.Templates.Player;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Tests.ContentWiring;

public class HeroModelTests
{
    /// <summary>Every clothes part the shop shows, hides or swaps by name.</summary>
    static readonly string[] ShopParts =
    [
        "Tshirt", "Hands_Tshift", "Shirt", "Hands_Shirt", "poloTshirt", "PoloTshirtHands", "BeachShirt", "BeachHands",
        "Track90sTop", "TrackTop", "TrackNec",
        "pants", "pants_bootsBS", "belt", "underpants", "jeens", "jeensBootsBS", "TrackPants", "TrackPantsBootsBS",
        "Track90sPants", "Track90sPantsBootsBS", "shortclassic", "ShortsLiteLegs", "shortsLite",
        "ShoeRun", "shoeSimple", "SneakersSport", "HighTops", "sneakers1", "ArmyBoots", "ShoeTrack", "WorkBoots",
    ];

    /// <summary>The colours the shop gives parts by material name.</summary>
    static readonly (string Part, string Material)[] Colours =
    [
        ("pants", "clothe_KhakiGreen"), ("pants_bootsBS", "clothe_KhakiBlue"), ("pants", "clothe_KhakiGrey"), ("jeensBootsBS", "clothe_KhakiGrey"),
        ("TrackPants", "clothe_TrackRed"), ("TrackPantsBootsBS", "clothe_TrackBlue"), ("TrackTop", "clothe_TrackBlue"),
        ("Tshirt", "clothe_Red"), ("Tshirt", "clothe_Green"), ("poloTshirt", "clothe_PoloBlue"), ("poloTshirt", "clothe_PoloBlueInvert"),
        ("BeachShirt", "clothe_BeachPink"), ("BeachShirt", "clothe_BeachGreen"), ("shortclassic", "clothe_shortsClassic_yellow"),
        ("shortclassic", "clothe_shortsClassic_Blue"), ("shortclassic", "clothe_shortsClassic_Red"), ("shortsLite", "clothe_BeachRed"),
        ("HighTops", "clothe_HighTops"), ("HighTops", "clothe_HighTopsRed"), ("ShoeTrack", "clothe_sneakersTrackGrey"),
        ("WorkBoots", "clothe_workBoots"), ("WorkBoots", "clothe_workBootsGrey"), ("SneakersSport", "clothe_sneakersSportGrey"),
        ("sneakers1", "clothe_sneakers1"), ("sneakers1", "clothe_sneakersBlue"), ("shoeSimple", "clothe_shoeSimpleBue"),
        ("ShoeRun", "clothe_shoeRun"), ("ShoeRun", "clothe_shoeRunRed"),
    ];

    [Fact]
    public void TheModelCarriesEveryPartOnceWithItsColoursAndTwins()
    {
        var world = new World();
        var hero = HeroModel.Build(world.CreateNode("Model"), ragdollLayer: 9);
        var names = hero.Clothes.Select(c => c.Name).ToList();
        // Part names must be unique, because lookups by name, such as the First calls in the next
        // test, would take one duplicate and miss the other.
        Assert.Equal(names.Count, names.Distinct().Count());
        foreach (var part in ShopParts)
            Assert.Contains(part, names);
        // Colours are looked up in the HeroClothes parts list, not on the built nodes. The match
        // is exact in case and spelling, and a part may have several rows, one for each material
        // it must offer.
        foreach (var (part, material) in Colours)
            Assert.Contains(HeroClothes.Part(part).Materials, m => m.Name == material);
        // Each pair is checked in both directions, so a part that names its twin without being
        // named back fails.
        foreach (var (normal, boots) in new[] { ("pants", "pants_bootsBS"), ("jeens", "jeensBootsBS"), ("TrackPants", "TrackPantsBootsBS"), ("Track90sPants", "Track90sPantsBootsBS") })
        {
            Assert.Equal(boots, HeroClothes.Part(normal).Twin);
            Assert.Equal(normal, HeroClothes.Part(boots).Twin);
        }
        Assert.NotNull(hero.Model.FindChild(HeroModel.RightHandLocator));
        Assert.NotNull(hero.Model.FindChild(HeroModel.LeftHandLocator));
    }

    [Fact]
    public void APartShowsHidesAndRecoloursAllItsPiecesAsOne()
    {
        var world = new World();
        var hero = HeroModel.Build(world.CreateNode("Model"), ragdollLayer: 9);
        // One frame runs before the first look, so the pieces are read after the world has updated
        // once.
        world.RunFrame(Clock.StepSeconds);
        var trousers = hero.Clothes.First(c => c.Name == "pants_bootsBS");
        var jeans = hero.Clothes.First(c => c.Name == "jeens");
        var skin = trousers.Get<RigidSkin>()!;
        // The freshly built hero wears pants_bootsBS, made of four pieces, while jeens starts
        // hidden along with its pieces.
        Assert.True(trousers.ActiveInHierarchy && skin.Pieces.Count == 4 && skin.Pieces.All(p => p.Node.ActiveInHierarchy));
        Assert.True(!jeans.ActiveInHierarchy && jeans.Get<RigidSkin>()!.Pieces.All(p => !p.Node.ActiveInHierarchy));

        // The material is set on the part's own renderer only. After the next frame the pieces
        // must hold that very instance, not an equal copy.
        trousers.Get<MeshRenderer>()!.SharedMaterial = HeroMaterials.KhakiBlue;
        world.RunFrame(Clock.StepSeconds);
        Assert.All(skin.Pieces, p => Assert.Same(HeroMaterials.KhakiBlue, p.SharedMaterial));

        // No frame runs between this swap and the checks below, so showing and hiding must reach
        // the pieces at once, unlike the recolouring above. Trims are a separate list from Pieces
        // and must go dark too.
        trousers.SetActive(false);
        jeans.SetActive(true);
        Assert.All(skin.Pieces.Concat(skin.Trims), p => Assert.False(p.Node.ActiveInHierarchy));
        Assert.All(jeans.Get<RigidSkin>()!.Pieces, p => Assert.True(p.Node.ActiveInHierarchy));
    }

    [Fact]
    public void ThePlayerMadeFromItsTemplateStandsOnTheFloorAnimatedWithItsRagdollOff()
    {
        var world = new World();
        world.CallbackFailed += (_, e) => throw new Xunit.Sdk.XunitException(e.ToString());
        // The box is 1 high and centred on y 0.5, so its top lies at 0.5 + 0.5 = 1. The player
        // starts 0.02 above that and has 60 steps to settle.
        var floor = world.CreateNode("Floor", new Vector3(0, 0.5f, 2));
        floor.Layer = Gameplay.Game.Layers.Ground;
        floor.Tag = Gameplay.Game.Tags.Ground;
        floor.Add<BoxCollider>(b => b.Size = new Vector3(40, 1, 6));
        var root = world.Create(PlayerTemplate.Template, new Vector3(0, 1.02f, 2), Rotations.Yaw(90));
        for (var i = 0; i < 60; i++)
            world.RunFrame(Clock.StepSeconds);

        var player = root.Get<Vexholt.Gameplay.Players.Player>()!;
        Assert.Equal(1, root.Position.Y, 0.05f);
        Assert.True(player.thisAnimation!.CurrentState(Anim.Layers.Base).HasTag(Anim.Tags.Idle));
        Assert.Same(player.ragdollRig, root.GetInChildren<RagdollRig>());
        // Ragdoll off means all of this together: kinematic bodies that detect no collisions,
        // disabled colliders, and the toggle's own flag false.
        Assert.All(player.ragdollRig!.Bodies, b => Assert.True(b.IsKinematic && !b.DetectCollisions));
        Assert.All(player.ragdollRig.Colliders, c => Assert.False(c.Enabled));
        Assert.False(root.Get<PlayerRagdollToggle>()!.isRagdoll);
        // The player's list must hold as many entries as the parts list, so a part added to
        // HeroClothes but not wired to the player fails here.
        Assert.Equal(HeroClothes.Parts.Count, player.playerClothesObjectsList.Count);
        // The feet stand on the floor: the soles within a few centimetres of its top.
        var foot = root.FindChild(HeroSkeleton.FootL)!;
        Assert.InRange(foot.Position.Y - 1, 0.03f, 0.12f);
    }

    [Fact]
    public void EveryFrameOfTheHerosStripPosesHimWithoutAFault()
    {
        foreach (var frame in HeroGallery.Frames)
        {
            // A new world for each strip frame keeps one pose from leaking into the next.
            var world = new World();
            world.CallbackFailed += (_, e) => throw new Xunit.Sdk.XunitException($"{frame.Caption}: {e}");
            var hero = frame.Build(world);
            // The hero gets one frame to start up before he is posed. A strip frame with zero
            // Seconds then runs no more steps and is judged straight after Pose.
            world.RunFrame(Clock.StepSeconds);
            frame.Pose(hero);
            for (var t = 0f; t < frame.Seconds; t += Clock.StepSeconds)
                world.RunFrame(Clock.StepSeconds);
            // A head at NaN fails as well, since both comparisons are false for it.
            Assert.True(hero.FindChild(HeroSkeleton.Head)!.Position.Y is > 0 and < 3, $"{frame.Caption}: the head is at {hero.FindChild(HeroSkeleton.Head)!.Position}");
        }
    }
}
