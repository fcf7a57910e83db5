/*
 * Builds the node tree of the result screen and hands its nodes, labels and effects to a
 * StageComplete, which drives them. AddTo makes the hidden root first, then the summary with its
 * stars and figures, then the way back, and last the rewards, which borrow the button and the
 * black cover. Clips given by Plays start when their node is shown, so activating a node is enough
 * to animate it.
 */
namespace Ashveil.Content;

/// <summary>The screen after a won stage: its stars, time and goods, which then make room for the rewards.</summary>
internal static class ResultScreen
{
    /// <summary>
    /// Index of the rare star in Slots. AddStyle picks the parent, picture and clip of a star by
    /// it, so it has to change with the order of Slots.
    /// </summary>
    private const int RareSlot = 3;

    /// <summary>An arch of three stars, with the rare one under it.</summary>
    private static readonly (float X, float Y, float Size, float Turn)[] Slots =
        [(-172, 8, 148, 14), (0, 44, 180, 0), (172, 8, 148, -14), (0, -88, 96, 0)];

    public static StageComplete AddTo(Box screen, SpawnPfList catalogue)
    {
        var root = screen.Group("Result").FadesIn(0.25f, depth: UiWindow.Depth).Hidden();
        var result = root.Node.Add(new StageComplete
        {
            go_fx_GetStar = [ResultEffects.Star.Build(), ResultEffects.RareStar.Build(), ResultEffects.NoStar.Build()],
        });

        var page = root.Group("Page");
        result.go_StageUi_Root = page.Node;

        // Larger than the screen, so that a shake shows no edge.
        page.Inset(-40).Backdrop(0.78f);
        page.Inset(-40).Fill(Frames.Vignette);

        var summary = page.Centre(640, 464).Shift(0, 16).Group("Summary");
        // Kept because the same player, which enters with "enter", must later play "make-room" for
        // the rewards.
        var motion = summary.Plays("enter");
        summary.Centre(900, 900).Shift(0, 48).Sunburst(UiColours.Amber.WithAlpha(0.3f));
        summary.Top(88, gap: 0).Ribbon(SystemText.StageClear);
        AddStars(result, summary.Top(280));
        AddFigures(result, summary);

        var leave = page.Inset(24).At(Pivots.Bottom, 320, Buttons.Tall).Group("Way back").PopsIn().Hidden();
        var button = leave.Primary("LeaveResult", SystemText.BackToMap, Icon.Map).OnClick(result.btn_GoMenu);
        button.WithBackKey().Node.Add(new Hotkey { Keys = [Key.Enter, Key.Space] });
        result.go_btn_GoMenu = leave.Node;

        var rewards = result.sc_StageComplete_Reward = RewardBoxes.AddTo(page, catalogue);
        // The rewards start hidden, so this runs when they are shown and not while the screen is
        // built. Their prompt waits 0.3 seconds for the clip to finish.
        rewards.Node.Add(new WhenShown(_ => motion.Play("make-room")));
        // Both windows share one button and one cover, so a change that either makes to them shows
        // in the other.
        rewards.go_btn_GoMenu = result.go_btn_GoMenu;
        rewards.go_FadeOut = result.go_FadeOut = root.Inset(-40).BlackCover(() => { });
        return result;
    }

    /// <summary>Gives the box's node a clip of the result screen, which starts whenever it is shown.</summary>
    public static ClipPlayer Plays(this Box box, string clip) => Plays(box.Node, clip);

    private static ClipPlayer Plays(Node node, string clip) =>
        node.Add(new ClipPlayer { Clips = ClipLibrary.Load("result"), PlayOnEnable = clip, Timing = Timing.Real });

    private static void AddStars(StageComplete result, Box room)
    {
        // Each call appends one root to go_Star_Root and one to go_Star_RareRoot, so the order of
        // these three calls is the order of the styles in both arrays.
        result.go_Star_Nor = AddStyle("Normal", Icon.Star, Icon.StarRare, UiColours.Amber);
        result.go_Star_Rare = AddStyle("Hell", Icon.StarRare, Icon.Star, UiColours.Violet);
        result.go_Star_Impossible = AddStyle("Impossible", Icon.StarRed, Icon.StarRare, UiColours.Danger);
        // The empty stars hang on the room and not on a style, so one set serves whichever style
        // is shown.
        result.go_Star_None = [.. Slots.Select((_, slot) =>
        {
            var none = Socket(room, slot).Group("No star").Hidden();
            none.Image(Icon.StarEmpty);
            return none.Plays("no-star").Node;
        })];

        Node[] AddStyle(string name, string star, string rareStar, Colour light)
        {
            var style = room.Group(name);
            var rare = style.Group("Rare");
            result.go_Star_Root = [.. result.go_Star_Root, style.Node];
            result.go_Star_RareRoot = [.. result.go_Star_RareRoot, rare.Node];
            // The rare star goes under a group of its own, which can be hidden without the three
            // others. Its picture comes from another style: "Hell" has rare stars in the arch and
            // a normal one below.
            return [.. Slots.Select((_, slot) => slot == RareSlot
                ? AddStar(Socket(rare, slot), rareStar, UiColours.Paper, "rare-star")
                : AddStar(Socket(style, slot), star, light, "star"))];
        }
    }

    /// <summary>
    /// Makes a new group at each call, so the sockets of all styles for one slot lie on the same
    /// spot. Slot 0 stands 172 left of the middle and 8 up, turned by 14 degrees, and its contents
    /// turn with it.
    /// </summary>
    private static Box Socket(Box room, int slot)
    {
        var (x, y, size, turn) = Slots[slot];
        var socket = room.Centre(size, size).Shift(x, y).Group("Socket");
        socket.Node.LocalEuler = new Vector3(0, 0, turn);
        return socket;
    }

    /// <summary>
    /// Returns the inner star, which is hidden, and not the socket. The faint empty star therefore
    /// stays in view until the real one lands on it.
    /// </summary>
    private static Node AddStar(Box socket, string picture, Colour light, string clip)
    {
        socket.Image(Icon.StarEmpty, Colour.White.WithAlpha(0.3f));
        var star = socket.Group("Star").Hidden();
        // The negative inset lets the glow reach past the star: by 44.4 on each side of one that
        // is 148 wide.
        star.Inset(-0.3f * star.Width).Glow(light.WithAlpha(0.45f)).Pulsing(1.15f, seconds: 1.1f);
        star.Image(picture);
        return star.Plays(clip).Node;
    }

    /// <summary>
    /// Takes the next strip from the top of the summary, so it has to run after the ribbon and the
    /// stars have taken theirs.
    /// </summary>
    private static void AddFigures(StageComplete result, Box room)
    {
        var row = room.Top(64).Centre(560, 64);
        var time = row.Left(232, gap: 16).Plate("Time").Inset(8, 0);
        time.Left(48).Image(Icon.Clock);
        time.Right(24, gap: 4).Text(ItemText.Seconds, TextStyle.Heading.Left.In(UiColours.Muted) with { Size = 28 });
        result.Label_CompleteTime = time.Text("", TextStyle.Number.Right with { Size = 36 });

        // Both plates fill the same rest of the row, one over the other, so only one can be read
        // at a time. Their order in go_GoodsType is money, then red stones.
        var (money, stones) = (row.Plate("Money").Inset(8, 0), row.Plate("Red stones").Inset(8, 0));
        result.go_GoodsType = [money.Node, stones.Node];
        var coin = money.Left(48).Group("Place").Group("Coin");
        coin.Image(Icon.Money);
        result.tm_Cash = coin.Clickable().OnClick(result.btn_img_CashShake).Node;
        result.Label_GetMoney = Sum(money, UiColours.Amber);
        stones.Left(48).Image(Icon.RedStone);
        result.Label_StoneRed = Sum(stones, UiColours.Paper);

        var beside = row.Astride(Pivots.Right, 272, 64).Shift(152, 0);
        var doubler = beside.Plate("Doubler").Inset(8, 0).PopsIn(from: 1.6f).Hidden();
        result.go_MoneyX2 = doubler.Node;
        doubler.Left(56).Text("x2", TextStyle.Number.In(UiColours.Good) with { Size = 34 });
        result.Label_MoneyX2 = Sum(doubler, UiColours.Amber);

        // The first place is the one that the doubler fills; the second lies 144 to the right of
        // it and 56 higher.
        Box[] places = [beside, beside.Shift(144, 56)];
        result.tm_MoneyMulPos = [.. places.Select(place => place.Group("Bonus place").Node)];
        result.Label_AddMoneyPercent = beside.Text("", TextStyle.Number.Left.In(UiColours.Good) with { Size = 36 });
        result.Label_AddMoneyPercent.Node.Add(
            new ScaleTween { From = new(2), Duration = 0.25f, Curve = Curve.Overshoot });
    }

    /// <summary>
    /// The label starts empty and bumps whenever it is shown, because the clip is tied to its own
    /// node.
    /// </summary>
    private static Label Sum(Box room, Colour colour)
    {
        var label = room.Text("", TextStyle.Number.Right.In(colour) with { Size = 36 });
        Plays(label.Node, "bump");
        return label;
    }
}
