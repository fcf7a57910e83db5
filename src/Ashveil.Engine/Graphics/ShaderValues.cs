namespace Ashveil.Engine;

/// <summary>Named values for shaders. A name that was never set reads as 0.</summary>
public sealed class ShaderValues
{
    private readonly Dictionary<string, float[]> values = [];

    /// <summary>The values that every shader of this run sees, unless its material sets its own.</summary>
    public static ShaderValues Global => World.State<ShaderValues>();

    public void Set(string name, float value) => Set(name, [value]);

    public void Set(string name, Vector4 value) => Set(name, [value.X, value.Y, value.Z, value.W]);

    public void Set(string name, Colour value) => Set(name, value.Vector);

    public void Set(string name, ReadOnlySpan<float> numbers)
    {
        if (!values.TryGetValue(name, out var stored) || stored.Length != numbers.Length)
            values[name] = stored = new float[numbers.Length];
        numbers.CopyTo(stored);
    }

    public void Remove(string name) => values.Remove(name);

    /// <summary>The numbers stored under a name; none when it was never set.</summary>
    public ReadOnlySpan<float> Get(string name) => values.GetValueOrDefault(name);

    public float GetFloat(string name) => Get(name) is [var first, ..] ? first : 0;

    public Colour GetColour(string name) => Get(name) is [var r, var g, var b, var a] ? new(r, g, b, a) : Colour.Clear;
}
