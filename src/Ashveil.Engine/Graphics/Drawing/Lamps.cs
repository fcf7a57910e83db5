using System.Runtime.InteropServices;

namespace Ashveil.Engine;

/// <summary>
/// The names of the global shader values that hold a set of point lights. The lights lie in the x/y plane, and a size
/// is the square of the distance at which a light ends. Each lamp value is an array of <see cref="Slots"/> numbers.
/// </summary>
public sealed class Lamps
{
    private Lamps(string prefix, int slots)
    {
        Slots = slots;
        Lamp = new Names($"{prefix}ZLight");
        Player = new Names($"{prefix}PlayerLight");
    }

    /// <summary>The lights of the "world" shader.</summary>
    public static Lamps Stage { get; } = new("_Global_", 10);

    /// <summary>The lights of the "map" shader.</summary>
    public static Lamps Menu { get; } = new("_Global_Menu_", 20);

    public int Slots { get; }

    public Names Lamp { get; }

    public Names Player { get; }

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
