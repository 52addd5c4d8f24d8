namespace Vexholt.Engine.Animation;

/// <summary>Whether the body a <see cref="RagdollRig"/> carries still holds itself up.</summary>
public enum RagdollState
{
    /// <summary>The pins also bear the body's weight, in proportion to the pin weight.</summary>
    Alive = 0,

    /// <summary>The pins only pull; gravity wins as they weaken, and the body folds onto whatever is under it.</summary>
    Dead = 1,
}
