using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

/// <summary>Starts the progression and design analytics at its first frame.</summary>
public sealed class AnalyticsStarter : Component
{
    protected override void OnStart() => World.Services.Analytics.Initialise();
}
