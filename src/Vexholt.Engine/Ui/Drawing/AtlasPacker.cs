namespace Vexholt.Engine.Ui;

/// <summary>Places rectangles on a page shelf by shelf, left to right, top to bottom; nothing is ever freed but all at once.</summary>
sealed class AtlasPacker
{
    /// <summary>Empty pixels kept around every rectangle so smooth sampling never bleeds a neighbour in.</summary>
    public const int Gap = 2;

    readonly int width;
    readonly int height;
    int shelfY;
    int shelfHeight;
    int cursorX;

    public AtlasPacker(int width, int height)
    {
        this.width = width;
        this.height = height;
        Reset();
    }

    public void Reset()
    {
        shelfY = Gap;
        shelfHeight = 0;
        cursorX = Gap;
    }

    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w + 2 * Gap > width || h + 2 * Gap > height)
            return false;
        if (cursorX + w + Gap > width)
        {
            shelfY += shelfHeight + Gap;
            shelfHeight = 0;
            cursorX = Gap;
        }
        if (shelfY + h + Gap > height)
            return false;
        x = cursorX;
        y = shelfY;
        cursorX += w + Gap;
        shelfHeight = Math.Max(shelfHeight, h);
        return true;
    }
}
