using Vexholt.Content.Effects;

namespace Vexholt.Content.Templates.Game;

/// <summary>
/// The floating number shown over a body that was hit or healed, taken from the pool by whoever shows it: bold
/// outlined text standing in the world, which swells in, rises and fades on a child while the number itself drifts.
/// </summary>
public static class HpPopUpTemplate
{
    public static Template Template { get; } = new("hpPopUp", node =>
    {
        var label = HealthNumber.Dress(node.AddChild("Text"));
        node.Add<hpPopUp>(p => p.textLabel = label);
    });

    /// <summary>The hero's own number, in the red of what he loses.</summary>
    public static Template Hero { get; } = new("hpPopUp (hero)", node =>
    {
        var label = HealthNumber.Dress(node.AddChild("Text"));
        label.Color = HealthNumber.HurtColor;
        node.Add<hpPopUp>(p => p.textLabel = label);
    });
}
