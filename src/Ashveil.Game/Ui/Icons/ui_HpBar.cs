namespace Ashveil.Game;

/// <summary>A health bar over someone or something. Each array has one entry for each <see cref="TYPE"/>.</summary>
public sealed class ui_HpBar : Component
{
    /// <summary>Seconds that a hit adds to the bar's stay, and that keep a lasting bar up.</summary>
    private const float StayPerHit = 2, LastingStay = 3600;

    private const int DepthsPerBar = 4;

    public Node[] go_HpType = [];
    public Sprite[] img_Hpbar = [];
    public Sprite[] img_HpbarBg = [];
    public Sprite[] img_HpbarBg2 = [];

    /// <summary>For the two types that show a level.</summary>
    public Label[] Label_Lv = [];

    public AttachUi sc_Follow = null!;
    public Hide sc_Hide = null!;

    public enum TYPE
    {
        LV = 0,
        LV_Height = 1,
        HP = 2,
    }

    public void HpInit(Node? tm, float sizeY)
    {
        if (tm.Exists())
            sc_Follow.ShowOver(tm, sizeY);
    }

    /// <param name="amount">The share of health that is left.</param>
    /// <param name="lv">Counted from 0; a negative one is not shown.</param>
    public void HpUpdate(TYPE type, Node? tm, float sizeY, float amount, int lv)
    {
        if (!tm.Exists())
            return;
        Info.GameObjectArray_Active((int)type, go_HpType);
        if (sc_Follow.Tm_Target != tm)
            sc_Follow.SetTarget(tm, sizeY);
        if (type != TYPE.HP)
            Label_Lv[(int)type].Text = lv < 0 ? "" : (lv + 1).ToString();
        Node.Active = true;
        img_Hpbar[(int)type].FillAmount = amount;
        sc_Hide.currentTime = type == TYPE.LV_Height ? -LastingStay : MathF.Max(sc_Hide.currentTime - StayPerHit, 0);
    }

    /// <summary>Draws the whole bar behind those with lower numbers.</summary>
    public void SetDeapthNum(int n)
    {
        ReadOnlySpan<Widget[]> frontToBack = [Label_Lv, img_Hpbar, img_HpbarBg, img_HpbarBg2];
        for (var layer = 0; layer < DepthsPerBar; layer++)
        {
            foreach (var widget in frontToBack[layer])
                widget.Depth = -DepthsPerBar * n - layer;
        }
    }

    public void Hide() => Node.Active = false;
}
