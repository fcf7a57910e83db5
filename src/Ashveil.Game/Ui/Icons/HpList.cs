namespace Ashveil.Game;

/// <summary>The health bars over zombies, breakable things and humans. Whoever is given one also hides it.</summary>
public sealed class HpList : Component
{
    public const string NodeName = "1_HpBarList";

    private const int EnemyBarCount = 30, NpcBarCount = 5;

    public readonly List<ui_HpBar> ui_HpBarList = [];
    public readonly List<ui_HpBar> ui_NpcHpBarList = [];

    /// <summary>The templates of an enemy's bar and of a human's.</summary>
    public Node[] go_SpawnHpbar = [];

    private int DepthNum = 1;

    public static HpList Instance => Singleton.FindOrCreate<HpList>(NodeName);

    /// <summary>Shows a free enemy bar over a node and returns its number, or -1 when all are in use.</summary>
    public int HpInit(Node tm, float sizeY)
    {
        var num = Take(ui_HpBarList, tm, sizeY);
        if (num >= 0)
            ui_HpBarList[num].SetDeapthNum(DepthNum++);
        return num;
    }

    /// <summary>As <see cref="HpInit"/>, from the bars of humans.</summary>
    public int NpcHpInit(Node tm, float sizeY) => Take(ui_NpcHpBarList, tm, sizeY);

    public ui_HpBar GetHpBar(int num) => ui_HpBarList[num];

    public ui_HpBar GetNpcHpBar(int num) => ui_NpcHpBarList[num];

    protected override void WhenEnabled() => DepthNum = 1;

    protected override void WhenStarted()
    {
        if (go_SpawnHpbar is not [var enemy, var human, ..])
            return;
        Spawn(enemy, EnemyBarCount, ui_HpBarList);
        Spawn(human, NpcBarCount, ui_NpcHpBarList);
    }

    private void Spawn(Node template, int count, List<ui_HpBar> bars)
    {
        for (var i = 0; i < count; i++)
            bars.Add(IconList.Create_Ui<ui_HpBar>(template, Node));
    }

    private static int Take(List<ui_HpBar> bars, Node tm, float sizeY)
    {
        var num = AttachUi_IconInfo.FindFree(bars);
        if (num >= 0)
            bars[num].HpInit(tm, sizeY);
        return num;
    }
}
