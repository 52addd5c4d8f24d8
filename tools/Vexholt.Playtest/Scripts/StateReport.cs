using System.Text.Json;
using Vexholt.Engine.Scenes;

namespace Vexholt.Playtest.Scripts;

/// <summary>
/// What <c>print state</c> shows:
/// <c>{"scene","timeScale","player":{"x","y","z","health","armor","facing","grounded","dead"},"coins","kills","stars","enemies":[{"type","x","y","health"}],"focus"}</c>
/// plus the frame count. A field the game does not have yet is null.
/// </summary>
static class StateReport
{
    public static void Write(Utf8JsonWriter json, World world)
    {
        json.WriteString("scene", world.Scenes.Active.Name);
        json.WriteNumber("timeScale", world.Clock.TimeScale);
        json.WriteNumber("frame", world.Clock.Frame);
        // The hero, the level's counters and the aliens are read from the game's singletons once they exist.
        json.WriteNull("player");
        json.WriteNull("coins");
        json.WriteNull("kills");
        json.WriteNull("stars");
        json.WriteNull("enemies");
        if (world.Ui.Focused is { } focused)
            json.WriteString("focus", focused.Name);
        else
            json.WriteNull("focus");
    }
}
