using Vexholt.Engine.Graphics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Level;

namespace Vexholt.Gameplay.Game;

/// <summary>The player's light rig, on the level object "DirectionLights_GROUP": the wound flash and the health light.</summary>
public sealed class LightsGroup : Component
{
    public const string ObjectName = "DirectionLights_GROUP";

    /// <summary>Spin of the health light after a health pickup: degrees per second and seconds.</summary>
    public const float HealthSpeed = 1200f;

    public const float HealthTime = 0.7f;

    /// <summary>The same after a revive.</summary>
    public const float ReviveSpeed = 1500f;

    public const float ReviveTime = 2f;

    /// <summary>Game seconds of the wound flash.</summary>
    public const float WoundFlashSeconds = 0.2f;

    /// <summary>The light flashed on damage.</summary>
    public Light? woundLight;

    /// <summary>The player's normal light, off during the flash.</summary>
    public Light? playerShineLight;

    public DirectionalLightPlayerHealth? playerHealthLight;

    public void SetHealthLight() => Spin(HealthSpeed, HealthTime);

    public void SetReviveHealthLight() => Spin(ReviveSpeed, ReviveTime);

    void Spin(float speed, float time)
    {
        if (!playerHealthLight.Exists())
            return;
        playerHealthLight.speed = speed;
        playerHealthLight.timer = time;
        // Off and on again, so that a light still spinning counts its time anew.
        playerHealthLight.Node.SetActive(false);
        playerHealthLight.Node.SetActive(true);
    }

    public void SetDamage() => StartRoutine(DamageRoutine(), nameof(DamageRoutine));

    IEnumerator<Wait> DamageRoutine()
    {
        Switch(woundLight, true);
        Switch(playerShineLight, false);
        yield return Wait.Seconds(WoundFlashSeconds);
        Switch(woundLight, false);
        Switch(playerShineLight, true);
    }

    static void Switch(Light? light, bool on)
    {
        if (light.Exists())
            light.Enabled = on;
    }
}
