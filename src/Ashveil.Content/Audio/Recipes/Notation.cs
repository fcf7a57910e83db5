namespace Ashveil.Content;

/// <summary>
/// Reads notes written one word to a step: a pitch (<c>F#4</c>), a tone of the bar's chord (<c>1</c>), several at once
/// (<c>D4+A4</c>), a hit (<c>x</c>), a soft hit (<c>o</c>), a rest (<c>.</c>) or a tie (<c>-</c>). A trailing
/// <c>?</c> plays the step softly.
/// </summary>
/// <param name="source">Where the words stand, which is blamed for a mistake in them.</param>
internal sealed class Notation(Yaml source)
{
    /// <summary>The pitch of a plain hit, at which an instrument's frequencies in hertz are as written.</summary>
    public const float MiddleC = 261.626f;

    private const float SoftForce = 0.55f;
    private const string Semitones = "C.D.EF.G.A.B";

    // How many of the latest notes a tie would lengthen.
    private int sounding;

    public List<Note> Notes { get; } = [];

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The source as a plain list of pitches, in hertz.</summary>
    public float[] Pitches() => [.. Words(source.Text).Select(Pitch)];

    /// <summary>Adds a run of equal steps. A tie at its start carries on the run before.</summary>
    public void Append(string[] words, float start, float step, float[] chord)
    {
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] == "-")
                Tie(step);
            else
                Strike(words[i], start + i * step, step, chord);
        }
    }

    private void Strike(string word, float time, float step, float[] chord)
    {
        var tones = word == "." ? [] : word.TrimEnd('?').Split('+');
        var force = word is "o" or [.., '?'] ? SoftForce : 1;
        Notes.AddRange(tones.Select(tone => new Note(time, step, Tone(tone, chord), force)));
        sounding = tones.Length;
    }

    private void Tie(float step)
    {
        if (sounding == 0)
            throw source.Problem("a tie has no note before it");

        for (var i = Notes.Count - sounding; i < Notes.Count; i++)
            Notes[i] = Notes[i] with { Seconds = Notes[i].Seconds + step };
    }

    private float Tone(string tone, float[] chord) => tone switch
    {
        "x" or "o" => MiddleC,
        [>= '1' and <= '9'] when tone[0] - '1' < chord.Length => chord[tone[0] - '1'],
        [>= '1' and <= '9'] => throw source.Problem($"there is no chord with a tone {tone} here"),
        _ => Pitch(tone),
    };

    private float Pitch(string name)
    {
        if (name is not [>= 'A' and <= 'G', .. ("" or "#" or "b") and var accidental, >= '0' and <= '8'])
            throw source.Problem($"\"{name}\" is not a note");

        var shift = accidental switch { "#" => 1, "b" => -1, _ => 0 };
        return MiddleC * float.Exp2(name[^1] - '4' + (Semitones.IndexOf(name[0]) + shift) / 12f);
    }
}
