namespace Ashveil.Game;

public static partial class Info
{
    /// <summary>A stage has three normal stars and then the rare one.</summary>
    public const int StageStarCount = 4;

    private const int RareStarBit = 0b1000;

    // A star code is not a bit mask: it counts the subsets of the four stars, by size and then in order.
    private static ReadOnlySpan<byte> StarBitsByCode =>
    [
        0b0000,
        0b0001, 0b0010, 0b0100, 0b1000,
        0b0011, 0b0101, 0b1001, 0b0110, 0b1010, 0b1100,
        0b0111, 0b1011, 0b1101, 0b1110,
        0b1111,
    ];

    /// <summary>The four star flags of a star code; none is set for an unknown code.</summary>
    public static bool[] GetStar_bool(int code)
    {
        var flags = new bool[StageStarCount];
        for (var star = 0; star < StageStarCount; star++)
            flags[star] = (StarBits(code) >> star & 1) != 0;
        return flags;
    }

    /// <summary>The star code of four star flags.</summary>
    public static int GetStar_Int(ReadOnlySpan<bool> flags)
    {
        var bits = 0;
        for (var star = 0; star < StageStarCount; star++)
            bits |= flags[star] ? 1 << star : 0;
        return StarBitsByCode.IndexOf((byte)bits);
    }

    public static int GetStarNormal_int_Count(int code) => int.PopCount(StarBits(code) & ~RareStarBit);

    public static int GetStarRare_int_Count(int code) => int.PopCount(StarBits(code) & RareStarBit);

    /// <summary>How many star records a stage group has.</summary>
    public static int GetGroupBlockCount(int group) => group < 7 ? StageBlockCount_Story : 1;

    private static int StarBits(int code) => (uint)code < StarBitsByCode.Length ? StarBitsByCode[code] : 0;
}
