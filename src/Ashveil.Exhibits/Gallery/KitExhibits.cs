/*
 * Builds sample windows from the interface kit, filled with fixed sample data, one exhibit for
 * each of three pages. Page adapts a method that returns a UiWindow to OverMenu, which hosts the
 * node a builder returns under a new interface root and adds it to the running world. Pieces
 * splits its window body into three columns and hands one each to Controls, Items and Quests,
 * which share no state. In each panel, successive Top calls lay pieces downwards, so the order of
 * statements is the order on screen.
 */
namespace Ashveil.Exhibits;

/// <summary>Every piece of the interface kit, and so also examples of its use.</summary>
internal static class KitExhibits
{
    public static IEnumerable<Exhibit> All() => [Page("pieces", Pieces), Page("icons", Icons), Page("dialog", Dialog)];

    /// <summary>Builds a window and opens it over the running game's menu.</summary>
    public static Exhibit OverMenu(string name, Func<Box, Node> build) => Exhibit.InGame(name, () =>
    {
        // The tree is built on a detached node and enters the world only with World.Add below, so
        // the window is complete and active by the time it arrives there.
        var holder = new Node("Exhibit");
        var root = InterfaceRoot.AddTo(holder, "Interface", order: 99, place: new Vector3(0, -300, 0));
        // Active is set here whatever the builder left it as, so a builder need not open its own
        // window. It must return the node to be shown, since no other node is activated.
        build(Box.Screen(root.Node)).Active = true;
        World.Add(holder);
    }, seconds: 0.5f);

    private static Exhibit Page(string name, Func<Box, UiWindow> build) =>
        OverMenu($"kit/{name}", screen => build(screen).Node);

    private static UiWindow Pieces(Box screen)
    {
        var window = screen.FullScreen("Pieces", "Interface kit", Icon.Anvil);
        window.Closable();
        foreach (var goods in new[] { Icon.RedStone, Icon.Cash, Icon.Money })
            window.Header.Right(168, gap: 16).Inset(0, 4).Counter(goods, "12,480");

        var columns = window.Body.Columns(3, gap: 16);
        Controls(columns[0].Panel());
        Items(columns[1].Panel());
        Quests(columns[2].Panel());
        return window;
    }

    private static void Controls(Box panel)
    {
        panel.Top(32).Section("Buttons");
        // Two by three gives the six cells used below. The badge goes on cells[1] after its button
        // because both belong to the same cell.
        var cells = panel.Top(224).Grid(2, 3);
        cells[0].Primary("Primary", "Continue");
        cells[1].Secondary("Secondary", "Bag", Icon.Bag);
        cells[1].Badge("3");
        cells[2].Danger("Danger", "Dismantle");
        cells[3].Advert("Advert", "Free");
        cells[4].Price("Price", Icon.Money, "1,250", "Level up");
        cells[5].Primary("Disabled", "Locked").Interactable = false;

        panel.Top(48).Switch("Music", "Music", Icon.Music);
        panel.Top(48).Switch("Effects", "Effects", Icon.Speaker, on: false);
        var round = panel.Top(96, gap: 16).Row(4, 84, 84);
        round[0].RoundButton("Left", Icon.ArrowLeft, "A");
        round[1].RoundButton("Fire", Icon.Gun, "K");
        round[2].Centre(64, 64).IconButton("Pause", Icon.Pause);
        round[3].Centre(48, 48).Spinner();
        panel.Centre(320, 64).Ribbon("Stage clear");
    }

    private static void Items(Box panel)
    {
        panel.Top(48).Tabs("Tab", _ => { }, ("Guns", Icon.Gun), ("Gear", Icon.Armour), ("", Icon.Rune));
        var supplies = ShowcaseSupplies.All();
        var cells = panel.Top(86, gap: 16).Columns(4);
        // The cell's index doubles as the item grade, 0 to 3, so supplies needs an entry for each
        // of them. The level tags come from the same number: 1, 8, 15 and 22.
        foreach (var (grade, cell) in cells.Index())
        {
            var frame = cell.ItemFrame(grade: grade);
            frame.ModelHolder(span: 1.2f, yaw: 30, secondsPerTurn: 8)
                .Add(new MeshView { Mesh = supplies[grade].Mesh, Material = Materials.Figure });
            frame.Bottom(20).Inset(4, 0).Text($"Lv {grade * 7 + 1}", TextStyle.Tag.Left);
        }

        cells[2].Selection();
        panel.Top(32).Text("Sledgehammer", TextStyle.Heading.In(UiColours.OfGrade(ItemGrade.Rare)));
        // Take(3) names sprites for the first three of six pips, ui_UpValue_0 to ui_UpValue_2, and
        // the other three keep the look that Pips gave them.
        foreach (var (result, pip) in panel.Top(24).Pips(6).Take(3).Index())
            pip.SpriteName = $"ui_UpValue_{result}";
        panel.Top(56).Text("Opens doors, crates and anything else that stands in the way.");
        panel.Top(40).Stat("Power", "128");
        panel.Top(40, gap: 16).Stat("Critical chance", "[74DB6E]+12%");
        // The fill and the label are set separately: 151 / 200 is really 0.755. Change one and the
        // other stays as it was.
        panel.Top(32).Gauge(UiColours.Danger, 0.75f).Label.Text = "151 / 200";
        panel.Top(16).Gauge(UiColours.Sky, 0.4f);
        // The negative inset grows the box by 16 on each side, so the rays reach past the square.
        panel.Square().Inset(-16).Sunburst(UiColours.Amber.WithAlpha(0.6f));
        // Replacing the sprite at index 2, the last of three, shows a rating of two stars.
        panel.Centre(panel.Width, 56).Pips(3, Icon.Star)[2].SpriteName = Icon.StarEmpty;
    }

    private static void Quests(Box panel)
    {
        panel.Top(32).Section("A list that scrolls");
        var list = panel.Well().Scroll().Entries;
        string[] rewards = [Icon.Chest, Icon.BlueStone, Icon.Key, Icon.CardX3, Icon.Bolt, Icon.Gift];
        foreach (var (index, reward) in rewards.Index())
        {
            var card = list.Top(96).Card();
            card.Left(56).Image(reward);
            card.Right(88).Centre(88, Buttons.Short).Primary($"Take@{index}", "Take").Interactable = index < 2;
            // Integer division gives 80, 80, 53, 40, 32 and 26 over the six rows, where the cap
            // only cuts the first from 160. The first two are thus complete, which agrees with the
            // index < 2 that leaves their buttons live; keep the two rules in step.
            var done = Math.Min(80, 160 / (index + 1));
            // Dividing by 80f keeps the fraction, as whole-number division would show each
            // unfinished row as empty.
            card.Bottom(24).Gauge(UiColours.Good, done / 80f).Label.Text = $"{done} / 80";
            card.Text("Defeat zombies", TextStyle.Heading.Left);
        }
    }

    private static UiWindow Icons(Box screen)
    {
        var window = screen.FullScreen("Icons", "Icons", Icon.Star);
        // Zip stops at the shorter side, so the 84 cells show at most 84 icons and later fields of
        // Icon are dropped without an error. Enlarge the grid when the icons outgrow it.
        foreach (var (cell, icon) in window.Body.Grid(14, 6, gap: 4).Zip(typeof(Icon).GetFields()))
        {
            var card = cell.Card(padding: 6);
            card.Bottom(18, gap: 2).Text(icon.Name, TextStyle.Note with { Size = 13 });
            // GetRawConstantValue works only on const fields and the cast only on strings, so a
            // public field of another kind in Icon makes this page throw.
            card.Image((string)icon.GetRawConstantValue()!);
        }

        return window;
    }

    private static UiWindow Dialog(Box screen)
    {
        var window = screen.Notice("Dialog", "Dismantle", "Break the rifle up for [FFBE33]35 bolts?", Icon.Anvil);
        window.Closable();
        var buttons = window.Body.Columns(2, gap: 16);
        buttons[0].Secondary("Cancel", "Keep it");
        buttons[1].Primary("Confirm", "Dismantle");
        return window;
    }
}
