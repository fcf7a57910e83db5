namespace Ashveil.Game;

/// <summary>Feeds the scenery shaders with the player's light and the lamps nearest to it.</summary>
public sealed class BgMtlManager : Component
{
    public float Size = 1;
    public float Power = 1;
    public Node? tm_Target;
    public Vector2 PlayerPos;

    /// <summary>How fast the player's light pulses, per second.</summary>
    public float AddSizeValue = 1;

    public bool bAddState = true;
    public float AddSize;

    /// <summary>Every lamp of the stage, best ranked first.</summary>
    public List<PixelLightPos> PixelLightPos_List = [];

    /// <summary>A lamp shines only within this distance of the player along x.</summary>
    public float LightPosCheck_Dist = 5;

    private readonly LampRanking ranking = new(LampSets.Stage, unusedSize: 0);

    /// <summary>The number of lamps that the shaders have room for.</summary>
    public int Shader_ValueName_Count => ranking.Shader_ValueName_Count;

    /// <summary>Gathers the lamps of a stage that is being built, and empties every slot.</summary>
    public void ShaderValue_Init()
    {
        PlayPos_Update();
        for (var i = 0; i < Shader_ValueName_Count; i++)
            ZLightValue_Zero(i);
        OnSeachPixelLight();
    }

    /// <summary>Without a target of its own, the light follows the player.</summary>
    public void PlayPos_Update() => tm_Target ??= Singleton.Find<Manager>()?.sc_Player?.Node;

    public void OnSeachPixelLight() => PixelLightPos_List = Node.Root.GetAllBelow<PixelLightPos>();

    public float GetLightDist(float x, float y) => LampRanking.GetLightDist(new Vector2(x, y), PlayerPos);

    public void ZLightValue_Zero(int n) => ranking.ZLightValue_Zero(n);

    public void SetPos()
    {
        if (!tm_Target.Exists())
            return;
        PlayerPos = new Vector2(tm_Target.Position.X, tm_Target.Position.Y + 0.5f);
        Put_OnShaderValue_Player();
    }

    public void Put_OnShaderValue_Player() => ranking.Put_OnShaderValue_Player(PlayerPos, Size * (Size + AddSize), Power);

    public void SetPos_ZLight()
    {
        run_ZLightPos_Update();
        PixelLight_Pos_Update();
        Put_OnShaderValue_ZLight();
    }

    /// <summary>Gives each lamp its ranking key against the last place of the player's light.</summary>
    public void run_ZLightPos_Update() => ranking.run_ZLightPos_Update(PixelLightPos_List, PlayerPos);

    /// <summary>Ranks the lamps and fills the slots with the best of those that are near enough.</summary>
    public void PixelLight_Pos_Update() => ranking.PixelLight_Pos_Update(PixelLightPos_List, PlayerPos, LightPosCheck_Dist);

    public void Put_OnShaderValue_ZLight() => ranking.Put_OnShaderValue_ZLight();

    protected override void FixedStep() => SetPos_ZLight();

    protected override void AfterStep()
    {
        AddSize += Clock.Delta * (bAddState ? AddSizeValue : -AddSizeValue);
        bAddState = bAddState ? AddSize <= 1 : AddSize < 0;
        SetPos();
    }
}
