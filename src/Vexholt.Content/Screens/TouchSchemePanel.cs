using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Screens;

/// <summary>
/// The contents of the HUD's "ControllerPanel": two toggles of one group, the d-pad (captioned by the panel's text)
/// and the move stick. They never take the focus, since Return fires the gun.
/// </summary>
public static class TouchSchemePanel
{
    public static ControlPanel Build(Node panel)
    {
        panel.Add<VerticalLayout>(v =>
        {
            v.Padding = new Padding(28, 28, 24, 24);
            v.Spacing = 12;
            v.ExpandChildWidth = true;
            v.ChildAlignment = Align.Center;
        });
        var group = panel.Add<ToggleGroup>();
        var dpad = panel.Toggle("DpadTogle", "");
        var stick = panel.Toggle("StickTogle", "");
        foreach (var toggle in (Toggle[])[dpad, stick])
        {
            toggle.Navigation = NavigationMode.None;
            toggle.Group = group;
        }
        return panel.Add<ControlPanel>(p =>
        {
            p.DpadTogle = dpad;
            p.StickTogle = stick;
            p.PanelText = dpad.Node.FindChild("Text")?.Get<Label>();
            p.StickText = stick.Node.FindChild("Text")?.Get<Label>();
        });
    }
}
