using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Ui;

/// <summary>The blinking frame around the focused button of gamepad and keyboard navigation.</summary>
public sealed class OnSelectedButtonImage : Component
{
    /// <summary>The frame shows: keys or a gamepad are steering the menus, so the touch controls stay off.</summary>
    public static bool showSelected;
}
