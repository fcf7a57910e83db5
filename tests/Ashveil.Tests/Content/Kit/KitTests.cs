/*
 * Tests the interface kit: how boxes are divided, how pinned groups hold their place, and how
 * labels, dialog titles and turning models behave over time. The layout test needs no world and
 * checks plain rectangles. The others build their pieces in a TestWorld or RealGame, step it and
 * compare what the components have done with what was built.
 */
namespace Ashveil.Tests;

public sealed class KitTests
{
    [Fact]
    public void Strips_and_cells_share_a_box_without_overlap()
    {
        var box = Box.Around(new Node("Root"), 208, 200);

        // A strip also takes a gap of 8 from what remains. The box runs from -104 to 104 and from
        // -100 to 100; after the top strip its upper edge is 60 - 8 = 52, which is where the right
        // strip ends.
        Assert.Equal(new Rect(-104, 60, 104, 100), box.Top(40).Area);
        Assert.Equal(new Rect(88, -100, 104, 52), box.Right(16).Area);
        // What remains is 184 by 152, from -104 to 80 and from -100 to 52. Less a gap of 8,
        // halved, that gives cells of 88 by 72, counted from the top left to the bottom right.
        var cells = box.Grid(2, 2);
        Assert.Equal(new Rect(-104, -20, -16, 52), cells[0].Area);
        Assert.Equal(new Rect(-8, -100, 80, -28), cells[3].Area);
    }

    [Fact]
    public void A_pinned_group_starts_where_its_camera_then_keeps_it()
    {
        using var world = new TestWorld();
        var (root, camera) = InterfaceRoot.AddTo(World.Add(new Node("Scene")), "Interface", 0, place: new(3, 5, 0));
        var screen = Box.Screen(root.AddChild("Middle"));
        Vector2[] shares =
        [
            Pivots.TopLeft, Pivots.Top, Pivots.TopRight, Pivots.Left, Pivots.Centre, Pivots.Right,
            Pivots.BottomLeft, Pivots.Bottom, Pivots.BottomRight,
        ];
        var pieces = shares
            .Select(share => screen.Pinned("Pin", share, camera).Inset(16).At(share, 40, 40).Group("Piece").Node)
            .ToArray();
        // Must be read before the step, since it records where the pieces were built, to compare
        // with where they are once the world has run.
        var built = pieces.Select(piece => camera.WorldToScreen(piece.Position)).ToArray();
        world.Step();

        foreach (var (share, i) in shares.Select((share, i) => (share, i)))
        {
            Near(share * InterfaceRoot.Size, camera.WorldToScreen(pieces[i].Parent!.Position));
            Near(built[i].AsVector2(), camera.WorldToScreen(pieces[i].Position));
            // 36 is the inset of 16 plus half of the piece's 40. A share of 0 thus lies 36 from
            // the near edge, 1 lies 36 from the far edge, and 0.5 in the middle.
            Near(new Vector2(36) + share * (InterfaceRoot.Size - new Vector2(72)), built[i]);
        }

        static void Near(Vector2 wanted, Vector3 seen) =>
            Assert.True((wanted - seen.AsVector2()).Length() < 0.01f, $"{seen} is not at {wanted}");
    }

    [Fact]
    public void A_bound_label_follows_the_language_whether_shown_or_hidden()
    {
        using var game = new RealGame();
        Data_Manager.Instance.Text_System[(int)SystemText.Cancel - Data_Manager.FirstSheetRow] =
            new LanguageList { English = "Cancel", German = "Abbrechen" };
        var box = Box.Screen(new Node("Root"));
        var (shown, hidden) = (box.Text(SystemText.Cancel), box.Text(SystemText.Cancel));
        World.Add(box.Node);
        Assert.Equal("Cancel", shown.Text);

        // The label is hidden while the language changes and the game steps, and no step follows
        // its return, so it must catch up as it is activated.
        hidden.Node.Active = false;
        Manager.Instance.Text_LanguageNum = 3;
        game.Step();
        hidden.Node.Active = true;
        Assert.Equal(("Abbrechen", "Abbrechen"), (shown.Text, hidden.Text));
    }

    [Fact]
    public void A_dialog_title_shrinks_to_the_room_that_its_header_counters_leave()
    {
        using var game = new RealGame();
        var screen = Box.Screen(Manager.Instance.go_UiRoot[Manager.MainRoot]);
        var window = screen.Dialog("Long title", "A longer title", 640, 400, Icon.Anvil);
        // Taken from the header after the dialog has made its title, so the title has to adapt to
        // the room left when the game steps.
        var counters = window.Header.Right(320);
        window.Node.Active = true;
        game.Step();

        var title = window.Title;
        // The title's right edge, its centre plus half its width, may not pass the counters' left
        // edge. The font check below proves that it got there by shrinking.
        Assert.True(title.Node.LocalPosition.X + title.Width / 2 <= counters.Area.Min.X);
        Assert.False(title.Spills);
        Assert.True(title.FittedFontSize < title.FontSize);
    }

    [Fact]
    public void A_turning_model_swings_about_its_view_and_never_shows_its_end()
    {
        using var world = new TestWorld();
        var box = Box.Around(new Node("Root"), 176, 176);
        var holder = box.ModelHolder(yaw: 20, secondsPerTurn: 2);
        World.Add(box.Node);

        var angles = new List<float>();
        // Two seconds of frames are one full period at secondsPerTurn: 2, so both ends of the
        // swing are seen.
        for (var frame = 0; frame < 2 * Clock.FramesPerSecond; frame++)
        {
            world.Step();
            angles.Add(holder.LocalEuler.Y);
        }

        Assert.InRange(angles[0], 19f, 23f);
        // A long gun seen within 40 degrees of its side keeps at least three quarters of its length.
        Assert.All(angles, angle => Assert.InRange(angle - 20, -40f, 40f));
        // The allowed swing is 80 degrees, from -20 to 60; more than 60 cannot be reached on one
        // side of the view alone, so a still or one-sided model fails.
        Assert.True(angles.Max() - angles.Min() > 60, "The model moves to both sides.");
    }
}
