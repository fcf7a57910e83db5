/*
 * Lays out the menu's bars and hands their nodes, labels and badges to Menu, whose methods answer
 * the clicks. Cutting a strip from a Box takes it out of the room that is left, so the order of
 * the calls is the order on screen. AddTo runs the steps in a fixed order: the bottom bar records
 * the area of each tile, the bag hints and the lesson bubbles are placed by those areas, and the
 * bubbles also need the node of the hints. The map must be built first, because the bars register
 * with its touch camera.
 */
namespace Ashveil.Content;

/// <summary>The menu layer: counters and small buttons along the top, the windows' buttons and Start along the bottom.</summary>
internal sealed class MenuBars(Menu menu)
{
    private const float TopHeight = 56, BottomHeight = 104, TileWidth = 112, BadgeSize = 28;

    /// <summary>
    /// Indexed by Menu's button numbers, so CostumeButton has to stay the highest of them; a tile
    /// with a larger number would fall outside this array and the lists that are sized from it.
    /// </summary>
    private readonly Box[] tiles = new Box[Menu.CostumeButton + 1];

    /// <summary>
    /// Set by AddBagHints and read by AddBubbles, so it is null until the first of them has run.
    /// </summary>
    private Node bagHints = null!;

    public static void AddTo(MenuScene scene)
    {
        var (menu, layer) = (scene.Menu, scene.Screen.Group("Menu layer"));
        menu.go_ui_Menu = layer.Node;
        menu.shake_MenuUi = scene.Interface.Camera.Node.Add<ui_Shake>();
        var shade = layer.At(Pivots.Bottom, layer.Width + 64, 200).Shift(0, -16).Group("Shade");
        shade.Fill(Frames.Fade, UiColours.Night);

        var (bars, room) = (new MenuBars(menu), layer.Inset(16));
        var (top, bottom) = (room.Top(TopHeight).Group("Top bar"), room.Bottom(BottomHeight).Group("Bottom bar"));
        bars.AddTop(top);
        bars.AddBottom(bottom);
        bars.AddBagHints();
        bars.AddBubbles(layer);
        // Both bars have been cut from room by now, so what remains is the space between them.
        scene.BetweenBars = room;

        // While the town is dragged the bars make way for it.
        SlideAway(menu, top.SlidesAway(0, TopHeight + 32), bottom.SlidesAway(0, -BottomHeight - 32),
            shade.SlidesAway(0, -200));
    }

    /// <summary>Adds panels to those that the map's drag slides out of the way.</summary>
    internal static void SlideAway(Menu menu, params Menu_TweenPos[] panels) =>
        menu.sc_TouchCamera.sc_Menu_TweenPos = [.. menu.sc_TouchCamera.sc_Menu_TweenPos, .. panels];

    /// <summary>
    /// Straddles the tile's corner, then moves 8 inwards on both axes.
    /// </summary>
    private static Node Badge(Box on) => on.Astride(Pivots.TopRight, BadgeSize, BadgeSize).Shift(-8, -8).Badge().Node;

    /// <summary>A line of text in a plate that stands on a tile.</summary>
    private static Box Callout(Box tile, string name, Wording text, float width, float height, TextStyle style)
    {
        // Raised by its own height plus 16, so it clears the tile by 16 whatever its height: a
        // hint 64 high moves up by 80.
        var callout = tile.At(Pivots.TopLeft, width, height).Shift(0, height + 16).Group(name).PopsIn();
        callout.Panel(padding: 8).Text(text, style);
        return callout;
    }

    private void AddTop(Box bar)
    {
        var stars = bar.Left(368).Group("Stars");
        menu.tm_StarPos = stars.PopsIn().Node;
        menu.Label_StarNormalCount = stars.Left(192).Inset(0, 4).Counter(Icon.Star).Amount;
        menu.Label_StarRareCount = stars.Inset(0, 4).Counter(Icon.StarRare).Amount;
        menu.Label_GoodsCount =
            [bar.Left(200).Inset(0, 4).Counter(Icon.Money).Amount, bar.Left(160).Inset(0, 4).Counter(Icon.Cash).Amount];

        // Cuts from the right run inwards from the edge, so the options come outermost, followed
        // by gifts, attendance and rank.
        bar.Right(64).IconButton("OpenOptions", Icon.Gear).OnClick(menu.btn_Option_Open);
        var gifts = bar.Right(64);
        gifts.IconButton("OpenGifts", Icon.Gift).OnClick(menu.btn_Coupon_View_Open);
        menu.go_Alarm_Email = Badge(gifts);
        bar.Right(64).IconButton("OpenAttendance", Icon.Calendar).OnClick(menu.btn_Attendance_Open);
        AddRankButton(bar.Right(64));
    }

    private void AddRankButton(Box place)
    {
        place.IconButton("OpenLeaderboard", Icon.Trophy).OnClick(menu.btn_Rank_Open).WithSound();
        var badge = place.Astride(Pivots.Bottom, 56, 24).Group("Rank");
        var crest = badge.Left(24, gap: 0);
        menu.go_Alarm_Rank = badge.Node;
        // The five pictures lie on the same spot, and their place in the list is the index Menu
        // knows them by: crowns at 0 to 2, the medal at 3, the profile at 4.
        menu.go_Alarm_Rank_MeshUi =
            [.. new[] { Icon.Crown, Icon.Crown, Icon.Crown, Icon.Medal, Icon.Profile }.Select(icon => crest.Image(icon).Node)];
        menu.Label_Alarm_Rank_Num = badge.Text("", TextStyle.Tag);
    }

    private void AddBottom(Box bar)
    {
        // Entry 0 belongs to no button.
        var unused = bar.Group("Unused").Hidden().Node;
        // Fills every entry with a hidden node, so a number without a tile still has something to
        // switch. The other two lists are copies rather than the same array, because Tile writes a
        // different node into each. All three must exist before the first Tile call.
        menu.go_btn_MenuList = [.. tiles.Select(_ => unused)];
        menu.go_btn_MenuList_Lock = [.. menu.go_btn_MenuList];
        menu.go_btn_MenuList_Lock_UnlockAlarm = [.. menu.go_btn_MenuList];

        // The tiles stand in the order of these calls, from the left; the button number only
        // decides the index in the lists.
        menu.go_Alarm_Bag = Tile(bar, Menu.BagButton, "Bag", Icon.Bag, SystemText.MenuBag, SystemText.UnlockWithWeapon, menu.btn_Bag);
        menu.go_Alarm_Skill = Tile(bar, Menu.SkillButton, "Skills", Icon.Skill, SystemText.MenuSkills, SystemText.UnlockSkills, menu.btn_Skill);
        menu.go_Alarm_RuneView = Tile(bar, Menu.RuneButton, "Runes", Icon.Rune, SystemText.MenuRunes, SystemText.UnlockRunes, menu.win_RuneView_Open);
        menu.go_Alarm_Quest = Tile(bar, Menu.QuestButton, "Quests", Icon.Quest, SystemText.MenuQuests, SystemText.UnlockQuests, menu.btn_Quest_Open);
        menu.go_Alarm_Costume = Tile(bar, Menu.CostumeButton, "Wardrobe", Icon.Outfit, SystemText.MenuWardrobe, SystemText.UnlockWardrobe, menu.btn_Hanger_Open);
        menu.go_Alarm_Store = Tile(bar, Menu.StoreButton, "Store", Icon.Store, SystemText.MenuStore, SystemText.UnlockWithWeapon, menu.btn_StoreOpen);

        bar.Right(256).Inset(0, 8).Primary("Start", SystemText.Start, Icon.Play).OnClick(menu.btn_GamePlayStart).Caption.FontSize = 34;
        // Cut after Start, so it stands to the left of it.
        AddModeButton(bar.Right(TileWidth + 24));
    }

    /// <summary>A window's button with its locked look and the hint behind that. Returns its badge.</summary>
    private Node Tile(Box bar, int number, string name, string icon, SystemText caption, SystemText howToUnlock, Action open)
    {
        // The open and the locked look cover the same place, and the locked one starts hidden. The
        // hint is made before the locked look because the latter's click passes it on.
        var place = tiles[number] = bar.Left(TileWidth);
        var button = Draw($"Open{name}", Colour.White);
        button.Clickable().OnClick(open);
        menu.go_btn_MenuList[number] = button.Node;

        var hint = Callout(place, $"{name} hint", howToUnlock, 248, 64, TextStyle.Note.In(UiColours.Paper)).Hidden().Node;
        hint.Add(new Hide { bStart = false, bTime = true, bRealTime = true, HideTime = 3 });
        menu.go_btn_MenuList_Lock_UnlockAlarm[number] = hint;

        var locked = Draw($"Locked{name}", Colour.White.Shaded(0.35f)).Hidden();
        locked.At(Pivots.Top, 40, 40).Shift(0, -16).Image(Icon.Lock);
        locked.Clickable().OnClick(() => menu.btn_Alarm_MenuBtnUnlock(hint)).WithSound();
        menu.go_btn_MenuList_Lock[number] = locked.Node;
        // Hangs on the open button, not on the place, so it goes out of sight with that button
        // while the tile is locked.
        return Badge(button);

        Box Draw(string nodeName, Colour tint)
        {
            var tile = place.Group(nodeName);
            // With a white tint the blend changes nothing. With the shaded tint of the locked look
            // it lifts the frame 30% of the way back to white, and the caption below goes halfway
            // to paper, so both stay lighter than the icon.
            tile.Fill(Frames.Secondary, Mix.Lerp(tint, Colour.White, 0.3f));
            var face = tile.Inset(8, 10).Shift(0, 2);
            // The caption takes its strip first, so that Square finds only the room left above it
            // for the icon.
            face.Bottom(22, gap: 0).Text(caption, TextStyle.Tag.In(Mix.Lerp(tint, UiColours.Paper, 0.5f)));
            face.Square().Image(icon, tint);
            return tile;
        }
    }

    private void AddModeButton(Box place)
    {
        var button = place.Inset(0, 8).Group("ChangeMode");
        button.Fill(Frames.Secondary);
        button.Clickable().OnClick(menu.btn_ModeChange);
        menu.go_btn_StageModeChange = button.Node;

        var face = button.Inset(8, 10).Shift(0, 2);
        menu.TxtLo_Mode = face.Bottom(22, gap: 0).Text(SystemText.ModeNormal, TextStyle.Tag).Node.Get<ui_LumoText_Localization>()!;
        // Stacked on one spot and told apart by index: the map at 0 and 2, the flame at 1 and 3,
        // the skull at 4.
        menu.go_Mode_MeshUi =
            [.. new[] { Icon.Map, Icon.Flame, Icon.Map, Icon.Flame, Icon.Skull }.Select(icon => face.Square().Image(icon).Node)];
    }

    private void AddBagHints()
    {
        // The places are 40 apart for hints 36 high, which leaves 4 between them; the lowest
        // stands 12 above the tile. They are bare positions outside the hints' group, so hiding
        // that group leaves them alone. The three hints themselves are all created at the lowest
        // place.
        var first = tiles[Menu.BagButton].At(Pivots.TopLeft, 200, 36).Shift(0, 48);
        menu.tm_Bag_AlarmPos = [.. Enumerable.Range(0, 3).Select(place => first.Shift(0, 40 * place).Group("Hint place").Node)];
        var hints = first.Group("Bag hints");
        bagHints = hints.Node;
        menu.go_Alarm_Equip = Hint("EquipHint", Icon.Gun, SystemText.HintEquip);
        menu.go_Alarm_BagFull = Hint("BagFullHint", Icon.Warning, SystemText.HintBagFull);
        menu.go_Alarm_Upgrade = Hint("UpgradeHint", Icon.Anvil, SystemText.HintUpgrade);

        Node Hint(string name, string icon, SystemText text)
        {
            var hint = hints.Group(name).PopsIn();
            var inside = hint.Plate(padding: 4);
            inside.Left(36).Image(icon);
            inside.Text(text, TextStyle.Tag.Left);
            hint.Clickable().OnClick(menu.btn_Bag_Alarm);
            return hint.Node;
        }
    }

    private void AddBubbles(Box layer)
    {
        // SkillBubble and EquipBubble must be the two indices of this array. Another bubble needs
        // a longer one, and no entry may stay null, since ClearOfBubbles reads Active on each.
        menu.go_TutoList = new Node[2];
        Bubble(Menu.SkillBubble, "SkillLesson", Menu.SkillButton, Icon.Skill, SystemText.BubbleSkills, _ => menu.btn_Tuto_Skill());
        Bubble(Menu.EquipBubble, "EquipLesson", Menu.BagButton, Icon.Bag, SystemText.BubbleEquip, menu.btn_Bag_Tuto);

        // Dims the menu and leaves one way on: a copy of the button, under a pointing arrow.
        void Bubble(int number, string name, int button, string icon, SystemText text, Action<Node> follow)
        {
            var bubble = layer.Group($"{name} bubble").FadesIn(depth: 1);
            bubble.Backdrop(0.55f);
            // Takes the tile's area but has the bubble as its parent, so the copy covers the real
            // button while lying with the bubble, above the backdrop.
            var place = new Box(bubble.Node, tiles[button].Area);
            place.Inset(-48).Glow(UiColours.Amber.WithAlpha(0.6f)).Pulsing();
            place.IconButton(name, icon, Frames.Primary).OnClick(() => follow(bubble.Node));
            place.At(Pivots.Top, 48, 48).Shift(0, 56).Image(Icon.ArrowDown, UiColours.Amber).Pulsing(1.25f, 0.4f);
            // The extra 48 makes room for the arrow, which spans 8 to 56 above the button; the
            // words start at 64.
            Callout(place.Shift(0, 48), "Words", text, 360, 88, TextStyle.Heading);
            menu.go_TutoList[number] = bubble.Node;
        }

        // Sits on the layer rather than on the hints, which it switches off itself.
        layer.Node.Add(new ClearOfBubbles { Hints = bagHints, Bubbles = menu.go_TutoList });
    }

    /// <summary>
    /// Keeps the bag's hints away while a lesson's bubble is up: they would sit under its arrow, and open the bag
    /// past the one way on that the bubble leaves.
    /// </summary>
    private sealed class ClearOfBubbles : Component
    {
        public required Node Hints;
        public required Node[] Bubbles;

        /// <summary>
        /// Runs after each step and overrides whatever else set the group's state. It switches only
        /// the group, so the state of each single hint is kept and shows again once no bubble is
        /// active.
        /// </summary>
        protected override void AfterStep() => Hints.Active = !Array.Exists(Bubbles, static bubble => bubble.Active);
    }
}
