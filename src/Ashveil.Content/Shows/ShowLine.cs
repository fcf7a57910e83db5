/*
 * Parses one written line into times, a verb, plain words, options and a target. Read parts the
 * text at semicolons and drops empty pieces, so the constructor can count on at least one token.
 * Open hands out copies of the words and options, because a parsed line is shared by later runs
 * and by shows that inherit or repeat it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ashveil.Content;

/// <summary>One step or setting as written: <c>[TIME[..TIME]] verb words name=value @target</c>.</summary>
internal sealed partial class ShowLine
{
    private const string EndWord = "end";

    private readonly List<string> words = [];
    private readonly Dictionary<string, string> options = [];

    private ShowLine(Yaml place, string text)
    {
        Place = place;
        var tokens = new Queue<string>(Token().Matches(text).Select(match => match.Value.Replace("'", "")));
        // The whole token must equal "end", so `end-button` is still read as a verb.
        if (tokens.Peek() is var first && (char.IsAsciiDigit(first[0]) || first == EndWord))
        {
            var times = tokens.Dequeue().Split("..", 2);
            (Start, HasEnd) = (TimeOf(times[0]), times.Length > 1);
            // `0..1.5` gives 0 and 1.5, while a lone `2` gives 2 for both.
            End = HasEnd ? TimeOf(times[1]) : Start;
        }
        Verb = tokens.TryDequeue(out var verb) ? verb : throw Problem("a time needs a step after it");
        foreach (var token in tokens)
        {
            // The split is at the first `=`, so a value may contain more; a repeated option keeps
            // its last value.
            if (token.StartsWith('@'))
                Target = Named<EnumList.TARGETTPYE>(token[1..]);
            else if (token.Split('=', 2) is [var name, var value])
                options[name] = value;
            else
                words.Add(token);
        }
    }

    public Yaml Place { get; }
    public string Verb { get; }
    public EnumList.TARGETTPYE Target { get; }

    /// <summary>Seconds; null for the end of the show.</summary>
    public float? Start { get; } = 0;

    /// <inheritdoc cref="Start"/>
    public float? End { get; } = 0;

    /// <summary>
    /// Tells `1..1` from `1`, whose Start and End are equal too.
    /// </summary>
    public bool HasEnd { get; }

    /// <summary>The lines of a text, or of a list of texts, in which semicolons part them.</summary>
    public static ShowLine[] Read(Yaml value) => value.IsList
        ? [.. value.Items.SelectMany(Read)]
        : [.. value.Text.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(text => new ShowLine(value, text))];

    /// <summary>A reader that uses the line's words up.</summary>
    public ShowWords Open() => new(this, [.. words], new(options));

    public ContentException Problem(string cause) => Place.Problem(cause);

    public float Number(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw Problem($"expected a number, not \"{text}\"");

    /// <summary>
    /// TryParse also accepts numbers that no member has, so IsDefined is needed to reject them.
    /// </summary>
    public T Named<T>(string text) where T : struct, Enum =>
        Enum.TryParse<T>(text, ignoreCase: true, out var value) && Enum.IsDefined(value)
            ? value
            : throw Problem($"\"{text}\" is not a known {typeof(T).Name}");

    private float? TimeOf(string text) => text == EndWord ? null : Number(text);

    /// <summary>
    /// Quoted stretches keep their spaces: `node='left hand'` is one token.
    /// </summary>
    [GeneratedRegex(@"(?:'[^']*'|\S)+")]
    private static partial Regex Token();
}
