using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Ashveil.Content;

/// <summary>A value in a YAML content file. It knows its place, so every misreading names file, line and cause.</summary>
public readonly struct Yaml
{
    private readonly YamlNode node;

    private Yaml(string file, YamlNode node) => (File, this.node) = (file, node);

    public string File { get; }

    public int Line => (int)node.Start.Line;

    public bool IsList => node is YamlSequenceNode;

    public bool IsMap => node is YamlMappingNode;

    public string Text => (node as YamlScalarNode)?.Value ?? throw Problem("expected a single value");

    public float Float => float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw Problem($"expected a number, not \"{Text}\"");

    public int Int => int.TryParse(Text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw Problem($"expected a whole number, not \"{Text}\"");

    public bool Bool => bool.TryParse(Text, out var flag) ? flag : throw Problem($"expected true or false, not \"{Text}\"");

    /// <summary>Written as RRGGBB or RRGGBBAA.</summary>
    public Colour Colour => Colour.TryParse(Text, out var colour)
        ? colour
        : throw Problem($"expected a colour as RRGGBB, not \"{Text}\"");

    public Vector2 Vector2 => Items is [var x, var y] ? new(x.Float, y.Float) : throw Problem("expected [x, y]");

    public Vector3 Vector3 =>
        Items is [var x, var y, var z] ? new(x.Float, y.Float, z.Float) : throw Problem("expected [x, y, z]");

    public Yaml[] Items => node is YamlSequenceNode list ? Wrap(File, list.Children) : throw Problem("expected a list");

    /// <summary>The pairs of a map, in the order written.</summary>
    public (Yaml Key, Yaml Value)[] Entries => [.. Wrap(File, Map.Children.Keys).Zip(Wrap(File, Map.Children.Values))];

    private YamlMappingNode Map => node as YamlMappingNode ?? throw Problem("expected \"name: value\" pairs");

    /// <summary>The value under a key that must be there.</summary>
    public Yaml this[string key] => Optional(key) ?? throw Problem($"\"{key}\" is missing");

    public static Yaml Load(ContentFiles content, string path) => Parse(path, content.ReadText(path));

    public static Yaml Parse(string file, string text)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(text));
        }
        catch (YamlException failure)
        {
            throw new ContentException(file, (int)failure.Start.Line, failure.Message);
        }

        return new Yaml(file, stream.Documents.Count > 0 ? stream.Documents[0].RootNode : new YamlMappingNode());
    }

    public Yaml? Optional(string key) => Map.Children.TryGetValue(key, out var value) ? new Yaml(File, value) : null;

    /// <summary>Reads the name of an enumeration value; letter case and hyphens do not matter.</summary>
    public T As<T>() where T : struct, Enum =>
        Enum.TryParse<T>(Text.Replace("-", ""), ignoreCase: true, out var value) && Enum.IsDefined(value)
            ? value
            : throw Problem($"\"{Text}\" is not a known {typeof(T).Name}");

    /// <summary>Rejects any other key, so that a misspelt one is not silently ignored.</summary>
    public Yaml Allow(params string[] keys)
    {
        foreach (var (key, _) in Entries)
        {
            if (!keys.Contains(key.Text))
                throw key.Problem($"unknown key \"{key.Text}\"; expected one of {string.Join(", ", keys)}");
        }

        return this;
    }

    /// <summary>The exception to throw for something wrong at this value.</summary>
    public ContentException Problem(string cause) => new(File, Line, cause);

    private static Yaml[] Wrap(string file, IEnumerable<YamlNode> nodes) => [.. nodes.Select(item => new Yaml(file, item))];
}
