using static Ashveil.Game.Info;

namespace Ashveil.Game;

/// <summary>
/// The enhancement's timing bar: a point sweeps to and fro, and where it stands when the step is paid decides a
/// perfect step, a good one or a miss. The perfect zone narrows with every step that the item has taken.
/// </summary>
public sealed class Bag_UpgradeMiniGame : Component
{
    public const float MiniGameTiming_TimeMul = 2 / 3f;

    private const int ZoneCentreRange = 160, WidestPerfect = 60, NarrowingPerStep = 5, NarrowestPerfect = 10;
    private const float GoodHalfWidth = 80, OuterHalfWidth = 150;

    /// <summary>The sweeping point, and the two ends between which it runs.</summary>
    public Node tm_Point = null!, tm_Start = null!, tm_End = null!;

    /// <summary>The anchors of the perfect zone and of the good zone.</summary>
    public Node[] tm_Zone = [];

    public Sprite img_Perfect = null!;
    public Node go_fx_Hit = null!;
    public ui_Shake sc_Shake = null!;

    /// <summary>The perfect zone, the good zone, and a wider one that decides nothing; in the bar's local x.</summary>
    public readonly List<(float Left, float Right)> CheckArea = [];

    public int ItemUpCount { get; private set; }

    public bool bMiniGameTiming { get; private set; }

    public bool bMoveRight { get; private set; }

    public float MiniGameTiming_Time { get; private set; }

    private Delegate_Void_SetInt? Event_Upgrade;

    /// <summary>The width of the perfect zone after so many steps.</summary>
    public static float PerfectWidth(int stepsTaken) =>
        Math.Max(NarrowestPerfect, WidestPerfect - NarrowingPerStep * stepsTaken);

    public void Init(int invenType, int invenNum, Delegate_Void_SetInt upgradeEvent)
    {
        Node.Active = true;
        Event_Upgrade = upgradeEvent;
        ItemUpCount = Manager.Instance.GetInventory(invenType, invenNum, ITEMINFO_UserLvUp);
        bMiniGameTiming = false;

        var width = PerfectWidth(ItemUpCount);
        float centre = Dice.Range(-ZoneCentreRange, ZoneCentreRange);
        foreach (var anchor in tm_Zone)
            anchor.LocalPosition = new Vector3(centre, 0, 0);
        CheckArea.Clear();
        CheckArea.Add((centre - width / 2, centre + width / 2));
        CheckArea.Add((centre - GoodHalfWidth, centre + GoodHalfWidth));
        CheckArea.Add((centre - OuterHalfWidth, centre + OuterHalfWidth));
        img_Perfect.Width = width;

        tm_Point.Active = go_fx_Hit.Active = false;
        tm_Point.Active = true;
        (bMoveRight, MiniGameTiming_Time, bMiniGameTiming) = (true, 0, true);
        PlacePoint();
    }

    public void OnTouch()
    {
        if (!bMiniGameTiming)
            return;
        Sound.Instance.Play(Sound.SOUNDMENU.Upgrade);
        var result = Judge(tm_Point.LocalPosition.X);
        if (result != UpgradeResult.Miss)
        {
            sc_Shake.OnShake(100, 0.2f);
            go_fx_Hit.LocalPosition = go_fx_Hit.LocalPosition with { X = tm_Point.LocalPosition.X };
            go_fx_Hit.Blink();
        }

        bMiniGameTiming = false;
        Event_Upgrade?.Invoke(result);
    }

    /// <summary>The result of a press with the point at that place; a zone's bounds lie inside it.</summary>
    public int Judge(float x)
    {
        if (CheckArea.Count < 2)
            return UpgradeResult.Miss;
        if (CheckArea[0].Left <= x && x <= CheckArea[0].Right)
            return UpgradeResult.Perfect;
        return CheckArea[1].Left <= x && x <= CheckArea[1].Right ? UpgradeResult.Good : UpgradeResult.Miss;
    }

    public void Hide() => Node.Active = false;

    protected override void Step()
    {
        if (!bMiniGameTiming)
            return;
        var step = Clock.RealDelta * MiniGameTiming_TimeMul;
        if (bMoveRight)
        {
            MiniGameTiming_Time += step;
            bMoveRight = MiniGameTiming_Time < 1;
        }
        else
        {
            MiniGameTiming_Time -= step;
            bMoveRight = MiniGameTiming_Time <= 0;
        }
        PlacePoint();
    }

    private void PlacePoint() => tm_Point.LocalPosition =
        Mix.Lerp(tm_Start.LocalPosition, tm_End.LocalPosition, Math.Clamp(MiniGameTiming_Time, 0, 1));
}
