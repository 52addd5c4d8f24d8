using Vexholt.Content.Models.Aliens;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Enemies.Aliens;
using Vexholt.Gameplay.Level.Hazards;
using Vexholt.Gameplay.Level.Weather;

namespace Vexholt.Content.Levels.Kit;

/// <summary>
/// What is painted over the lanes and the sky: a far flock of biters, stretches where flyers keep low, and the caution
/// stripes that mark a machine's hazard on the floor.
/// </summary>
public sealed partial class LevelBuilder
{
    /// <summary>Units of the flock's spread around its middle, and of one biter's card.</summary>
    const float FlockSpread = 6f, FlockCard = 1.1f;

    /// <summary>
    /// A flock of <paramref name="count"/> biters far behind the lanes, about <paramref name="at"/>, beating their wings
    /// together: scenery only, a hint of what waits ahead. Set <paramref name="at"/> well back in z, where the fog
    /// softens them.
    /// </summary>
    public Alien15FlyingGroup Flock(Vector3 at, int count = 7, int seed = 1)
    {
        var root = World.CreateNode("Alien15FlyingGroup", at);
        var material = FlockStrip.Material();
        var card = GlowCards.Front(FlockCard);
        var random = new Random(seed);
        var cards = new List<Node>();
        for (var i = 0; i < count; i++)
        {
            // A loose wedge: the leader ahead, the rest trailing behind and to either side.
            var back = (i + 1) / 2 * FlockSpread / count * 2;
            var side = i % 2 == 0 ? 1 : -1;
            var offset = new Vector3(-back, side * back * 0.35f + (float)(random.NextDouble() - 0.5), (float)(random.NextDouble() - 0.5) * 4);
            var biter = root.AddChild("Biter", n =>
            {
                n.LocalPosition = offset;
                n.LocalScale = Vector3.One * (0.8f + (float)random.NextDouble() * 0.4f);
            });
            biter.Add<MeshRenderer>(r =>
            {
                r.Mesh = card;
                r.SharedMaterial = material;
                r.CastShadows = false;
            });
            cards.Add(biter);
        }
        return root.Add<Alien15FlyingGroup>(g =>
        {
            g.Aliens = cards;
            g.material = material;
        });
    }

    /// <summary>
    /// A stretch of low sky from <paramref name="from"/> to <paramref name="to"/>, up to <paramref name="height"/> over
    /// the floor: flyers in it sink to their lowered height over the hero, as under a roof or an overhang.
    /// </summary>
    public ChangeEnemyMoveHeightTrigger LowSky(float from, float to, float lane, float floor, float height = 8f) =>
        Volume("Low sky", new Vector3((from + to) / 2, floor + height / 2, lane), new Vector3(to - from, height, FrontReach + BackReach + 2), Mechanisms)
            .Add<ChangeEnemyMoveHeightTrigger>();

    /// <summary>Height of a caution kerb, units; its stripes keep one size whatever its width.</summary>
    const float KerbHeight = 0.16f;

    /// <summary>
    /// Yellow and black caution stripes along the front of the floor under a machine's hazard, <paramref name="width"/>
    /// wide about <paramref name="x"/>: the stripes keep their size on any width.
    /// </summary>
    public TextureTilingController CautionKerb(float x, float lane, float floor, float width, Node? parent = null)
    {
        var kerb = (parent ?? Mechanisms).AddChild("Caution kerb");
        kerb.Position = new Vector3(x, floor + KerbHeight / 2 - 0.02f, lane - FrontReach + 0.05f);
        kerb.LocalScale = new Vector3(width, KerbHeight, 1);
        var renderer = kerb.Add<MeshRenderer>(r =>
        {
            r.Mesh = GlowCards.Front(1);
            r.SharedMaterial = CautionStripes.Material();
            r.CastShadows = false;
        });
        return kerb.Add<TextureTilingController>(t =>
        {
            t.texture = CautionStripes.Texture;
            t.thisRenderer = renderer;
            t.textureToMeshY = KerbHeight * 10;
        });
    }
}
