using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.Effects;

namespace Vexholt.Content.Effects;

/// <summary>
/// The number that pops out of a body that was hit or healed: bold, outlined, swelling in, rising and fading,
/// gone after a second. Damage to aliens is white-gold, damage to the hero red, healing green with a plus.
/// Pooled; showing one allocates nothing.
/// </summary>
public static class HealthNumber
{
    public enum Kind
    {
        /// <summary>What the hero's shots take off an alien or a crate.</summary>
        Damage,

        /// <summary>What the hero loses.</summary>
        Hurt,

        Heal,
    }

    /// <summary>Units high: a little under the height of the hero's head.</summary>
    const float Size = 0.42f;

    public static readonly Template Number = new("health number", root =>
    {
        root.Add<Effect>();
        Dress(root);
    });

    /// <summary>Gives <paramref name="node"/> the number's look and motion: bold outlined text that swells, rises and fades over a second.</summary>
    public static WorldText Dress(Node node)
    {
        var text = node.Add<WorldText>(t =>
        {
            t.Font = KitFont.Play;
            t.Bold = true;
            t.Size = Size;
            t.Color = DamageColor;
            t.Outline = 0.045f;
            t.OutlineColor = Color.Hex("#1a1020");
            t.DepthTest = false;
        });
        node.Add<FloatingText>(f =>
        {
            f.Life = 1f;
            f.Rise = 1.3f;
        });
        return text;
    }

    static readonly Color DamageColor = Color.Hex("#fff0b0");
    /// <summary>The red of what the hero loses.</summary>
    public static readonly Color HurtColor = Color.Hex("#ff5a4e");
    static readonly Color HealColor = Color.Hex("#7dff9a");

    /// <summary>
    /// Shows <paramref name="amount"/> over <paramref name="at"/>, drifting away from the side it was hit from
    /// (<paramref name="drift"/>: -1 left, +1 right, 0 straight up).
    /// </summary>
    public static Node Show(World world, Vector3 at, int amount, Kind kind, int drift = 0)
    {
        var node = world.Pool.Spawn(Number, at, Quaternion.Identity);
        var text = node.Get<WorldText>()!;
        switch (kind)
        {
            case Kind.Heal:
                text.SetNumber(amount, "+");
                text.Color = HealColor;
                break;
            case Kind.Hurt:
                text.SetNumber(-Math.Abs(amount));
                text.Color = HurtColor;
                break;
            default:
                text.SetNumber(amount);
                text.Color = DamageColor;
                break;
        }
        node.Get<FloatingText>()!.Drift = Math.Sign(drift) * 0.5f;
        return node;
    }
}
