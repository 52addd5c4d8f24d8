using System.Text.Json;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Playtest.Scripts;

/// <summary>
/// What <c>print state</c> shows:
/// <c>{"scene","timeScale","player":{"x","y","z","health","armor","facing","grounded","dead","crouched","firing","gun","attachments","wears"},"coins","kills","stars","enemies":[{"type","x","y","health"}],"volume":{"music","sfx"},"focus"}</c>
/// plus the frame count, the control scheme ("controls": 0 touch stick, 1 touch d-pad, 2 gamepad, 3 keys and mouse)
/// and whether the hero crouches and fires. The hero's gun is the model in his hands, its attachments those shown on
/// it, and what he wears the clothes parts shown on him, each list sorted and joined by spaces ("HighTops pants"), for
/// <c>expect state player.wears has HighTops</c>. The game's figures are read from its singletons; a figure the game does not keep yet, or
/// one with no owner in this scene (no player in the menu), is null.
/// </summary>
static class StateReport
{
    public static void Write(Utf8JsonWriter json, World world)
    {
        json.WriteString("scene", world.Scenes.Active.Name);
        json.WriteNumber("timeScale", world.Clock.TimeScale);
        json.WriteNumber("frame", world.Clock.Frame);
        var settings = Of(MyPlayerSettings.instance, world);
        var game = Of(GameManager.instance, world);
        WritePlayer(json, Of(settings?.player, world));
        WriteNumber(json, "coins", settings?.PlayerCoins);
        WriteNumber(json, "kills", game?.killsOnLevel);
        WriteNumber(json, "stars", game?.StarsCollectOnLevel);
        WriteEnemies(json, world);
        WriteVolumes(json, world);
        WriteNumber(json, "controls", game?.ContolsType);
        // A level's opening cut-scene: "playing" until it ends, "skippable" once its skip button shows; null without one.
        if (world.FindComponent<SetCutscene>() is { } intro && !intro.HasEnded)
            json.WriteString("cutscene", intro.CanSkip ? "skippable" : "playing");
        else
            json.WriteNull("cutscene");
        if (world.Ui.Focused is { } focused)
            json.WriteString("focus", focused.Name);
        else
            json.WriteNull("focus");
    }

    static void WritePlayer(Utf8JsonWriter json, Player? player)
    {
        if (player is null)
        {
            json.WriteNull("player");
            return;
        }
        var at = player.Node.Position;
        json.WriteStartObject("player");
        json.WriteNumber("x", at.X);
        json.WriteNumber("y", at.Y);
        json.WriteNumber("z", at.Z);
        json.WriteNumber("health", player.Healf);
        json.WriteNumber("armor", player.Armor);
        // -1 left, +1 right.
        json.WriteNumber("facing", player.aimDirection);
        json.WriteBoolean("grounded", player.isGrounded);
        json.WriteBoolean("dead", player.isDead);
        json.WriteBoolean("crouched", player.thisAnimation.OrNull()?.ReadBool(PlayerAnimations.Parameters.SatDown) ?? false);
        json.WriteBoolean("firing", PlayerInputControls.isShootPressed);
        var gun = Gameplay.Weapons.WeaponsManager.instance.OrNull()?.currentGunObject;
        if (gun.Exists() && gun.World == player.World && gun.ActiveInHierarchy)
        {
            json.WriteString("gun", gun.Name);
            json.WriteString("attachments", Shown(gun.GetInChildren<Gameplay.Weapons.WeaponItemsOptions>(includeInactive: true)?.objectsList));
        }
        else
        {
            json.WriteNull("gun");
            json.WriteNull("attachments");
        }
        json.WriteString("wears", Shown(player.playerClothesObjectsList));
        json.WriteEndObject();
    }

    /// <summary>The names of the shown nodes of a list, sorted, joined by spaces.</summary>
    static string Shown(IEnumerable<Node?>? nodes)
    {
        var names = new List<string>();
        foreach (var node in nodes ?? [])
            if (node.Exists() && node.ActiveInHierarchy)
                names.Add(node.Name);
        names.Sort(StringComparer.Ordinal);
        return string.Join(' ', names);
    }

    /// <summary>Every live alien: its kind, where its body is and its health.</summary>
    static void WriteEnemies(Utf8JsonWriter json, World world)
    {
        var enemies = new List<EnemyBehaviour>();
        world.FindComponents(enemies);
        json.WriteStartArray("enemies");
        foreach (var e in enemies)
        {
            if (e.isDead || !e.IsActiveAndEnabled)
                continue;
            json.WriteStartObject();
            json.WriteString("type", e.GetType().Name);
            json.WriteNumber("x", MathF.Round(e.BodyPosition.X, 2));
            json.WriteNumber("y", MathF.Round(e.BodyPosition.Y, 2));
            json.WriteNumber("health", e.Healf);
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }

    /// <summary>The mixer's music and effects gains, 0..1, as the player hears them.</summary>
    static void WriteVolumes(Utf8JsonWriter json, World world)
    {
        var mixer = world.Audio.Mixer;
        json.WriteStartObject("volume");
        json.WriteNumber("music", MathF.Round(mixer.GainOf(MixerGroup.Music), 3));
        json.WriteNumber("sfx", MathF.Round(mixer.GainOf(MixerGroup.Sfx), 3));
        json.WriteEndObject();
    }

    static void WriteNumber(Utf8JsonWriter json, string name, int? value)
    {
        if (value is { } v)
            json.WriteNumber(name, v);
        else
            json.WriteNull(name);
    }

    /// <summary>A singleton of this world that is still there; another world's (an earlier game in this process) is none.</summary>
    static T? Of<T>(T? component, World world) where T : Component =>
        component.Exists() && component.World == world ? component : null;
}
