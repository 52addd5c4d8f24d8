using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Ui;

/// <summary>Toggles of which at most one is on; with <see cref="AllowSwitchOff"/> false, one stays on once one is.</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> members = [];

    public bool AllowSwitchOff;

    public IReadOnlyList<Toggle> Members => members;

    internal void Join(Toggle toggle)
    {
        if (!members.Contains(toggle))
            members.Add(toggle);
    }

    internal void Leave(Toggle toggle) => members.Remove(toggle);

    /// <summary>Turns the others off, each telling its own listeners.</summary>
    internal void TurnedOn(Toggle toggle)
    {
        for (var i = 0; i < members.Count; i++)
            if (members[i] != toggle && members[i].IsOn)
                members[i].SetIsOn(false, notify: true, fromGroup: true);
    }

    /// <summary>Whether a member may be switched off by the player now.</summary>
    internal bool MaySwitchOff(Toggle toggle)
    {
        if (AllowSwitchOff)
            return true;
        for (var i = 0; i < members.Count; i++)
            if (members[i] != toggle && members[i].IsOn)
                return true;
        return false;
    }

    public Toggle? FirstOn()
    {
        for (var i = 0; i < members.Count; i++)
            if (members[i].IsOn)
                return members[i];
        return null;
    }
}
