using System.Diagnostics.CodeAnalysis;

namespace Ashveil.Game;

// The scrambler keeps saves from being edited at a glance; it is not encryption.
public static partial class csKey
{
    private const int LowestShift = 40;

    /// <summary>The scrambler's alphabet; a character's position in it is its code.</summary>
    public static string EncryptCode => Settings.ScramblerAlphabet;

    /// <summary>Builds the game manager's code table from the alphabet.</summary>
    public static void EncryptCode_Init() => Manager.Instance.EncryptCodeNum = [.. EncryptCode];

    /// <summary>The code of a character, or -1 when it is not in the alphabet.</summary>
    public static int GetEncryptCode(int character) => CodeTable().IndexOf(character);

    /// <summary>Scrambles with a random shift. A character outside the alphabet comes back as its last one.</summary>
    public static string encrypt(string plain)
    {
        var table = CodeTable();
        var shift = Dice.Range(LowestShift, LowestShift + table.Length);
        if (shift == '\\')
            shift++;

        var stored = new char[plain.Length + 1];
        stored[0] = (char)shift;
        for (var i = 1; i < stored.Length; i++)
            stored[i] = Shifted(table, plain[i - 1], (long)shift * i);
        return new(stored);
    }

    /// <summary>Unscrambles any text without failing.</summary>
    [return: NotNullIfNotNull(nameof(stored))]
    public static string? decrypt(string? stored)
    {
        if (string.IsNullOrEmpty(stored))
            return stored;

        var table = CodeTable();
        var plain = new char[stored.Length - 1];
        for (var i = 1; i < stored.Length; i++)
            plain[i - 1] = Shifted(table, stored[i], -(long)stored[0] * i);
        return new(plain);
    }

    /// <summary>Random characters of the alphabet.</summary>
    public static string GetNewCode(int count) =>
        string.Concat(Enumerable.Range(0, count).Select(_ => EncryptCode[Dice.Range(0, EncryptCode.Length)]));

    private static char Shifted(ReadOnlySpan<int> table, char character, long steps)
    {
        var position = (int)((table.IndexOf(character) + steps) % table.Length);
        return (char)table[position < 0 ? position + table.Length : position];
    }

    // Built on demand as well: without a table every record would read as damaged.
    private static ReadOnlySpan<int> CodeTable()
    {
        if (Manager.Instance.EncryptCodeNum.Length == 0)
            EncryptCode_Init();
        return Manager.Instance.EncryptCodeNum;
    }
}
