using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics.Effects;
using static Vexholt.Content.Effects.EffectParts;

namespace Vexholt.Content.Effects;

/// <summary>
/// The streak behind a flying bullet: a white-hot thread inside a wider glow, in the shooter's colour family. It
/// follows the bullet and, once the bullet is gone (hit, pooled, re-spawned elsewhere), runs out where it was and
/// goes back to the pool.
/// </summary>
public static class BulletTracer
{
    public static readonly Template Hero = Make("bullet tracer (hero)", EffectColors.Hero);
    public static readonly Template Enemy = Make("bullet tracer (alien)", EffectColors.Enemy);

    /// <summary>Seconds a tracer may follow before it lets go anyway; longer than any bullet flies.</summary>
    const float LongestFlight = 5f;

    /// <summary>Spawns a tracer of <paramref name="recipe"/> behind <paramref name="bullet"/>.</summary>
    public static Node Follow(World world, Template recipe, Node bullet)
    {
        var tracer = world.Pool.Spawn(recipe, bullet.Position, Quaternion.Identity);
        var trails = tracer.Children;
        for (var i = 0; i < trails.Count; i++)
            if (trails[i].Get<Trail>() is { } trail)
                trail.Follow = bullet;
        return tracer;
    }

    static Template Make(string name, ShotColors colors) => Recipe(name, root =>
    {
        root.AddChild("Glow").Add<Trail>(t =>
        {
            t.Material = EffectMaterials.Streak;
            t.Width = 0.34f;
            t.EndWidth = 0.5f;
            t.TimeToLive = 0.13f;
            t.MinVertexDistance = 0.15f;
            t.StartColor = colors.Hot;
            t.EndColor = colors.Fade.WithAlpha(0);
        });
        root.AddChild("Core").Add<Trail>(t =>
        {
            t.Material = EffectMaterials.Streak;
            t.Width = 0.12f;
            t.EndWidth = 0.25f;
            t.TimeToLive = 0.08f;
            t.MinVertexDistance = 0.15f;
            t.StartColor = colors.Core;
            t.EndColor = colors.Hot.WithAlpha(0);
        });
        // A short fat bulb at the head: the bullet itself, seen as a hot spark.
        root.AddChild("Head").Add<Trail>(t =>
        {
            t.Material = EffectMaterials.Glow;
            t.Width = 0.32f;
            t.WidthCurve = Curve.Through((0, 1), (0.5f, 0.7f), (1, 0.2f));
            t.TimeToLive = 0.025f;
            t.MinVertexDistance = 0.1f;
            t.StartColor = colors.Core;
            t.EndColor = colors.Hot.WithAlpha(0.5f);
        });
    }, lifetime: LongestFlight);
}
