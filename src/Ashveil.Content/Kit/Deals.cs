/*
 * Builds the dialog with empty texts and hands its labels, pictures and group nodes to a
 * DealDialog component on the window's node, whose methods the buttons call. Strips are cut from
 * the bottom up, first the buttons and then the note, so what is left of the body is the room for
 * the content. The asking and telling buttons lie in the same strip, and the message covers the
 * same room as the two sides, so which of these nodes are active decides what is seen.
 */
namespace Ashveil.Content;

/// <summary>The one dialog that asks before a deal and tells what a deal brought, for every window.</summary>
public static class Deals
{
    private const float Width = 800, Height = 520, NoteHeight = 56;

    extension(Box screen)
    {
        /// <summary>
        /// A window's deal dialog. Build it after the window's other dialogs, which it must cover. Its buttons are
        /// "DealConfirm" and "DealCancel" while it asks, and "DealOkay" while it tells.
        /// </summary>
        public DealDialog Deal(string name = "Deal")
        {
            var window = screen.Dialog(name, "", Width, Height, Icon.Info);
            // The component has to exist before the buttons are built, since their handlers are
            // bound to its methods.
            var deal = window.Node.Add<DealDialog>();
            (deal.Label_Title, deal.PictureName) = (window.Title, PictureName);
            window.ClosedBy(deal.btn_Cancel, "DealClose").WithSound();

            var body = window.Body;
            // The strip and its gap take 64 + 16 = 80 of the body's height, and the note below
            // takes 56 + 12 = 68, so the content gets 148 less than the body.
            var buttons = body.Bottom(Buttons.Tall, gap: 16);
            var ask = buttons.Group("Ask");
            deal.go_btn_Ask = ask.Node;
            // Two columns with a gap of 24 in 520 make each button (520 + 24) / 2 - 24 = 248 wide.
            var answers = ask.Centre(520, Buttons.Tall).Columns(2, gap: 24);
            answers[0].Secondary("DealCancel", SystemText.Cancel).OnClick(deal.btn_Cancel).WithSound();
            // No click sound is added here, unlike on the other buttons, so a sound for this press
            // has to come from btn_Confirm.
            answers[1].Primary("DealConfirm", SystemText.DealConfirm, Icon.Check).OnClick(deal.btn_Confirm);
            var tell = buttons.Group("Tell");
            deal.go_btn_Tell = tell.Node;
            tell.Centre(240, Buttons.Tall).Primary("DealOkay", SystemText.StoreOkay).OnClick(deal.btn_Okay).WithSound();

            deal.Label_Note = body.Bottom(NoteHeight, gap: 12).Text("", TextStyle.Body.In(UiColours.Amber) with { Size = 18 });
            // Group cuts nothing off the body, so the columns made later still get the full room.
            var message = body.Group("Message");
            deal.go_Message = message.Node;
            var well = message.Inset(0, 24).Well(padding: 24);
            well.Left(96, gap: 24).Image(Icon.Warning);
            deal.Label_Message = well.Text("", TextStyle.Body.Left with { Size = 22 });
            var sides = body.Columns(2, gap: 24);
            (deal.go_Give, deal.Label_GiveHeading, deal.img_Give, deal.Label_Give) = Side(sides[0], "Give");
            (deal.go_Get, deal.Label_GetHeading, deal.img_Get, deal.Label_Get) = Side(sides[1], "Get");
            return deal;
        }
    }

    /// <summary>
    /// The tuple's order must match the four fields that Deal assigns from it. Entry i of both
    /// arrays belongs to row i.
    /// </summary>
    private static (Node Root, Label Heading, Sprite[] Pictures, Label[] Texts) Side(Box column, string name)
    {
        var card = column.Card(name, padding: 12);
        var heading = card.Top(32, gap: 8).Text("", TextStyle.Heading.Left.In(UiColours.Amber));
        var rows = card.Rows(DealDialog.LinesShown, gap: 6);
        var (pictures, texts) = (new Sprite[rows.Length], new Label[rows.Length]);
        foreach (var (i, row) in rows.Index())
        {
            var line = row.Well($"Line@{i}", padding: 4);
            // Cutting a strip as wide as the row is high gives a square for the picture and leaves
            // the rest to the text. The icon only fills the place until another is set.
            pictures[i] = line.Left(line.Height, gap: 8).Image(Icon.Info);
            texts[i] = line.Text("", TextStyle.Body.Left with { Size = 18 });
        }
        return (card.Node, heading, pictures, texts);
    }

    /// <summary>
    /// A value without an arm of its own gets the chest, so a new DealPicture shows that until it
    /// is added here.
    /// </summary>
    private static string PictureName(DealPicture picture) => picture switch
    {
        DealPicture.Money => Icon.Money,
        DealPicture.Cash => Icon.Cash,
        DealPicture.RedStone => Icon.RedStone,
        DealPicture.BlueStone => Icon.BlueStone,
        DealPicture.Bolt => Icon.Bolt,
        DealPicture.StageKey => Icon.Key,
        DealPicture.Card => Icon.CardX3,
        DealPicture.Rune => Icon.Rune,
        DealPicture.Star => Icon.Star,
        DealPicture.RareStar => Icon.StarRare,
        DealPicture.Score => Icon.Flame,
        DealPicture.Gun => Icon.Gun,
        DealPicture.Hammer => Icon.Hammer,
        DealPicture.Armour => Icon.Armour,
        DealPicture.Skill => Icon.Skill,
        DealPicture.Warning => Icon.Warning,
        _ => Icon.Chest,
    };
}
