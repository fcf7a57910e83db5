namespace Ashveil.Game;

/// <summary>The button on an item's level bar that sells one more step for cash; each step in a row costs more.</summary>
public sealed class gacha_CashExp : Component
{
    public const int PriceStep = 30;

    private const string UnlockEffect = "Fx/fx_UnLock_04";

    /// <summary>How often the button was offered since the card was set up.</summary>
    public int NextPrice;

    /// <summary>The start and end of the level bar.</summary>
    public Vector3[] PosList = [Vector3.Zero, Vector3.Zero];

    public Delegate_Void? EventBtn;

    public Node tm_L = null!, tm_R = null!, tm_Btn = null!;
    public Sprite img_Line = null!;
    public Label Label_Price = null!;
    public Store_Main? sc_Store_Main;

    public void Init(Delegate_Void? ev)
    {
        NextPrice = 0;
        EventBtn = ev;
    }

    public void Open(Vector3 start, Vector3 end, int invenType, int itemNum, int lv, int exp)
    {
        Node.Active = true;
        NextPrice++;
        (PosList[0], PosList[1]) = (start, end);
        Label_Price.Text = $"{GetPrice()}";
        var left = GetPos(DIR.Left, invenType, itemNum, lv, exp);
        var right = GetPos(DIR.Right, invenType, itemNum, lv, exp);
        tm_L.Position = tm_L.Position with { X = left };
        tm_R.Position = tm_R.Position with { X = right };
        tm_Btn.Position = tm_Btn.Position with { X = (left + right) / 2 };
        img_Line.Size = new Vector2(tm_R.LocalPosition.X, 5);
    }

    public int GetPrice() => NextPrice <= 0 ? 0 : PriceStep * NextPrice;

    /// <summary>The x of an edge of the offered step on the level bar.</summary>
    public float GetPos(DIR dir, int invenType, int itemNum, int lv, int exp)
    {
        var k = dir == DIR.Left ? 0 : 1;
        return PosList[0].X + (exp + k) * (PosList[1].X - PosList[0].X) / (ZItem.GetLvExp(invenType, itemNum, lv) + 1);
    }

    public void btn_OnExp()
    {
        var price = GetPrice();
        if (Shop.Cash < price)
        {
            sc_Store_Main?.OpenGacha();
            return;
        }
        Manager.Instance.SetBaseInfo(BASEINFOTYPE.CashCount, -price, true);
        if (Resources.Load<Node>(UnlockEffect)?.SpawnUnder(Node.Parent ?? Node) is { } fx)
            (fx.Position, fx.Active) = (tm_Btn.Position, true);
        Hide();
        EventBtn?.Invoke();
    }

    public void Hide() => Node.Active = false;
}
