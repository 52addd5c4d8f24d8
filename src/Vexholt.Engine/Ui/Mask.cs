using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Ui;

/// <summary>Clips what is below this widget to its rectangle, for drawing and for the pointer alike.</summary>
public sealed class Mask : Component;
