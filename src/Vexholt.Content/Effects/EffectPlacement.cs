using Vexholt.Engine.Graphics.Effects;

namespace Vexholt.Content.Effects;

/// <summary>Spawns effect recipes from the pool. Recipes throw along their local +y (bursts off a surface) or +z (out of a muzzle).</summary>
public static class EffectPlacement
{
    /// <summary>Spawns <paramref name="recipe"/> at <paramref name="at"/>, turned by <paramref name="rotation"/>; it plays and goes back to the pool by itself.</summary>
    public static Node Play(World world, Template recipe, Vector3 at, Quaternion rotation) => world.Pool.Spawn(recipe, at, rotation);

    /// <summary>Spawns <paramref name="recipe"/> at <paramref name="at"/> upright.</summary>
    public static Node Play(World world, Template recipe, Vector3 at) => world.Pool.Spawn(recipe, at, Quaternion.Identity);

    /// <summary>Spawns a burst off a surface: its +y along the surface's <paramref name="normal"/>.</summary>
    public static Node PlayOff(World world, Template recipe, Vector3 at, Vector3 normal) => world.Pool.Spawn(recipe, at, UpAlong(normal));

    /// <summary>The turn that carries +y onto <paramref name="direction"/> (by the shortest way).</summary>
    public static Quaternion UpAlong(Vector3 direction) => Rotations.UpAlong(direction);
}
