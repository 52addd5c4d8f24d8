namespace Vexholt.Engine.Ui;

/// <summary>One choice of a dropdown; its text may change (a language switch rewrites it).</summary>
public sealed class DropdownOption
{
    public DropdownOption(string text, Sprite? sprite = null)
    {
        Text = text;
        Sprite = sprite;
    }

    public string Text { get; set; }
    public Sprite? Sprite { get; set; }

    public override string ToString() => Text;
}
