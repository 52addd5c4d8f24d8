using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Services;

namespace Vexholt.Content.Templates.Game;

/// <summary>The advertising front.</summary>
public static class AdsManagerTemplate
{
    public static Template Template { get; } = new("AdsManager", node => node.Add<AdsManager>());
}
