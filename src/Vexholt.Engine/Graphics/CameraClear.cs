namespace Vexholt.Engine.Graphics;

/// <summary>What a camera paints before drawing its view.</summary>
public enum CameraClear
{
    /// <summary>The scene's sky gradient.</summary>
    Sky,

    /// <summary>The camera's <see cref="Camera.ClearColor"/>.</summary>
    Color,

    /// <summary>Keeps the colours below (an overlay camera) but clears depth.</summary>
    DepthOnly,

    /// <summary>Keeps colours and depth.</summary>
    Nothing,
}
