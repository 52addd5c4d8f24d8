using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level.Weather;

/// <summary>Starts the rain and the lightning when the player first walks in, then is gone.</summary>
public sealed class startRainTrigger : Component
{
    public Node? RainParticle;

    public LightingAnimation? playerLight, EnvLight;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
            return;
        RainParticle.OrNull()?.SetActive(true);
        if (playerLight.Exists())
            playerLight.Enabled = true;
        if (EnvLight.Exists())
            EnvLight.Enabled = true;
        Node.SetActive(false);
    }
}
