using System.Text;

namespace Ashveil.Game;

/// <summary>
/// The installation's settings: the shipped settings.ini, overridden line by line by a file of the same name in the
/// player's data folder. A setting is named "section.key".
/// </summary>
public static class Settings
{
    public const string FileName = "settings.ini";

    private const string AlphabetSetting = "saves.scrambler_alphabet";
    private const int AlphabetLength = 73;
    private const string RecordCharacters = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz/#-[]";
    private const string ReservedCharacters = "{}:, ";

    public static string ScramblerAlphabet => Get(AlphabetSetting);

    /// <summary>The value of a setting; an unknown name is reported as missed and reads as the empty text.</summary>
    public static string Get(string name)
    {
        if (World.State<Loaded>().Values.TryGetValue(name, out var value))
            return value;
        Log.Missed($"There is no setting \"{name}\".");
        return "";
    }

    // Whole lines only are comments, because values may hold "#", ";" and "=".
    private static IEnumerable<(int Line, string Name, string? Value)> Parse(string text)
    {
        var section = "";
        foreach (var (index, line) in text.TrimStart('\uFEFF').Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line is ['[', .. var title, ']'])
            {
                section = title.Trim();
            }
            else if (line is not ([] or ['#' or ';', ..]))
            {
                var parts = line.Split('=', 2, StringSplitOptions.TrimEntries);
                yield return (index + 1, $"{section}.{parts[0]}", parts.ElementAtOrDefault(1));
            }
        }
    }

    /// <summary>Why a value cannot be used, or null when it can.</summary>
    private static string? Objection(string name, string? value) => value switch
    {
        null => "expected \"key = value\"",
        _ when name == AlphabetSetting && !IsAlphabet(value) =>
            $"the alphabet needs {AlphabetLength} different ASCII characters, among them {RecordCharacters}, "
            + $"and none of \"{ReservedCharacters}\"",
        _ => null,
    };

    private static bool IsAlphabet(string value) =>
        value.Length == AlphabetLength
        && value.Distinct().Count() == AlphabetLength
        && RecordCharacters.All(value.Contains)
        && value.All(letter => letter is > ' ' and <= '~' && !ReservedCharacters.Contains(letter));

    private sealed class Loaded
    {
        public readonly Dictionary<string, string> Values = [];

        public Loaded()
        {
            foreach (var (line, name, value) in Parse(World.Host.Content.ReadText(FileName)))
            {
                if (Objection(name, value) is { } objection)
                    throw new ContentException(FileName, line, objection);
                Values[name] = value!;
            }

            foreach (var (line, name, value) in Parse(Encoding.UTF8.GetString(World.Host.Files.Read(FileName) ?? [])))
            {
                var objection = Values.ContainsKey(name) ? Objection(name, value) : $"there is no setting {name}";
                if (objection != null)
                    Log.Error($"Line {line} of your {FileName} is ignored: {objection}.");
                else
                    Values[name] = value!;
            }
        }
    }
}
