using static Ashveil.Game.Info;
using SKILL = Ashveil.Game.Skill_Manager.SKILL;

namespace Ashveil.Game;

/// <summary>
/// Turns picked weapons or armours into merge score, bolts and red stones, and merge score into new rare items.
/// The bag keeps the picks; the score's levels begin at 27 points and each takes three times the last.
/// </summary>
public sealed class Bag_Merge : Component
{
    public const int LvMax = 9, FirstLvScore = 27;

    private const int ExchangeRow = 449, ScoreFactorRow = 450;
    private const float GaugeLength = 400, CardButtonsDelay = 1;

    public Label Label_BoltCount = null!, Label_RedStoneCount = null!, Label_Score = null!;

    /// <summary>The levels at the two edges of the gauge's band.</summary>
    public Label[] Label_Lv = [];

    public Sprite img_Gauge = null!, img_GaugeNext = null!;
    public Node tm_Arrow = null!;
    public Label Label_GetItemLv = null!;
    public Sprite img_GetItemBg = null!;
    public Button btn_GetItemOpen = null!;
    public Node go_win_GetItemCheck = null!;
    public Label Label_CheckScore = null!, Label_CheckLv = null!;

    /// <summary>The card of the item received, with its two buttons.</summary>
    public Store_GetItem sc_Store_GetItem = null!;

    /// <inheritdoc cref="sc_Store_GetItem"/>
    public Node go_GetItem = null!, go_btn_GetItemClose = null!, go_btn_GetItemChange = null!;

    public Label Label_Cash = null!, Label_ChangePrice = null!;
    public Label[] Label_Info = [];
    public ui_Shake sc_Shake_Lv = null!, sc_Shake = null!;

    /// <summary>Says that the bag has no room for what the panel would give.</summary>
    public Node go_Alarm_Full = null!;
    public Store_Mini sc_Store_Mini = null!;
    public DealDialog sc_Deal = null!;

    /// <summary>The picks shown, each a cell that unpicks it.</summary>
    public ItemCell[] Picks = [];

    /// <summary>Tells how many more picks there are than cells.</summary>
    public Label Label_MorePicks = null!;

    public int InvenType { get; private set; }

    public int NextScore { get; private set; }

    public int BoltCount { get; private set; }

    public int RedStoneCount { get; private set; }

    public int Merge_NewItemLv { get; private set; } = -1;

    public int ChangeNum_GetItem { get; private set; }

    public float Amount_Mul { get; private set; } = 1;

    /// <summary>The slot of the item received last; -1 for none.</summary>
    public int GetItemSlot { get; private set; } = -1;

    /// <summary>The level of the item received, which a swap keeps.</summary>
    private int receivedLv;

    private static Manager Manager => Manager.Instance;

    private static Data_Manager Data => Data_Manager.Instance;

    private static Bag Bag => Manager.sc_Bag;

    private static int Score => Manager.GetBaseInfo(BASEINFOTYPE.MergeScore);

    private static int Cash => Manager.GetBaseInfo(BASEINFOTYPE.CashCount);

    public static int GetLvToScore(int lv) => lv < 0 ? 0 : FirstLvScore * Pow3(lv);

    public static int GetScoreToLv(int score) => Math.Min(UncappedLv(score), LvMax);

    public void Open(int invenType)
    {
        go_GetItem.Active = go_win_GetItemCheck.Active = go_Alarm_Full.Active = false;
        Node.Active = true;
        InvenType = invenType;
        foreach (var pick in Picks)
            ItemCell.Place(null, pick.Holder);
        Label_Info[0].Text = $"[FFAA3E]{ItemText.GradeRare.Text()} [FFFFFF]-> [FFAA3E]{Words.Level}+1";
        Label_Info[1].Text = $"[00FFD5]{ItemText.GradeMagic.Text()} [FFFFFF]-> [FFAA3E]{ItemText.GradeRare.Text()}";
        Label_Info[2].Text = $"{ItemText.GradeCommon.Text()} -> [00FFD5]{ItemText.GradeMagic.Text()}";
        MergeScore_Update();
        ChangeNum_GetItem = 0;
        GetItemSlot = -1;
    }

    /// <summary>Hides the panel and its reward.</summary>
    public void Hide()
    {
        go_GetItem.Active = go_win_GetItemCheck.Active = false;
        Node.Active = false;
    }

    public void MergeScore_Update()
    {
        ui_Lv_Color_Update();
        ui_Gauge_Update();
        ui_btn_GetItem_Update();
        ui_Picks_Update();
    }

    public void ItemDel(int n)
    {
        if (n < 0 || n >= Bag.MergetemCountList.Count)
            return;
        Bag.MergetemCountList.RemoveAt(n);
        MergeScore_Update();
    }

    public void btn_ItemDel(Node button) => Bag.MergeItem_Del(GetGameObjectNametoNum(button.Name));

    public void ui_Lv_Color_Update()
    {
        var picks = Bag.MergetemCountList.Count;
        var skills = Skill_Manager.Instance;
        BoltCount = (int)(picks * (1 + Skill_Manager.GetSKillValue(SKILL.Bolt, -1, skills.GetTotalLv((int)SKILL.Bolt))));
        RedStoneCount = (int)(picks * (1 + Skill_Manager.GetSKillValue(SKILL.RedStone, -1, skills.GetTotalLv((int)SKILL.RedStone))));
        Label_BoltCount.Text = $"{BoltCount:#,##0}";
        Label_RedStoneCount.Text = $"{RedStoneCount:#,##0}";
    }

    public void ui_Gauge_Update()
    {
        var g = Score;
        var worth = Bag.MergetemCountList.Sum(slot =>
        {
            var item = Data.GetInventory(InvenType, slot);
            return (float)Pow3(1 + item[ITEMINFO_ItemLv] + item[ITEMINFO_Grade]);
        });
        NextScore = g + (int)(worth * Data_Manager.GetDataValue(ScoreFactorRow, 0));
        var k = UncappedLv(NextScore);
        if (k >= LvMax)
        {
            img_Gauge.FillAmount = img_GaugeNext.FillAmount = 1;
            tm_Arrow.LocalPosition = new Vector3(0, -GaugeLength, 0);
            Label_Lv[0].Text = $"{Words.Level} {LvMax + 1} ({SystemText.Max.Text()})";
            for (var j = 1; j < Label_Lv.Length; j++)
                Label_Lv[j].Text = "";
        }
        else
        {
            var (lo, hi) = (k < 0 ? 0 : GetLvToScore(k), GetLvToScore(k + 1));
            Amount_Mul = 1f / (hi - lo);
            img_Gauge.FillAmount = Amount_Mul * (g - lo);
            img_GaugeNext.FillAmount = Amount_Mul * (NextScore - lo);
            tm_Arrow.LocalPosition = new Vector3(0, -GaugeLength * img_GaugeNext.FillAmount, 0);
            for (var j = 0; j < Label_Lv.Length; j++)
                Label_Lv[j].Text = k + j >= 0 ? $"{Words.Level} {k + j + 1}" : "";
        }

        var gain = NextScore - g;
        Label_Score.Text = gain != 0
            ? $"{SystemText.MergeScore.Text()} : {g:#,##0} +{gain:#,##0}"
            : $"{SystemText.MergeScore.Text()} : {g:#,##0}";
    }

    public void ui_btn_GetItem_Update()
    {
        Merge_NewItemLv = GetScoreToLv(Score);
        var offered = Merge_NewItemLv >= 0;
        Label_GetItemLv.Text = offered ? $"{Words.Level} {Merge_NewItemLv + 1}" : "";
        (img_GetItemBg.Tint, Label_GetItemLv.Tint) = (Shop.Lit(offered), Shop.Lit(offered));
    }

    public void btn_Merge()
    {
        if (Bag.MergetemCountList.Count == 0)
        {
            sc_Deal.Tell(SystemText.BagMerge.Text(), [], SystemText.DealPickFirst.Text());
            return;
        }
        if (!HasRoomForGoods())
        {
            // Nothing is merged unless all of its goods find room.
            sc_Shake.OnShake(0.3f, 20);
            go_Alarm_Full.Blink();
            return;
        }

        var picks = Bag.MergetemCountList;
        var lastOfKind = picks.Where(IsLastOfKind).ToHashSet();
        // The last of their kind come first, where they cannot be summed up out of sight.
        var given = picks.OrderBy(slot => !lastOfKind.Contains(slot))
            .Select(slot => Given(Data.GetInventory(InvenType, slot), lastOfKind.Contains(slot))).ToArray();
        var picked = picks.ToArray();
        sc_Deal.Ask(SystemText.BagMerge.Text(), given, Gains(), () => Merge(picked),
            lastOfKind.Count > 0 ? SystemText.DealLastWarning.Text() : "");
    }

    /// <summary>A picked item, marked when it is the last of its kind in the bag.</summary>
    public static DealLine Given(int[] item, bool last)
    {
        var line = DealLine.Item(item);
        return last ? line with { Text = $"{line.Text} [FF5A4A]({SystemText.DealLastOfKind.Text()})" } : line;
    }

    /// <summary>Whether a picked item is the only one of its kind and model that the merge would leave none of.</summary>
    public bool IsLastOfKind(int slot)
    {
        var item = Data.GetInventory(InvenType, slot);
        var (kind, model) = (ZItem.GetItemEquipNum(item[ITEMINFO_ItemType]), item[ITEMINFO_ItemNum]);
        var capacity = ZItem.GetBag_Inventory_ItemCount(Skill_Manager.Instance.GetTotalLv((int)SKILL.Bag));
        for (var other = 0; other < capacity; other++)
        {
            var each = Data.GetInventory(InvenType, other);
            if (each[ITEMINFO_ItemType] >= 0 && !Bag.MergetemCountList.Contains(other)
                && ZItem.GetItemEquipNum(each[ITEMINFO_ItemType]) == kind && each[ITEMINFO_ItemNum] == model)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>What merging the current picks brings.</summary>
    private DealLine[] Gains()
    {
        List<DealLine> lines = [new(DealPicture.Score, string.Format(SystemText.DealMergeScore.Text(), $"{NextScore - Score:#,##0}"))];
        if (RedStoneCount > 0)
            lines.Add(DealLine.Goods(ETC_ITEMTYPE.Ston_Red, RedStoneCount));
        if (BoltCount > 0)
            lines.Add(DealLine.Goods(ETC_ITEMTYPE.Bolt, BoltCount));
        return [.. lines];
    }

    private bool HasRoomForGoods() =>
        Manager.HasRoomFor((ETC_ITEMTYPE.Ston_Red, 0, RedStoneCount), (ETC_ITEMTYPE.Bolt, 0, BoltCount));

    private void Merge(int[] picked)
    {
        // The dialog may have waited while the picks or the room changed.
        if (!Node.ActiveInTree || !picked.SequenceEqual(Bag.MergetemCountList) || !HasRoomForGoods())
            return;
        var gains = Gains();
        Sound.Instance.Play(Sound.SOUNDMENU.Create);
        Manager.SetBaseInfo(BASEINFOTYPE.MergeScore, NextScore, false);
        Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Ston_Red, 0, RedStoneCount);
        Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Bolt, 0, BoltCount);
        Bag.RemoveItems(InvenType, Bag.MergetemCountList);
        Bag.MergetemCountList.Clear();
        Bag.btn_Merge_GetItem_Close();
        sc_Deal.Tell(SystemText.BagMerge.Text(), gains);
    }

    /// <summary>
    /// The older merge of exactly three picks into one item a grade higher, or from rare a level higher. No button
    /// offers it.
    /// </summary>
    public void btn_Merge_Old()
    {
        var picks = Bag.MergetemCountList;
        if (picks.Count != 3)
            return;
        var first = Data.GetInventory(InvenType, picks[0]);
        var (grade, lv) = (first[ITEMINFO_Grade], first[ITEMINFO_ItemLv]);
        var (newGrade, newLv) = grade >= ItemGrade.Rare ? (ItemGrade.Rare, lv + 1) : (grade + 1, lv);
        var stones = lv + grade + 1;
        if (!Manager.HasRoomFor((ETC_ITEMTYPE.Ston_Blue, 0, stones)) || ZItem.IsLvCapped(newLv))
        {
            sc_Shake.OnShake(0.3f, 20);
            go_Alarm_Full.Blink();
            return;
        }

        Manager.SetAndroid_Back_Active(false);
        Quest_Mission.SetQuestMission(Quest_Mission.TYPE.Merge, 0, 1, true);
        if (grade is >= ItemGrade.Normal and <= ItemGrade.Rare)
            Quest_Mission.SetQuestMission(Quest_Mission.TYPE.Merge_Nor + grade, 0, 1, true);
        Bag.RemoveItems(InvenType, picks);
        picks.Clear();
        Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Ston_Blue, 0, stones);

        GetMergeItem(InvenType, out var item, newGrade, newLv);
        go_btn_GetItemClose.Active = go_btn_GetItemChange.Active = false;
        go_GetItem.Active = true;
        sc_Store_GetItem.SetItem(InvenType, item, Store_GetItem.RareBox, 0);
        Shop.ShowAfter(go_btn_GetItemClose, CardButtonsDelay);
        Shop.ShowAfter(go_btn_GetItemChange, CardButtonsDelay);
        MergeScore_Update();
    }

    public void btn_win_GetItemCheck_Open(Node button)
    {
        if (Merge_NewItemLv < 0)
        {
            sc_Deal.Tell(SystemText.MergeOffer.Text(), [],
                string.Format(SystemText.DealScoreNeeded.Text(), $"{FirstLvScore:#,##0}", $"{Score:#,##0}"));
            return;
        }
        Click();
        button.Blink();
        go_win_GetItemCheck.Active = true;
        Label_CheckScore.Text = $"{SystemText.MergeScore.Text()} : {GetLvToScore(Merge_NewItemLv):#,##0}";
        Label_CheckLv.Text = $"{Words.Level} {Merge_NewItemLv + 1}";
    }

    public void btn_win_GetItemCheck_Close()
    {
        Click();
        go_win_GetItemCheck.Active = false;
    }

    public void btn_GetItem()
    {
        // The offer may be older than the score.
        ui_btn_GetItem_Update();
        if (Merge_NewItemLv < 0)
            return;

        // The score buys nothing that the bag could not hold, or that a stage would make lower.
        if (!Manager.GetEmpty(0, InvenType) || ZItem.IsLvCapped(Merge_NewItemLv))
        {
            Waring_Lv();
            go_Alarm_Full.Blink();
            go_win_GetItemCheck.Active = false;
            return;
        }

        Manager.SetBaseInfo(BASEINFOTYPE.MergeScore, -GetLvToScore(Merge_NewItemLv), true);
        receivedLv = Merge_NewItemLv;
        OnGetItem();
        MergeScore_Update();
    }

    public void OnGetItem()
    {
        GetMergeItem(InvenType, out var item, ItemGrade.Rare, receivedLv);
        go_btn_GetItemClose.Active = go_btn_GetItemChange.Active = false;
        go_GetItem.Active = true;
        sc_Store_GetItem.SetItem(InvenType, item, Store_GetItem.RareBox, 0);
        Shop.ShowAfter(go_btn_GetItemClose, CardButtonsDelay);
        Shop.ShowAfter(go_btn_GetItemChange, CardButtonsDelay);
        go_win_GetItemCheck.Active = false;
        Label_Cash.Text = $"{Cash:#,##0}";
        Label_ChangePrice.Text = $"{GetChange_GetItem_Price():#,##0}";
    }

    public int GetChange_GetItem_Price() =>
        (int)(Data_Manager.GetDataValue(ExchangeRow, 0) + Data_Manager.GetDataValue(ExchangeRow, 1) * ChangeNum_GetItem);

    public void btn_Change_GetItem()
    {
        var price = GetChange_GetItem_Price();
        if (Cash < price)
        {
            sc_Store_Mini.Show((int)ETC_ITEMTYPE.Cash, price, -1, -1, EventState_Store_Mini);
            return;
        }
        if (GetItemSlot < 0)
            return;

        Manager.SetBaseInfo(BASEINFOTYPE.CashCount, -price, true);
        Bag.RemoveItems(InvenType, [GetItemSlot]);
        ChangeNum_GetItem++;
        OnGetItem();
    }

    public void EventState_Store_Mini(int state) => Label_Cash.Text = $"{Cash:#,##0}";

    /// <summary>Makes a new item of the tab and stores it; the record found in its slot comes back.</summary>
    public void GetMergeItem(int invenType, out int[] itemInfo, int grade, int lv)
    {
        itemInfo = Data.GetInventory(invenType, 0);
        int[] kinds = invenType switch
        {
            BagTab.Weapon => [ItemKind.Gun, ItemKind.SecondGun, ItemKind.Hammer],
            BagTab.Armor => [ItemKind.Cap, ItemKind.Body, ItemKind.Pants],
            _ => [],
        };
        if (kinds.Length == 0)
            return;

        var type = kinds[Dice.Range(0, kinds.Length)];
        var slot = Manager.GetEmptyNum(invenType, Skill_Manager.Instance.GetSkill_Lv(SKILL.Bag));
        if (slot < 0)
            return;
        var made = ZItem.GetNewItem(type, lv);
        Manager.AddNewItem(made[ITEMINFO_ItemType], made[ITEMINFO_ItemNum], lv, grade);
        (itemInfo, GetItemSlot) = (Data.GetInventory(invenType, slot), slot);
    }

    public void Waring_Lv() => sc_Shake_Lv.OnShake(0.3f, 30);

    private static void Click() => Sound.Instance.Play(Sound.SOUNDMENU.Btn_Samll);

    private static int Pow3(int power)
    {
        var value = 1;
        for (var i = 0; i < power; i++)
            value = value > int.MaxValue / 3 ? int.MaxValue : value * 3;
        return value;
    }

    private static int UncappedLv(int score)
    {
        if (score < FirstLvScore)
            return -1;
        var lv = 0;
        while (lv < 30 && (long)FirstLvScore * Pow3(lv + 1) <= score)
            lv++;
        return lv;
    }

    private void ui_Picks_Update()
    {
        var list = Bag.MergetemCountList;
        foreach (var (i, cell) in Picks.Index())
        {
            var picked = i < list.Count;
            cell.Frame.Node.Parent!.Active = picked;
            if (picked)
                cell.Show(Data.GetInventory(InvenType, list[i]));
        }
        Label_MorePicks.Text = list.Count > Picks.Length ? $"+{list.Count - Picks.Length}" : "";
    }
}
