/*
 * Builds the speed clear's button in the foot of the window before a stage, and the three windows
 * behind it: what it needs, a confirmation with the price, and the result. One SpeedClear_View on
 * the button's panel holds the references to them and receives the clicks. The button calls the
 * view's method for opening the check, confirming calls its start, and the result has its own
 * closing method. The view also gets the drop cards' view when it is created.
 */
namespace Ashveil.Content;

/// <summary>The speed clear's button, with its explanation, its confirmation and its result.</summary>
internal static class SpeedClearWindows
{
    public static void AddTo(Box room, Box overlay, CardMul_View cards)
    {
        var panel = room.Group("Speed clear");
        var view = panel.Node.Add(new SpeedClear_View { sc_CardMul_View = cards });
        var button = panel.Secondary("SpeedClear", SystemText.SpeedClear, Icon.CardSpeed)
            .OnClick(view.btn_win_Check_Open).WithSound();
        var locked = panel.Secondary("SpeedClearLocked", SystemText.SpeedClear, Icon.Lock);
        locked.Interactable = false;
        // Place 0 is the working button and place 1 the locked one. Both fill the same panel, so
        // they are meant to be shown in turn, and the locked one takes no clicks.
        view.go_Btn = [button.Node, locked.Node];
        view.go_Alarm = Box.Around(button.Node, panel.Width, panel.Height).Badge().Node;

        AddExplanation(view, overlay);
        AddConfirmation(view, overlay);
        AddResult(view, overlay);
    }

    /// <summary>
    /// Frame for the explanation and the confirmation, closed by handing their node to the view.
    /// The result window doesn't use it, because it closes through a method of its own.
    /// </summary>
    private static UiWindow Open(SpeedClear_View view, Box overlay, string name, float width, float height)
    {
        var window = overlay.Dialog(name, SystemText.SpeedClear, width, height, Icon.CardSpeed);
        window.ClosedBy(() => view.btn_Object_Hide(window.Node)).WithSound();
        return window;
    }

    private static void AddExplanation(SpeedClear_View view, Box overlay)
    {
        var window = Open(view, overlay, "Speed clear needs", 688, 424);
        view.go_Description = window.Node;
        window.Body.Top(56).Text(SystemText.SpeedClearNeeds);
        // One row per tier: 0 has no drop card, 1 the X3 card and 2 the X5 card. The last also
        // names the stage's mission as a condition.
        foreach (var (tier, place) in window.Body.Rows(3).Index())
        {
            var row = place.Well(padding: 12);
            var card = row.Left(144);
            if (tier == 0)
                card.Text(SystemText.NoDropCard, TextStyle.Heading with { Size = 20 });
            else
                card.Inset(-6).Image(tier == 1 ? Icon.CardX3 : Icon.CardX5);

            var stars = row.Left(208);
            // Two sets of stars are drawn over each other in every row, one per array, with the
            // tier as index. They differ in which star comes first, so the view can switch between
            // them.
            view.go_Description_Star_Nor = [.. view.go_Description_Star_Nor, Needed(Icon.Star, Icon.StarRare)];
            view.go_Description_Star_Rare = [.. view.go_Description_Star_Rare, Needed(Icon.StarRare, Icon.Star)];
            if (tier == 2)
                row.Text(SystemText.AndItsMission, TextStyle.Heading.Left with { Size = 20 });

            // Tier 0 gets three stars and the others four, and the fourth is of the other kind.
            // For tier 1 the normal set is three Star and one StarRare, and the rare set is three
            // StarRare and one Star. The grid has four columns in either case, so stars keep their
            // size and line up between rows.
            Node Needed(string normal, string rare)
            {
                var set = stars.Group("Stars");
                foreach (var (slot, cell) in set.Columns(4, gap: 4).Take(tier == 0 ? 3 : 4).Index())
                    cell.Image(slot < 3 ? normal : rare);
                return set.Node;
            }
        }
    }

    /// <summary>
    /// Button and price take their strips from the bottom first, and the note fills what remains.
    /// The price sits in a group of its own so that it can shake without the window.
    /// </summary>
    private static void AddConfirmation(SpeedClear_View view, Box overlay)
    {
        var window = Open(view, overlay, "Speed clear?", 608, 368);
        view.go_Check = window.Node;
        window.Body.Bottom(Buttons.Tall, gap: 16).Centre(280, Buttons.Tall)
            .Primary("ConfirmSpeedClear", SystemText.Start).OnClick(view.btn_Start).WithSound();
        var price = window.Body.Bottom(56).Centre(200, 56).Group("Price");
        view.Shake_StageKey = price.Shakes();
        view.Label_StageKey = price.Centre(176, 48).Counter(Icon.Key).Amount;
        window.Body.Text(SystemText.SpeedClearNote);
    }

    private static void AddResult(SpeedClear_View view, Box overlay)
    {
        var window = overlay.Dialog("Speed cleared", SystemText.StageClear, 688, 376, Icon.CardSpeed);
        view.go_win_Complete = window.Node;
        view.go_btn_Complete_Close = window.Body.Bottom(Buttons.Tall, gap: 16).Centre(280, Buttons.Tall)
            .Primary("CloseSpeedClear", SystemText.CutsceneContinue).OnClick(view.btn_Complete_Close).WithSound().Node;

        // The array is needed: the slots are walked several times below, and a lazy sequence would
        // build new cards on each walk.
        var slots = window.Body.Columns(SpeedClear_View.SlotCount).Select(cell => cell.Card(padding: 20)).ToArray();
        view.Label_Count = [.. slots.Select(slot => slot.Bottom(36).Text("", TextStyle.Number with { Size = 28 }))];
        // Four pictures lie on top of each other in the first slot, one per kind of goods. Places
        // 0, 2 and 3 show money and place 1 the red stone, so the index must be kept even where
        // pictures repeat.
        view.go_GoodsType =
            [.. new[] { Icon.Money, Icon.RedStone, Icon.Money, Icon.Money }.Select(icon => slots[0].Image(icon).Node)];
        // The remaining slots have one fixed picture each: slot 1 the gun, slot 2 the armour and
        // slot 3 the rune. Zip ends at the shorter side, so further slots would stay without a
        // picture.
        foreach (var (slot, icon) in slots.Skip(1).Zip([Icon.Gun, Icon.Armour, Icon.Rune]))
            slot.Image(icon);
        view.go_fx_GetItem = [.. slots.Select(slot => slot.Holds(ResultEffects.Arrived))];
        view.go_BagLack = [.. slots.Select(BagFull)];
    }

    /// <summary>
    /// Starts hidden and lies across the middle of the slot, over the picture built before it. The
    /// result is stored by slot index.
    /// </summary>
    private static Node BagFull(Box slot)
    {
        var mark = slot.Centre(slot.Width, 40).Surface("No room", Frames.Danger, 8).PopsIn(1.4f).Hidden();
        mark.Text(SystemText.NoRoomInBag, TextStyle.Tag with { Size = 18 });
        return mark.Node;
    }
}
