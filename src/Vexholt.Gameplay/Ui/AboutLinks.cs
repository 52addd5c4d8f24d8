using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Ui;

/// <summary>On the about text: a click finds the link under the pointer and hands it to the popup.</summary>
public sealed class AboutLinks : Component, IClickTarget
{
    public AboutPanel? panel;

    public void OnClick(PointerEvent e)
    {
        if (Node.Get<Label>() is not { } text || !panel.Exists())
            return;
        // Pointer positions have y down from the top; the label's hit test counts y up.
        var pixel = new Vector2(e.Position.X, World.Ui.ScreenSize.Y - e.Position.Y);
        panel.LinkClicked(text.LinkAt(pixel));
    }
}
