namespace Forecourt.Content;

/// <summary>How finely a shell is divided: steps across half an end, along a side, and in each half of a corner.</summary>
internal sealed record ShellGrid(int Across, int Along, int Corner)
{
    public int Columns => Across + Corner;
    public int Rows => Along + 2 * Corner;

    /// <summary>The cells on the deck's edge, from the middle of the nose to the middle of the tail.</summary>
    public ShellCell[] Round()
    {
        var cells = new ShellCell[2 * Columns + Rows + 1];
        for (var i = 0; i < cells.Length; i++)
            cells[i] = new(Math.Min(Math.Min(i, cells.Length - 1 - i), Columns), Math.Clamp(Columns + Rows - i, 0, Rows));
        return cells;
    }

    /// <summary>The wall that follows a cell of <see cref="Round"/>.</summary>
    public SkinZone ZoneAfter(int index) =>
        index < Across ? SkinZone.Nose
        : index >= Columns + Rows + Corner ? SkinZone.Tail
        : index >= Columns + Corner && index < Columns + Corner + Along ? SkinZone.Side
        : SkinZone.Corner;
}

internal sealed record ShellCell(int Column, int Row);
