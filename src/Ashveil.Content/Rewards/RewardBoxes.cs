/*
 * Builds the choice of rewards under the result: a row of boxes, a prompt, an info panel, the bag
 * that boxes fly to and two offers to take everything. AddTo cuts one room at the bottom of the
 * screen into these parts and stores them in a StageComplete_Reward, whose methods answer the
 * clicks. AddBox fills a place with a card and a hidden picture for each MESHUI value. The arrays
 * of boxes, places and effects share one index, the number of the box, and the drawing depth comes
 * from it too.
 */
using static Ashveil.Game.StageComplete_RewardItem;

namespace Ashveil.Content;

/// <summary>The three boxes under the result, with the offers to take them all.</summary>
internal static class RewardBoxes
{
    /// <summary>
    /// Three boxes and two gaps of 16 take 704 of the 736 that the side columns of 248 leave in a
    /// room 1232 wide.
    /// </summary>
    private const float BoxWidth = 224, BoxHeight = 304;

    /// <summary>How long the summary takes to step back for the boxes (the result clip "make-room").</summary>
    private const float SummaryMakesRoom = 0.3f;

    public static StageComplete_Reward AddTo(Box screen, SpawnPfList catalogue)
    {
        var root = screen.Group("Rewards").FadesIn(0.2f, depth: 1).Hidden();
        var window = root.Node.Add<StageComplete_Reward>();
        var room = root.Inset(24).At(Pivots.Bottom, 1232, 440);
        var prompt = room.Top(40).Group("Prompt");
        prompt.Text(SystemText.ChooseReward, TextStyle.Title with { Size = 26 });
        // Until the summary has stepped back, its time and coin row stands where the prompt is.
        prompt.Node.Add(new Panel());
        // Nothing shows for 0.3 seconds, and the prompt is full at 0.45.
        prompt.Node.Add(new AlphaTween { From = 0, Delay = SummaryMakesRoom, Duration = 0.15f });
        window.go_Prompt = prompt.Node;
        AddTakeAll(window, room.Bottom(72, gap: 16).Row(2, 344, 72, gap: 16));

        var info = room.Left(248).Centre(240, 176).Panel("Reward info").PopsIn().Hidden();
        window.go_ItemInfo = info.Node;
        window.Label_ItemInfo_Name = info.Top(56).Text("", TextStyle.Heading.In(UiColours.Amber));
        window.Label_ItemInfo_Info = info.Text("", TextStyle.Body with { Size = 18, Alignment = Pivots.Top });

        // The landing point and the arrival effects belong to this outer group, so they stay in
        // place and active while the bag itself is hidden.
        var bagPlace = room.Right(248).Centre(144, 144).Group("Bag place");
        var bag = bagPlace.Group("Reward bag").Hidden();
        bag.Inset(-56).Glow(UiColours.Amber.WithAlpha(0.4f));
        bag.Image(Icon.Bag);
        bag.Node.Add(
            new ClipPlayer { Clips = ClipLibrary.Load("hud-bag"), PlayOnEnable = "action01", Timing = Timing.Real });
        (window.tm_LerpEndPoint, window.go_MeshUi_Bag) = (bagPlace.Node, bag.Node);

        var places = room.Row(StageComplete_Reward.RewardItem_Count, BoxWidth, BoxHeight, gap: 16);
        // The markers lie beside the fliers and not inside them, so they still give the starting
        // points after the boxes have moved.
        window.tm_RewardItem_Pos = [.. places.Select(place => place.Group("Box place").Node)];
        window.sc_StageComplete_RewardItem = [.. places.Select((place, i) => AddBox(window, place, i, catalogue))];
        window.go_RewardItem = [.. window.sc_StageComplete_RewardItem.Select(box => box.Node)];
        // The effects hang on the place, so they stay behind when the box flies off. Being outside
        // the flier's panel, they need the whole depth: for three boxes Layer gives 6, 3 and 0,
        // and the effects get 8, 5 and 2.
        window.go_fx_Get = [.. places.Select((place, i) => Over(place.Holds(ResultEffects.Taken), Layer(i) + 2))];
        window.go_fx_Del = [.. places.Select((place, i) => Over(place.Holds(ResultEffects.Left), Layer(i) + 2))];
        // One effect for each box, all on the same spot, so that the index matches the other
        // arrays and one arrival does not cut another short.
        window.go_fx_LerpEnd = [.. places.Select(_ => bagPlace.Holds(ResultEffects.Arrived))];
        return window;
    }

    /// <summary>
    /// How deep a box draws. Boxes fly right, to the bag, over the boxes to their right: so each box, with the figures
    /// over its picture (one deeper) and its effects (two deeper), lies above all of those.
    /// </summary>
    private static int Layer(int number) => 3 * (StageComplete_Reward.RewardItem_Count - 1 - number);

    /// <summary>
    /// Expects a node from Holds, whose parent is a group made for that effect alone. The panel
    /// goes on the group, and the effect comes back because it is the node to switch on.
    /// </summary>
    private static Node Over(Node effect, int depth)
    {
        effect.Parent!.Add(new Panel { Depth = depth });
        return effect;
    }

    private static void AddTakeAll(StageComplete_Reward window, Box[] places)
    {
        var advert = places[0].Advert("TakeAllForAdvert", SystemText.TakeAll).OnClick(window.btn_GetAll_Ad).WithSound();
        var pass = places[0].At(Pivots.Right, 36, 36).Shift(-16, 3).Image(Icon.Crown).Node;
        // The crown is placed by the measures of the row and only then moved under the button, so
        // that it appears and goes with it.
        pass.SetParent(advert.Node);
        // Found by name: without a child named Icon.Advert this is null, and the callback below
        // fails when the button is shown.
        var film = advert.Node.Find(Icon.Advert)!;
        // The ad pass is looked up at each showing, so a pass gained in between swaps the film for
        // the crown the next time.
        advert.Node.Add(new WhenShown(_ => (film.Active, pass.Active) = (!AdsHelper.HasAdPass, AdsHelper.HasAdPass)));

        // The group wraps the button so that shaking and hiding take the price, icon and caption
        // along.
        var shaken = places[1].Group("Cash offer");
        var face = shaken.Face("TakeAllForCash", Frames.Buy);
        var caption = TextStyle.Heading with { Outline = 1.5f };
        window.Label_GetAll_Price = face.Right(64, gap: 4).Text("", TextStyle.Number.Left);
        face.Right(40).Image(Icon.Cash);
        window.Label_GetAll_CashCm = face.Text(SystemText.TakeAll, caption);
        window.img_GetAll_CashBg = face.Node.Get<Sprite>()!;
        face.Clickable().OnClick(window.btn_GetAll_Cash).WithSound();
        window.Shake_GetAll_Cash = shaken.Shakes();
        window.go_GetAll = [advert.Node, shaken.Node];
    }

    /// <summary>
    /// The component sits on the flier, the part that moves, so box.Node is the whole box with its
    /// card and button. The flier's panel sets the depth for everything inside.
    /// </summary>
    private static StageComplete_RewardItem AddBox(
        StageComplete_Reward window, Box place, int number, SpawnPfList catalogue)
    {
        var flier = place.Group($"Box {number}");
        flier.Node.Add(new Panel { Depth = Layer(number) });
        var box = flier.Node.Add<StageComplete_RewardItem>();
        var card = flier.Panel(padding: 12);
        // Speeds of 1, 0.8 and 0.6 let the cards land one after another. The step allows five
        // boxes at most, as a sixth would get a speed of 0.
        card.Plays("deal").Speed = 1 - 0.2f * number;

        var take = card.Bottom(56).Face($"Take@{number}", Frames.Primary);
        take.Left(28).Centre(28, 28).KeyCap($"{number + 1}");
        // Takes as much from the right as the key cap took from the left, which keeps the caption
        // in the middle of the button.
        take.Right(28);
        take.Text(SystemText.TakeReward, TextStyle.Heading.In(UiColours.Ink) with { Drop = 0 });
        box.go_btn = take.Clickable().OnClick(window.btn_Select).Node;
        // Counts on the digit keys following one another in Key: box 0 answers to 1, box 2 to 3.
        box.go_btn.Add(new Hotkey { Keys = [Key.Digit1 + number] });
        box.Label_Name = card.Bottom(32).Text("", TextStyle.Heading with { Size = 20 });

        var picture = card.Well($"Reward@{number}");
        picture.Clickable().OnClick(window.ShowInfo).WithSound();
        // Enum.GetValues returns the values in ascending order, so the pictures stand in that
        // order and not in the order of declaration.
        box.go_MeshUi_Array = [.. Enum.GetValues<MESHUI>().Select(kind => AddPicture(picture, new(kind), catalogue))];
        var over = picture.Group("Figures");
        over.Node.Add(new Panel { Depth = 1 });
        box.Label_Lv = over.At(Pivots.TopLeft, 72, 24).Text("", TextStyle.Tag.Left with { Size = 18 });
        over.At(Pivots.TopRight, 24, 24).Image(Icon.Info);
        box.Label_Count = over.At(Pivots.Bottom, 120, 36).Text("", TextStyle.Number with { Size = 28, Outline = 3 });

        var lack = over.Centre(over.Width, 48).Surface("No room", Frames.Danger, 8).Shift(0, 3).PopsIn(1.4f).Hidden();
        lack.Text(SystemText.NoRoomInBag, TextStyle.Tag with { Size = 20 });
        box.go_Alarm_Lack = lack.Node;
        return box;
    }

    private static Node AddPicture(Box room, StageReward reward, SpawnPfList catalogue)
    {
        var picture = room.Group(reward.Kind.ToString()).Hidden();
        // The first arm that fits wins, so the order matters: money is amber even if it is also
        // counted, and a counted reward is green whatever its number.
        var light = reward switch
        {
            { Tab: not BagTab.Etc } or { Kind: MESHUI.Money } => UiColours.Amber,
            { IsCounted: true } => UiColours.Good,
            { ItemNum: >= Info.RuneNum_Attack } => UiColours.Violet,
            _ => UiColours.Sky,
        };
        picture.Glow(light.WithAlpha(0.4f));
        picture.Inset(-8).Sunburst(light.WithAlpha(0.6f));

        var holder = picture.Shift(0, 6).ModelHolder(span: reward.Tab == BagTab.Weapon ? 1 : 1.4f);
        // Swings 22 degrees to either side; there and back takes 3.2 seconds.
        holder.Add(new RotationTween
        {
            From = new Vector3(0, -22, 0),
            To = new Vector3(0, 22, 0),
            Duration = 1.6f,
            Curve = Curve.EaseInOut,
            Style = TweenStyle.PingPong,
        });
        // Runs for every MESHUI value while the screen is built, shown or not, so the catalogue
        // needs a model for each of them.
        catalogue.GetMeshUiPf(reward.ItemType, reward.ItemNum)!.SpawnUnder(holder);
        return picture.Node;
    }
}
