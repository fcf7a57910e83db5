/*
 * Builds the right-hand side of the bag and hands its widgets to the Bag component, whose methods
 * handle most of the clicks. AddGrid cuts strips off the bottom of its panel, so the tools end up
 * lowest, the page buttons above them and the cells in what is left. A cell's or page's number is
 * its index in sc_ItemBox or Pages. AddLessons later points at cells and at the dismantle tool
 * made here, so their order and nesting matter outside this code.
 */
namespace Ashveil.Content;

// The cells, the page buttons under them, and the row of tools.
public sealed partial class BagWindow
{
    /// <summary>A cell's side at scale 1. The bag shows it a fifth larger or smaller.</summary>
    private const float CellSide = 88;

    private void AddGrid(Box panel)
    {
        AddTools(panel.Bottom(72).Group("Tools"));
        AddPages(panel.Bottom(Buttons.Short));
        // Four by four gives 16 entries, numbered from 0. Bag.LessonCell has to fall within them,
        // because AddLessons indexes this array with it.
        Bag.sc_ItemBox = [.. panel.Grid(4, 4, gap: 0).Select(Cell)];
    }

    /// <summary>
    /// Nests the Box node, which carries the Bag_ItemBox, around a Shake node, and that around the
    /// item cell. The marks hang from the cell's own frame, so they move with it when it shakes.
    /// </summary>
    private static Bag_ItemBox Cell(Box place, int number)
    {
        // Drawn on the place itself, outside the Shake group, so it stays still while the cell
        // shakes. At 104 it shows 8 on each side of an 88 cell.
        place.Centre(104, 104).Fill(Frames.Well, Colour.White.WithAlpha(0.35f));
        var sized = place.Centre(CellSide, CellSide).Group($"Box {number}");
        var box = sized.Node.Add<Bag_ItemBox>();
        var shaken = sized.Group("Shake");
        box.sc_ui_Shake = shaken.Shakes();
        box.Cell = shaken.ItemCell($"Cell@{number}");

        var frame = Box.Around(box.Cell.Frame.Node, CellSide, CellSide).PopsIn();
        frame.Clickable().OnClick(box.btn_Select).WithSound();
        var check = frame.Group("Check");
        check.Selection();
        box.go_Check = check.Node;

        var inside = frame.Inset(5);
        var preset = inside.At(Pivots.TopLeft, 24, 24).Surface("Preset", Frames.Buy, 2);
        (box.go_Equip, box.img_Equip) = (preset.Node, preset.Node.Get<Sprite>()!);
        box.Label_Equip = preset.Shift(0, 2).Text("", TextStyle.Tag with { Size = 13 });
        box.go_Lock = inside.At(Pivots.BottomRight, 22, 22).Image(Icon.Lock).Node;
        box.go_Alarm_LvHeight = inside.At(Pivots.TopLeft, 20, 20).Image(Icon.ArrowUp, UiColours.Good).Node;
        var badge = inside.At(Pivots.TopRight, 20, 20).Shift(2, 2).Surface("Badge", Frames.Badge, 1);
        badge.Text("!", TextStyle.Tag with { Size = 13, Outline = 0 });
        box.go_Alarm_Equip = badge.Node.Get<Sprite>()!.Pulsing().Node;
        return box;
    }

    private void AddPages(Box row)
    {
        row.Left(72).IconButton("PreviousPage", Icon.ArrowLeft).OnClick(Bag.btn_BackPage);
        row.Right(72).IconButton("NextPage", Icon.ArrowRight).OnClick(Bag.btn_NextPage);
        // The length of this array sets how many page buttons there are, and button n calls entry
        // n.
        Action[] turns = [Bag.btn_ChangePage_0, Bag.btn_ChangePage_1, Bag.btn_ChangePage_2, Bag.btn_ChangePage_3];
        Bag.Pages = [.. row.Well(padding: 0).Row(turns.Length, 56, row.Height).Select(Page)];

        Bag.PageButton Page(Box place, int number)
        {
            var button = place.Group($"Page@{number}");
            var dot = button.Centre(32, 32).Surface("Dot", Frames.RadioOff, 0).PopsIn(from: 0.5f);
            button.Clickable().OnClick(turns[number]);
            // Hangs from the place and not from the button, so the lock can be shown or hidden
            // apart from it.
            var cover = place.Centre(26, 26).Image(Icon.Lock, UiColours.Muted);
            return new(button.Node, dot.Node.Get<Sprite>()!, cover.Node);
        }
    }

    private void AddTools(Box row)
    {
        Bag.go_Option = row.Node;
        var places = row.Columns(4);
        Tool(places[0], "Sort", SystemText.Sort, Icon.Sort, Bag.btn_InvenItem_Sort);
        // Only this tool sits in a group of its own, so it can shake alone. Its face must stay the
        // group's first child, since AddLessons takes Children[0] as its target.
        var shaken = places[1].Group("Shake");
        Bag.sc_ui_Shake_Disassemble = shaken.Shakes();
        Tool(shaken, "Dismantle", SystemText.Dismantle, Icon.Bin, Bag.btn_Win_Disassemble_Open);
        Bag.go_btn_Merge = Tool(places[2], "Merge", SystemText.BagMerge, Icon.Flame, Bag.btn_Merge_Open).Node;
        StatChangeEntry =
            Tool(places[3], "ChangeStats", SystemText.BagChangeStats, Icon.Refresh, Bag.btn_Bag_StatChange_Open);
        StatChangeBadge = places[3].Badge().Node;
    }

    /// <summary>A button with its caption under its icon.</summary>
    private static Button Tool(Box place, string name, Wording caption, string icon, Action use)
    {
        // The negative inset gives the caption 6 more on each side than the face would leave it.
        var face = place.Face(name, Frames.Secondary).Inset(-6, -1);
        face.Bottom(22, gap: 0).Text(caption, TextStyle.Tag with { Outline = 1.5f });
        face.Inset(2).Image(icon);
        return face.Clickable().OnClick(use);
    }
}
