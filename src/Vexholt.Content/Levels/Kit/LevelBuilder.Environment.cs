using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Level.Hazards;
using Vexholt.Gameplay.Level.Weather;

namespace Vexholt.Content.Levels.Kit;

/// <summary>Changes of the scene's air on the way: a set of fog values, colour and all, taken up where the hero walks past.</summary>
public sealed partial class LevelBuilder
{
    /// <summary>Names of the weather's states: waiting, and the change that applies the fog settings at its start.</summary>
    const string WeatherWaits = "waits", WeatherTurns = "turns";

    /// <summary>The weather's animation: when it plays, its first event applies the node's fog settings.</summary>
    static readonly AnimationGraph WeatherGraph = new GraphBuilder("weather")
        .Layer("Base", l => l
            .State(WeatherWaits, Clip.Once("weather waits", 0.1f).Build())
            .State(WeatherTurns, Clip.Once("weather turns", 0.1f).Event(0, nameof(EnvironmentSettings.setFogSettings)).Build()));

    /// <summary>
    /// The air changes when the hero first walks past <paramref name="at"/>: the scene's fog takes
    /// <paramref name="fogColor"/> and runs from <paramref name="fogStart"/> to <paramref name="fogEnd"/> (off with
    /// <paramref name="fogOn"/> false). Fog volumes further on move the distances from there; the colour stays until
    /// another change.
    /// </summary>
    public EnvironmentSettings Weather(float at, float lane, float floor, Color fogColor, float fogStart, float fogEnd, bool fogOn = true)
    {
        var node = Volume("Weather", new Vector3(at, floor + 3, lane), new Vector3(1, 6, FrontReach + BackReach), Mechanisms);
        var settings = node.Add<EnvironmentSettings>(e =>
        {
            e.fogEnable = fogOn;
            e.fogStartDistance = fogStart;
            e.fogEndDistance = fogEnd;
            e.fogColor = fogColor;
        });
        var machine = node.Add<AnimationMachine>(m => m.Animations = WeatherGraph);
        node.Add<StartAnimationTrigger>(t =>
        {
            t.animator = machine;
            t.ClipName = WeatherTurns;
        });
        return settings;
    }
}
