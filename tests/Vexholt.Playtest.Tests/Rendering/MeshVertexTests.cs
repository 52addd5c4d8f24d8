using Vexholt.Desktop.Rendering;
using Vexholt.Engine.Graphics;

namespace Vexholt.Playtest.Tests.Rendering;

/// <summary>Vertex colours as they are sent to the card: linear, in 16 bits, so no fragment turns them.</summary>
public sealed class MeshVertexTests
{
    /// <summary>The rgb channels of a packed colour, back in 0 to 1, and its alpha.</summary>
    static (float R, float G, float B, float A) Unpack(ulong packed) =>
        ((packed & 0xFFFF) / 65535f, ((packed >> 16) & 0xFFFF) / 65535f, ((packed >> 32) & 0xFFFF) / 65535f, (packed >> 48) / 65535f);

    [Theory]
    [InlineData(1f, 0.5f, 0f, 1f)]
    [InlineData(0.2f, 0.8f, 0.04f, 0.25f)]
    [InlineData(0f, 0f, 0f, 0f)]
    public void ColoursTravelInLinearLightWithTheirAlphaAsItIs(float r, float g, float b, float a)
    {
        var (lr, lg, lb, la) = Unpack(MeshVertex.Pack(new Color(r, g, b, a)));
        // What the lit program did per fragment before: the display value to the power 2.2, from its 8-bit copy.
        static float Expected(float v) => MathF.Pow(MathF.Round(v * 255) / 255, 2.2f);
        Assert.Equal(Expected(r), lr, 4);
        Assert.Equal(Expected(g), lg, 4);
        Assert.Equal(Expected(b), lb, 4);
        Assert.Equal(MathF.Round(a * 255) / 255, la, 4);
    }

    [Fact]
    public void WhiteIsTheColourOfAMeshWithoutColours() => Assert.Equal(MeshVertex.White, MeshVertex.Pack(Color.White));
}
