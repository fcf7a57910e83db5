namespace Ashveil.Content;

/// <summary>
/// The words after a verb, taken in order, and its options, taken by name. Whatever is left over is a mistake. A
/// value read with a name is an option and has a default; one read without is the next word and must be there.
/// </summary>
internal sealed class ShowWords(ShowLine line, List<string> words, Dictionary<string, string> options)
{
    public ShowLine Line => line;

    public bool HasMore => words.Count > 0;

    /// <summary>Whether this word is anywhere among those left.</summary>
    public bool Flag(string word) => words.Remove(word);

    public string? Option(string name) => options.Remove(name, out var value) ? value : null;

    public string Word()
    {
        var word = HasMore ? words[0] : throw line.Problem($"\"{line.Verb}\" needs another value");
        words.RemoveAt(0);
        return word;
    }

    public T Named<T>() where T : struct, Enum => line.Named<T>(Word());

    /// <summary>1 for "on" and 0 for "off".</summary>
    public int Switch() => Word() switch
    {
        "on" => 1,
        "off" => 0,
        var other => throw line.Problem($"expected on or off, not \"{other}\""),
    };

    public float Float(string? option = null, float otherwise = 0) =>
        (option == null ? Word() : Option(option)) is { } text ? line.Number(text) : otherwise;

    public int Int(string? option = null, int otherwise = 0) => Scaled(Float(option, otherwise), 1);

    public int Tenths(string? option = null, float otherwise = 0) => Scaled(Float(option, otherwise), 10);

    public int Hundredths() => Scaled(Float(), 100);

    /// <summary>Written "x,y" or "x,y,z".</summary>
    public Vector3 Point(string? option = null) => (option == null ? Word() : Option(option))?.Split(',') switch
    {
        null => Vector3.Zero,
        [var x, var y] => new Vector3(line.Number(x), line.Number(y), 0),
        [var x, var y, var z] => new Vector3(line.Number(x), line.Number(y), line.Number(z)),
        _ => throw line.Problem("expected a point as x,y or x,y,z"),
    };

    public void ExpectNoMore()
    {
        if (words.Concat(options.Keys).FirstOrDefault() is { } left)
            throw line.Problem($"\"{line.Verb}\" does not take \"{left}\"");
    }

    private int Scaled(float value, int steps) => MathF.Abs(value * steps - MathF.Round(value * steps)) < 0.01f
        ? (int)MathF.Round(value * steps)
        : throw line.Problem($"\"{line.Verb}\" counts in steps of {1f / steps}, which {value} is not");
}
