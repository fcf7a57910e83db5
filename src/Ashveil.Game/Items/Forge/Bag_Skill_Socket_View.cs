using static Ashveil.Game.Info;

namespace Ashveil.Game;

/// <summary>
/// The seven pieces of worn equipment side by side, with their skills in one view and their rune sockets in the
/// other. Only the developer panel opens it.
/// </summary>
public sealed class Bag_Skill_Socket_View : Component
{
    public const int EquipCount = 7;

    private const float SlideStagger = 0.1f, LitAlpha = 0.7f, DimAlpha = 0.25f;

    /// <summary>For each piece: its box, preview anchor, marker, name, and its two skill and two socket boxes.</summary>
    public Box[] Boxes = [];

    /// <summary>The objects of each view, one in each piece's box.</summary>
    public Node[][] go_View = [];

    /// <summary>What is shown of the selected piece.</summary>
    public Node go_Info = null!;

    public Label Label_Info = null!;
    public Menu_TweenPos[] sc_Tween = [];

    public int Type { get; private set; }

    public int Selected { get; private set; } = -1;

    private static Data_Manager Data => Data_Manager.Instance;

    public void Open()
    {
        Node.Active = true;
        ui_Info_Active(false);
        Type = -1;
        ui_ChangeView(0);
        Select(-1);
        Meshui_Item_Show();
        ui_SkillBoxActive_Update();
        ui_SocketBoxActive_Update();
        foreach (var (i, tween) in sc_Tween.Index())
            tween.OnTween(Menu_TweenPos.TWEENDIR.End, true, SlideStagger * i);
    }

    public void btn_Hide() => Node.Active = false;

    public void btn_Select(Node button) => Select(GetGameObjectNametoNum(button.Name));

    public void btn_View(Node button) => ui_ChangeView(GetGameObjectNametoNum(button.Name));

    public void Select(int n)
    {
        Selected = n;
        foreach (var (i, box) in Boxes.Index())
        {
            box.go_Select.Active = i == n;
            foreach (var part in (Sprite[])[.. box.img_Skill, .. box.img_Socket])
                part.Tint = part.Tint.WithAlpha(i == n ? LitAlpha : DimAlpha);
        }

        ui_Info_Active(n >= 0);
        if (n >= 0 && Item(n) is { } item)
            Label_Info.Text = string.Join('\n', ZItem.GetItemInfo_Total(item, true)[1..]);
        else if (n >= 0)
            Label_Info.Text = "";
    }

    public void ui_ChangeView(int n)
    {
        if (n == Type)
            return;
        Type = n;
        ui_Info_Active(false);
        Select(-1);
        foreach (var (view, parts) in go_View.Index())
        {
            foreach (var part in parts)
                part.Active = view == n;
        }
    }

    public void ui_Info_Active(bool state) => go_Info.Active = state;

    public void Meshui_Item_Show()
    {
        for (var entry = 0; entry < EquipCount; entry++)
        {
            var item = Item(entry);
            var preview = item is null ? null : SpawnPfList.Instance.GetEquipMeshUi(entry, item[ITEMINFO_ItemNum]);
            ItemCell.Place(preview, Boxes[entry].tm_Preview);
            Bag.ui_Grade_Update(item is null ? ItemGrade.Normal : Bag.ShownGrade(item), Boxes[entry].img_Frame);
            Boxes[entry].Label_Name.Text = item is null ? "-" : ZItem.GetItemName(item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum]);
        }
    }

    /// <summary>The first skill box shows with one skill slot or fewer, the second with up to two.</summary>
    public void ui_SkillBoxActive_Update()
    {
        foreach (var (entry, box) in Boxes.Index())
        {
            var item = Item(entry);
            var slots = item?[ITEMINFO_SkillCount] ?? 0;
            for (var slot = 0; slot < box.img_Skill.Length; slot++)
            {
                box.img_Skill[slot].Node.Active = slot < Math.Max(slots, 1);
                box.Label_Skill[slot].Text = item is not null && slot < slots ? SkillText(item, slot) : "-";
            }
        }
    }

    public void ui_SocketBoxActive_Update()
    {
        foreach (var box in Boxes)
        {
            foreach (var socket in box.img_Socket)
                socket.Node.Active = true;
        }
    }

    /// <summary>Reads the equipment list; the boxes show their own content.</summary>
    public void Meshui_Skill_Show() => _ = Data.GetItemEquipInfo();

    /// <inheritdoc cref="Meshui_Skill_Show"/>
    public void Meshui_Socket_Show() => _ = Data.GetItemEquipInfo();

    private static int[]? Item(int entry)
    {
        var slot = Data.GetItemEquipInfo()[entry];
        return slot < 0 ? null : Data.GetInventory(ZItem.GetItemInvenType(entry), slot);
    }

    private static string SkillText(int[] item, int slot)
    {
        var kind = (Skill_Manager.SKILL)item[ITEMINFO_Skill0 + slot];
        var effect = Skill_Manager.GetSkillText__Info(kind, Skill_Manager.GetSkillNum(kind, item[ITEMINFO_ItemNum]));
        return $"{effect} {Words.Level} +{ZItem.GetItemSkillLv(item, slot)}";
    }

    /// <summary>The widgets of one piece.</summary>
    public sealed record Box(Node tm_Preview, Sprite img_Frame, Node go_Select, Label Label_Name, Sprite[] img_Skill, Label[] Label_Skill, Sprite[] img_Socket);
}
