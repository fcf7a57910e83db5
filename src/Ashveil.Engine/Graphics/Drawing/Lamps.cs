using System.Runtime.InteropServices;

namespace Ashveil.Engine;

/// <summary>
/// The names of the global shader values that hold a set of point lights, and of the uniforms through which a shader
/// gets them packed. The lights lie in the x/y plane, and a size is the square of the distance at which a light ends.
/// Each lamp value is an array of <see cref="Slots"/> numbers.
/// </summary>
/// <param name="prefix">What the names of the shader values begin with.</param>
/// <param name="slots">How many lamps the set holds besides the player's light.</param>
/// <param name="uniforms">What the names of the uniforms begin with: "stage" gives "stageLights" and "stageLampCount".</param>
public sealed class Lamps(string prefix, int slots, string uniforms)
{
    public int Slots { get; } = slots;

    public Names Lamp { get; } = new($"{prefix}ZLight");

    public Names Player { get; } = new($"{prefix}PlayerLight");

    /// <summary>The uniform that takes the packed lights, the player's first.</summary>
    public string LightsUniform { get; } = $"{uniforms}Lights";

    /// <summary>The uniform that takes the number of lamps packed after the player's light.</summary>
    public string CountUniform { get; } = $"{uniforms}LampCount";

    /// <summary>
    /// Writes the player's light and then each lit lamp as x, y, 1 / size and power, so that no pixel has to divide
    /// or to visit an empty slot. Returns the number of lamps.
    /// </summary>
    public int Pack(Span<float> numbers)
    {
        var lights = MemoryMarshal.Cast<float, Vector4>(numbers);
        lights[0] = Player.Read(0);
        var count = 0;
        for (var slot = 0; slot < Slots; slot++)
        {
            if (Lamp.Read(slot) is { W: > 0 } lamp)
                lights[++count] = lamp;
        }

        return count;
    }

    public sealed class Names(string stem)
    {
        public string X { get; } = $"{stem}_x";

        public string Y { get; } = $"{stem}_y";

        /// <summary>Written for the map's lamps, whose world has depth; the shaders light by x and y alone.</summary>
        public string Z { get; } = $"{stem}_z";

        public string Size { get; } = $"{stem}_Size";

        public string Power { get; } = $"{stem}_Power";

        internal Vector4 Read(int slot) => At(Size, slot) is > 0 and var size
            ? new Vector4(At(X, slot), At(Y, slot), 1 / size, At(Power, slot))
            : default;

        private static float At(string name, int slot) =>
            ShaderValues.Global.Get(name) is var values && slot < values.Length ? values[slot] : 0;
    }
}
