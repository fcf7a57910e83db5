/*
 * Builds the skill window in code and wires it to a Skill_View, whose fields receive the nodes,
 * labels and buttons and whose methods answer the clicks. The constructor makes the frame, the
 * tree and the side panel; AddTo then adds the dialogs, the flying stars and the lessons and
 * returns the view. That order matters, because the lessons measure the tree and the upgrade
 * button that the constructor has placed. Boxes are cut up as they are used: Top, Bottom, Left and
 * Right take a strip off, and whatever comes next gets the rest. The builder itself is not kept by
 * AddTo.
 */
namespace Ashveil.Content;

/// <summary>
/// The skill tree: the tree on a view that is dragged and zoomed, and beside it the stars, the selected node and
/// the reset. Its root is the game manager's, shown in the mode of the skills.
/// </summary>
public sealed partial class SkillTreeWindow
{
    private const float SideWidth = 360, SlideSeconds = 0.35f;

    /// <summary>
    /// How far the side panel glides in from as it fades in: less than the margin at the screen's edge, so that no
    /// part of it is ever cut off on the way.
    /// </summary>
    private const float SideGlide = 24;

    private readonly UiWindow window;
    /// <summary>
    /// Created early in the constructor, since the other methods store their parts in it and bind
    /// buttons to its methods.
    /// </summary>
    private readonly Skill_View view;
    private readonly SkillLayout layout;
    private readonly KeptRoot kept;

    /// <summary>
    /// Leaves the window without its dialogs, stars and lessons, so it is private and AddTo is the
    /// way in.
    /// </summary>
    private SkillTreeWindow(KeptRoot kept, SkillLayout layout)
    {
        (this.kept, this.layout) = (kept, layout);
        var root = Box.Screen(kept.Manager.go_UiRoot[Manager.SkillRoot]);
        window = root.FullScreen("SkillTree", SystemText.MenuSkills, Icon.Skill);
        view = window.Node.Add<Skill_View>();
        view.go_btn_Close = window.ClosedBy(view.Close, "CloseSkills").Node;
        view.Shake_SkillUi = window.Frame.Shakes();

        // The side takes its 360 units and a gap of 16 from the right first; the tree gets the
        // remaining width.
        var side = window.Body.Right(SideWidth, gap: 16).Group("Side");
        var tree = window.Body.Group("Tree");
        // The window slides in over the full height of the interface, while the side panel also
        // fades and covers only its short glide.
        view.sc_TweenPos =
        [
            window.SlidesFrom(0, -InterfaceRoot.Size.Y),
            side.FadesIn(SlideSeconds).SlidesFrom(SideGlide, 0, SlideSeconds),
        ];
        view.go_Ui_List = [side.Node];

        AddTree(tree);
        // The counters take the top strip of the side before AddSideParts divides what is left.
        AddCounters(side.Top(56, gap: 12));
        AddSideParts(side);
    }

    /// <summary>
    /// Dialogs come before stars and lessons in the overlay that all three share.
    /// </summary>
    public static Skill_View AddTo(KeptRoot kept, SkillLayout layout)
    {
        var builder = new SkillTreeWindow(kept, layout);
        builder.AddDialogs();
        builder.AddStars();
        builder.AddLessons();

        // The mode's root switches the window, so the window itself stays on.
        builder.window.Node.Active = true;
        return builder.view;
    }

    private void AddCounters(Box strip)
    {
        var counters = strip.Columns(2, gap: 8);
        view.ui_Shake_Star = strip.Group("Stars").Shakes();
        view.Label_NorStar = counters[0].Counter(Icon.Star).Amount;
        view.Label_RearStar = counters[1].Counter(Icon.StarRare).Amount;

        // This strip is the first cut from the right of the header, so the red stars, added later
        // with the dialogs, land to its left.
        var stones = window.Header.Right(200, gap: 16).Inset(0, 4).Group("Red stones");
        view.Label_RedstoneCount = stones.Counter(Icon.RedStone).Amount;
        view.go_RedstoneCount = stones.Node;
    }

    private void AddSideParts(Box side)
    {
        // The normal content and the reset panel fill the same space. Each has its own node in the
        // view, so that one can be hidden while the other is shown.
        var normal = side.Group("Normal");
        var reset = normal.Bottom(Buttons.Tall, gap: 12).Secondary("OpenReset", SystemText.SkillReset, Icon.Refresh);
        reset.OnClick(view.btn_win_Reset_Open);
        view.go_ResetHideMenu = [normal.Node];

        // The note asking for a pick stays in the card. The skill info fills the same card with a
        // face of its own and so covers the note while it is shown.
        var card = normal.Card("Skill card", padding: 16);
        card.Inset(24).Text(SystemText.SkillPick, TextStyle.Note);
        AddInfo(card);
        AddResetPanel(side);
    }

    private void AddInfo(Box card)
    {
        var panel = card.Group("Skill info");
        view.go_SkillInfo = panel.Node;
        panel.Fill(Frames.Card);
        var info = panel.Inset(16).Group("Info").PopsIn(from: 0.95f);
        view.go_Info = info.Node;

        // The upgrade button is taken from the bottom before the texts are stacked from the top,
        // so the explanation of the next level gets whatever height remains.
        var upgrade = info.Bottom(72, gap: 16).Price("Upgrade", Icon.Star, "", SystemText.Upgrade);
        upgrade.Button.OnClick(view.btn_win_UpgradeOpen).WithSound();
        // AddLessons also reads this button, for its position and its hit area.
        view.img_btn_Upgrade = upgrade.Button;
        // The picture and the caption are searched for below the button and used unchecked, so the
        // button that Price builds must contain a sprite and a label.
        view.img_btn_UpgradeBg = upgrade.Button.Node.GetBelow<Sprite>()!;
        view.Label_Upgrade = upgrade.Button.Node.GetBelow<Label>()!;
        view.Label_UpgreadPrice = [upgrade.Price];
        view.go_MeshUi_StarNor = [upgrade.Goods.Node];
        // The rare star lies exactly on the normal one. Each is in a list of its own, so the view
        // can show whichever the price calls for.
        view.go_MeshUi_StarRare = [Beside(upgrade.Goods, Icon.StarRare).Node];

        view.Label_Name = info.Top(36, gap: 4).Text("", TextStyle.Title.Left);
        view.Label_Lv = info.Top(24, gap: 12).Text("", TextStyle.Tag.Left.In(UiColours.Amber));
        view.Label_Explain = info.Top(92, gap: 8).Text("", TextStyle.Body.TopLeft);
        info.Top(28, gap: 4).Section(SystemText.SkillNextLevel);
        view.Label_NextExplain = info.Text("", TextStyle.Body.TopLeft.In(UiColours.Muted));
    }

    private void AddResetPanel(Box side)
    {
        // Starts hidden over the normal content, and is opened by the reset button made in
        // AddSideParts.
        var panel = side.Panel("Reset panel", padding: 16).Hidden();
        view.go_win_ResetInfo = [panel.Node];
        view.sc_Shake = panel.Shakes();
        panel.Top(36, gap: 8).Text(SystemText.SkillResetTitle, TextStyle.Heading.Left);
        panel.Top(72, gap: 12).Text(SystemText.SkillResetNote, TextStyle.Note.TopLeft);

        // Normal stars come first and rare ones second, here and in the totals below. The rows are
        // cut in that order too, so the normal one is on top.
        view.Label_Reset_StarCount = [FreedStars(panel.Top(48, gap: 8), Icon.Star), FreedStars(panel.Top(48, gap: 16), Icon.StarRare)];
        var totals = panel.Top(32, gap: 16).Columns(2);
        view.Label_Reset_StarTotal =
        [
            totals[0].Amount(Icon.Star).Amount, totals[1].Amount(Icon.StarRare).Amount,
        ];

        // Strips from the bottom stack upwards: the closing button is lowest, then the advert,
        // then the price in red stones.
        panel.Bottom(Buttons.Short, gap: 8).Secondary("CloseReset", SystemText.StoreOkay).OnClick(view.btn_win_Reset_Close);
        var advert = panel.Bottom(Buttons.Tall, gap: 8).Advert("ResetForAdvert", SystemText.WatchAdvert);
        advert.OnClick(view.btn_Reset_Free).WithSound();
        var cash = panel.Bottom(72, gap: 8).Price("ResetForStones", Icon.RedStone, "0", SystemText.SkillReset);
        cash.Button.OnClick(view.btn_Reset_Cash).WithSound();
        view.Label_Reset_CashPrice = cash.Price;
        view.Label_AdTime = advert.Caption;
        // The order is red stones, then advert, whatever their order on the screen.
        view.img_ResetBg = [cash.Button.Node.GetBelow<Sprite>()!, advert.Node.GetBelow<Sprite>()!];
    }

    /// <summary>Another picture in the same place, to be shown in turn with the first.</summary>
    private static Sprite Beside(Sprite picture, string icon) =>
        new Box(picture.Node.Parent!, Rect.Around(picture.Node.LocalPosition.AsVector2(), picture.Size)).Image(icon);

    /// <summary>
    /// Builds one row, a star, a text and a number, and returns the label of the number. The number
    /// has a group of its own so that only it pops; the name given there must match the one
    /// searched for at the end.
    /// </summary>
    private static Label FreedStars(Box row, string icon)
    {
        var well = row.Well(padding: 8);
        well.Left(32, gap: 8).Image(icon);
        well.Right(88).Group("Count").PopsIn().Text("0", TextStyle.Number.Right);
        well.Text(SystemText.SkillStarsFreed, TextStyle.Body.Left);
        return well.Node.Find("Count")!.GetBelow<Label>()!;
    }

    private void AddDialogs()
    {
        var overlay = window.Overlay;
        view.go_win_Warning_BagCount = overlay.Message("SuppliesFull", SystemText.NoRoomForReward, SystemText.SkillSuppliesFull, Icon.Bag);
        view.go_Alarm_BagReset = overlay.Message("BagKept", SystemText.SkillResetTitle, SystemText.SkillBagKept, Icon.Bag);
        AddBonusWindow(overlay);
        AddLineHelp(overlay);
        AddRedStars(overlay);

        // The shortage popup opens from the bonus dialog too, so it goes above every dialog; the deal dialog, which
        // asks before each purchase, above that.
        view.sc_Store_Mini = MiniStore.AddTo(overlay);
        // The deal dialog also serves as the upgrade window, so both fields lead to the same node.
        view.sc_Deal = overlay.Deal();
        view.go_win_Upgrade = view.sc_Deal.Node;

        // At twice the window's depth, the loading screen lies above the panel of the flying
        // stars, which has a single depth.
        var loading = overlay.Group("Loading").FadesIn(depth: 2 * UiWindow.Depth).Hidden();
        loading.Backdrop(0.4f);
        loading.Centre(96, 96).Spinner();
        view.go_Loading = loading.Node;
    }

    private void AddBonusWindow(Box overlay)
    {
        var dialog = overlay.Dialog("GroupBonuses", SystemText.SkillBonusTitle, 640, 520, Icon.Skill);
        // Closing goes through the view's Object_Hide with this dialog's node and does not switch
        // the node off directly.
        dialog.ClosedBy(() => view.Object_Hide(dialog.Node), "CloseBonuses").WithSound().WithBackKey();
        view.go_win_SkillBonus = dialog.Node;
        dialog.Node.Active = false;

        // The reroll strip has its own node, so it can be hidden while the list of bonuses stays.
        // It is cut off first, and the rows share the height that remains.
        var change = dialog.Body.Bottom(72, gap: 16).Group("Change");
        view.go_win_SkillBonusChange = change.Node;
        var buy = change.Right(240).Price("RerollBonuses", Icon.RedStone, "", SystemText.SkillReroll);
        buy.Button.OnClick(view.btn_SkillBonusChange).WithSound();
        view.Label_SkillBonusChange_Price = buy.Price;
        view.img_SkillBonusChangeBg = buy.Button.Node.GetBelow<Sprite>()!;
        change.Text(SystemText.SkillRerollNote, TextStyle.Note.Left);

        // One label for each socket, with the index in the array equal to the row counted in the
        // order of Rows.
        view.Label_SkillBonusSockets = [.. dialog.Body.Rows(Info.SkillBonusSocketCount, gap: 6)
            .Select(row => row.Well(padding: 6).Text("", TextStyle.Body.Left))];
    }

    private void AddLineHelp(Box overlay)
    {
        var dialog = overlay.Dialog("LinkedSkills", SystemText.SkillLinkTitle, 640, 360, Icon.Skill);
        dialog.ClosedBy(view.win_AmpliftHelp_Close, "CloseLinkHelp").WithSound().WithBackKey();
        view.go_win_Help_Amplify = dialog.Node;
        dialog.Node.Active = false;
        // Both buttons are built in this one box, so they lie on top of each other and only one is
        // meant to be on at a time.
        var buttons = dialog.Body.Bottom(Buttons.Tall, gap: 16).Centre(240, Buttons.Tall);
        var next = buttons.Group("Next@0");
        next.Primary("NextLinkHelp", SystemText.PrologueNext).OnClick(view.btn_AmpliftHelp_Next).WithSound();
        var done = buttons.Group("Next@1");
        done.Primary("DoneLinkHelp", SystemText.StoreOkay).OnClick(view.win_AmpliftHelp_Close).WithSound();
        // The order matches the pages below: the button to go on belongs to page 0 and the closing
        // one to page 1.
        view.go_bnt_Help_Amplify = [next.Node, done.Node];

        SystemText[] pages = [SystemText.SkillLinkPage0, SystemText.SkillLinkPage1];
        // Both pages fill the same space of the dialog and draw the same picture of two joined
        // rings; only the text differs.
        view.go_Help_Amplify_Preview = [.. pages.Select((page, number) =>
        {
            var box = dialog.Body.Group($"Page@{number}");
            var picture = box.Left(160, gap: 24).Well();
            picture.Centre(120, 4).Fill("", UiColours.Amber);
            picture.Centre(56, 56).Shift(-56, 0).Image(Frames.Ring, UiColours.Amber);
            picture.Centre(56, 56).Shift(56, 0).Image(Frames.Ring, UiColours.Amber);
            box.Text(page, TextStyle.Body.Left);
            return box.Node;
        })];
    }

    private void AddRedStars(Box overlay)
    {
        // The counter starts hidden but takes its 160 units of the header in any case.
        var counter = window.Header.Right(160, gap: 16).Inset(0, 4).Group("Red stars").Hidden();
        view.go_RedStar = counter.Node;
        view.Label_RedStar = counter.Counter(Icon.StarRed).Amount;
        counter.Clickable().OnClick(view.btn_RedStarInfo_Open);

        var info = overlay.Dialog("RedStars", SystemText.SkillRedStars, 480, 280, Icon.StarRed);
        info.ClosedBy(view.btn_RedStarInfo_Close, "CloseRedStars").WithBackKey();
        view.go_RedStarInfo = info.Node;
        info.Node.Active = false;
        view.Label_RedStarInfo = info.Body.Text("", TextStyle.Title);
    }

    // The flying stars cross the whole screen, so they go above the window.
    private void AddStars()
    {
        var parent = window.Overlay.Group("Flying stars");
        // The panel gives all stars below it one depth, which the loading screen's double depth
        // exceeds.
        parent.Node.Add(new Panel { Depth = UiWindow.Depth });
        view.tm_StarParent = parent.Node;
        // The templates are made without a parent, so they are not part of the window themselves.
        view.pf_MoveStarNormal = StarTemplate("Normal star", Icon.Star, UiColours.Amber);
        view.pf_MoveStarRare = StarTemplate("Rare star", Icon.StarRare, UiColours.Violet);
    }

    /// <summary>
    /// Makes a star of 44 units with a glow reaching 18 further on each side. The glow is handed to
    /// MoveStar and switched off, so a new star starts without it.
    /// </summary>
    private static Node StarTemplate(string name, string icon, Colour glow)
    {
        var star = Box.Around(new Node(name), 44, 44);
        var flight = star.Node.Add(new MoveStar { go_Fx = star.Inset(-18).Glow(glow).Node, Speed = 2 });
        star.Image(icon);
        flight.go_Fx.Active = false;
        return star.Node;
    }

    // The first visit happens at zoom 1 with the bag's node in the middle of the tree, and the drag held off.
    private void AddLessons()
    {
        var overlay = window.Overlay;
        // The lessons lie in the overlay but point at things elsewhere in the window, so world
        // positions are turned into the overlay's space. They are measured once, here, and so rely
        // on the layout being finished.
        var centre = overlay.Node.ToLocal(view.tm_ViewCentre.Position).AsVector2();
        var upgrade = view.img_btn_Upgrade.Node;
        var button = overlay.Node.ToLocal(upgrade.Position).AsVector2();
        // The lessons stand in the order they are taken: tap the bag, then buy. The first frames
        // 92 + 24 = 116 units around the middle of the tree; the second takes the button's hit
        // area and adds 8 on each side.
        view.go_Tuto =
        [
            overlay.Lesson("TreeLesson@0", centre, new Vector2(NodeSize + 24), view.btn_tuto_SkillBag,
                SystemText.SkillLessonTap, beside: true),
            overlay.Lesson("TreeLesson@1", button, upgrade.Get<HitArea>()!.Bounds.Size + new Vector2(16),
                view.btn_tuto_SkillBag_Upgrade, SystemText.SkillLessonBuy, beside: true),
        ];
    }
}
