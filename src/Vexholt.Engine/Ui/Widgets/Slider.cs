using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Ui;

public enum SliderDirection : byte
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> (either may be negative), set by dragging along
/// the track, by navigation along its direction, or from code. Every change tells <see cref="Changed"/> at once, and
/// only a change does; the value is always clamped to the range, and rounded with <see cref="WholeNumbers"/>.
/// </summary>
public sealed class Slider : Focusable, IDragTarget
{
    float minValue;
    float maxValue = 1f;
    float value;
    bool wholeNumbers;

    public Slider() => Changed = new Signal<float>(this);

    public Signal<float> Changed { get; }

    public SliderDirection Direction = SliderDirection.LeftToRight;

    /// <summary>Stretched from the track's start to the value.</summary>
    public Widget? Fill;

    /// <summary>Moved along the track to the value.</summary>
    public Widget? Handle;

    /// <summary>The rectangle the pointer maps onto; the slider's own when null.</summary>
    public Widget? Track;

    /// <summary>Part of the range one navigation step moves, when not whole numbers.</summary>
    public float StepFraction = 0.1f;

    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            Set(this.value, notify: true);
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            Set(this.value, notify: true);
        }
    }

    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            Set(this.value, notify: true);
        }
    }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>0 at <see cref="MinValue"/>, 1 at <see cref="MaxValue"/>.</summary>
    public float NormalizedValue
    {
        get => maxValue == minValue ? 0f : Math.Clamp((value - minValue) / (maxValue - minValue), 0f, 1f);
        set => Value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueSilently(float newValue) => Set(newValue, notify: false);

    /// <summary>The range's bounds in order, whichever way round they were given.</summary>
    public float Clamp(float v)
    {
        var low = MathF.Min(minValue, maxValue);
        var high = MathF.Max(minValue, maxValue);
        if (!float.IsFinite(v))
            v = low;
        v = Math.Clamp(v, low, high);
        if (wholeNumbers && MathF.Ceiling(low) <= MathF.Floor(high))
            v = Math.Clamp(MathF.Round(v, MidpointRounding.AwayFromZero), MathF.Ceiling(low), MathF.Floor(high));
        return v;
    }

    void Set(float wanted, bool notify)
    {
        var next = Clamp(wanted);
        var changed = next != value;
        value = next;
        ShowValue();
        if (changed && notify)
            Changed.Invoke(value);
    }

    bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    int Axis => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;

    void ShowValue()
    {
        var t = NormalizedValue;
        var axis = Axis;
        if (Fill.Exists())
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (Reversed)
                min[axis] = 1 - t;
            else
                max[axis] = t;
            Fill.Anchors = new UiRect(min, max);
        }
        if (Handle.Exists())
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            min[axis] = max[axis] = Reversed ? 1 - t : t;
            Handle.Anchors = new UiRect(min, max);
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    public override void OnPress(PointerEvent e)
    {
        base.OnPress(e);
        FollowPointer(e);
    }

    public void OnDragBegin(PointerEvent e) => FollowPointer(e);

    public void OnDrag(PointerEvent e) => FollowPointer(e);

    public void OnDragEnd(PointerEvent e) { }

    void FollowPointer(PointerEvent e)
    {
        if (!IsInteractable || !IsActiveAndEnabled)
            return;
        var track = Track.Exists() ? Track : Node.Get<Widget>();
        if (track is null)
            return;
        var local = track.ScreenToLocal(e.Position);
        var rect = track.Rect;
        var axis = Axis;
        var length = rect.Max[axis] - rect.Min[axis];
        if (length <= 0)
            return;
        var t = Math.Clamp((local[axis] - rect.Min[axis]) / length, 0f, 1f);
        NormalizedValue = Reversed ? 1 - t : t;
    }

    public override void OnNavigate(MoveDirection direction)
    {
        var horizontal = Axis == 0;
        var along = horizontal
            ? direction switch { MoveDirection.Left => -1, MoveDirection.Right => 1, _ => 0 }
            : direction switch { MoveDirection.Down => -1, MoveDirection.Up => 1, _ => 0 };
        if (along == 0 || !IsInteractable)
        {
            base.OnNavigate(direction);
            return;
        }
        if (Reversed)
            along = -along;
        var step = wholeNumbers ? 1f : MathF.Abs(maxValue - minValue) * StepFraction;
        var sign = maxValue >= minValue ? 1 : -1;
        Value = value + along * sign * step;
    }
}
