using Vexholt.Engine.Animation;
using Vexholt.Engine.Ui;

namespace Vexholt.Content.Screens;

/// <summary>The numbers the screens' clips animate: a node's uniform scale in the screen's plane and a group's alpha.</summary>
public static class ScreenMotion
{
    public static readonly FloatProperty<Engine.Scenes.Node> Scale =
        FloatProperty.OfNode("ui-scale", static (n, v) => n.LocalScale = new Vector3(v, v, 1));

    public static readonly FloatProperty<WidgetGroup> Alpha = new("ui-alpha", static (g, v) => g.Alpha = v);
}
