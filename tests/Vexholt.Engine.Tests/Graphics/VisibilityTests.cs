/*
 * Checks what a camera sees and how that is reported, with nothing but a World stepped by
 * RunFrame. Stage supplies a world with a camera at the origin looking along positive z, and Thing
 * places a cube whose Watcher records the notifications sent to its node. Most visibility checks
 * move or change the cube, run a frame and compare the recorded list. The remaining tests cover
 * viewport projection, the render size and the order of cameras.
 */
using System.Numerics;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Graphics;

/// <summary>Counts the visibility notifications its node receives.</summary>
sealed class Watcher : Component
{
    /// <summary>
    /// Kept in order of arrival, so a test sees repeated or missing notifications as well as wrong
    /// ones. The list outlives the node and can still be read after Destroy.
    /// </summary>
    public readonly List<string> Seen = [];
    protected internal override void OnVisible() => Seen.Add("visible");
    protected internal override void OnInvisible() => Seen.Add("invisible");
}

public class VisibilityTests
{
    const float Frame = 1f / 60f;
    /// <summary>
    /// Shared by the things in these tests, which swap a renderer's mesh reference but never edit
    /// the mesh itself.
    /// </summary>
    static readonly Mesh Cube = Shapes.Box(Vector3.One, 0.1f, Color.White).ToMesh("cube");

    static (World World, Camera Camera) Stage()
    {
        var world = new World();
        var eye = world.CreateNode("eye");
        var camera = eye.Add<Camera>(c =>
        {
            c.FieldOfView = 40;
            c.Far = 100;
        });
        return (world, camera);
    }

    static (Node Node, Watcher Watcher) Thing(World world, Vector3 at)
    {
        var node = world.CreateNode("thing", at);
        node.Add<MeshRenderer>(r => r.Mesh = Cube);
        // The watcher is a sibling of the renderer on the same node, so a notification has to
        // reach components other than the one being drawn.
        return (node, node.Add<Watcher>());
    }

    [Fact]
    public void NotificationsFollowTheViewWithNoWindow()
    {
        var (world, _) = Stage();
        var (node, watcher) = Thing(world, new Vector3(0, 0, 10));
        world.RunFrame(Frame);
        // The second frame changes nothing and must add nothing: notifications mark changes, not
        // states.
        world.RunFrame(Frame);
        Assert.Equal(["visible"], watcher.Seen);

        // Behind the eye, past the far plane, off to the side: out of view, told once.
        foreach (var away in new[] { new Vector3(0, 0, -10), new Vector3(0, 0, 150), new Vector3(40, 0, 10) })
        {
            // The three places fail for different reasons: z = -10 is behind the eye, z = 150 is
            // past Far at 100, and x = 40 at depth 10 lies far outside a 40 degree view.
            node.Position = away;
            world.RunFrame(Frame);
            world.RunFrame(Frame);
            Assert.Equal(["visible", "invisible"], watcher.Seen);
            node.Position = new Vector3(0, 0, 10);
            world.RunFrame(Frame);
            Assert.Equal(["visible", "invisible", "visible"], watcher.Seen);
            // Drops the last two entries so that the next place starts again from a single
            // "visible".
            watcher.Seen.RemoveRange(1, 2);
        }
        // Partly in view counts as in view.
        node.Position = new Vector3(0, 0, 10) + new Vector3(3.64f + 0.45f, 0, 0) * 1.75f;
        // The cube's centre is now at x = 4.09 × 1.75, about 7.16, and its near side at about
        // 6.66. The list must stay as it was, so the test of what is in view has to use the cube's
        // extent and not its centre.
        world.RunFrame(Frame);
        Assert.Equal(["visible"], watcher.Seen);
    }

    [Fact]
    public void DeactivationDestructionAndDisablingTellInvisibleOnce()
    {
        var (world, _) = Stage();
        var (a, watchA) = Thing(world, new Vector3(0, 0, 10));
        var (b, watchB) = Thing(world, new Vector3(1, 0, 10));
        var parent = world.CreateNode("parent");
        var (c, watchC) = Thing(world, new Vector3(-1, 0, 10));
        c.SetParent(parent);
        // The cubes must be seen once before they vanish, because "invisible" is told only to
        // something that was visible.
        world.RunFrame(Frame);

        a.SetActive(false);
        b.Destroy();
        // Three ways to vanish are compared: switching off the node itself, destroying it, and
        // switching off its parent. The second frame would expose a repeated message.
        parent.SetActive(false);
        world.RunFrame(Frame);
        world.RunFrame(Frame);
        Assert.Equal(["visible", "invisible"], watchA.Seen);
        Assert.Equal(["visible", "invisible"], watchB.Seen);
        Assert.Equal(["visible", "invisible"], watchC.Seen);

        a.SetActive(true);
        world.RunFrame(Frame);
        Assert.Equal(["visible", "invisible", "visible"], watchA.Seen);
        // Here the node stays active and just the renderer is off, so visibility has to follow the
        // renderer too.
        a.Get<MeshRenderer>()!.Enabled = false;
        world.RunFrame(Frame);
        Assert.Equal(["visible", "invisible", "visible", "invisible"], watchA.Seen);

        // Taking the mesh away leaves nothing to see.
        var (bare, watchBare) = Thing(world, new Vector3(0, 0, 10));
        world.RunFrame(Frame);
        bare.Get<MeshRenderer>()!.Mesh = null;
        world.RunFrame(Frame);
        Assert.Equal(["visible", "invisible"], watchBare.Seen);

        // Never seen, so nothing to take back.
        var (far, watchFar) = Thing(world, new Vector3(0, 0, -50));
        world.RunFrame(Frame);
        far.Destroy();
        world.RunFrame(Frame);
        Assert.Empty(watchFar.Seen);
    }

    [Fact]
    public void NoCameraSeesNothingAndTheLayerMaskHides()
    {
        var world = new World();
        var (_, alone) = Thing(world, new Vector3(0, 0, 10));
        world.RunFrame(Frame);
        Assert.Empty(alone.Seen);

        var (world2, camera) = Stage();
        // Clears bit 5 and leaves the others set, so layer 5 is the one this camera skips. Setting
        // the mask back to ~0 makes the same cube visible on the next frame, which shows that the
        // mask alone hid it.
        camera.CullingMask = ~(1 << 5);
        var (node, watcher) = Thing(world2, new Vector3(0, 0, 10));
        node.Layer = 5;
        world2.RunFrame(Frame);
        Assert.Empty(watcher.Seen);
        camera.CullingMask = ~0;
        world2.RunFrame(Frame);
        Assert.Equal(["visible"], watcher.Seen);
    }

    [Fact]
    public void ARaisedEyeWithALensShiftKeepsThePlayPlaneFramed()
    {
        var (world, camera) = Stage();
        camera.FieldOfView = 11;
        camera.Node.Position = new Vector3(0, 4, -37);
        // The eye sits 4 above the lane and 37 in front of the plane z = 0. Without the lens shift
        // a level view would put y = 4 in the middle of the picture; with it, y = 0 belongs there.
        camera.FrameFromAbove(raise: 4, distance: 37);
        var aspect = 16f / 9;

        var middle = camera.WorldToViewport(new Vector3(0, 0, 0), aspect);
        Assert.Equal(0.5f, middle.X, 4);
        Assert.Equal(0.5f, middle.Y, 4);
        // The third viewport component is the depth along the view, here from z = -37 to z = 0.
        Assert.Equal(37f, middle.Z, 4);
        // The frame at the play plane keeps its height; its top edge lies half the view height above the lane.
        var top = camera.WorldToViewport(new Vector3(0, camera.ViewHeightAt(37) / 2, 0), aspect);
        Assert.Equal(1f, top.Y, 3);

        // A ray through the picture's middle comes back to the play plane's middle.
        var (origin, direction) = camera.ViewportToRay(new Vector2(0.5f, 0.5f), aspect);
        // Dividing by direction.Z makes the step cover exactly 37 along z whatever the length of
        // direction, which lands on the plane z = 0.
        var hit = origin + direction * (37 / direction.Z);
        Assert.Equal(0f, hit.Y, 3);
        Assert.Equal(0f, hit.X, 3);

        // The eye looks level, so the far floor shows its top: a point farther down the lane sits higher in the picture.
        var farther = camera.WorldToViewport(new Vector3(0, 0, 20), aspect);
        Assert.True(farther.Y > middle.Y);
    }

    [Fact]
    public void AMinimisedWindowKeepsItsLastSize()
    {
        var world = new World();
        world.Graphics.SetRenderSize(1920, 1080);
        world.Graphics.SetRenderSize(0, 0);
        Assert.Equal((1920, 1080), (world.Graphics.RenderWidth, world.Graphics.RenderHeight));
        // The display's size wins while it has one; reported as nothing, the last drawn size stays.
        world.Display.Update(800, 600, fullScreen: false);
        Assert.Equal((800, 600), (world.Graphics.RenderWidth, world.Graphics.RenderHeight));
        world.Display.Update(0, 0, fullScreen: false);
        // The answer is 1920 by 1080 and not 800 by 600, so the display's size must be kept apart
        // from the one given to SetRenderSize rather than overwrite it.
        Assert.Equal((1920, 1080), (world.Graphics.RenderWidth, world.Graphics.RenderHeight));
    }

    [Fact]
    public void CamerasComeInOrderAndTheMainOneDrawsIntoTheWindow()
    {
        var world = new World();
        var picture = world.CreateNode("picture").Add<Camera>(c =>
        {
            c.Order = -5;
            c.Target = new RenderTexture(64, 64);
        });
        var overlay = world.CreateNode("overlay").Add<Camera>(c => c.Order = 10);
        var main = world.CreateNode("main").Add<Camera>();
        world.RunFrame(Frame);
        // Creation order was picture, overlay, main, so the list must be sorted by Order; main's
        // default falls between -5 and 10.
        Assert.Equal([picture, main, overlay], world.Graphics.Cameras);
        // The picture camera comes first but draws into a texture, so it is passed over for the
        // first camera without a target.
        Assert.Same(main, world.Graphics.MainCamera);
        main.Enabled = false;
        // No frame runs in between: disabling a camera must take effect on the next read.
        Assert.Same(overlay, world.Graphics.MainCamera);
    }
}
