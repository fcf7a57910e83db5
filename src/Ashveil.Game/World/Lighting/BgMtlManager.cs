namespace Ashveil.Game;

/// <summary>Feeds the scenery shaders with the player's light and the lamps nearest to it.</summary>
public sealed class BgMtlManager : Component
{
    private const int Slots = 10;
    private const float Parked = -100;

    /// <summary>Added for each place in the list, so that lamps of equal rank keep their order.</summary>
    private const float PlaceBias = 0.0031f;

    public float Size = 1;
    public float Power = 1;
    public Node? tm_Target;
    public Vector2 PlayerPos;

    /// <summary>How fast the player's light pulses, per second.</summary>
    public float AddSizeValue = 1;

    /// <summary>Every lamp of the stage, best ranked first.</summary>
    public List<PixelLightPos> PixelLightPos_List = [];

    /// <summary>A lamp shines only within this distance of the player along x.</summary>
    public float LightPosCheck_Dist = 5;

    private readonly List<float> PixelLightPosDist_List = [];
    private readonly float[] Shader_PosX = new float[Slots];
    private readonly float[] Shader_PosY = new float[Slots];
    private readonly float[] Shader_Size = new float[Slots];
    private readonly float[] Shader_Power = new float[Slots];
    private bool bAddState = true;
    private float AddSize;

    /// <summary>Gathers the lamps of a stage that is being built.</summary>
    public void ShaderValue_Init()
    {
        tm_Target ??= Singleton.Find<Manager>()?.sc_Player?.Node;
        for (var slot = 0; slot < Slots; slot++)
            ZLightValue_Zero(slot);
        PixelLightPos_List = Node.Root.GetAllBelow<PixelLightPos>();
    }

    public float GetLightDist(float x, float y) => MathF.Abs(x - PlayerPos.X + (y - PlayerPos.Y));

    public void SetPos()
    {
        if (!tm_Target.Exists())
            return;
        PlayerPos = new Vector2(tm_Target.Position.X, tm_Target.Position.Y + 0.5f);
        var (values, names) = (ShaderValues.Global, Lamps.Stage.Player);
        values.Set(names.X, PlayerPos.X);
        values.Set(names.Y, PlayerPos.Y);
        values.Set(names.Size, Size * (Size + AddSize));
        values.Set(names.Power, Power);
    }

    public void SetPos_ZLight()
    {
        FastSort();
        for (var slot = 0; slot < Slots; slot++)
            Fill(slot);
        var (values, names) = (ShaderValues.Global, Lamps.Stage.Lamp);
        values.Set(names.Size, Shader_Size);
        values.Set(names.X, Shader_PosX);
        values.Set(names.Y, Shader_PosY);
        values.Set(names.Power, Shader_Power);
    }

    protected override void FixedStep() => SetPos_ZLight();

    protected override void AfterStep()
    {
        AddSize += Clock.Delta * (bAddState ? AddSizeValue : -AddSizeValue);
        bAddState = bAddState ? AddSize <= 1 : AddSize < 0;
        SetPos();
    }

    /// <summary>An insertion sort: it is stable, and the list is nearly in order from the last time.</summary>
    private void FastSort()
    {
        var (lights, keys) = (PixelLightPos_List, PixelLightPosDist_List);
        keys.Clear();
        for (var i = 0; i < lights.Count; i++)
        {
            keys.Add(GetLightDist(lights[i].Position.X, lights[i].Position.Y) + PlaceBias * i);
            for (var k = i; k > 0 && keys[k] < keys[k - 1]; k--)
            {
                (keys[k], keys[k - 1]) = (keys[k - 1], keys[k]);
                (lights[k], lights[k - 1]) = (lights[k - 1], lights[k]);
            }
        }
    }

    private void Fill(int slot)
    {
        var light = slot < PixelLightPos_List.Count ? PixelLightPos_List[slot] : null;
        if (light == null || Info.Distance(light.Position.X, PlayerPos.X) >= LightPosCheck_Dist)
        {
            ZLightValue_Zero(slot);
            return;
        }

        (Shader_PosX[slot], Shader_PosY[slot]) = (light.Position.X, light.Position.Y);
        (Shader_Size[slot], Shader_Power[slot]) = (light.GetLightSize() * light.GetLightSize(), light.LightPower);
    }

    private void ZLightValue_Zero(int n) =>
        (Shader_PosX[n], Shader_PosY[n], Shader_Size[n], Shader_Power[n]) = (Parked, Parked, 0, 0);
}
