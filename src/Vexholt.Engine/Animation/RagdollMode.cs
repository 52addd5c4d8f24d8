namespace Vexholt.Engine.Animation;

/// <summary>What a <see cref="RagdollRig"/>'s bodies do.</summary>
public enum RagdollMode
{
    /// <summary>The bodies are simulated and the bones show them; pins and muscles pull them toward the animation.</summary>
    Active = 0,

    /// <summary>The bodies follow the animated bones and push what is in the way; the bones show the animation.</summary>
    Kinematic = 1,

    /// <summary>The bodies neither collide nor show; they ride along with the animated bones, ready to take over.</summary>
    Disabled = 2,
}
