using System.Runtime.InteropServices;

namespace Ashveil.Engine;

/// <summary>
/// The point lights of a stage, which the game publishes as global shader values. They lie in the x/y plane, and a
/// size is the square of the distance at which the light ends.
/// </summary>
public sealed class Lamps
{
    public const int Slots = 10;

    public const string X = "_Global_ZLight_x", Y = "_Global_ZLight_y";
    public const string Size = "_Global_ZLight_Size", Power = "_Global_ZLight_Power";
    public const string PlayerX = "_Global_PlayerLight_x", PlayerY = "_Global_PlayerLight_y";
    public const string PlayerSize = "_Global_PlayerLight_Size", PlayerPower = "_Global_PlayerLight_Power";

    private readonly Vector4[] packed = new Vector4[1 + Slots];

    /// <summary>How many lamps beside the player's light are lit.</summary>
    public int Count { get; private set; }

    /// <summary>The player's light and then the lit lamps, each as x, y, 1 / size and power.</summary>
    public ReadOnlySpan<float> Packed => MemoryMarshal.Cast<Vector4, float>(packed);

    /// <summary>Takes the lights from the global values, so that no pixel has to divide or to visit an empty slot.</summary>
    public void Read()
    {
        Array.Clear(packed);
        packed[0] = Pack(PlayerX, PlayerY, PlayerSize, PlayerPower, 0);
        Count = 0;
        for (var slot = 0; slot < Slots; slot++)
        {
            if (Pack(X, Y, Size, Power, slot) is { W: > 0 } lamp)
                packed[++Count] = lamp;
        }
    }

    private static Vector4 Pack(string x, string y, string size, string power, int slot) =>
        At(size, slot) is > 0 and var reach ? new Vector4(At(x, slot), At(y, slot), 1 / reach, At(power, slot)) : default;

    private static float At(string name, int slot) =>
        ShaderValues.Global.Get(name) is var values && slot < values.Length ? values[slot] : 0;
}
