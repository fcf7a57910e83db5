namespace Ashveil.Game;

/// <summary>Chooses the lamps that a shader has slots for, and hands them over.</summary>
/// <param name="lamps">The shader values to fill.</param>
/// <param name="unusedSize">The size that marks an empty slot.</param>
/// <param name="withDepth">Whether the lamps' depths are handed over too, as the map's shader values have them.</param>
public sealed class LampRanking(Lamps lamps, float unusedSize, bool withDepth = false)
{
    private const float Parked = -100;

    /// <summary>Added for each place in the list, so that lamps at one distance keep their order.</summary>
    private const float PlaceBias = 0.0031f;

    /// <summary>The ranking key of each lamp, in the order of the list when it was last ranked.</summary>
    public readonly List<float> PixelLightPosDist_List = [];

    private readonly float[] Shader_PosX = new float[lamps.Slots];
    private readonly float[] Shader_PosY = new float[lamps.Slots];
    private readonly float[] Shader_PosZ = new float[lamps.Slots];
    private readonly float[] Shader_Size = new float[lamps.Slots];
    private readonly float[] Shader_Power = new float[lamps.Slots];

    public int Shader_ValueName_Count => lamps.Slots;

    /// <summary>What lamps are ranked by: the sum of the two signed differences, made positive.</summary>
    public static float GetLightDist(Vector2 light, Vector2 centre) =>
        MathF.Abs(light.X - centre.X + (light.Y - centre.Y));

    /// <summary>Sorts the list, best first, and publishes those of the first that are within reach along x.</summary>
    public void Publish(List<PixelLightPos> lights, Vector2 centre, float reach)
    {
        run_ZLightPos_Update(lights, centre);
        PixelLight_Pos_Update(lights, centre, reach);
        Put_OnShaderValue_ZLight();
    }

    /// <summary>
    /// Gives each lamp its key, from its distance and its place in the list. A lamp that is switched off, such as a
    /// fire put out, goes to the back.
    /// </summary>
    public void run_ZLightPos_Update(List<PixelLightPos> lights, Vector2 centre)
    {
        PixelLightPosDist_List.Clear();
        for (var i = 0; i < lights.Count; i++)
        {
            PixelLightPosDist_List.Add(IsLit(lights[i])
                ? GetLightDist(lights[i].Position.AsVector2(), centre) + PlaceBias * i
                : float.MaxValue);
        }
    }

    /// <summary>Whether the lamp and all that holds it are switched on, in the world or not.</summary>
    private static bool IsLit(PixelLightPos light)
    {
        for (var node = light.Node; node != null; node = node.Parent)
        {
            if (!node.Active)
                return false;
        }

        return true;
    }

    /// <summary>Ranks the lamps by their keys and fills the slots with the first of them that are within reach.</summary>
    public void PixelLight_Pos_Update(List<PixelLightPos> lights, Vector2 centre, float reach)
    {
        FastSort(lights, PixelLightPosDist_List);
        for (var slot = 0; slot < lamps.Slots; slot++)
        {
            var light = slot < lights.Count ? lights[slot] : null;
            if (light == null || !IsLit(light) || MathF.Abs(light.Position.X - centre.X) >= reach)
            {
                ZLightValue_Zero(slot);
                continue;
            }

            (Shader_PosX[slot], Shader_PosY[slot], Shader_PosZ[slot]) =
                (light.Position.X, light.Position.Y, light.Position.Z);
            (Shader_Size[slot], Shader_Power[slot]) = (light.GetLightSize() * light.GetLightSize(), light.LightPower);
        }
    }

    public void Put_OnShaderValue_ZLight()
    {
        var (values, names) = (ShaderValues.Global, lamps.Lamp);
        values.Set(names.Size, Shader_Size);
        values.Set(names.X, Shader_PosX);
        values.Set(names.Y, Shader_PosY);
        values.Set(names.Power, Shader_Power);
        if (withDepth)
            values.Set(names.Z, Shader_PosZ);
    }

    /// <summary>Empties a slot. Its depth is left as it was.</summary>
    public void ZLightValue_Zero(int n) =>
        (Shader_PosX[n], Shader_PosY[n], Shader_Size[n], Shader_Power[n]) = (Parked, Parked, unusedSize, 0);

    /// <summary>Publishes the one light that follows the player or the selection.</summary>
    public void Put_OnShaderValue_Player(Vector2 place, float size, float power) =>
        Put_OnShaderValue_Player(new Vector3(place, 0), size, power);

    /// <inheritdoc cref="Put_OnShaderValue_Player(Vector2, float, float)"/>
    public void Put_OnShaderValue_Player(Vector3 place, float size, float power)
    {
        var (values, names) = (ShaderValues.Global, lamps.Player);
        values.Set(names.X, place.X);
        values.Set(names.Y, place.Y);
        if (withDepth)
            values.Set(names.Z, place.Z);
        values.Set(names.Size, size);
        values.Set(names.Power, power);
    }

    /// <summary>
    /// An insertion sort of the lamps by their keys, which move with them. It is stable, so lamps whose keys are
    /// equal keep their order and none is lost; and the list is nearly in order from the last time.
    /// </summary>
    public static void FastSort(List<PixelLightPos> lights, List<float> keys)
    {
        for (var i = 1; i < lights.Count; i++)
        {
            for (var k = i; k > 0 && keys[k] < keys[k - 1]; k--)
            {
                (keys[k], keys[k - 1]) = (keys[k - 1], keys[k]);
                (lights[k], lights[k - 1]) = (lights[k - 1], lights[k]);
            }
        }
    }
}
