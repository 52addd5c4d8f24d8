using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Players;

/// <summary>
/// Fits the two hit boxes to the pose: low while crouched, raised while jumping, the authored boxes otherwise.
/// It reaches the player through the player settings.
/// </summary>
public sealed class ChangeHealfColliderSize
{
    public bool isColliderdefaultSize;
    public Vector3 healfColliderDefaultCenter;
    public Vector3 healfColliderDefaultSize;
    public bool isSmallColliderdefaultSize;
    public Vector3 smallHealfColliderDefaultCenter;
    public Vector3 smallHealfColliderDefaultSize;

    /// <summary>Crouched: both boxes 1.3 high about y 0.5, units.</summary>
    const float CrouchHeight = 1.3f;

    const float CrouchCenter = 0.5f;

    /// <summary>Jumping: both boxes 1.4 high, the main one about y 1.1 and the small one about y 0.5, units.</summary>
    const float JumpHeight = 1.4f;

    const float JumpCenter = 1.1f;
    const float JumpSmallCenter = 0.5f;

    /// <summary>Every step, by layer 0's tag.</summary>
    public void setSize()
    {
        if (MyPlayerSettings.instance.OrNull()?.player.OrNull() is not { } player)
            return;
        var state = player.stateInfo;
        if (state.HasTag(player.animatorHashTag_SatDown))
        {
            setHealfColliderSize(false, WithY(healfColliderDefaultCenter, CrouchCenter), WithY(healfColliderDefaultSize, CrouchHeight));
            setSmallHealfColliderSize(false, WithY(smallHealfColliderDefaultCenter, CrouchCenter), WithY(smallHealfColliderDefaultSize, CrouchHeight));
        }
        else if (state.HasTag(player.animatorHashTag_jump))
        {
            setHealfColliderSize(false, WithY(healfColliderDefaultCenter, JumpCenter), WithY(healfColliderDefaultSize, JumpHeight));
            setSmallHealfColliderSize(false, WithY(smallHealfColliderDefaultCenter, JumpSmallCenter), WithY(smallHealfColliderDefaultSize, JumpHeight));
        }
        else
        {
            setHealfColliderSize(true, healfColliderDefaultCenter, healfColliderDefaultSize);
            setSmallHealfColliderSize(true, smallHealfColliderDefaultCenter, smallHealfColliderDefaultSize);
        }
    }

    /// <summary>false applies the box and clears the flag; true restores the defaults once.</summary>
    public void setHealfColliderSize(bool setbig, Vector3 center, Vector3 size) =>
        Apply(MyPlayerSettings.instance.OrNull()?.player.OrNull()?.healfCollider, setbig, center, size,
            healfColliderDefaultCenter, healfColliderDefaultSize, ref isColliderdefaultSize);

    public void setSmallHealfColliderSize(bool setbig, Vector3 center, Vector3 size) =>
        Apply(MyPlayerSettings.instance.OrNull()?.player.OrNull()?.SmallhealfCollider, setbig, center, size,
            smallHealfColliderDefaultCenter, smallHealfColliderDefaultSize, ref isSmallColliderdefaultSize);

    public void setHealfColliderDefault(Vector3 center, Vector3 size)
    {
        healfColliderDefaultCenter = center;
        healfColliderDefaultSize = size;
        isColliderdefaultSize = true;
    }

    public void setSmallHealfColliderDefault(Vector3 center, Vector3 size)
    {
        smallHealfColliderDefaultCenter = center;
        smallHealfColliderDefaultSize = size;
        isSmallColliderdefaultSize = true;
    }

    static void Apply(BoxCollider? box, bool setbig, Vector3 center, Vector3 size, Vector3 defaultCenter, Vector3 defaultSize, ref bool isDefault)
    {
        if (!box.Exists())
            return;
        if (!setbig)
        {
            box.Center = center;
            box.Size = size;
            isDefault = false;
        }
        else if (!isDefault)
        {
            box.Center = defaultCenter;
            box.Size = defaultSize;
            isDefault = true;
        }
    }

    /// <summary>The authored x and z, a height of the pose's own.</summary>
    static Vector3 WithY(Vector3 authored, float y) => authored with { Y = y };
}
