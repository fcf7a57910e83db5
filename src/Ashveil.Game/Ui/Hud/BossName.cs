namespace Ashveil.Game;

/// <summary>The banner that follows a boss as it enters. Its pieces fly out one after another, in real time.</summary>
public sealed class BossName : Component
{
    private const float Pace = 2, Settled = 1.5f;

    private static readonly float[] StartTimes = [0, -0.1f, -0.2f, -0.3f, -1];

    public Node[] tm_MeshUi_BossText = [];

    /// <summary>Where each piece comes to rest.</summary>
    public Node[] tm_MeshUi_Point = [];

    public Node[] go_NameArray = [];

    private readonly float[] TextTime = new float[StartTimes.Length];
    private Node? tm_Target;
    private Vector3 PosOffset;

    public enum BOSSNAME
    {
        K = 0,
        A = 1,
        B = 2,
        MB = 3,
    }

    public void Init(Node target, int showName, Vector3 posOffset)
    {
        (tm_Target, PosOffset) = (target, posOffset);
        Info.GameObjectArray_Active(showName, go_NameArray);
        foreach (var piece in tm_MeshUi_BossText)
            (piece.Active, piece.Position) = (false, Node.Position);
        StartTimes.CopyTo(TextTime, 0);
        SetActive(true);
    }

    public void SetActive(bool state) => Node.Active = state;

    protected override void Step()
    {
        if (tm_Target == null)
            return;
        Node.Position = tm_Target.Position + PosOffset;
        for (var i = 0; i < TextTime.Length; i++)
        {
            TextTime[i] += Pace * Clock.RealDelta;
            if (TextTime[i] is < 0 or > Settled)
                continue;
            tm_MeshUi_BossText[i].Active = true;
            tm_MeshUi_BossText[i].Position = Mix.Lerp(Node.Position, tm_MeshUi_Point[i].Position, TextTime[i]);
        }
    }
}
