namespace Ashveil.Content;

/// <summary>A step of the type scale. Vary one with <see cref="In"/>, <see cref="Left"/> or <c>with</c>.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, Colour Colour)
{
    /// <summary>A banner across the screen.</summary>
    public static readonly TextStyle Display = new(56, FontWeight.Bold, UiColours.Paper) { Outline = 4, Drop = 5 };

    /// <summary>The name of a window.</summary>
    public static readonly TextStyle Title = new(30, FontWeight.Bold, UiColours.Paper) { Outline = 2, Drop = 3 };

    /// <summary>The name of a section or an item, and the caption of a button.</summary>
    public static readonly TextStyle Heading = new(22, FontWeight.Bold, UiColours.Paper) { Drop = 2 };

    public static readonly TextStyle Body = new(20, FontWeight.Regular, UiColours.Paper);

    /// <summary>A hint or the name of a value.</summary>
    public static readonly TextStyle Note = new(16, FontWeight.Regular, UiColours.Muted);

    /// <summary>An amount; it reads over anything.</summary>
    public static readonly TextStyle Number = new(22, FontWeight.Bold, UiColours.Paper) { Outline = 2, Wraps = false };

    /// <summary>A level or a count on a frame or a badge.</summary>
    public static readonly TextStyle Tag = Number with { Size = 16 };

    public float Outline { get; init; }

    /// <summary>How far below the text its shadow falls.</summary>
    public float Drop { get; init; }

    public bool Wraps { get; init; } = true;

    /// <summary>One of <see cref="Pivots"/>.</summary>
    public Vector2 Alignment { get; init; } = Pivots.Centre;

    public TextStyle Left => this with { Alignment = Pivots.Left };

    public TextStyle Right => this with { Alignment = Pivots.Right };

    public TextStyle TopLeft => this with { Alignment = Pivots.TopLeft };

    public TextStyle In(Colour colour) => this with { Colour = colour };
}
