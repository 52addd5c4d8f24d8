/*
 * Checks the table of layer names and the bit masks built from it. PhysicsLayers is static, so
 * what one test registers is still there for the others; a new test needs indexes and names of its
 * own.
 */
using Vexholt.Engine.Physics;

namespace Vexholt.Engine.Tests.Physics;

public class LayerTests
{
    [Fact]
    public void NamesMapToLayersAndMasksAreBuiltFromThem()
    {
        PhysicsLayers.Register(9, "TestGround");
        PhysicsLayers.Register(10, "TestHealth");
        // Repeating the same pair is accepted; only a conflicting one throws.
        PhysicsLayers.Register(9, "TestGround");
        Assert.Equal(9, PhysicsLayers.IndexOf("TestGround"));
        Assert.Equal("TestHealth", PhysicsLayers.NameOf(10));
        Assert.Equal(0, PhysicsLayers.IndexOf(PhysicsLayers.DefaultName));
        Assert.Equal(-1, PhysicsLayers.IndexOf("Nowhere"));

        var mask = LayerMask.For("TestGround", "TestHealth");
        Assert.Equal((1u << 9) | (1u << 10), mask.Bits);
        Assert.True(mask.Contains(9));
        Assert.False(mask.Contains(0));
        // Layers end at 31, and asking for one beyond that answers false instead of throwing.
        Assert.False(mask.Contains(32));
        Assert.Equal(LayerMask.Of(9), mask.Without(10));
        Assert.Equal(LayerMask.Everything.Bits & ~(1u << 9), (~LayerMask.Of(9)).Bits);
        LayerMask fromBits = (1 << 9) | (1 << 10);
        Assert.Equal(mask, fromBits);
        // As an int, ~0 is -1, which has all 32 bits set.
        Assert.Equal(LayerMask.Everything, (LayerMask)~0);
    }

    [Fact]
    public void WiringErrorsAreRefused()
    {
        PhysicsLayers.Register(11, "TestProps");
        // A conflict on either side is refused: a second name for a layer, or a second layer for a
        // name.
        Assert.Throws<InvalidOperationException>(() => PhysicsLayers.Register(11, "TestOther"));
        Assert.Throws<InvalidOperationException>(() => PhysicsLayers.Register(12, "TestProps"));
        Assert.Throws<ArgumentOutOfRangeException>(() => PhysicsLayers.Register(32, "TestFar"));
        Assert.Throws<ArgumentException>(() => LayerMask.For("NoSuchLayer"));
    }
}
