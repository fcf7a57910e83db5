namespace Ashveil.Engine;

/// <summary>A picture in memory, which the renderer keeps its own copy of up to date.</summary>
public sealed class Texture(int width, int height) : Asset
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Rows from the top, packed as <see cref="Colour.Packed"/> but with alpha multiplied in.</summary>
    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>The rows written since the renderer last took them, as the first and the one past the last.</summary>
    public (int First, int End) ChangedRows { get; private set; }

    public void MarkChanged(int firstRow, int rowCount) => ChangedRows = ChangedRows.End == 0
        ? (firstRow, firstRow + rowCount)
        : (Math.Min(ChangedRows.First, firstRow), Math.Max(ChangedRows.End, firstRow + rowCount));

    public void MarkTaken() => ChangedRows = default;
}
