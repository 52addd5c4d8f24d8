using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Graphics;


/// <summary>A light. A directional light shines along its node's forward; a point light from its node out to <see cref="Range"/>.</summary>
public sealed class Light : Component
{
    public LightKind Kind = LightKind.Directional;

    public Color Color = Color.White;

    /// <summary>Multiplies the colour; 1 is a plain sunlit surface, 0 is off.</summary>
    public float Intensity = 1f;

    /// <summary>Units from a point light at which it has faded to nothing.</summary>
    public float Range = 6f;

    /// <summary>Directional lights only: cast a shadow map. The brightest such light casts.</summary>
    public bool Shadows;

    /// <summary>How dark full shadow is, 0 (none) to 1 (only the fill light remains).</summary>
    public float ShadowStrength = 0.85f;

    protected internal override void OnEnable() => World.Graphics.Add(this);

    protected internal override void OnDisable() => World.Graphics.Remove(this);
}
