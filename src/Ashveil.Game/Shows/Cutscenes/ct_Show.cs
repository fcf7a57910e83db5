namespace Ashveil.Game;

/// <summary>
/// The root of one cutscene. It starts the shows, lights the set, and at the end brings time to rest and hands over
/// to the menu. Switching it on starts it afresh.
/// </summary>
public sealed class ct_Show : Component
{
    private const float SlowDownLead = 0.5f, SlowDownStep = -0.1f;
    private const float LampPower = 2, Unlit = -10, FarAway = 100;

    /// <summary>Its length in scaled seconds.</summary>
    public float ShowTime;

    /// <summary>Whether its end launches the selected stage.</summary>
    public bool StartSscene;

    /// <summary>Whether it ends with the ending's button.</summary>
    public bool Ending;

    public Menu sc_Menu = null!;

    /// <summary>The height of the player's light, which is kept far to the side.</summary>
    public float Shader_Dark_PosY = 1;

    public List<ShowPlay> ShowPlayList = [];

    /// <summary>The show of each player, if it has one.</summary>
    public List<Info_ShowInfo?> ShowInfoList = [];

    private readonly float[] Shader_PosX = NewSlots(), Shader_PosY = NewSlots();
    private readonly float[] Shader_Size = NewSlots(), Shader_Power = NewSlots();
    private readonly List<PixelLightPos> PixelLightPos_List = [];
    private float CurrentShowTime;
    private bool bShow = true;
    private bool bCloseBtn;

    public void ShaderValue_Init()
    {
        ShaderValues.Global.Set(LampSets.Stage.Player.X, FarAway);
        ShaderValues.Global.Set(LampSets.Stage.Player.Y, Shader_Dark_PosY);
        foreach (var values in (float[][])[Shader_PosX, Shader_PosY, Shader_Size, Shader_Power])
            Array.Fill(values, Unlit);
        OnSeachPixelLight();
    }

    public void OnSeachPixelLight()
    {
        PixelLightPos_List.Clear();
        SeachPixelLight_Loop(Node);
    }

    public void SeachPixelLight_Loop(Node tm) => ct_Director.FindScript(PixelLightPos_List, tm);

    /// <summary>Reads the first lamps, as many as there are slots.</summary>
    public void PixelLight_Pos_Update()
    {
        for (var i = 0; i < Math.Min(PixelLightPos_List.Count, LampSets.Stage.Slots); i++)
        {
            var (place, size) = (PixelLightPos_List[i].Position, PixelLightPos_List[i].GetLightSize());
            (Shader_PosX[i], Shader_PosY[i], Shader_Size[i], Shader_Power[i]) =
                (place.X, place.Y, size * size, LampPower);
        }
    }

    public void Put_OnShaderValue()
    {
        var (values, lamp) = (ShaderValues.Global, LampSets.Stage.Lamp);
        values.Set(lamp.Size, Shader_Size);
        values.Set(lamp.X, Shader_PosX);
        values.Set(lamp.Y, Shader_PosY);
        values.Set(lamp.Power, Shader_Power);
    }

    protected override void WhenEnabled()
    {
        (bCloseBtn, bShow, CurrentShowTime, Clock.Scale) = (false, true, 0, 1);
        ShaderValue_Init();
        foreach (var (player, show) in ShowPlayList.Zip(ShowInfoList).Where(pair => pair.Second != null))
        {
            player.ShowStop(true);
            player.OnShowPlay(show);
        }
    }

    protected override void Step()
    {
        PixelLight_Pos_Update();
        Put_OnShaderValue();
        CurrentShowTime += Clock.Delta;
        if (bShow && CurrentShowTime > ShowTime - SlowDownLead)
        {
            bShow = false;
            Manager.Instance.OnTimeScale(SlowDownStep);
        }

        if (!bCloseBtn && CurrentShowTime > ShowTime)
            End();
    }

    private static float[] NewSlots() => new float[LampSets.Stage.Slots];

    private void End()
    {
        bCloseBtn = true;
        if (StartSscene)
        {
            Manager.Instance.OnStopTimeScale();
            Clock.Scale = 1;
            sc_Menu.OnGamePlay();
        }
        else if (Ending)
        {
            sc_Menu.ShowBtnSceneEnding();
        }
        else
        {
            sc_Menu.ShowBtnSceneClose();
        }
    }
}
