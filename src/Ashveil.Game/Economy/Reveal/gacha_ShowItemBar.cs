namespace Ashveil.Game;

/// <summary>The card of a revealed item: its level, its level bar filling by one step, and its two enhancement levels.</summary>
public sealed class gacha_ShowItemBar : Component
{
    public const string UpgradeAlarmKey = "ALRAM_UPGREAD";

    private const float StepSpeed = 0.8f, FirstPause = -0.5f;
    private const string StatEffect = "Fx/fx_ui_LvUp_ShowStat";

    public int ChrNum, InvenType, ItemNum, Lv, ExpValue;
    public int[] UpgreadTypeLv = new int[2];

    /// <summary>The bar's fill at the start and at the end of the running step.</summary>
    public float[] Exp = new float[2];

    public float ExpTime;
    public bool bExp, bLvUp;
    public Delegate_Void? Event_Lv, Event_ShowBtn, Event_HideBtn;

    public Label Lable_ItemLv = null!, Label_CashCount = null!;
    public Label[] Label_Stat = [], Label_StatLv = [];
    public Sprite[] img_UpgreadType = [];
    public Sprite img_ItemType = null!, img_Item = null!, img_ItemColor = null!, img_Exp = null!;
    public Node go_fx_Exp = null!, tm_fx_ExpPos = null!;
    public gacha_CashExp sc_gacha_CashExp = null!;

    public void Init(int chrNum, int invenType, int itemNum)
    {
        Node.Active = true;
        img_ItemColor.Tint = Info.GetItemColor(itemNum);
        (ChrNum, InvenType, ItemNum) = (chrNum, invenType, itemNum);
        var slot = (EQUIPWEAPON)invenType;
        img_ItemType.SpriteName = Info.GetItemTypeImgName(slot);
        img_Item.SpriteName = Info.GetItemImgName(slot, itemNum % Info.GetItemType_ItemCount(slot));

        var record = Record(invenType, itemNum);
        var isNew = record[0] < 0;
        if (isNew)
            Preferences.SetInt(UpgradeAlarmKey, 1);
        Lv = isNew ? 0 : record[0];
        ExpValue = record[1];
        Lable_ItemLv.Text = $"LV {Lv + 1}";

        for (var u = 0; u < UpgreadTypeLv.Length; u++)
        {
            UpgreadTypeLv[u] = isNew ? 0 : record[u + 2];
            InfoUpdate(chrNum, invenType, itemNum, Lv, u, UpgreadTypeLv[u]);
            img_UpgreadType[u].SpriteName = Info.GetItemTypeImgName(slot, u, itemNum);
            img_UpgreadType[u].Node.Active = img_UpgreadType[u].SpriteName != "";
            Label_Stat[u].Text = Info.GetItemTypeName(slot, u, itemNum);
        }

        ExpTime = FirstPause;
        SetExp(isNew, invenType, itemNum, Lv, ExpValue);
        sc_gacha_CashExp.Init(OnCashExp);
    }

    /// <summary>Starts the step that adds one point to the bar, or for a new item only shows it empty.</summary>
    public void SetExp(bool newItem, int invenType, int itemNum, int lv, int exp)
    {
        var need = ZItem.GetLvExp(invenType, itemNum, lv);
        if (newItem)
            bLvUp = false;
        else
            (bExp, bLvUp) = (true, exp >= need);

        var q = 1f / (need + 1);
        Exp[0] = Mix.Clamp01(exp * q);
        Exp[1] = Mix.Clamp01((exp + 1) * q);
        img_Exp.FillAmount = Exp[0];
        go_fx_Exp.Active = false;

        var manager = Manager.Instance;
        if (newItem)
        {
            manager.SetExpInventoryItem(ChrNum, invenType, itemNum, 0, 0);
            Event_ShowBtn?.Invoke();
        }
        else if (bLvUp)
        {
            manager.SetExpInventoryItem(ChrNum, invenType, itemNum, Lv + 1, 0);
            Preferences.SetInt(UpgradeAlarmKey, 1);
        }
        else
        {
            manager.SetExpInventoryItem(ChrNum, invenType, itemNum, Lv, ExpValue + 1);
        }
    }

    /// <summary>The step that was paid for.</summary>
    public void OnCashExp()
    {
        ExpValue++;
        ui_CashCount_Update();
        ExpTime = 0;
        SetExp(false, InvenType, ItemNum, Lv, ExpValue);
        Event_HideBtn?.Invoke();
    }

    public void LvUp()
    {
        Event_Lv?.Invoke();
        Lable_ItemLv.Node.Active = false;
        Lable_ItemLv.Node.Active = true;
        Lable_ItemLv.Text = $"Lv {Lv + 2}";
        img_Exp.FillAmount = 0;
        for (var u = 0; u < Label_Stat.Length; u++)
            LvUp_ShowStat(Label_Stat[u].Node, 0.3f + 0.6f * u, u);
    }

    public void InfoUpdate(int chrNum, int invenType, int itemNum, int itemLv, int upgreadNum, int upgreadLv) =>
        Label_StatLv[upgreadNum].Text = $"{upgreadLv + 1} : ";

    public void ui_CashCount_Update() => Label_CashCount.Text = $"{Shop.Cash:#,#0}";

    public void Hide() => Node.Active = false;

    public void SetEvent_Lv(Delegate_Void ev) => Event_Lv = ev;

    public void SetEventBtn(Delegate_Void show, Delegate_Void hide) => (Event_ShowBtn, Event_HideBtn) = (show, hide);

    public void LvUp_ShowStat(Node go, float delay, int upgreadNum) => Run(IE_ShowStat(go, delay, upgreadNum));

    public void LvUp_ShowUpgreadLv(Node go, float delay, int num) => Run(IE_ShowUpgreadLv(go, delay, num));

    /// <summary>Whether a step from this EXP fills the bar of this level.</summary>
    public static bool GetLvUp(int lv, int exp) =>
        (lv == 0 && exp == 1) || exp == (lv <= 0 || lv > 5 ? 3 : 2);

    protected override void Step() => run_ExpUpdate();

    public void run_ExpUpdate()
    {
        if (!bExp)
            return;
        ExpTime += Clock.Delta * StepSpeed;
        var f = Exp[0] + (Exp[1] - Exp[0]) * Mix.Clamp01(ExpTime);
        img_Exp.FillAmount = f;
        go_fx_Exp.Position = Vector3.Lerp(BarStart, tm_fx_ExpPos.Position, f);
        if (ExpTime > 0)
            go_fx_Exp.Active = true;
        if (ExpTime < 1)
            return;

        bExp = false;
        go_fx_Exp.Active = false;
        if (bLvUp)
            LvUp();
        else
            sc_gacha_CashExp.Open(BarStart, tm_fx_ExpPos.Position, InvenType, ItemNum, Lv, ExpValue + 1);
        Event_ShowBtn?.Invoke();
    }

    /// <summary>The left end of the level bar.</summary>
    private Vector3 BarStart => img_Exp.Node.Position;

    /// <summary>The record of a slot; a tab that the bag does not have reads as an empty slot.</summary>
    private static int[] Record(int invenType, int itemNum) =>
        invenType is >= 0 and < Info.InvenTypeCount && itemNum >= 0
            ? Data_Manager.Instance.GetInventory(invenType, itemNum)
            : [.. Enumerable.Repeat(-1, Info.ItemInfoCount)];

    private IEnumerator<Wait> IE_ShowStat(Node go, float delay, int u)
    {
        yield return Wait.RealSeconds(delay);
        if (!Node.ActiveInTree)
            yield break;
        Flash(go);
        InfoUpdate(ChrNum, InvenType, ItemNum, Lv, u, UpgreadTypeLv[u]);
    }

    private IEnumerator<Wait> IE_ShowUpgreadLv(Node go, float delay, int num)
    {
        yield return Wait.RealSeconds(delay);
        if (!Node.ActiveInTree)
            yield break;
        Flash(go);
        Label_StatLv[num].Text = $"LV {Lv + 1} : ";
    }

    private void Flash(Node go)
    {
        go.Active = false;
        go.Active = true;
        if (Resources.Load<Node>(StatEffect)?.SpawnUnder(Node) is { } fx)
            (fx.Position, fx.Active) = (go.Position, true);
    }
}
