using Vexholt.Engine.Animation;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level.Hazards;

/// <summary>Plays an animation state the first time the player walks in; once for the rest of the scene.</summary>
public sealed class StartAnimationTrigger : Component
{
    public AnimationMachine? animator;

    /// <summary>The state to play.</summary>
    public string ClipName = "";

    public bool isPlayed;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isPlayed || other.Node.Tag != Tags.Player || !animator.Exists())
            return;
        animator.Play(ClipName);
        isPlayed = true;
    }
}
