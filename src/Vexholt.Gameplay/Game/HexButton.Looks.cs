using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

public sealed partial class HexButton
{
    /// <summary>Stars won of a regular tile: the first <paramref name="count"/> of three, or none for a count outside 1 to 3.</summary>
    public void SetStarCount(int count)
    {
        var valid = count is >= 1 and <= 3;
        SetStar(Star1, valid && count >= 1);
        SetStar(Star2, valid && count >= 2);
        SetStar(Star3, valid && count >= 3);
    }

    void SetStar(MeshRenderer? star, bool won)
    {
        if (star.Exists() && (won ? StarComplete : StarEmpty) is { } look)
            star.SharedMaterial = look;
    }

    /// <summary>The selected look: the locked one, or the open one with its text and stars lit.</summary>
    public void buttonSelect()
    {
        if (!isOpen)
        {
            SetMaterial(SelectedMaterialLocked);
            return;
        }
        SetMaterial(SelectedMaterialOpen);
        SetMarks(textSelectedColor, textSelectedColor);
    }

    /// <summary>The unselected look of the state.</summary>
    public void buttonDefaultMaterial()
    {
        if (!isOpen)
        {
            SetMaterial(DefaultMaterialLocked);
            return;
        }
        SetMaterial(isComplete ? DefaultMaterialCompleted : DefaultMaterialOpen);
        SetMarks(textDefaultColor, StarsDefaultColor);
    }

    public void buttonDefaultScale() => Node.LocalScale = defaultScale;

    /// <summary>The name's colour, and the stars' of the tile's kind: one on a challenge, three on a level.</summary>
    void SetMarks(Color text, Color stars)
    {
        if (LevelText.Exists())
            LevelText.Color = text;
        if (isDailyChallenge)
        {
            if (ChalengeStar.Exists())
                ChalengeStar.Tint = stars;
            return;
        }
        if (Star1.Exists())
            Star1.Tint = stars;
        if (Star2.Exists())
            Star2.Tint = stars;
        if (Star3.Exists())
            Star3.Tint = stars;
    }

    /// <summary>Gives the tile a state's material, as its own copy, so that the pulse and the flash tint this tile alone.</summary>
    void SetMaterial(Material? material)
    {
        if (!RendererComponent.Exists() || material is null)
            return;
        lookColor = material.Color;
        RendererComponent.Material = material.Clone();
    }

    /// <summary>
    /// The tint over the state's own colour that the pulse and the flash change; white shows the state as authored.
    /// </summary>
    Color MaterialColor
    {
        set
        {
            if (RendererComponent.Exists() && RendererComponent.Material is { } m)
                m.Color = lookColor * value;
        }
    }
}
