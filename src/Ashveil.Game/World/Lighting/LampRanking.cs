namespace Ashveil.Game;

/// <summary>Chooses the lamps that a shader has slots for, and hands them over.</summary>
/// <param name="lamps">The shader values to fill.</param>
/// <param name="unusedSize">The size that marks an empty slot.</param>
public sealed class LampRanking(Lamps lamps, float unusedSize)
{
    private const float Parked = -100;

    /// <summary>Added for each place in the list, so that lamps at one distance keep their order.</summary>
    private const float PlaceBias = 0.0031f;

    private readonly List<float> keys = [];
    private readonly float[] Shader_PosX = new float[lamps.Slots];
    private readonly float[] Shader_PosY = new float[lamps.Slots];
    private readonly float[] Shader_Size = new float[lamps.Slots];
    private readonly float[] Shader_Power = new float[lamps.Slots];

    /// <summary>What lamps are ranked by: the sum of the two signed differences, made positive.</summary>
    public static float GetLightDist(Vector2 light, Vector2 centre) =>
        MathF.Abs(light.X - centre.X + (light.Y - centre.Y));

    /// <summary>Sorts the list, best first, and publishes those of the first that are within reach along x.</summary>
    public void Publish(List<PixelLightPos> lights, Vector2 centre, float reach)
    {
        FastSort(lights, centre);
        for (var slot = 0; slot < lamps.Slots; slot++)
        {
            var light = slot < lights.Count ? lights[slot] : null;
            (Shader_PosX[slot], Shader_PosY[slot], Shader_Size[slot], Shader_Power[slot]) =
                light != null && MathF.Abs(light.Position.X - centre.X) < reach
                    ? (light.Position.X, light.Position.Y, light.GetLightSize() * light.GetLightSize(),
                        light.LightPower)
                    : (Parked, Parked, unusedSize, 0);
        }

        var (values, names) = (ShaderValues.Global, lamps.Lamp);
        values.Set(names.Size, Shader_Size);
        values.Set(names.X, Shader_PosX);
        values.Set(names.Y, Shader_PosY);
        values.Set(names.Power, Shader_Power);
    }

    /// <summary>Publishes the one light that follows the player or the selection.</summary>
    public void PublishOwn(Vector2 place, float size, float power)
    {
        var (values, names) = (ShaderValues.Global, lamps.Player);
        values.Set(names.X, place.X);
        values.Set(names.Y, place.Y);
        values.Set(names.Size, size);
        values.Set(names.Power, power);
    }

    /// <summary>An insertion sort: it is stable, and the list is nearly in order from the last time.</summary>
    private void FastSort(List<PixelLightPos> lights, Vector2 centre)
    {
        keys.Clear();
        for (var i = 0; i < lights.Count; i++)
        {
            keys.Add(GetLightDist(lights[i].Position.AsVector2(), centre) + PlaceBias * i);
            for (var k = i; k > 0 && keys[k] < keys[k - 1]; k--)
            {
                (keys[k], keys[k - 1]) = (keys[k - 1], keys[k]);
                (lights[k], lights[k - 1]) = (lights[k - 1], lights[k]);
            }
        }
    }
}
