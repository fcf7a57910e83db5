/*
 * Builds the card on which a new item appears out of a box, and full screens that hold one or more
 * such cards. Card puts a Store_GetItem on its root and gives it a hidden face, a hidden box in
 * two looks and an opening effect for each. Screen lays out the cards with a title and a close
 * button, and returns the nodes that the store's view must keep. Nothing is shown until other code
 * switches the nodes on.
 */
namespace Ashveil.Content;

/// <summary>The box that bursts open on a new item, and the screens that show such boxes.</summary>
public static class ItemReveal
{
    public const float Width = 320, Height = 504;

    /// <summary>A card that stays hidden until its box has opened.</summary>
    public static Store_GetItem Card(Box place)
    {
        var root = place.Centre(Width, Height).Group("New item");
        var item = root.Node.Add<Store_GetItem>();
        AddFace(item, root.Group("Card").PopsIn(from: 0.4f).Hidden());

        var drop = root.Centre(240, 240).Group("Box").Hidden();
        // The clip starts whenever the box is switched on, so showing the node is enough to open
        // it.
        drop.Node.Add(new ClipPlayer { Clips = ClipLibrary.Load("crate"), PlayOnEnable = "open", Timing = Timing.Real });
        drop.Inset(-160).Group("Light").Sunburst(UiColours.Amber);
        var holder = drop.Group("Crate").ModelHolder();
        item.go_BoxRoot = drop.Node;
        // Index 0 is the common case and index 1 the rare one; go_Fx_Open below must keep the same
        // order.
        item.go_Box = [holder.AddChild(Crates.Sealed(rare: false)), holder.AddChild(Crates.Sealed(rare: true))];
        item.go_Fx_Open = [root.Burst("fx_ui_Crate"), root.Burst("fx_ui_RareCrate")];
        return item;
    }

    /// <summary>A hidden screen of cards side by side. The last to open frees the back key.</summary>
    internal static (Node Root, Node Close, Store_GetItem[] Cards) Screen(StoreWindow store, string name, int count)
    {
        var root = store.Overlay.Group(name).FadesIn(depth: UiWindow.Depth).Hidden();
        root.Inset(-32).Backdrop(0.96f);
        root.Centre(1400, 900).Glow(UiColours.Sky.WithAlpha(0.16f));
        var room = root.Inset(24);
        // The bottom and top strips are taken first, so that the cards get only the room between
        // them.
        var close = room.Bottom(Buttons.Tall).Centre(280, Buttons.Tall).Primary("TakeItems", SystemText.TakeItems, Icon.Check)
            .Springy().OnClick(() => store.View.Object_Hide(root.Node)).WithBackKey();
        var title = room.Top(72).Centre(400, 72);
        Store_GetItem[] cards = [.. room.Row(count, Width, Height, gap: 56).Select(Card)];
        title.Ribbon(SystemText.YouGot);
        // The button was made before the cards; moving it to the end puts it over their glow and
        // rays. The ribbon gets the same by being drawn after them.
        close.Node.MoveToEnd();
        // Only the last card carries the flag, so a screen of three does not free the back key at
        // its first card. The count must be at least 1, or this index fails.
        cards[^1].AndroidBackKey_Active = true;
        return (root.Node, close.Node, cards);
    }

    private static void AddFace(Store_GetItem item, Box face)
    {
        item.go_Root = face.Node;
        item.img_Rays = face.Centre(640, 640).Shift(0, 40).Sunburst(Colour.White);
        var card = face.Surface("Face", Frames.Window, padding: 16);

        var picture = card.Top(192).ItemFrame().Inset(8);
        // The inset box still belongs to the frame's node, so this is the frame's own sprite.
        item.img_Bg = picture.Node.Get<Sprite>()!;
        item.tm_MeshUiPos = picture.Shift(0, 4).Showcase(span: 1.1f);
        item.Label_Lv = picture.At(Pivots.TopLeft, 160, 28).Text("", TextStyle.Number.Left);
        var count = picture.At(Pivots.BottomRight, 48, 36).Plate("Count", padding: 2);
        (item.go_CountRoot, item.Label_Count) = (count.Node, count.Text("", TextStyle.Number));
        // Each upgrade level gets 20 of width, so five levels would need 100.
        var pips = picture.At(Pivots.BottomLeft, 20 * Info.ItemUpgradeMaxLv, 18).Group("Pips");
        (item.go_UpValueRoot, item.img_UpValue) = (pips.Node, pips.Pips(Info.ItemUpgradeMaxLv));

        item.Label_Name = card.Top(40).Text("", TextStyle.Heading with { Size = 26 });
        item.Label_Info = card.Well(padding: 12).Text("", TextStyle.Body.TopLeft with { Size = 18 });
    }
}
