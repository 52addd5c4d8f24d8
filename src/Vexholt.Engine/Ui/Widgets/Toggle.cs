using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Ui;

/// <summary>
/// An on/off control. Setting <see cref="IsOn"/>, by the player or from code, tells <see cref="Changed"/> at once,
/// and only when the value changes. <see cref="Checkmark"/> shows while it is on.
/// </summary>
public sealed class Toggle : Focusable, IClickTarget, ISubmitTarget
{
    bool isOn;
    ToggleGroup? group;

    public Toggle() => Changed = new Signal<bool>(this);

    public Signal<bool> Changed { get; }

    /// <summary>The graphic shown while on.</summary>
    public Graphic? Checkmark;

    public bool IsOn
    {
        get => isOn;
        set => SetIsOn(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Leave(this);
            group = value;
            if (group is not null)
            {
                group.Join(this);
                if (isOn)
                    group.TurnedOn(this);
            }
        }
    }

    /// <summary>Changes the value without telling the listeners.</summary>
    public void SetIsOnSilently(bool value) => SetIsOn(value, notify: false);

    internal void SetIsOn(bool value, bool notify, bool fromGroup = false)
    {
        if (isOn == value)
            return;
        isOn = value;
        ShowCheckmark();
        if (isOn && group is not null && !fromGroup)
            group.TurnedOn(this);
        if (notify)
            Changed.Invoke(isOn);
    }

    void ShowCheckmark()
    {
        if (Checkmark.Exists())
            Checkmark.Enabled = isOn;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowCheckmark();
        group?.Join(this);
    }

    protected internal override void OnDestroy() => group?.Leave(this);

    void Flip()
    {
        if (!IsActiveAndEnabled || !IsInteractable)
            return;
        if (isOn && group is not null && !group.MaySwitchOff(this))
            return;
        IsOn = !isOn;
    }

    public void OnClick(PointerEvent e) => Flip();

    public void OnSubmit()
    {
        Flash();
        Flip();
    }
}
