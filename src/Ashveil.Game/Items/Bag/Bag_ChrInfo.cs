using static Ashveil.Game.Info;

namespace Ashveil.Game;

/// <summary>The bag's panel for the player: what he wears, his health and power, and his presets.</summary>
public sealed class Bag_ChrInfo : Component
{
    private const int PowerDigits = 2;

    private static readonly Colour Selected = new(0.3f, 1, 0.3f);

    /// <summary>The equipment as of the last refresh.</summary>
    public readonly int[] Part = new int[EquipCount];

    public PartView[] Parts = [];
    public PresetButton[] Presets = [];
    public Sprite img_Hp = null!;
    public Label Label_Hp = null!;
    public Label[] Label_GunName = [], Label_GunPower = [];

    /// <summary>An equipment slot: its tinted outline, its picture while empty, and its item.</summary>
    public sealed record PartView(Sprite Image, Node Vacant, Node Holder);

    public sealed record PresetButton(Label Label, Sprite Image, Sprite Background);

    /// <summary>The highlighted <see cref="EQUIPWEAPON"/>; -1 for none.</summary>
    public int SelectParts { get; private set; } = -1;

    private static UnitPlayer Player => Manager.Instance.sc_Player;

    public void Active(bool state) => Node.Active = state;

    /// <summary>Takes the equipment anew and applies it to the player, which heals him fully.</summary>
    public void Equip_Update()
    {
        Data_Manager.Instance.GetItemEquipInfo().CopyTo(Part, 0);
        Skill_Manager.Instance.EquipSkill_Update();
        EquipStat_Update();
        Hp_Update();
        Color_Update();
        foreach (var (entry, part) in Parts.Index())
        {
            var template = WornIn(entry) is { } item ? ItemCell.PreviewOf(item) : null;
            ItemCell.Place(template, part.Holder);
            part.Vacant.Active = template is null;
        }
    }

    public void EquipStat_Update()
    {
        var hammer = WornIn(ItemKind.Hammer);
        Player.StatMul_Init();
        for (var entry = 0; entry < UnitPlayer.ButtonCount; entry++)
        {
            Label_GunName[entry].Text = "";
            if (WornIn(entry) is not { } gun)
                continue;
            Player.SetGunStat(entry, gun);
            if (hammer?[ITEMINFO_ItemNum] == gun[ITEMINFO_ItemNum])
                Player.SetHammerStat(hammer);
            Label_GunName[entry].Text = $"{ZItem.GetItemName(ItemKind.Gun, gun[ITEMINFO_ItemNum])} :";
        }

        Manager.Instance.PlayerArmorInfo_Init();
        Player.StatMul_Update();
        // The hero's power with every bonus; the panel's caption says so, since an item's details give its own.
        foreach (var (entry, label) in Label_GunPower.Index())
        {
            label.Text = Part[entry] < 0 ? "" : Player.GetGunPowerMin(entry).GetString_WorldUnit(PowerDigits)
                + " ~ " + Player.GetGunPowerMax(entry).GetString_WorldUnit(PowerDigits);
        }
    }

    public void Hp_Update()
    {
        Label_Hp.Text = $"{Player.CurrentHp:#,##0}/{Player.Hp:#,##0}";
        img_Hp.FillAmount = (float)Player.CurrentHp / Player.Hp;
    }

    public void Color_Update()
    {
        foreach (var (entry, part) in Parts.Index())
            part.Image.Tint = entry == SelectParts ? Selected : OnOrGrey(Part[entry] >= 0);
    }

    /// <summary>Highlights the part that a slot fills, if any.</summary>
    public void Select_Equip(int tab, int slot) => Highlight(Bag.GetEquipEntry(tab, slot));

    public void Select_None() => Highlight(-1);

    public void ui_Select_SlotNum(int preset)
    {
        foreach (var (i, button) in Presets.Index())
            button.Label.Tint = button.Image.Tint = button.Background.Tint = OnOrGrey(i == preset - 1);
    }

    private int[]? WornIn(int entry) =>
        Part[entry] < 0 ? null : Data_Manager.Instance.GetInventory(ZItem.GetItemInvenType(entry), Part[entry]);

    private void Highlight(int entry)
    {
        SelectParts = entry;
        Color_Update();
    }
}
