/*
 * Builds the bag's window once under the kept root and connects its widgets to a Bag component,
 * which the manager also keeps as sc_Bag. The constructor makes the frame, the tabs and the grid;
 * AddTo then adds the panels of the desk, the forge windows and the tutorial, in an order that
 * later steps rely on. Desk and Overlay are the places where those steps put their panels. What a
 * player does goes from a button to a method of Bag, and Bag acts on the widgets stored in its
 * fields.
 */
namespace Ashveil.Content;

/// <summary>The bag: the character and the selected item on the left, the grid and its tabs on the right.</summary>
public sealed partial class BagWindow
{
    private const float GridWidth = 480, CharacterWidth = 344, SlideSeconds = 0.4f;

    private readonly UiWindow window;
    /// <summary>
    /// Kept whole. Cutting a strip shrinks the box it is cut from, so Desk hands out a fresh box
    /// through Inset(0) on each call.
    /// </summary>
    private readonly Box desk;

    /// <summary>
    /// Creates Bag before any widget, since the buttons take its methods as handlers and the
    /// builders store what they make in its fields.
    /// </summary>
    private BagWindow(KeptRoot kept)
    {
        var root = Box.Screen(kept.Manager.go_UiRoot[Manager.BagRoot]);
        window = root.FullScreen("Bag", SystemText.MenuBag, Icon.Bag);
        Bag = kept.Manager.sc_Bag = window.Node.Add<Bag>();
        Bag.go_btn_Close = window.ClosedBy(Bag.btn_Close, "CloseBag").Node;
        Bag.sc_ui_Shake = window.Frame.Shakes();
        // Starts disabled, as does the blur below, so nothing fades until it is enabled. The fade
        // then ends after 0.3 + 0.6 = 0.9 seconds.
        Bag.sc_Tween_FadeOut =
            window.Node.Add(new AlphaTween { From = 1, To = 0, Delay = 0.3f, Duration = 0.6f, Enabled = false });
        Bag.sc_Blur = kept.Manager.go_Camera[0].Node.Add(new Blur { Enabled = false });

        var gridSide = window.Body.Right(GridWidth, gap: 16).Group("Grid side");
        desk = window.Body.Group("Desk");
        // As wide as the grid less a short button and a gap of 16, which keeps the tabs clear of
        // the close button in the header.
        AddTabs(window.Header.Right(GridWidth - Buttons.Short - 16));
        AddGrid(gridSide.Panel(padding: 12));
        // Each side starts further away than its own width, 800 against 736 and 560 against 480,
        // so both begin wholly out of place.
        Bag.sc_Tween_Side = [desk.SlidesFrom(-800, 0, SlideSeconds), gridSide.SlidesFrom(560, 0, SlideSeconds)];
    }

    public Bag Bag { get; }

    /// <summary>The room beside the grid, 736 x 616, for a panel that works on picked items.</summary>
    public Box Desk => desk.Inset(0);

    /// <summary>The whole screen, for the windows that the bag opens.</summary>
    public Box Overlay => window.Overlay;

    /// <summary>The button under the grid that opens the stat change.</summary>
    public Button StatChangeEntry { get; private set; } = null!;

    /// <inheritdoc cref="StatChangeEntry"/>
    public Node StatChangeBadge { get; private set; } = null!;

    /// <summary>
    /// AddLessons has to follow the item and dismantling panels, because it reads info.Buttons and
    /// dismantleOk, which are null before them. The closing cover comes last; its hit area spans
    /// the whole overlay and its depth is twice a window's.
    /// </summary>
    public static void AddTo(KeptRoot kept)
    {
        var bag = new BagWindow(kept);
        bag.AddCharacter();
        bag.AddItemInfo();
        bag.AddDismantling();
        ForgeWindows.AddTo(bag);
        bag.AddLessons();

        var closing = bag.Overlay.Group("Closing").Hidden();
        closing.Node.Add(new Panel { Depth = 2 * UiWindow.Depth });
        closing.Node.Add(new HitArea { Size = closing.Size });
        bag.Bag.go_Closing = closing.Node;
    }

    /// <summary>
    /// Each tab shows a model from the catalogue, chosen by kind and model number, beside its name.
    /// Tabs share one handler without a number; the name, BagTab@0 to BagTab@2, and the index in
    /// Bag.Tabs tell them apart.
    /// </summary>
    private void AddTabs(Box strip)
    {
        (SystemText Name, int Kind, int Model)[] tabs =
        [
            (SystemText.BagWeapons, ItemKind.Gun, Info.GUNNUM_SMG),
            (SystemText.BagArmour, ItemKind.Body, 1),
            (SystemText.BagSupplies, ItemKind.Etc, (int)ETC_ITEMTYPE.Bandage),
        ];
        // The catalogue must already be in the tree under the same root when the window is built,
        // or the lookup finds nothing and the first tab fails.
        var catalogue = window.Node.Root.GetBelow<SpawnPfList>()!;
        Bag.Tabs = [.. strip.Columns(tabs.Length, gap: 4).Select(Tab)];

        Bag.Tab Tab(Box place, int number)
        {
            var slid = place.Group($"Tab {number}");
            var face = slid.Surface($"BagTab@{number}", Frames.Tab, 0);
            face.Clickable().OnClick(Bag.btn_MenuSelect);
            // Cuts off whatever of the marker lies outside the tab's face, so the marker vanishes
            // as it slides away.
            var clip = face.Group("Clip");
            clip.Node.Add(new Panel { Clip = clip.Area });
            var lit = clip.Group("Marker");
            lit.Fill(Frames.Rounded, UiColours.Amber.WithAlpha(0.3f));
            lit.Fill(Frames.Outline, UiColours.Amber);
            // Moves by the full height and 2 more, so no edge stays in sight. The swap below turns
            // a slide into place into a slide out of it, so playing it forwards hides the marker.
            var marker = lit.SlidesFrom(0, -lit.Height - 2, seconds: 0.12f);
            (marker.StartPos, marker.EndPos) = (marker.EndPos, marker.StartPos);

            var inside = face.Inset(8, 4);
            var picture = inside.Left(36, gap: 4).Group("Icon");
            var icon = picture.ModelHolder();
            ItemCell.Place(catalogue.GetMeshUiPf(tabs[number].Kind, tabs[number].Model), icon);
            inside.Text(tabs[number].Name, TextStyle.Heading with { Size = 17, Wraps = false });
            var slide = slid.SlidesFrom(0, 80, seconds: 0.15f);
            return new Bag.Tab(slide, face.Node.Get<Sprite>()!, marker, icon, picture.Shakes(), face.Badge().Node);
        }
    }

    /// <summary>
    /// Lays the hidden panel over the whole desk. The title and the confirm button are cut off
    /// first, then the line for messages, and the bench takes the rest.
    /// </summary>
    private void AddDismantling()
    {
        var panel = Desk.Panel("Dismantling", padding: 24).FadesIn().Hidden();
        Bag.go_win_Disassemble = panel.Node;
        var title = panel.Top(Buttons.Short);
        title.Right(Buttons.Short).IconButton("CloseDismantling", Icon.Close, Frames.Danger)
            .OnClick(Bag.btn_Win_Disassemble_Close).WithBackKey();
        title.Left(48).Image(Icon.Bin);
        title.Text(SystemText.Dismantle, TextStyle.Title.Left);

        var ok = panel.Bottom(Buttons.Tall, gap: 16).Centre(320, Buttons.Tall).Group("Confirm");
        Bag.sc_ui_Shake_DisassembleOk = ok.Shakes();
        // Kept in a field for AddLessons, whose last pointer aims at this button.
        dismantleOk = ok.Danger("ConfirmDismantling", SystemText.Dismantle, Icon.Bin).OnClick(Bag.btn_Disassemble).Node;

        // The order fixes the index of each message in Bag.go_Alarm_Disassemble, from 0 for locked
        // to 4 for the last gun. Moving one here changes which message an index shows.
        SystemText[] messages =
        [
            SystemText.DismantleLocked, SystemText.DismantleEquipped, SystemText.DismantleKept,
            SystemText.DismantleNothing, SystemText.DismantleLastGun,
        ];
        // All five messages lie on this one strip, each hidden at first, so showing two at once
        // would put one over the other.
        var line = panel.Bottom(Buttons.Short, gap: 16);
        Bag.go_Alarm_Disassemble = [.. messages.Select(Message)];

        var bench = panel.Well(padding: 16);
        bench.Bottom(56).Text(SystemText.DismantleNote, TextStyle.Note with { Size = 18 });
        var yield = bench.Bottom(56).Centre(176, 56).Amount(Icon.Bolt);
        Bag.Label_DisassembleCount = yield.Amount;
        bench.Square().Inset(-40).Sunburst(UiColours.Sky.WithAlpha(0.3f));
        bench.Inset(24).Image(Icon.Anvil);

        // Hangs from the desk and not from the panel, so hiding the panel does not hide the burst.
        Bag.go_fx_BoltGet =
            Desk.Burst(Spray.Volt, Spray.Chunks(22, 0.06f, 2.6f, Spray.Metal), Spray.Sparks(16, 3, Spray.Flame));

        Node Message(SystemText text)
        {
            var message = line.Surface(text.ToString(), Frames.Rounded, 8, UiColours.Danger.WithAlpha(0.25f)).PopsIn();
            message.Left(32).Image(Icon.Warning);
            message.Text(text);
            return message.Hidden().Node;
        }
    }
}
