using static Ashveil.Game.Info;

namespace Ashveil.Game;

/// <summary>Makes an item rare or epic for money, and shows its stats at both grades.</summary>
public sealed class Bag_ItemChange_Grade : Component
{
    /// <summary>The stats at grade rare, and at grade epic.</summary>
    public Label[] Label_Info = [];

    /// <inheritdoc cref="Label_Info"/>
    public Label[] Label_Price = [];

    /// <inheritdoc cref="Label_Info"/>
    public Sprite[] img_BtnBg = [];

    /// <inheritdoc cref="Label_Info"/>
    public ItemCell[] Previews = [];

    public Store_Mini sc_Store_Mini = null!;
    public DealDialog sc_Deal = null!;

    public int InvenType { get; private set; }

    public int InvenNum { get; private set; }

    private Delegate_Void? Event_GoodsUpdate;

    private static Manager Manager => Manager.Instance;

    private int[] Item => Manager.GetInventory(InvenType, InvenNum);

    public void Open(int invenType, int invenNum)
    {
        Node.Active = true;
        (InvenType, InvenNum) = (invenType, invenNum);
        ui_Price_Update();
        ui_Update();
    }

    public void Close() => Node.Active = false;

    public void SetEvent_GoodsUpdate(Delegate_Void callback) => Event_GoodsUpdate = callback;

    public void ui_Goods_Update() => Event_GoodsUpdate?.Invoke();

    public void EventState_MiniStore(int state) => ui_Goods_Update();

    /// <summary>The money of a change: all six enhancement steps, priced at the item's current grade.</summary>
    public int GetPrice(int grade)
    {
        var item = Item;
        var price = 0;
        for (var step = 0; step < ItemUpgradeMaxLv; step++)
            price += ZItem.GetPrice(item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum], item[ITEMINFO_Grade], item[ITEMINFO_ItemLv], step)[0];
        return price;
    }

    public void ui_Price_Update()
    {
        foreach (var label in Label_Price)
            label.Text = $"{GetPrice(0):#,##0}";
    }

    public void ui_Update()
    {
        var item = Item;
        foreach (var (i, grade) in ((int[])[ItemGrade.Rare, ItemGrade.Epic]).Index())
        {
            var copy = (int[])item.Clone();
            copy[ITEMINFO_Grade] = grade;
            Label_Info[i].Text = ZItem.GetItemInfo_Total(copy, true)[2].TrimEnd();
            Previews[i].Show(copy);
        }

        // A button is bright when it would change something: the item's own grade is the dim one.
        for (var i = 0; i < img_BtnBg.Length; i++)
        {
            var lit = Target(i) != item[ITEMINFO_Grade];
            (img_BtnBg[i].Tint, Label_Price[i].Tint) = (Shop.Lit(lit), Shop.Lit(lit));
        }
    }

    public void btn_Change(Node button)
    {
        var n = GetGameObjectNametoNum(button.Name);
        var item = Item;
        if (Target(n) == item[ITEMINFO_Grade])
            return;
        Sound.Instance.Play(Sound.SOUNDMENU.Btn_Samll);
        var price = GetPrice(0);
        if (Manager.GetBaseInfo(BASEINFOTYPE.Money) < price)
        {
            sc_Store_Mini.Show((int)ETC_ITEMTYPE.Money, price, -1, -1, EventState_MiniStore);
            return;
        }

        var changed = WithGrade(item, Target(n));
        sc_Deal.Ask(SystemText.TabGrade.Text(), [DealLine.Goods(ETC_ITEMTYPE.Money, price)], Outcome(item, changed),
            () => Change(n, price));
    }

    private static int Target(int button) => button == 0 ? ItemGrade.Rare : ItemGrade.Epic;

    private static int[] WithGrade(int[] item, int grade)
    {
        var copy = (int[])item.Clone();
        copy[ITEMINFO_Grade] = grade;
        return copy;
    }

    /// <summary>The item after the change, its grade and its stat before and after.</summary>
    private static DealLine[] Outcome(int[] before, int[] after) =>
    [
        DealLine.Item(after),
        new(DealPicture.Item, string.Format(SystemText.DealGradeTo.Text(), GradeName(before[ITEMINFO_Grade]), GradeName(after[ITEMINFO_Grade]))),
        DealLine.StatChange(before, after),
    ];

    private static string GradeName(int grade) => grade switch
    {
        ItemGrade.Magic => ItemText.GradeMagic.Text(),
        ItemGrade.Rare => ItemText.GradeRare.Text(),
        ItemGrade.Epic => SystemText.GradeEpic.Text(),
        _ => ItemText.GradeCommon.Text(),
    };

    private void Change(int n, int price)
    {
        // The dialog may have waited while the money was spent elsewhere.
        var item = Item;
        if (!Node.ActiveInTree || Target(n) == item[ITEMINFO_Grade] || Manager.GetBaseInfo(BASEINFOTYPE.Money) < price)
            return;
        var before = (int[])item.Clone();
        item[ITEMINFO_Grade] = Target(n);
        Manager.SetInventoryItem(InvenType, InvenNum, item);
        Manager.Save_Inventory(0, InvenType);
        Manager.SetBaseInfo(BASEINFOTYPE.Money, -price, true);
        Sound.Instance.Play(Sound.SOUNDMENU.ItemLvUp);
        Event_GoodsUpdate?.Invoke();

        // The price follows the new grade, so the next change costs what it shows.
        ui_Price_Update();
        ui_Update();
        sc_Deal.Tell(SystemText.TabGrade.Text(), Outcome(before, Item));
    }
}
