namespace Ashveil.Game;

/// <summary>One row of the number sheet. A cell that the designer left empty is null.</summary>
public sealed record Vq_Data
{
    public string Name { get; init; } = "";
    public float? Value_0 { get; init; }
    public float? Value_1 { get; init; }
    public float? Value_2 { get; init; }
    public float? Value_3 { get; init; }
    public float? Value_4 { get; init; }
    public float? Value_5 { get; init; }
    public float? Value_6 { get; init; }
    public float? Value_7 { get; init; }

    /// <summary>The cell of a column; null when it is empty or there is no such column.</summary>
    public float? Cell(int column) => column switch
    {
        0 => Value_0,
        1 => Value_1,
        2 => Value_2,
        3 => Value_3,
        4 => Value_4,
        5 => Value_5,
        6 => Value_6,
        7 => Value_7,
        _ => null,
    };
}
