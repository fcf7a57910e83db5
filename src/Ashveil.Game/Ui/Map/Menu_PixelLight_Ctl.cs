namespace Ashveil.Game;

/// <summary>
/// Lights the stage map with the lamps among its children, and with a pulsing light on the selection.
/// </summary>
public sealed class Menu_PixelLight_Ctl : Component
{
    public Node tm_PixelLightCenter = null!;

    /// <summary>A lamp shines only within this distance of the centre along x.</summary>
    public float LightPosCheck_Dist = 5;

    public float Select_TimeMul = 3;
    public float Select_Size = 1;

    /// <summary>The height of the pulse as a share of the size.</summary>
    public float Select_Size_AddSize = 0.2f;

    public float Select_Power = 1;
    public Vector3 Select_Pos_Offset;

    private readonly LampRanking ranking = new(LampSets.Menu, unusedSize: -1, withDepth: true);
    private List<PixelLightPos> PixelLightPos_List = [];
    private Vector3 Select_Pos;
    private float Select_Size_AddMax = 1;
    private float Select_Size_Add;
    private bool bPlus;

    /// <summary>Moves the selection light and restarts its pulse.</summary>
    public void SetSelectPos(Vector3 pos)
    {
        Select_Pos = pos + Select_Pos_Offset;
        (Select_Size_Add, bPlus, Select_Size_AddMax) = (0, true, Select_Size * Select_Size_AddSize);
    }

    public float GetLightSize() => Select_Size + Select_Size_Add;

    public void OnPixelLight_Update()
    {
        ranking.Publish(PixelLightPos_List, tm_PixelLightCenter.Position.AsVector2(), LightPosCheck_Dist);
        ranking.Put_OnShaderValue_Player(Select_Pos, GetLightSize(), Select_Power);
    }

    protected override void WhenEnabled() =>
        PixelLightPos_List = [.. Node.Children.Select(child => child.Get<PixelLightPos>()).OfType<PixelLightPos>()];

    protected override void FixedStep()
    {
        OnPixelLight_Update();
        Select_Size_Add += Clock.Delta * (bPlus ? Select_TimeMul : -Select_TimeMul);
        bPlus = bPlus ? Select_Size_Add <= Select_Size_AddMax : Select_Size_Add < 0;
    }
}
