using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.LevelObjects;

/// <summary>A call switch on a post: an iron box with a big round button that glows cyan, to be shot or kicked. It stands on y = 0.</summary>
public static class CallSwitchModel
{
    /// <summary>Height of the button's middle above the floor.</summary>
    public const float ButtonHeight = 1.15f;

    public static Mesh Post() => ModelCache.Get("call switch post", () =>
    {
        var post = new MeshBuilder();
        post.Add(Shapes.TaperedBox(new Vector3(0.16f, ButtonHeight, 0.16f), 0.8f, 0.03f, ObjectColors.Iron), new Vector3(0, ButtonHeight / 2, 0));
        post.Add(Shapes.Box(new Vector3(0.4f, 0.1f, 0.4f), 0.03f, ObjectColors.IronDark), new Vector3(0, 0.05f, 0));
        post.Add(Shapes.Box(new Vector3(0.5f, 0.56f, 0.26f), 0.06f, ObjectColors.Signal)
            .Paint(p => p.Y < -0.2f ? ObjectColors.SignalDark : ObjectColors.Signal), new Vector3(0, ButtonHeight, 0));
        post.Add(Shapes.Ring(0.17f, 0.035f, 12, 4, ObjectColors.IronDark).Rotate(90, 0), new Vector3(0, ButtonHeight, -0.14f));
        return post.ToMesh("call switch post");
    });

    public static Mesh Button() => ModelCache.Get("call switch button", () =>
        Shapes.Lathe([new(0.14f, 0), new(0.14f, 0.05f), new(0.1f, 0.09f), new(0, 0.1f)], 12, Color.White).Rotate(-90, 0).ToMesh("call switch button", Shading.Smooth));
}
