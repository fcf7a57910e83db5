/*
 * Builds two views of a stage map by hand, a row of linked buttons and a strip of tiles, and fills
 * them with made-up progress. The helpers create the nodes and hand them to the game's own
 * components, whose setters then choose what is seen. Build and AddList derive lock, star and
 * mission states from the index, so that neighbours differ and many states fit in one picture.
 */
using static Ashveil.Game.Menu_MeshStageNum;

namespace Ashveil.Exhibits;

/// <summary>The stage map as flat buttons and as a list of tiles, neither of which the menu uses.</summary>
public static class FlatMapExhibits
{
    private const int TileCount = 6;

    public static Exhibit Exhibit => new("menu/flat-map", Build, Seconds: 1) { NeedsGame = true };

    /// <summary>A stage button that is 128 wide at scale 1, with room for four lines.</summary>
    public static ui_StageBtn StageButton(Box place, int number)
    {
        var box = place.Centre(128, 128).Group($"Stage button {number}");
        box.Fill(Frames.Round);
        // Sits above the button's top edge and holds the turning mesh stars, apart from the flat
        // clear stars below the bottom edge.
        var stars = box.Astride(Pivots.Top, 200, 48).Shift(0, 32).Group("Stars");
        var button = box.Node.Add(new ui_StageBtn
        {
            go_State =
                [box.Inset(32).Image(Icon.Lock).Node, box.Text($"{number}", TextStyle.Title with { Size = 56 }).Node],
            go_boss = [box.Astride(Pivots.Right, 56, 56).Image(Icon.Skull).Node],
            go_img_Cutscene = box.Inset(32).Image(Icon.Play).Node,
            go_ClearStar = [.. box.Astride(Pivots.Bottom, 128, 28).Shift(0, -24).Columns(4, gap: 0).Select(ClearStar)],
            go_MeshLis_Root = stars.Node,
            sc_Mesh_AniCtl = [.. stars.Columns(Info.StageStarCount, gap: 0).Select(MeshStar)],
            Tm_LineDir = [.. Enumerable.Range(0, 4).Select(_ => box.Group("Line").Node)],
            LineWidth = 0.02f,
        });
        // Wired after the component is made, because the click handler is a method of that
        // component.
        button.sc_UiButton = box.Clickable().OnClick(button.btn_Click);
        button.Tm_LinePoint = [.. button.Tm_LineDir.Select(line => line.AddChild("Start"))];
        // Each of the four lines gets its own renderer on its own node, in the order of
        // Tm_LineDir, so the arrays share an index. They start disabled, so a button with no link
        // shows no line.
        button.sc_LineRenderer = [.. button.Tm_LineDir.Select(line =>
            line.Add(new LineView { Enabled = false, Tint = UiColours.Muted, Depth = -1 }))];
        return button;
    }

    public static MapSelect Marker(Box place)
    {
        var marker = place.Group("Marker");
        marker.Fill(Frames.Ring, UiColours.Amber);
        // The inner Add runs first, so the clip player is already on the node when MapSelect joins
        // it.
        return marker.Node.Add(
            new MapSelect { Ani = marker.Node.Add(new ClipPlayer { Clips = ClipLibrary.Load("map-pieces") }) });
    }

    private static void Build(Node scene)
    {
        var root = InterfaceRoot.AddTo(scene, "Flat map", MenuScene.InterfaceOrder);
        root.Camera.Background = Staging.Sky;
        var screen = Box.Screen(root.Node).Inset(32);
        AddList(screen.Bottom(200).Group("List"));

        var map = screen.Group("Buttons");
        map.Node.Add<StageBtn_Ctl>();
        // The length of this array also sets the number of columns, so one more state gives one
        // more button.
        STATE[] states = [STATE.None, STATE.Cutscene, STATE.None, STATE.Select, STATE.Lock];
        ui_StageBtn? previous = null;
        foreach (var (index, place) in map.Columns(states.Length).Index())
        {
            // Staggers the row: even places shift by 16 and odd ones by 16 - 64 = -48, which makes
            // the links between buttons slope.
            var spot = place.Shift(0, 16 - index % 2 * 64);
            var button = StageButton(spot, index + 1);
            button.SetType(states[index] == STATE.Cutscene ? MENU.Cutscene : MENU.Map);
            button.SetBoss(index == 2);
            // The button is declared inside the loop, so each handler selects its own button and
            // not the last one made.
            button.SetStageClickEvent(index, StageGroup.Normal, (_, _) => button.SetState(STATE.Select));
            button.SetState(states[index]);
            button.SetClearLv(3 - index);
            // Gives fewer stars to later buttons: index 0 has all four flags, 1 and 2 have two, 3
            // has one and 4 has none.
            button.SetStageGetStar_Update(Info.GetStar_Int([index < 4, index < 3, index < 1, index < 1]));
            // The link belongs to the button on the left and is drawn once its right neighbour
            // exists. The first pass has no previous button, so five buttons get four links.
            previous?.OnDrawLine(DIR.Right, button.Node, button.Node);
            previous = button;
            if (states[index] == STATE.Select)
                Marker(spot.Centre(272, 272));
        }
    }

    private static void AddList(Box list)
    {
        list.Node.Add<Stage_BoxArray>();
        var view = list.Node.Add(new Stage_View { StageList = [.. list.Columns(TileCount).Select(Tile)] });
        foreach (var (index, tile) in view.StageList.Index())
        {
            tile.Show(StageGroup.Normal, index);
            // The first flag is set on every tile: index 0 has four, 1 has three, 2 and 3 have
            // two, 4 and 5 have one. Mission flags below are rarer, with two on tile 0 and one on
            // tile 1.
            tile.SetStage_Update(Info.GetStar_Int([true, index < 4, index < 2, index < 1]));
            tile.SetStageMission_Update(Info.GetStar_Int([index < 2, index < 1, false, false]));
            // Fills the title that Tile leaves empty. It follows Show, which is given the index,
            // and reads the number back from the tile, so a StageNum of 0 is written as 1.
            tile.Node.GetBelow<Label>()!.Text = $"{tile.StageNum + 1}";
        }
    }

    private static Stage_Box Tile(Box place)
    {
        var card = place.Card("Tile");
        var stage = card.Group("Stage");
        stage.Top(48).Text("", TextStyle.Title);
        var rows = stage.Rows(4, gap: 2);
        return card.Node.Add(new Stage_Box
        {
            go_Root = [stage.Node, card.Centre(64, 64).Image(Icon.Play).Node],
            go_Star_Nor = Stars(rows[0], Icon.Star),
            go_Star_Hell = Stars(rows[1], Icon.StarRare),
            go_Star_Nor_StageMission = Stars(rows[2], Icon.StarBlue),
            go_Star_Hell_StageMission = Stars(rows[3], Icon.StarRed),
        });

        static Node[] Stars(Box row, string icon)
        {
            // The empty pips are laid down first and stay. Only the filled ones on top are
            // returned, so hiding one of those uncovers the empty star beneath.
            row.Pips(Info.StageStarCount, Icon.StarEmpty);
            return [.. row.Pips(Info.StageStarCount, icon).Select(star => star.Node)];
        }
    }

    /// <summary>
    /// Layers one star in the same way as a tile's row, and returns only the filled image for the
    /// button to switch.
    /// </summary>
    private static Node ClearStar(Box place)
    {
        var slot = place.Group("Slot");
        slot.Image(Icon.StarEmpty);
        return slot.Image(Icon.StarBlue).Node;
    }

    private static Mesh_AniCtl MeshStar(Box place)
    {
        var star = place.Square().ModelHolder().AddChild("Star");
        var mesh = star.AddChild("Mesh").Show("Flat map star", () => Emblems.Star(0xFFC93A), Materials.Figure);
        // Comes after the mesh is added, so that the layer set through the tree reaches the mesh
        // as well.
        star.SetLayerInTree(Layers.Interface);
        return star.Add(new Mesh_AniCtl
        {
            sc_Animation = mesh.Add(new ClipPlayer { Clips = ClipLibrary.Load("map-pieces") }),
            PlayNmae_Array = ["missing", "winning", "won"],
            Speed_Rotation = new Vector3(0, 0, 30),
        });
    }
}
