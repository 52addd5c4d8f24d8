using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Shop;

namespace Vexholt.Gameplay.Game;

public sealed partial class HexButtonRaycast
{
    /// <summary>A pointer went down on a tile: it is clicked at once, so an open tile launches.</summary>
    public void OnTilePressed(HexButton tile)
    {
        if (Idle())
            return;
        clickedButton = tile;
        tile.buttonClick();
        ClickButtonID = tile;
    }

    /// <summary>
    /// The pointer that went down on a tile came up over <paramref name="hit"/>: the pressed tile stands up again,
    /// and on the same tile it becomes the selected one; elsewhere it loses the selected look unless it had it.
    /// </summary>
    public void OnTileReleased(Node? hit)
    {
        if (!clickedButton.Exists())
            return;
        clickedButton.buttonDefaultScale();
        if (hit?.GetInParents<HexButton>() is not { } under)
            return;
        if (under != ClickButtonID)
        {
            if (clickedButton != selectedButton)
                clickedButton.buttonDefaultMaterial();
            return;
        }
        if (selectedButton.Exists() && selectedButton != under)
            selectedButton.buttonDefaultMaterial();
        selectedButton = under;
        under.buttonSelect();
        selectedButtonID = under;
        isSelectedButtonLocked = !under.isOpen;
        clickedButton.buttonDefaultScale();
    }

    /// <summary>Return or the pad's first button on the selected tile: the tile navigation reached is clicked.</summary>
    public void OnTileSubmitted()
    {
        if (Idle() || SelectedTile() is null || !NavigatinSelectedButton.Exists())
            return;
        submittedFrame = Clock.Frame;
        if (selectedButton.Exists())
            selectedButton.buttonDefaultMaterial();
        clickedButton = NavigatinSelectedButton;
        clickedButton.buttonClick();
        clickedButton.isButtonClick = true;
        selectedButton = clickedButton;
        ClickButtonID = clickedButton;
        StartRoutine(DefaultScale(), nameof(DefaultScale));
    }

    IEnumerator<Wait> DefaultScale()
    {
        yield return Wait.Seconds(SubmitPressSeconds);
        if (clickedButton.Exists())
            clickedButton.buttonDefaultScale();
    }

    /// <summary>
    /// The selection when the map opens: the first open level not yet completed, unless a tile is selected that
    /// is open; else the first level's tile. The sections and the home button above the map lead down to it, and
    /// the home button right to the first section.
    /// </summary>
    public void SelectHexByDefault()
    {
        if (!selectedButtonID.Exists() || isSelectedButtonLocked)
        {
            if (FirstPlayable() is { } first)
            {
                selectedOnStartButton = first;
                selectedButton = first;
                selectedButtonID = first;
                ClickButtonID = null;
                if (clickedButton.Exists())
                    clickedButton.buttonDefaultMaterial();
            }
        }
        if (!selectedButton.Exists() && LevelManager.instance.OrNull() is { LevelsInfo.Count: > 0 } levels)
            selectedButton = levels.LevelsInfo[0].hexButton.OrNull();
        var down = selectedButton.OrNull()?.selectable.OrNull();
        var sections = Singletons.IsLive(ItemsManager.instance, World) ? ItemsManager.instance.mainTabScript.OrNull()?.tabButtonList : null;
        Focusable? firstSection = null;
        if (sections is not null)
            foreach (var section in sections)
                if (section.OrNull()?.buttonComponent.OrNull() is { } button)
                {
                    firstSection ??= button;
                    button.Navigation = NavigationMode.Explicit;
                    button.SetLinks(up: null, down: down, left: button.Left, right: button.Right);
                }
        // The way back from the home button to the sections: a pad that stepped up off the map onto it must not be
        // stuck there.
        if (AboveTheMap() is { } home)
            home.SetLinks(up: null, down: down, left: null, right: firstSection);
    }

    static HexButton? FirstPlayable()
    {
        if (LevelManager.instance.OrNull() is not { } levels)
            return null;
        foreach (var level in levels.LevelsInfo)
            if (level.isOpen && !level.isComplete && level.hexButton.Exists())
                return level.hexButton;
        return null;
    }
}
