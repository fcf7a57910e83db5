namespace Ashveil.Engine;

/// <summary>Prints single-precision numbers from their seven good digits, so that rounding noise never shows.</summary>
public static class NumberText
{
    private const float LargestDecimal = 1e28f;

    /// <summary>As few digits as it takes: 0.1f * 3 is "0.3".</summary>
    public static string General(this float value) => (value == 0 ? 0 : value).ToString("G7");

    /// <summary>With that many decimals and halves rounded away from zero: 1.05f to one decimal is "1.1".</summary>
    public static string Fixed(this float value, int decimals) => MathF.Abs(value) < LargestDecimal
        ? Math.Round((decimal)value, decimals, MidpointRounding.AwayFromZero).ToString($"F{decimals}")
        : value.General();
}
