using Vexholt.Content.Models.LevelObjects;
using Vexholt.Content.Sounds;
using Vexholt.Gameplay.Level.Props;

namespace Vexholt.Content.Levels.Kit;

/// <summary>The fish cart: a sliding prop the hero kicks along the street into the aliens.</summary>
public sealed partial class LevelBuilder
{
    /// <summary>
    /// Mass of the cart: a kick (a push of 900) sends it sliding at some 6 units a second, a rifle round (125) only
    /// nudges it.
    /// </summary>
    public const float CartMass = 150f;

    /// <summary>Height of the cart's hit box: within the kick's reach, under the line of fire at an alien's body.</summary>
    const float KickableHeight = 0.7f;

    /// <summary>
    /// A fish cart on iron runners on the floor at <paramref name="x"/>: a kick sends it scraping along the lane, and
    /// for half a second after, whatever alien or crate it strikes at speed is hurt. It drifts back to the lane of the
    /// floor it stands on, so a cart knocked askew lines up again.
    /// </summary>
    public MovingAndDamageObjects Cart(float x, float lane, float floor)
    {
        var root = World.CreateNode("Fish cart", new Vector3(x, floor, lane));
        root.Tag = Tags.Ground;
        root.Layer = Layers.Items;
        var body = root.Add<Body>(b =>
        {
            b.Mass = CartMass;
            b.Locks = AxisLock.Rotation;
        });
        root.Add<BoxCollider>(c =>
        {
            c.Size = new Vector3(RuinModel.CartLength, RuinModel.CartHeight, RuinModel.CartDepth);
            c.Center = new Vector3(0, RuinModel.CartHeight / 2, 0);
        });
        var renderer = root.AddChild("Model").Add<Engine.Graphics.MeshRenderer>(r =>
        {
            r.Mesh = RuinModel.Cart();
            r.SharedMaterial = KitMaterials.Surface;
        });
        // Its hit box is the low half: a kick reaches it, shots at the aliens behind it fly over.
        ShootBox(root, new Vector3(RuinModel.CartLength + 0.1f, KickableHeight, RuinModel.CartDepth + 0.4f), new Vector3(0, KickableHeight / 2, 0));
        var prop = root.Add<MovingAndDamageObjects>(m =>
        {
            m.thisBody = body;
            m.thisRenderer = renderer;
            m.DamageSader = MachineFlash;
            m.DamageSound = RuinSounds.CartScrape;
            m.currentGroundPosition = lane;
        });
        // The second collider the floors' surface volumes hand their lane to.
        var runner = root.AddChild("Runners");
        runner.Tag = Tags.MovingAndDamageObjects;
        runner.Layer = Layers.Triggers;
        runner.LocalPosition = new Vector3(0, 0.1f, 0);
        runner.Add<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector3(RuinModel.CartLength * 0.8f, 0.2f, RuinModel.CartDepth * 0.8f);
        });
        runner.Add<ZvectorTrigger>(z => z.movingAndDamageObjects = prop);
        return prop;
    }
}
