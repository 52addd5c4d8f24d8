using Vexholt.Content.Screens;
using Vexholt.Gameplay.Services;

namespace Vexholt.Content.Templates.Game;

/// <summary>The advertising front, with the consent notice it shows where consent is required.</summary>
public static class AdsManagerTemplate
{
    public static Template Template { get; } = new("AdsManager", node => node.Add<AdsManager>(a => a.GDPRPanelCanvas = OutsidePanelTemplates.Consent));
}
