namespace Ashveil.Game;

/// <summary>
/// The banner that names a boss as it enters. Its pieces fly out one after another, in real time. It stands in the
/// upper half of the picture on the side away from the boss, so that it covers neither the boss nor the hero, the
/// bars at the top or the buttons at the bottom, and no edge of the picture cuts it.
/// </summary>
public sealed class BossName : Component
{
    private const float Pace = 2;

    /// <summary>Where the banner's middle stands, as shares of the picture from its bottom left.</summary>
    private const float SideX = 0.18f, HeightY = 0.62f;

    private static readonly float[] StartTimes = [0, -0.1f, -0.2f, -0.3f, -1];

    public Node[] tm_MeshUi_BossText = [];

    /// <summary>Where each piece comes to rest.</summary>
    public Node[] tm_MeshUi_Point = [];

    public Node[] go_NameArray = [];

    private readonly float[] TextTime = new float[StartTimes.Length];
    private Node? tm_Target;

    public enum BOSSNAME
    {
        K = 0,
        A = 1,
        B = 2,
        MB = 3,
        LordMayor = 4,
        Hangman = 5,
        DamWrecker = 6,
        SlateGiant = 7,
        KeepHangman = 8,
        TollMan = 9,
    }

    // The stage camera must have followed the player before the banner is framed in its picture.
    protected override int StepOrder => 100;

    /// <summary>Names a boss. The offset that a show gives is not used: the banner is framed in the picture.</summary>
    public void Init(Node target, int showName, Vector3 posOffset)
    {
        tm_Target = target;
        Info.GameObjectArray_Active(showName, go_NameArray);
        Node.Position = Framed(target);
        foreach (var piece in tm_MeshUi_BossText)
            (piece.Active, piece.Position) = (false, Node.Position);
        StartTimes.CopyTo(TextTime, 0);
        SetActive(true);
    }

    public void SetActive(bool state) => Node.Active = state;

    protected override void AfterStep()
    {
        if (tm_Target == null)
            return;
        Node.Position = Framed(tm_Target);
        for (var i = 0; i < TextTime.Length; i++)
        {
            TextTime[i] += Pace * Clock.RealDelta;
            if (TextTime[i] < 0)
                continue;

            // A piece stops at its rest point, however long a frame took, so that the word keeps its spacing.
            tm_MeshUi_BossText[i].Active = true;
            tm_MeshUi_BossText[i].Position =
                Mix.Lerp(Node.Position, tm_MeshUi_Point[i].Position, MathF.Min(TextTime[i], 1));
        }
    }

    /// <summary>The banner's place in the stage, such that its pieces at rest show where they should.</summary>
    private Vector3 Framed(Node boss)
    {
        var manager = Manager.Instance;
        var camera = manager.go_Camera[0];
        var (bossX, heroX) = (camera.WorldToViewport(boss.Position).X,
            camera.WorldToViewport(manager.sc_Player.Node.Position).X);

        // The pieces rest nearer the viewer than the banner's own point, in front of every wall and figure.
        var forward = tm_MeshUi_Point.Length > 0 ? tm_MeshUi_Point[0].Position.Z - Node.Position.Z : 0;
        var depth = camera.WorldToViewport(new Vector3(boss.Position.X, boss.Position.Y, forward)).Z;
        var rest = camera.ViewportToWorld(new Vector3(bossX >= heroX ? SideX : 1 - SideX, HeightY, depth));
        return rest - new Vector3(0, 0, forward);
    }
}
