using static Ashveil.Game.Menu_MeshStageNum;

namespace Ashveil.Game;

/// <summary>A number made of 3D digits, coloured by the state of its node.</summary>
public sealed class Qn_MeshNum : Component
{
    public const int CutsceneMark = 10, RandomMark = 11, EndMark = 12;

    public PIVOT Pivot = PIVOT.Center;

    /// <summary>The ten digits and the three marks.</summary>
    public Node[] go_Pf_MeshNum = [];

    /// <summary>How far each digit stands from the one before it.</summary>
    public float[] CharDist = [];

    public Node tm_SpawnPoint = null!;

    /// <summary>Shows the end mark in place of the number, on the node that only ends the map.</summary>
    public bool EndOfMap;

    /// <summary>Shown in place of the digits.</summary>
    public Node go_Lock = null!;

    public Material? Mtl_Select, Mtl_None, Mtl_Lock;

    private List<MeshView> RendererList = [];

    public enum PIVOT
    {
        Left = 0,
        Center = 1,
    }

    public int ShowNum { get; private set; }

    public TYPE StageType { get; private set; }

    public void OnShowNum(int num, TYPE type)
    {
        (ShowNum, StageType) = (num, type);
        SpanwMeshNum();
    }

    public void SpanwMeshNum()
    {
        tm_SpawnPoint.DestroyChildren();
        int[] signs = StageType switch
        {
            _ when EndOfMap => [EndMark],
            TYPE.Stage or TYPE.Challenge => [.. ShowNum.ToString().Select(digit => digit - '0')],
            TYPE.Cutscene => [CutsceneMark],
            TYPE.Random => [RandomMark],
            _ => [],
        };

        var x = Pivot == PIVOT.Center ? -signs.Skip(1).Sum(digit => CharDist[digit]) / 2 : 0;
        foreach (var (place, sign) in signs.Index())
        {
            x += place > 0 ? CharDist[sign] : 0;
            var copy = go_Pf_MeshNum[sign].SpawnUnder(tm_SpawnPoint);
            copy.ResetLocal();
            copy.LocalPosition = new Vector3(x, 0, 0);
        }
    }

    /// <summary>Finds the digits to colour; call it after they were rebuilt.</summary>
    public void SeachMtl() => RendererList = [.. tm_SpawnPoint.Children.Select(digit => digit.Get<MeshView>()!)];

    public void OnState(STATE state)
    {
        if (RendererList.Count == 0 || !Enum.IsDefined(state))
            return;
        (tm_SpawnPoint.Active, go_Lock.Active) = (state != STATE.Lock, state == STATE.Lock);
        foreach (var digit in RendererList)
        {
            digit.Material = state switch
            {
                STATE.Select => Mtl_Select,
                STATE.None => Mtl_None,
                STATE.Lock => Mtl_Lock,
                _ => digit.Material,
            };
        }
    }
}
