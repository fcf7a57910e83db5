/*
 * Builds two full-screen windows over the menu and opens them through MenuWindows. Each Open
 * method passes a name, the Add method that builds the window, and the call that shows it. The Add
 * methods lay out the boxes and fill the fields of the component that runs the window. Those
 * fields are mostly arrays whose order must agree with the tabs, currencies or pieces they stand
 * for.
 */
namespace Ashveil.Content;

/// <summary>The per-kind upgrade and the overview of the worn equipment. Only the developer panel opens them.</summary>
public static class GearOverviews
{
    /// <summary>
    /// Each name goes both to MenuWindows.Open and to the window that the Add method builds, so one
    /// constant keeps the two the same.
    /// </summary>
    private const string UpgradeName = "Kind upgrades", OverviewName = "Equipment overview";

    /// <summary>
    /// The item types that each kind box holds a preview of, in the order of go_Preview.
    /// </summary>
    private static readonly int[] KindTypes = [ItemKind.Gun, ItemKind.Hammer, ItemKind.Cap, ItemKind.Body, ItemKind.Pants];
    /// <summary>
    /// The order of the currencies. The header's counters and the icons in the kind boxes take it
    /// from here; the tabs and the button colours repeat it by hand, so a change has to be made
    /// there too.
    /// </summary>
    private static readonly string[] CurrencyIcons = [Icon.Money, Icon.RedStone, Icon.BlueStone];

    /// <summary>Opens the per-kind upgrade over the menu on money, and builds it if it is not there yet.</summary>
    public static Bag_Upgrade_New OpenUpgrades(Menu menu) =>
        MenuWindows.Open(menu, UpgradeName, AddUpgrades, panel => panel.Open(ETC_ITEMTYPE.Money));

    /// <summary>
    /// Opens the overview the same way as the upgrades, except that its Open call needs no
    /// currency.
    /// </summary>
    public static Bag_Skill_Socket_View OpenOverview(Menu menu) =>
        MenuWindows.Open(menu, OverviewName, AddOverview, view => view.Open());

    /// <summary>
    /// The milestones' strip comes off the body before the five kind boxes are laid out, so they
    /// share the width that is left.
    /// </summary>
    internal static Bag_Upgrade_New AddUpgrades(Box screen)
    {
        var window = screen.FullScreen(UpgradeName, SystemText.Upgrade, Icon.Anvil);
        var panel = window.Node.Add<Bag_Upgrade_New>();
        window.ClosedBy(panel.Close).WithSound();
        panel.Label_Goods = [.. window.Header.Right(600).Columns(3, gap: 8).Select((place, i) => place.Counter(CurrencyIcons[i]).Amount)];

        var body = window.Body;
        var strip = body.Top(56, gap: 16).Left(600);
        var tabs = strip.Tabs("Currency", panel.btn_MoneyType_Change,
            (SystemText.FreeCoins, Icon.Money), (SystemText.FreeRedStones, Icon.RedStone), (SystemText.FreeBlueStones, Icon.BlueStone));
        panel.go_Tab_On = [.. tabs.Select(tab => tab.On)];
        panel.img_TabBg = [.. tabs.Select(tab => tab.Button.Node.GetBelow<Sprite>()!)];
        // Splits the strip again into as many columns as there are tabs, so that each badge falls
        // on its own tab.
        panel.go_Alarm_Tab = [.. strip.Columns(tabs.Length).Select(tab => tab.Badge().Node)];

        var side = body.Right(300, gap: 16).Panel("Milestones", padding: 16);
        panel.Label_TotalLv = side.Top(40).Text("", TextStyle.Title with { Size = 26 });
        panel.Label_Milestone = side.Well(padding: 12).Text("", TextStyle.Body.TopLeft with { Size = 16 });
        panel.sc_Box = [.. body.Columns(5, gap: 12).Select(KindBox)];
        panel.sc_Store_Mini = MiniStore.AddTo(window.Overlay);
        return panel;

        // Builds one box. The kind is the column's index, 0 to 4, cast straight to TYPE, so the
        // columns must follow the values of that enum.
        Bag_Upgrade_box KindBox(Box place, int kind)
        {
            var card = place.Card($"Kind {kind}", padding: 10);
            var box = card.Node.Add(new Bag_Upgrade_box { Type = (Bag_Upgrade_New.TYPE)kind });
            box.Label_Name = card.Top(32).Text("", TextStyle.Heading with { Size = 18 });
            var picture = card.Top(132);
            picture.Inset(-12).Glow(UiColours.Sky.WithAlpha(0.2f));
            // Every box gets all five previews in the same spot, 25 models over the five boxes.
            // The array keeps the parent of each model's holder, so a preview is switched as a
            // whole.
            box.go_Preview = [.. KindTypes.Select(type =>
            {
                var holder = picture.Group($"Preview {type}").ModelHolder(span: 1.1f, secondsPerTurn: 10);
                ItemCell.Place(SpawnPfList.Instance.GetMeshUiPf(type, 1), holder);
                return holder.Parent!;
            })];
            box.Label_Lv = card.Top(32).Text("", TextStyle.Title with { Size = 24 });
            box.Label_UpName = card.Top(28).Text("", TextStyle.Note);
            box.Label_Percent = card.Top(32).Text("", TextStyle.Number with { Colour = UiColours.Good });
            var buy = card.Bottom(72).Group("Buy");
            var colours = (Colour[])[UiColours.Amber, UiColours.Danger, UiColours.Sky];
            // Three backgrounds lie in one place, one per currency. They are made before the price
            // button so as to lie behind it, and stand out 4 on each side.
            box.img_Bg = [.. colours.Select(colour => buy.Inset(-4).Fill(Frames.Rounded, colour.WithAlpha(0.35f)))];
            var price = buy.Price($"Upgrade@{kind}", Icon.Money, caption: SystemText.Upgrade);
            price.Button.OnClick(box.btn_Upgrade);
            box.Label_Price = price.Price;
            // The button's own money icon is the first entry; the other two currencies are laid
            // over it at the same size. The three cover one another, so one at a time should be
            // active.
            box.go_MoneyIcon = [price.Goods.Node, .. CurrencyIcons[1..].Select(icon =>
                Box.Around(price.Goods.Node, price.Goods.Width, price.Goods.Height).Image(icon).Node)];
            box.go_fx = card.Burst(Spray.Gold);
            return box;
        }
    }

    /// <summary>
    /// Builds one column per worn piece and collects its parts in lists, which become the view's
    /// arrays after the loop.
    /// </summary>
    internal static Bag_Skill_Socket_View AddOverview(Box screen)
    {
        var window = screen.FullScreen(OverviewName, SystemText.EquipmentTitle, Icon.Outfit);
        var view = window.Node.Add<Bag_Skill_Socket_View>();
        window.ClosedBy(view.btn_Hide).WithSound();
        window.Header.Right(420).Tabs("View", view.btn_View,
            (SystemText.ItemSkill, Icon.Skill), (SystemText.MenuRunes, Icon.Rune));

        var body = window.Body;
        // Cut from the bottom before the columns are made, so the info panel runs below all of
        // them.
        var info = body.Bottom(150, gap: 16).Panel("Info", padding: 14);
        view.go_Info = info.Node;
        view.Label_Info = info.Text("", TextStyle.Body.TopLeft with { Size = 16 });

        var columns = body.Columns(Bag_Skill_Socket_View.EquipCount, gap: 10);
        var skillViews = new List<Node>();
        var socketViews = new List<Node>();
        var boxes = new List<Bag_Skill_Socket_View.Box>();
        var tweens = new List<Menu_TweenPos>();
        foreach (var (i, place) in columns.Index())
        {
            var slid = place.Group($"Piece {i}");
            // The slide is put on a group around the card, so the whole piece moves together and
            // the card keeps its place within the group.
            tweens.Add(slid.SlidesFrom(0, -80, seconds: 0.2f));
            var card = slid.Card($"Equip@{i}", padding: 8);
            // All cards call the same handler; their names, Equip@0 and up, carry the column's
            // index.
            card.Clickable().OnClick(view.btn_Select);
            var chosen = card.Selection();
            var name = card.Top(40).Text("", TextStyle.Tag);
            var frame = card.Top(120).Square().ItemFrame();
            var holder = frame.ModelHolder(span: 1.2f, secondsPerTurn: 10);
            // Skills and sockets both fill the rest of the card and so lie on top of each other.
            // The view has to show one group and hide the other.
            var skills = card.Group("Skills");
            var sockets = card.Group("Sockets");
            skillViews.Add(skills.Node);
            socketViews.Add(sockets.Node);
            var skillRows = skills.Rows(2, gap: 6);
            var socketRows = sockets.Rows(2, gap: 6);
            // The brackets run the query at once, so the backgrounds exist before the labels of
            // the next line and lie behind them.
            Sprite[] skillBacks = [.. skillRows.Select(row => row.Fill(Frames.Rounded, UiColours.Amber.WithAlpha(0.3f)))];
            Label[] skillLabels = [.. skillRows.Select(row => row.Inset(4).Text("", TextStyle.Tag with { Size = 13 }))];
            Sprite[] socketBacks = [.. socketRows.Select(row => row.Fill(Frames.Rounded, UiColours.Violet.WithAlpha(0.3f)))];
            foreach (var row in socketRows)
                row.Square().Inset(8).Image(Icon.Rune);
            boxes.Add(new(holder, frame.Node.Get<Sprite>()!, chosen.Node, name, skillBacks, skillLabels, socketBacks));
        }

        view.Boxes = [.. boxes];
        view.sc_Tween = [.. tweens];
        // The first row holds the skill groups and the second the socket groups, in the order of
        // the two header tabs.
        view.go_View = [[.. skillViews], [.. socketViews]];
        return view;
    }
}
