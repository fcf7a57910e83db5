/*
 * Fills the desk, the room to the left of the grid, with the character panel and the item panel,
 * and stores their widgets in Bag_ChrInfo and Bag_ItemInfo for the bag to update. Both methods cut
 * strips off a shrinking box, so the order of the statements is the layout: what is cut from the
 * bottom first lies lowest. AddItemInfo also makes the use button that AddLessons points at, so it
 * has to run before that.
 */
namespace Ashveil.Content;

// The character panel, and the panel of the selected item that slides in beside it.
public sealed partial class BagWindow
{
    private const int PresetCount = 3;
    private const float PartSide = 68;

    /// <summary>What stands for each equipment slot while it is empty.</summary>
    private static readonly string[] PartIcons =
        [Icon.Gun, Icon.Gun, Icon.Hammer, Icon.Cap, Icon.Armour, Icon.Pants, Icon.Medkit];

    private void AddCharacter()
    {
        var whole = Desk.Group("Character");
        var character = Bag.sc_ChrInfo = whole.Node.Add<Bag_ChrInfo>();
        var panel = whole.Left(CharacterWidth, gap: 16).Panel();
        // Takes the desk that the character panel leaves free. The item panel is later laid over
        // the same room, so this hint shows when that panel is away.
        var hint = whole.Panel("No selection").Centre(280, 200);
        hint.Bottom(72).Text(SystemText.BagPickItem, TextStyle.Note with { Size = 20 });
        hint.Inset(8).Image(Icon.Bag, Colour.White.WithAlpha(0.25f));

        character.Presets = [.. panel.Bottom(56).Columns(PresetCount).Select(Preset)];
        panel.Bottom(28).Section(SystemText.BagPresets);
        Box[] guns = [.. panel.Bottom(80).Rows(2).Select(row => row.Well("Gun", 0).Inset(10, 0))];
        // The power labels are cut from the right of each row first, and the names then fill what
        // remains.
        character.Label_GunPower =
            [.. guns.Select(row => row.Right(136).Text("", TextStyle.Number.Right with { Size = 18 }))];
        character.Label_GunName = [.. guns.Select(row => row.Text("", TextStyle.Note.Left with { Wraps = false }))];
        panel.Bottom(28).Section(SystemText.BagPowerInBattle);
        var health = panel.Bottom(32, gap: 12);
        health.Left(32).Image(Icon.Heart);
        (_, character.img_Hp, character.Label_Hp) = health.Gauge(UiColours.Danger);

        // Cut before the side columns, so the supplies slot lies beneath them, and the mannequin
        // gets the middle that is left.
        var supplies = panel.Bottom(PartSide).Square();
        // The order gives each slot its number: 0 to 2 down the left, 3 to 5 down the right, 6 for
        // supplies. PartIcons and character.Parts use the same numbers, so a new slot needs an
        // icon at the same index.
        Box[] places = [.. panel.Left(PartSide).Rows(3), .. panel.Right(PartSide).Rows(3), supplies];
        character.Parts = [.. places.Select(Part)];
        AddMannequin(panel);
    }

    /// <summary>
    /// The click handler captures the slot number, so btn_Part gets it directly. The vacant icon's
    /// node is handed over separately from the model holder, so it can be hidden once a model
    /// stands there.
    /// </summary>
    private Bag_ChrInfo.PartView Part(Box place, int entry)
    {
        var well = place.Square().Well($"Part {entry}", padding: 0);
        well.Clickable().OnClick(() => Bag.btn_Part(entry));
        var vacant = well.Inset(14).Image(PartIcons[entry], UiColours.Muted.WithAlpha(0.45f));
        well.Glow(UiColours.Muted.WithAlpha(0.3f));
        return new(well.Fill(Frames.Outline), vacant.Node, well.ModelHolder(span: 1.35f));
    }

    private static void AddMannequin(Box room)
    {
        room.Inset(-32, 0).Glow(UiColours.Sky.WithAlpha(0.3f));
        var figure = room.ModelHolder(span: 0.56f, yaw: 70).AddChild("Mannequin", new Vector3(0, -0.36f, 0));
        Skeleton.Animate(Hero.AddBare(figure), "hero").Timing = Timing.Real;
        figure.Get<ContactShadow>()!.Enabled = false;
        // Comes after the hero has been added, so that the hero's nodes are in the tree when the
        // layer is set.
        figure.SetLayerInTree(Layer.UI);
        figure.Add<ct_Costume>();
    }

    /// <summary>
    /// The three buttons share one handler that is given no number here; they differ in the node
    /// name, Preset@0 to Preset@2, and in their place in Presets. The caption counts from 1.
    /// </summary>
    private Bag_ChrInfo.PresetButton Preset(Box place, int number)
    {
        var face = place.Face($"Preset@{number}", Frames.Buy).PopsIn();
        face.Clickable().OnClick(Bag.btn_SlotNum);
        var icon = face.Left(36, gap: 0).Image(Icon.Outfit);
        return new(face.Text($"{number + 1}", TextStyle.Number), icon, face.Node.Get<Sprite>()!);
    }

    private void AddItemInfo()
    {
        var room = Desk;
        // The strip itself is not used. Cutting it off moves the item panel clear of the
        // character: 736 - 344 - 16 leaves it 376 wide.
        room.Left(CharacterWidth, gap: 16);
        var panel = room.Surface("Item info", Frames.Window, 16);
        panel.Node.Add<HitArea>();
        var info = Bag.sc_ItemInfo = panel.Node.Add(new Bag_ItemInfo { sc_Bag = Bag });
        // The offset of 660 is more than the desk's height of 616, so the panel starts wholly
        // outside its place.
        Bag.sc_Tween_ItemInfo = panel.SlidesFrom(0, -660, seconds: 0.18f);
        // Arguments are evaluated from left to right, so the main button gets the lowest strip and
        // the three tools the one above it.
        AddItemButtons(info, panel.Bottom(Buttons.Tall), panel.Bottom(Buttons.Tall).Columns(3));

        var corner = panel.At(Pivots.TopRight, Buttons.Short, Buttons.Short).Shift(-8, -40);
        info.go_img_Info = panel.At(Pivots.TopLeft, 32, 32).Shift(8, -48).Image(Icon.Info).Hidden().Node;
        info.Card = panel.ItemCard();
        // Both buttons fill the same corner and run the same handler. Entry 0 shows a closed lock
        // and is named Unlock, entry 1 the reverse: the icon gives the present state, the name
        // what a click does.
        info.go_Lock =
        [
            corner.IconButton("Unlock", Icon.Lock, Frames.Danger).OnClick(info.btn_Lock).WithSound().Node,
            corner.IconButton("Lock", Icon.Unlock).OnClick(info.btn_Lock).WithSound().Node,
        ];
        // Hangs from the desk and not from the panel, so it does not slide with it.
        info.go_fx_Combine = room.Shift(0, 120).Burst(Spray.Violet);
    }

    private void AddItemButtons(Bag_ItemInfo info, Box main, Box[] tools)
    {
        var use = main.Primary("Use", "").OnClick(Bag.btn_Use);
        var upgrade = Tool(tools[0], "Enhance", "", Icon.Anvil, Bag.btn_Upgrade);
        info.go_btn_ItemUp =
            Tool(tools[1], "LevelUp", SystemText.BagLevelUp, Icon.ArrowUp, Bag.btn_Bag_ItemChange_Open).Node;
        info.go_btn_Reset = Tool(tools[2], "Undo", SystemText.BagUndo, Icon.Undo, Bag.btn_Bag_UpgradeReset_Open).Node;

        // Covers the same strip as the use button. The two are entries 2 and 0 of info.Buttons,
        // whose order must agree with Bag_ItemInfo.UseButton, the index by which AddLessons finds
        // the use button.
        var face = main.Face("Combine", Frames.Buy);
        var combine = face.Clickable().OnClick(Bag.btn_RuneUpgrade);
        face.Left(40).Image(Icon.Rune);
        info.Label_RuneCount = face.Right(96).Text("", TextStyle.Number.Right);
        face.Text(SystemText.BagCombine, TextStyle.Number);

        (info.Buttons, info.Label_Btn) = ([use, upgrade, combine], [use.Caption, upgrade.Caption]);
        Bag.go_Alarm_Equip = Box.Around(use.Node, main.Width, main.Height).PopsIn(from: 0.92f).Badge().Node;
        Bag.go_Alarm_Upgrade = Box.Around(upgrade.Node, tools[0].Width, tools[0].Height).Badge().Node;
        Bag.go_Alarm_ItemUp = Box.Around(info.go_btn_ItemUp, tools[1].Width, tools[1].Height).Badge().Node;
    }
}
