using static Ashveil.Game.Info;

namespace Ashveil.Game;

/// <summary>
/// Two paid changes of one item, for red stones: a step more of an armour's stat bonus, and new skills. Each plays a
/// reveal of one real second, during which the back key is blocked.
/// </summary>
public sealed class Bag_StatChange : Component
{
    public const int ChangeStat = 0, ChangeSkill = 1;

    /// <summary>The red stones that light the entry button's badge.</summary>
    public const int BadgePrice = 600;

    private const int PriceRow = 485, SkillLvWeightRow = 486;
    private const float RevealDelay = 1;

    public int[] Price = [600, 600];

    /// <summary>The armour's stat area.</summary>
    public Node tm_Root = null!;

    public Label[] Label_Price = [], Label_Stat = [];
    public Label Label_Step = null!;
    public Node[] go_btn_Change = [], go_fx_Change = [];

    /// <summary>The row of each change, with its caption and button.</summary>
    public Node[] go_ChangeRow = [];
    public ui_Shake[] sc_Shake_Bar = [];
    public ui_Shake sc_Shake = null!;
    public Node go_Close = null!;
    public Store_Mini sc_Store_Mini = null!;
    public DealDialog sc_Deal = null!;

    /// <summary>The item that the panel works on.</summary>
    public ItemCard Card = null!;

    /// <summary>The bag's button that opens this panel, with its badge, caption and background.</summary>
    public Node go_btn_Entry = null!;

    /// <inheritdoc cref="go_btn_Entry"/>
    public Node go_Alarm_Entry = null!;

    /// <inheritdoc cref="go_btn_Entry"/>
    public Label Label_Entry = null!;

    /// <inheritdoc cref="go_btn_Entry"/>
    public Sprite img_EntryBg = null!;

    public int InvenType { get; private set; }

    public int InvenNum { get; private set; }

    private Delegate_Void? Event_GoodsUpdate;
    private Delegate_Void_SetInt? Event_Close;
    private Routine? co_Show;
    private bool revealing;

    private static Manager Manager => Manager.Instance;

    private static int RedStones => ZItem.GetItemKeepCount(ItemKind.Etc, (int)ETC_ITEMTYPE.Ston_Red, 0, false);

    private int[] Item => Manager.GetInventory(InvenType, InvenNum);

    public void Show(int invenType, int invenNum, Delegate_Void_SetInt? event_Close)
    {
        Node.Active = true;
        (InvenType, InvenNum, Event_Close) = (invenType, invenNum, event_Close);
        GameObjectArray_Active(-1, go_fx_Change);
        Price_Update();
        ui_Update();
    }

    public void btn_Close() => Node.Active = false;

    public void SetEvent_GoodsUpdate(Delegate_Void callback) => Event_GoodsUpdate = callback;

    public void ui_Goods_Update() => Event_GoodsUpdate?.Invoke();

    public void EventState_MiniStore(int state) => ui_Goods_Update();

    public void Price_Update()
    {
        var raises = Item[ITEMINFO_Ability_UpCount_Armor];
        for (var change = 0; change < Price.Length; change++)
        {
            Price[change] = (int)Data_Manager.GetDataValue(PriceRow, change) * (raises + 1);
            Label_Price[change].Text = $"{Price[change]:#,##0}";
        }
    }

    public void ui_Update()
    {
        go_Close.Active = true;
        foreach (var button in go_btn_Change)
            button.Active = true;

        // A weapon has no set bonus, so raising it would only take the stones.
        if (ChangeStat < go_ChangeRow.Length)
            go_ChangeRow[ChangeStat].Active = InvenType != BagTab.Weapon;

        var item = Item;
        tm_Root.Active = InvenType != BagTab.Weapon;
        if (tm_Root.Active)
        {
            var raises = item[ITEMINFO_Ability_UpCount_Armor];
            var bonus = ZItem.GetAbillityValue(raises);
            Label_Step.Text = Words.Number(raises * 0.5f + 1);
            Label_Stat[0].Text = $"{ItemText.SetBonus.Text()} : {SystemText.Health.Text()} {item[ITEMINFO_Ability_Hp] + bonus}%";
            Label_Stat[1].Text = $"{ItemText.SetBonus.Text()} : [{ZItem.GetItemName(ItemKind.Gun, item[ITEMINFO_ItemNum])}] "
                + $"{SystemText.Power.Text()} {item[ITEMINFO_Ability_Power] + bonus}%";
        }

        Card.Show(item);
        Event_GoodsUpdate?.Invoke();
        Manager.SetAndroid_Back_Active(true);
    }

    public void btn_Change(Node button)
    {
        var num = GetGameObjectNametoNum(button.Name);
        if (num == ChangeStat && InvenType == BagTab.Weapon)
            return;
        button.Blink();

        // Without a skill slot a draw changes nothing, so it takes nothing either.
        if (num == ChangeSkill && Item[ITEMINFO_SkillCount] <= 0)
        {
            sc_Deal.Tell(SystemText.SkillDraw.Text(), [], SystemText.DealNoSkillSlots.Text());
            return;
        }
        if (RedStones < Price[num])
        {
            sc_Store_Mini.Show((int)ETC_ITEMTYPE.Ston_Red, Price[num], -1, -1, EventState_MiniStore);
            return;
        }

        var title = (num == ChangeStat ? SystemText.StatRaise : SystemText.SkillDraw).Text();
        sc_Deal.Ask(title, [DealLine.Goods(ETC_ITEMTYPE.Ston_Red, Price[num])], [Outcome(num)], () => Pay(num));
    }

    /// <summary>What a change would bring to the item.</summary>
    private DealLine Outcome(int num)
    {
        var item = Item;
        if (num == ChangeSkill)
            return new(DealPicture.Skill, string.Format(SystemText.DealSkillsRedrawn.Text(), DealLine.Named(item)));
        var raises = item[ITEMINFO_Ability_UpCount_Armor];
        var step = string.Format(SystemText.DealSetBonusTo.Text(), Words.Number(raises * 0.5f + 1), Words.Number(raises * 0.5f + 1.5f));
        return new(DealPicture.Armour, step);
    }

    private void Pay(int num)
    {
        // The dialog may have waited while the stones were spent elsewhere.
        if (RedStones < Price[num] || !Node.ActiveInTree)
            return;
        foreach (var each in go_btn_Change)
            each.Active = false;
        Manager.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Ston_Red, 0, -Price[num]);
        Manager.SetAndroid_Back_Active(false);
        (go_Close.Active, revealing) = (false, true);
        OnChange(num);
        sc_Shake_Bar[num].OnShake(1, 50);
        Restart(ref co_Show, IE_Show(RevealDelay, num));
        Sound.Instance.Play(Sound.SOUNDMENU.Gacha_Start);
    }

    public void OnChange(int type)
    {
        var item = Item;
        if (type == ChangeStat)
        {
            item[ITEMINFO_Ability_UpCount_Armor]++;
            tm_Root.Blink();
        }
        else
        {
            // The slots come from the record: a grade change keeps them.
            var count = item[ITEMINFO_SkillCount];
            for (var slot = 0; slot < 4; slot++)
            {
                item[ITEMINFO_Skill0 + slot] = slot < count
                    ? Skill_Manager.GetItemRandomSkill(item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum])
                    : -1;
            }

            var levels = new Qn_Random();
            levels.AddProbability(1, (int)Data_Manager.GetDataValue(SkillLvWeightRow, 0));
            levels.AddProbability(2, (int)Data_Manager.GetDataValue(SkillLvWeightRow, 1));
            for (var slot = 0; slot < 3; slot++)
                item[ITEMINFO_Skill0_Lv + slot] = levels.GetRandom();
        }

        Manager.SetInventoryItem(InvenType, InvenNum, item);
        Manager.Save_Inventory(0, InvenType);
        Event_GoodsUpdate?.Invoke();
    }

    public void ShowFx(int num)
    {
        revealing = false;
        go_fx_Change[num].Blink();
        sc_Shake.OnShake(0.3f, 30);
        Price_Update();
        ui_Update();
        Sound.Instance.Play(Sound.SOUNDMENU.UnLock);
    }

    public IEnumerator<Wait> IE_Show(float delay, int num)
    {
        yield return Wait.RealSeconds(delay);
        if (Node.ActiveInTree)
            ShowFx(num);
    }

    public void ui_btn_Update(int invenType, int invenNum)
    {
        go_btn_Entry.Active = invenType != BagTab.Etc;

        // The badge sits beside the button, so it goes with it.
        var lit = go_btn_Entry.Active && invenNum >= 0
            && Manager.GetInventory(invenType, invenNum, ITEMINFO_Grade) != ItemGrade.Normal;
        go_Alarm_Entry.Active = lit && RedStones >= BadgePrice;
        (Label_Entry.Tint, img_EntryBg.Tint) = (Shop.Lit(lit), Shop.Lit(lit));
    }

    protected override void WhenDisabled()
    {
        // Closed during the reveal, the panel skips it, and must leave neither the back key nor the close button dead.
        if (revealing)
        {
            Manager.SetAndroid_Back_Active(true);
            go_Close.Active = true;
        }
        revealing = false;
    }
}
