/*
 * Builds the crafting window and connects it to a Create_View, whose methods handle the clicks and
 * whose fields hold the widgets it updates. Open prepares the manager and then has MenuWindows
 * call AddTo when a window is needed, and Create_View.Open to show it. AddTo lays the catalogue on
 * the left, then puts the bench and the preview in the same room on the right, and the dialog for
 * raising the crafting level on the overlay.
 */
namespace Ashveil.Content;

/// <summary>The crafting window. Only the developer panel opens it.</summary>
public static class CraftingWindow
{
    private const string Name = "Crafting window";

    /// <summary>Opens it over the menu, and builds it if it is not there yet.</summary>
    public static Create_View Open(Menu menu)
    {
        // Runs on every opening, ahead of both the building and the view's own Open, so that they
        // find the manager ready.
        Create_Manager.Instance.Init();
        return MenuWindows.Open(menu, Name, AddTo, view => view.Open());
    }

    internal static Create_View AddTo(Box screen)
    {
        var window = screen.FullScreen(Name, SystemText.Crafting, Icon.Anvil);
        var view = window.Node.Add<Create_View>();
        window.ClosedBy(view.Close).WithSound();
        // Cut from the body first; the bench, the preview and the burst then share the width that
        // is left.
        AddCatalogue(view, window.Body.Left(552, gap: 16).Panel("Catalogue"));

        var bench = window.Body.Panel("Bench", padding: 24);
        var hint = bench.Centre(320, 200);
        hint.Bottom(56).Text(SystemText.CraftingPick, TextStyle.Note with { Size = 20 });
        hint.Image(Icon.Anvil, Colour.White.WithAlpha(0.25f));
        // Fills the same room as the bench and is added after it, so the hint to pick something
        // shows only while the preview is hidden.
        AddPreview(view, window.Body.Surface("Preview", Frames.Window, 24).PopsIn(from: 0.97f));
        view.go_fx_Create = window.Body.Shift(0, 140).Burst(Spray.Gold, Spray.Sparks(16, 3, Spray.Flame));
        AddLevelUp(view, window.Overlay);
        return view;
    }

    private static void AddCatalogue(Create_View view, Box panel)
    {
        view.sc_Tween_List = panel.SlidesFrom(-600, 0);
        var strip = panel.Top(56, gap: 16);
        var tabs = strip.Tabs("CraftTab", view.btn_Menu,
            (SystemText.BagWeapons, Icon.Gun), (SystemText.BagArmour, Icon.Armour), (SystemText.MenuRunes, Icon.Rune));
        view.go_Tab_On = [.. tabs.Select(tab => tab.On)];
        // Divides the strip once more by the number of tabs, which gives each badge a place over
        // its own tab and keeps the two arrays in step.
        view.go_Alarm_Tap = [.. strip.Columns(tabs.Length).Select(tab => tab.Badge().Node)];

        var level = panel.Bottom(88, gap: 16).Card();
        view.go_btn_Upgrade = level.Right(200).Secondary("Improve", SystemText.CraftingRaise, Icon.Bolt)
            .OnClick(view.btn_Upgrade).Node;
        level.Left(56, gap: 16).Image(Icon.Anvil);
        level.Top(24, gap: 0).Text(SystemText.CraftingLevel, TextStyle.Note.Left);
        view.Label_CreateLv = level.Text("", TextStyle.Title.Left);
        // Fills what the tabs and the level card leave with 3 x 2 = 6 entries, numbered from 0.
        view.sc_ItemBox = [.. panel.Well(padding: 16).Grid(3, 2, gap: 16).Select(Entry)];
    }

    /// <summary>
    /// Puts the Create_ItemBox on the frame's node, with the badge, the selection mark and the
    /// button around the same frame. The box must exist before the button is made, because its
    /// Click is the handler.
    /// </summary>
    private static Create_ItemBox Entry(Box place, int number)
    {
        var cell = place.ItemCell($"Recipe@{number}");
        var frame = Box.Around(cell.Frame.Node, cell.Frame.Width, cell.Frame.Height).PopsIn();
        var box = frame.Node.Add(new Create_ItemBox { tm_MeshUi = cell.Holder, go_Alarm = frame.Badge().Node });
        box.go_Chosen = frame.Selection().Node;
        box.sc_Button = frame.Clickable().OnClick(box.Click);
        return box;
    }

    /// <summary>
    /// Cuts the button, the materials, their heading and the description off the bottom in that
    /// order, so they stack upwards. The name is cut from the top, and the turning model gets the
    /// middle.
    /// </summary>
    private static void AddPreview(Create_View view, Box panel)
    {
        view.go_Preview = panel.Node;
        var make = panel.Bottom(Buttons.Tall, gap: 16).Centre(320, Buttons.Tall);
        view.btn_Make = make.Primary("Craft", SystemText.Craft, Icon.Anvil).OnClick(view.btn_Create);
        view.go_Alarm_Create = make.Badge().Node;
        // The number of material cells comes from Create_Manager, so the row follows that value
        // without a change here.
        view.Materials =
            [.. panel.Bottom(112).Columns(Create_Manager.MaterialColumns).Select(place => place.ItemCell())];
        panel.Bottom(32).Section(SystemText.CraftingMaterials);
        view.Label_Info = panel.Bottom(64).Text("");
        view.Label_Name = panel.Top(40).Text("", TextStyle.Title);

        panel.Square().Inset(-56).Sunburst(UiColours.Sky.WithAlpha(0.3f));
        view.Preview = panel.ItemCell(secondsPerTurn: 12);
        // Made last, because Arrow centres on what remains of the panel after the cuts. The sides
        // -1 and 1 put the arrows 176 left and right of the model's centre, 352 apart.
        view.Back = Arrow("LowerLevel", Icon.ArrowLeft, -1, view.btn_PriviewLvBack);
        view.Next = Arrow("HigherLevel", Icon.ArrowRight, 1, view.btn_PreviewLvNext);

        Create_View.LevelArrow Arrow(string name, string icon, int side, Action step)
        {
            var place = panel.Centre(Buttons.Tall, Buttons.Tall).Shift(side * 176, 0);
            // The badge hangs from the place and not from the button, so the view can show or hide
            // the two separately.
            return new(place.IconButton(name, icon).OnClick(step).Node, place.Badge().Node);
        }
    }

    /// <summary>
    /// A dialog on the overlay, so it lies over the catalogue and the preview alike. Its body is
    /// cut from the bottom: the price button, then the line about missing bolts above it, and the
    /// note in the rest.
    /// </summary>
    private static void AddLevelUp(Create_View view, Box screen)
    {
        var window = screen.Dialog("Improving", SystemText.CraftingLevel, 560, 368, Icon.Anvil);
        view.go_win_Upgrade = window.Node;
        window.ClosedBy(view.btn_Win_Upgade_No);
        var price = window.Body.Bottom(Buttons.Tall).Centre(240, Buttons.Tall).Price("Pay", Icon.Bolt);
        price.Button.OnClick(view.btn_Win_Upgrade_Ok);
        view.Label_UpgradePrice = price.Price;
        var lack = window.Body.Bottom(32).Group("Lack").PopsIn();
        lack.Text(SystemText.CraftingLacksBolts, TextStyle.Heading.In(UiColours.Danger));
        // Points at the whole group, so the view can show or hide the warning without touching the
        // price button.
        view.go_Alarm_NoBolt = lack.Node;
        window.Body.Well(padding: 16).Text(SystemText.CraftingRaiseNote);
    }
}
