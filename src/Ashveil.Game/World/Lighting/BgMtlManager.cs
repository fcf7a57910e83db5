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

    /// <summary>Every lamp of the stage, best ranked first.</summary>
    public List<PixelLightPos> PixelLightPos_List = [];

    /// <summary>A lamp shines only within this distance of the player along x.</summary>
    public float LightPosCheck_Dist = 5;

    private readonly LampRanking ranking = new(Lamps.Stage, unusedSize: 0);
    private bool bAddState = true;
    private float AddSize;

    /// <summary>Gathers the lamps of a stage that is being built.</summary>
    public void ShaderValue_Init()
    {
        tm_Target ??= Singleton.Find<Manager>()?.sc_Player?.Node;
        PixelLightPos_List = Node.Root.GetAllBelow<PixelLightPos>();
    }

    public float GetLightDist(float x, float y) => LampRanking.GetLightDist(new Vector2(x, y), PlayerPos);

    public void SetPos()
    {
        if (!tm_Target.Exists())
            return;
        PlayerPos = new Vector2(tm_Target.Position.X, tm_Target.Position.Y + 0.5f);
        ranking.PublishOwn(PlayerPos, Size * (Size + AddSize), Power);
    }

    public void SetPos_ZLight() => ranking.Publish(PixelLightPos_List, PlayerPos, LightPosCheck_Dist);

    protected override void FixedStep() => SetPos_ZLight();

    protected override void AfterStep()
    {
        AddSize += Clock.Delta * (bAddState ? AddSizeValue : -AddSizeValue);
        bAddState = bAddState ? AddSize <= 1 : AddSize < 0;
        SetPos();
    }
}
