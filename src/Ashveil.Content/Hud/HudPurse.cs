/*
 * Fills the top right of the HUD with the pause and bag buttons, the counters, the drop card, the
 * mission lines and the companion's portrait. AddTo cuts the top row from the right, so pause
 * stands outermost, then the bag, and the counters get the rest. It also gives the manager the
 * spot of the money counter. The bag's picture is left in the HUD's anchor arrays, where
 * ControlLayouts.AddTo picks it up.
 */
using static Ashveil.Game.EnumList;

namespace Ashveil.Content;

/// <summary>The top right of the HUD: the counters, the bag and pause buttons, the drop card and the mission.</summary>
internal static class HudPurse
{
    private const float ButtonSize = 56;

    public static void AddTo(ui_InGameInfo hud, Box room, Manager manager)
    {
        var row = room.Top(ButtonSize, gap: 24);
        AddPause(hud, row.Right(ButtonSize), manager);
        AddBag(hud, row.Right(ButtonSize));
        AddCounters(hud, row.At(Pivots.Top, row.Width, 48).Inset(0, 2));
        // Has to follow AddCounters, which creates the array.
        manager.tm_MoneyPos = hud.go_GoodsType[0];

        var card = room.Right(48).At(Pivots.Top, 48, 64).Group("Drop card").Hidden();
        hud.go_CardRoot = card.Node;
        // Both cards fill the same place, the threefold one at index 0 and the fivefold one at
        // index 1.
        hud.go_Card = [card.Image(Icon.CardX3).Node, card.Image(Icon.CardX5).Node];
        AddMission(hud, room.At(Pivots.TopRight, 264, 64));

        // The shift by its own width moves the portrait out of the remaining room, into the strip
        // that the drop card was cut from.
        var portrait = room.At(Pivots.BottomRight, 56, 56).Shift(56, -8).Surface("Portrait", Frames.Round, 8).Hidden();
        portrait.Image(ControlButtons.Companion);
        hud.go_Img_Npc02 = portrait.Node;
    }

    // As the oldest entry of the back key's stack, it takes the key whenever no window does.
    private static void AddPause(ui_InGameInfo hud, Box room, Manager manager)
    {
        var face = room.Surface("Pause button", Frames.Plate, 0).Hidden();
        face.Inset(14).Shift(0, 4).Image(Icon.Pause);
        face.KeyHint(Key.Escape);
        // The pause window is read from the manager at the click, not now, so it may be set after
        // the HUD is built.
        hud.go_btn_Pause = face.Clickable().OnClick(() => manager.sc_InGamePause.btn_Open_Game()).WithBackKey().Node;
    }

    private static void AddBag(ui_InGameInfo hud, Box room)
    {
        var face = room.Control(BTNLIST.btn_Bag, Frames.Plate);
        // The shake and the clip get a node each, one inside the other, so that neither overwrites
        // the other's movement.
        var shaken = face.Inset(8).Shift(0, 4).Group("Shake");
        hud.sc_ui_Shake_Bag = shaken.Shakes();
        hud.sc_ui_Shake_Bag.Power = 6;
        var bag = shaken.Group("Bag picture");
        bag.Image(Icon.Bag);
        hud.sc_Ani_Bag = bag.Node.Add(new ClipPlayer { Clips = ClipLibrary.Load("hud-bag"), Timing = Timing.Real });
        // Both walking sets need the bag as an anchor, so both arrays start with it alone;
        // ControlLayouts reads the last entry and then replaces them.
        hud.tm_Mesh_Ui_Pos_Array = hud.tm_Mesh_Ui_Pos_Array_Old = [bag.Node];

        hud.go_ui_Bag_ItemGet = face.Shift(4, 4).Badge("+").Node.Get<Sprite>()!.Hidden().Node;
        hud.go_ui_BagFull =
            face.Astride(Pivots.TopRight, 30, 30).Shift(-2, -2).Image(Icon.Warning).Pulsing().Hidden().Node;
    }

    // Red stones take the place of money, so both fly to the same spot.
    private static void AddCounters(ui_InGameInfo hud, Box row)
    {
        var place = row.Right(164, gap: 12);
        var (money, stones) = (place.Counter(Icon.Money), place.Counter(Icon.RedStone));
        // Both counters lie in one place, so only money is on at the start.
        stones.Node.Active = false;
        hud.go_GoodsType = [money.Node, stones.Node];
        (hud.Label_MoneyCount, hud.Label_StoneRed) = (money.Amount, stones.Amount);

        var cash = row.Counter(Icon.Cash);
        hud.Label_CashCount = cash.Amount;
        // The count is refreshed each time the counter appears, and left alone if no manager is
        // found.
        cash.Node.Add(new WhenShown(_ => Singleton.Find<Manager>()?.ui_IngameCashUpdate()));
    }

    // A stage without a mission leaves both lines empty, so they stand on nothing.
    private static void AddMission(ui_InGameInfo hud, Box room)
    {
        var lines = room.Group("Mission").Hidden();
        hud.go_StageMissionName = lines.Node;
        var time = lines.Top(34, gap: 0).Text("", TextStyle.Number.Right with { Size = 26, Outline = 3 });
        time.Node.Add(new ColourTween { From = UiColours.Danger, To = UiColours.Paper, Duration = 0.7f });
        // Index 0 is the time and index 1 the mission's text.
        hud.Label_StageMissionName = [time, lines.Text("", TextStyle.Tag.Right.In(UiColours.Amber) with { Size = 18 })];
    }
}
