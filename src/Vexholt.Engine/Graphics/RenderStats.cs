namespace Vexholt.Engine.Graphics;

/// <summary>What the last drawn frame cost; written by the renderer, read by benchmarks and overlays.</summary>
public sealed class RenderStats
{
    public int DrawCalls;
    public int Triangles;

    /// <summary>Renderers drawn, over every camera.</summary>
    public int Renderers;

    public int Cameras;

    /// <summary>Of <see cref="DrawCalls"/>, those of the shadow map.</summary>
    public int ShadowDrawCalls;

    public int PointLights;

    public void Reset()
    {
        DrawCalls = 0;
        Triangles = 0;
        Renderers = 0;
        Cameras = 0;
        ShadowDrawCalls = 0;
        PointLights = 0;
    }
}
