/*
 * Draws the rune window from the sockets in Rune_Manager, the rune stacks in the bag and the two
 * selections. Init redraws it all: sockets, list page, selection, then totals. The list comes
 * before the selection because it can drop a selected box that the new page no longer has. Levels
 * are stored from zero and shown from one, with the grade of the socket and the levels from skills
 * added on top.
 */
namespace Ashveil.Game;

public sealed partial class Rune_View
{
    /// <summary>
    /// Put before a level or a rune name when skills add levels to that kind.
    /// </summary>
    private const string Raised = "[00FF00]";

    /// <summary>
    /// Indexed by the socket's grade, 0 to 2.
    /// </summary>
    private static readonly string[] SocketSprites = ["ui_rune_none", "ui_rune_magic", "ui_rune_rare"];

    /// <summary>The colour of each grade's frame, for the tag that names its bonus.</summary>
    private static readonly string[] GradeMarkups = ["", "[4DB8FF]", "[FFBE33]"];

    /// <summary>The order in which the totals are listed.</summary>
    private static readonly ETC_ITEMTYPE[] TotalsOrder =
    [
        ETC_ITEMTYPE.Rune_Attack, ETC_ITEMTYPE.Rune_Hp, ETC_ITEMTYPE.Rune_Def, ETC_ITEMTYPE.Rune_Heal_Death,
        ETC_ITEMTYPE.Rune_Heal_Hit, ETC_ITEMTYPE.Rune_DoublePower,
    ];

    /// <summary>Back and next.</summary>
    public Node[] go_btn_RuneListChagne = [];

    public Label Label_Info = null!, Label_Total = null!, Label_UpgradeCount = null!;
    public Node go_Alarm_RuneZero = null!;

    public enum STATE
    {
        Show = 0,

        /// <summary>Open, but not usable.</summary>
        None = 1,
        Lock = 2,
    }

    /// <summary>The levels that skills add to a kind of rune.</summary>
    private static int ExtraLevels(int kind) => Skill_Manager.GetSkillBonus_ItemLv(ItemKind.Etc, kind, false) + Runes.GetSkill_RuneLvUp(kind);

    /// <summary>
    /// Replaces the model under the holder. The old one goes first, or each redraw would add
    /// another; a kind below the first rune number, such as -1, leaves the holder empty.
    /// </summary>
    private static void ShowModel(Node holder, int kind)
    {
        holder.DestroyChildren();
        if (kind >= Info.RuneNum_Attack)
            SpawnPfList.Instance.GetMeshUiPf(ItemKind.Etc, kind)!.SpawnUnder(holder).ResetLocal();
    }

    private void Init()
    {
        for (var socket = 0; socket < SocketCount; socket++)
            ui_Socket_Update(socket);
        ui_RuneList_Update();
        ui_Selection_Update();
        ui_Total_Update();
        go_Alarm_RuneViewChange.Active = bRuneViewChange_Ad || RedStones >= GetRuneViewChnage_Price();
    }

    private void ui_Socket_Update(int number)
    {
        var socket = sc_Rune_Socket[number];
        // The lock is tested first, so a locked socket counts as Lock whether or not it is usable.
        // The grade then reads as 0 and the kind as -1, which gives it the plain sprite and no
        // model.
        var state = !GetUnLock(number) ? STATE.Lock : IsUsable(number) ? STATE.Show : STATE.None;
        var grade = state == STATE.Lock ? 0 : Runes.RuneInfo[number, Info.RUNEINFO_Grade];
        var kind = state == STATE.Show ? KindIn(number) : -1;
        var filled = kind >= Info.RuneNum_Attack;

        // A grade outside the table yields null, and the button keeps the sprite it has.
        socket.btn_Bg.NormalSprite = SocketSprites.ElementAtOrDefault(grade) ?? socket.btn_Bg.NormalSprite;
        Info.GameObjectArray_Active(state == STATE.None ? 1 : 0, socket.go_img_Bg);
        (socket.go_Lock.Active, socket.go_Alarm.Active) = (state == STATE.Lock, state == STATE.Show && !filled);
        ShowModel(socket.tm_MeshUi, kind);
        // The upper bound keeps a grade of 3 or more from reading past the markups; such a socket
        // shows no tag.
        var graded = state != STATE.Lock && grade > 0 && grade < GradeMarkups.Length;
        socket.Label_Grade.Node.Parent!.Active = graded;
        socket.Label_Grade.Text = graded ? $"{GradeMarkups[grade]}+{grade}" : "";

        // With stored level 0, grade 2 and one level from skills, the label reads level 2 + 0 + 1
        // + 1 = 4, followed by (+2), in the raised colour.
        var (level, extra) = (Runes.RuneInfo[number, Info.RUNEINFO_Lv], filled ? ExtraLevels(kind) : 0);
        socket.Label_Lv.Text = !filled || level < 0
            ? ""
            : $"{(extra > 0 ? Raised : "")}{Words.Level} {grade + level + extra + 1}{(grade > 0 ? $"(+{grade})" : "")}";
    }

    private void ui_RuneList_Update()
    {
        InvenNum.Clear();
        // Takes one page of stacks: with 8 boxes, page 1 holds stacks 8 to 15. The selection is a
        // place on the page, so it is cleared when the page is too short for it.
        InvenNum.AddRange(RuneStacks.Skip(RuneListPage * sc_RuneListBox.Length).Take(sc_RuneListBox.Length));
        if (Select_RuneSelectNum >= InvenNum.Count)
            Select_RuneSelectNum = -1;

        foreach (var (number, box) in sc_RuneListBox.Index())
        {
            // Sets and tests at once: a box without a stack is hidden and skipped, so InvenNum is
            // not read past its end.
            if (!(box.go_btn_Rune.Active = number < InvenNum.Count))
                continue;
            var stack = Manager.GetInventory(BagTab.Etc, InvenNum[number]);
            var (kind, count) = (stack[Info.ITEMINFO_ItemNum], stack[Info.ITEMINFO_ItemCount]);
            var extra = ExtraLevels(kind);
            ShowModel(box.tm_MeshUi, kind);
            box.Label_Lv.Text = $"{(extra > 0 ? Raised : "")}{Words.Level}{stack[Info.ITEMINFO_ItemLv] + extra + 1}";
            box.Label_Count.Text = Words.Count(count);
        }

        go_Alarm_RuneZero.Active = InvenNum.Count == 0;
        (go_btn_RuneListChagne[0].Active, go_btn_RuneListChagne[1].Active) = (RuneListPage > 0, RuneListPage < LastPage);
    }

    /// <summary>The check marks, and which actions the two selections allow.</summary>
    private void ui_Selection_Update()
    {
        Info.GameObjectArray_Active(Select_SocketNum, [.. sc_Rune_Socket.Select(socket => socket.go_Check)]);
        Info.GameObjectArray_Active(Select_RuneSelectNum, [.. sc_RuneListBox.Select(box => box.go_Check)]);

        // Null when no stack is selected. A comparison with null is false, so the upgrade button
        // is then off without a test of its own.
        int? count = SelectedStack is { } place ? Field(place, Info.ITEMINFO_ItemCount) : null;
        // The socket number is tested first, so KindIn is not asked about -1. Equipping needs an
        // empty socket and a selected stack; removing needs a filled socket.
        btn_Action[EquipAction].Interactable = Select_SocketNum >= 0 && KindIn(Select_SocketNum) < 0 && count != null;
        btn_Action[RemoveAction].Interactable = Select_SocketNum >= 0 && KindIn(Select_SocketNum) >= 0;
        btn_Action[UpgradeAction].Interactable = count >= Info.RuneUpgrade_Price;
        Label_UpgradeCount.Text = count switch
        {
            null => "-",
            < Info.RuneUpgrade_Price => $"[FF0000]{count}/[808080]{Info.RuneUpgrade_Price}",
            _ => $"{count}/{Info.RuneUpgrade_Price}",
        };
    }

    private void ui_Total_Update()
    {
        // Level -1 asks GetRuneInfo for the sum over the sockets instead of the power of one rune.
        // Kinds whose sum is zero are left out, and an empty list gives the text for no runes.
        var totals = string.Join('\n', TotalsOrder.Where(kind => Runes.GetRuneTotalValue((int)kind) > 0)
            .Select(kind => Rune_Manager.GetRuneInfo((int)kind, -1)).Select(texts => $"{texts[1]} : {texts[2]}"));
        Label_Total.Text = totals == "" ? SystemText.NoRunes.Text() : totals;
    }

    /// <summary>
    /// Kind -1 tells of an empty socket, and a lower kind clears the text.
    /// </summary>
    private void ShowInfo(int grade, int level, int kind)
    {
        if (kind < 0)
        {
            ShowInfo(kind == -1 ? SystemText.EmptySocket.Text() : "");
            return;
        }

        var extra = ExtraLevels(kind);
        // The same sum that RuneValue_Init uses, without the 1 that labels add: a rune shown as
        // level 4 has its power worked out at 3. The sum must not be -1, which GetRuneInfo takes
        // as a request for the total.
        var texts = Rune_Manager.GetRuneInfo(kind, grade + level + extra);
        ShowInfo($"{(extra > 0 ? Raised : "")}{texts[0]}\n{texts[1]} : {texts[2]}");
    }

    private void ShowInfo(string text)
    {
        Label_Info.Node.Blink();
        Label_Info.Text = text;
    }
}
