/*
 * Shows one group's bonus sockets and adds the effective ones to the table that Skill_Manager
 * reads. OnUpdate loads the thresholds, the level total and the drawn sockets into the panel's
 * fields, and only then lets OnSkillBonus_Update compare and draw them. That step adds to the
 * table and nothing here empties it, so refreshing twice over a table that was not cleared counts
 * the same sockets twice. Whether the list is open and whether the badge shows are saved per
 * group.
 */
using static Ashveil.Game.Info;

namespace Ashveil.Game;

/// <summary>The panel of one group's bonus sockets in the skill tree: which are effective, and what they add.</summary>
public sealed partial class Skill_Bonus : Component
{
    public enum TYPE
    {
        None,
        Item,
    }

    private const int ThresholdCount = 8;

    private static readonly Colour EffectiveName = new(255 / 255f, 170 / 255f, 62 / 255f);
    private static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>The group number whose sockets the panel shows.</summary>
    public int DataNum;

    public Skill_View_Group sc_Skill_View_Grop = null!;
    public TYPE Type;

    public Node go_Root = null!, go_Alarm = null!, go_btn_Change = null!;

    /// <summary>Shown with the socket list.</summary>
    public Node[] go_img_ShowHide = [];

    public Label[] Label_Name = [], Label_Lv = [];
    public Sprite[] img_Bg = [];
    public Label Label_TotalLv = null!;

    /// <summary>The tree window, which glides to the panel and draws the sockets anew.</summary>
    public Skill_View? sc_Skill_View;

    public readonly int[] SkillBonusLv = new int[ThresholdCount];
    public readonly SKILLBONUS[] SkillBonus = new SKILLBONUS[SkillBonusSocketCount];
    public readonly int[] SkillBonusItemNum = new int[SkillBonusSocketCount];
    public int TotalLv;

    /// <summary>
    /// DataNum is part of both keys, so it must be set before the first refresh, or the panel reads
    /// and writes another group's state.
    /// </summary>
    private string ShowKey => $"{csKey.PP_SKILLBONUS_SHOW}{DataNum}";

    private string AlarmKey => $"{csKey.PP_SKILLBONUS_ALARM}{DataNum}";

    /// <summary>Refreshes the panel and adds its effective sockets to the bonus table.</summary>
    public void OnUpdate()
    {
        UnLockLv_Update();
        TotalLv = GetTotal();
        for (var socket = 0; socket < SkillBonusSocketCount; socket++)
        {
            // A group's entries are not neighbours: the next socket lies Info.SkillBonusCount
            // places further on.
            var entry = GetSocketEntry(DataNum, socket);
            SkillBonus[socket] = (SKILLBONUS)Data_Manager.Instance.SkillBonus[entry];
            SkillBonusItemNum[socket] = Data_Manager.Instance.SkillBonusNum[entry];
        }
        Label_TotalLv.Text = TotalLv <= 0 ? "" : $"{SystemText.TotalLevel.Text()} {TotalLv}";
        OnSkillBonus_Update();
        ui_btn_Show_Down_State();
        ui_Alarm();
    }

    /// <summary>The summed levels of the group's nodes, item-granted ones included.</summary>
    public int GetTotal()
    {
        var group = sc_Skill_View_Grop.GroupNumber;
        // With SkillNum_AddGroupNum set, the group number is added to the skill type to find the
        // slot: a type of value 20 in group 3 reads slot 23, and without the flag slot 20.
        return sc_Skill_View_Grop.SkillBtn_List.Sum(node =>
            Skill_Manager.Instance.GetTotalLv((int)node.SkillType + (node.SkillNum_AddGroupNum ? group : 0)));
    }

    public void UnLockLv_Update()
    {
        for (var i = 0; i < ThresholdCount; i++)
            SkillBonusLv[i] = (int)Data_Manager.GetDataValue(ThresholdRow, i);
    }

    /// <summary>
    /// Needs TotalLv and the arrays to be current. The label looks up its item number in the data
    /// store while the table gets the one in SkillBonusItemNum, so text and effect agree only if
    /// the sockets were copied beforehand.
    /// </summary>
    public void OnSkillBonus_Update()
    {
        for (var socket = 0; socket < SkillBonusSocketCount; socket++)
        {
            Label_Name[socket].Text = Skill_Manager.GetSkillBonusText(SkillBonus[socket], DataNum, socket);
            Label_Lv[socket].Text = $"{SystemText.TotalLevel.Text()} : {SkillBonusLv[socket]}";
            // Reaching the threshold is enough: with a threshold of 10, a total of 10 is effective
            // and 9 stays grey. Level kinds then add 1 and percent kinds socket + 1, so Gun_Power
            // in socket 2 adds 3.
            var effective = TotalLv >= SkillBonusLv[socket];
            if (effective)
                Skill_Manager.SetSkillBonusLv(SkillBonus[socket], SkillBonusItemNum[socket], socket);
            Label_Name[socket].Tint = effective ? EffectiveName : Grey;
            Label_Lv[socket].Tint = img_Bg[socket].Tint = effective ? Colour.White : Grey;
        }
    }

    public void ui_btn_Show_Down_State()
    {
        // Without a saved choice the list starts closed.
        if (!csKey.HasKey(ShowKey))
        {
            csKey.SetInt(ShowKey, 0);
            go_btn_Change.Active = false;
        }
        var shown = csKey.GetInt(ShowKey) == 1;
        go_Root.Active = go_btn_Change.Active = shown;
        foreach (var image in go_img_ShowHide)
            image.Active = shown;
    }

    public void ui_Alarm()
    {
        // Written only when missing, so the 0 that btn_Show_Down stores outlasts later refreshes.
        csKey.SetIntIfMissing(AlarmKey, 1);
        go_Alarm.Active = csKey.GetInt(AlarmKey) == 1;
    }

    /// <summary>Opens or closes the socket list; opening it the first time puts the badge out for good.</summary>
    public void btn_Show_Down(Node button)
    {
        button.Blink();
        // The saved value is changed first, because ui_btn_Show_Down_State draws from it alone.
        // Only opening moves the tree window, and without one the list still opens.
        if (csKey.GetInt(ShowKey) == 1)
        {
            csKey.SetInt(ShowKey, 0);
        }
        else
        {
            csKey.SetInt(ShowKey, 1);
            sc_Skill_View?.GlideTo(Node.Position);
            csKey.SetInt(AlarmKey, 0);
            ui_Alarm();
        }
        ui_btn_Show_Down_State();
    }

    /// <summary>
    /// Draws no bonus itself: it hands the group number to the tree window, and only blinks when
    /// there is none.
    /// </summary>
    public void btn_Change(Node button)
    {
        button.Blink();
        sc_Skill_View?.Select_SkillBouns(DataNum);
        sc_Skill_View?.GlideTo(Node.Position);
    }
}
