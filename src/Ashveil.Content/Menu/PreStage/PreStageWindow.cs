/*
 * Builds the window shown before a stage and joins its parts: the mission offer, the panel of
 * empty equipment slots, the drop cards and the speed clear. The parts depend on each other, so
 * their order counts: the drop cards come before the mission, which takes their glints, and before
 * the speed clear, which needs their view. The start button is shared, and what it does depends on
 * whether the card panel is active.
 */
namespace Ashveil.Content;

/// <summary>The window before a stage: its mission, empty equipment slots, drop cards and speed clear.</summary>
public static class PreStageWindow
{
    private const float EquipWidth = 360, CardWidth = 600, PanelHeight = 248;

    /// <summary>
    /// One icon per slot, in the order of img_Alarm_NoEquip: three in the first row and four in the
    /// second. Zip stops at the shorter side, so an eighth icon would be dropped unless a row grew
    /// too.
    /// </summary>
    private static readonly string[] SlotIcons = [Icon.Gun, Icon.Gun, Icon.Hammer, Icon.Cap, Icon.Armour, Icon.Pants, Icon.Medkit];

    public static void AddTo(MenuScene scene)
    {
        var menu = scene.Menu;
        var window = scene.Screen.Dialog("PreStage", SystemText.PreStageTitle, 1072, 624, Icon.Map);
        window.ClosedBy(menu.win_Alarm_NoEquipAndCard_Close).WithSound();
        menu.go_win_Alarm_NoEquipAnCard = window.Node;

        var foot = window.Body.Bottom(Buttons.Tall + 8, gap: 16);
        var start = foot.Right(320).Primary("StartStage", SystemText.Start, Icon.Play);

        var panels = window.Body.Bottom(PanelHeight, gap: 16).Group("Panels");
        // Both panels are built on the same centre. Side by side they need 360 + 600, or 960 plus
        // a gap, which stays below the window's width of 1072.
        var (equip, cards) = (panels.Centre(EquipWidth, PanelHeight).Group("Equipment"), panels.Centre(CardWidth, PanelHeight).Group("Cards"));
        menu.tm_win_Alarm_NoEquipAndCard = [equip.Node, cards.Node];
        FillEquipment(menu, equip.Card());

        var ready = panels.Group("Ready").PopsIn();
        ready.Bottom(40).Text(SystemText.AllSet, TextStyle.Heading);
        ready.Inset(-24).Sunburst(UiColours.Amber.WithAlpha(0.35f));
        ready.Centre(128, 128).Image(Icon.Target).Pulsing(1.06f);
        menu.go_fx_NoEquipAndCard_Start = ready.Node;

        // A one-unit spot on the screen itself, shifted by the start button's local position. It
        // belongs to the screen and not the window, so a spent card's flare can go on after the
        // window is hidden.
        var overStart = scene.Screen.Centre(1, 1).Shift(start.Node.LocalPosition.X, start.Node.LocalPosition.Y);
        var dropCards = DropCards.AddTo(cards, overStart, out var sparkles);
        dropCards.sc_Menu = menu;
        // The choice is made at each click, not while building: an active card panel starts the
        // stage through the drop cards, otherwise the menu's own method starts it.
        start.OnClick(() => (dropCards.Node.Active ? dropCards.btn_Start : (Action)menu.btn_ignoreNoEquip_Start)());
        menu.sc_StageMission = MissionOffer.AddTo(window.Body, window.Overlay);
        menu.sc_StageMission.go_CardFx = sparkles;
        SpeedClearWindows.AddTo(foot.Left(280), window.Overlay, dropCards);
    }

    private static void FillEquipment(Menu menu, Box card)
    {
        card.Top(40, gap: 4).Text(SystemText.EmptySlots, TextStyle.Note.In(UiColours.Paper));
        menu.go_btn_NoEquipAndCard_Bag = card.Bottom(Buttons.Short).Secondary("EquipNow", SystemText.OpenBag, Icon.Bag)
            .OnClick(menu.btn_Bag).Node;
        var rows = card.Rows(2);
        // The rows are joined before pairing, so the images run on from 0 to 2 in the first row
        // and from 3 to 6 in the second.
        menu.img_Alarm_NoEquip = [.. rows[0].Row(3, 64, 56).Concat(rows[1].Row(4, 64, 56))
            .Zip(SlotIcons, (place, icon) => place.Well(padding: 6).Square().Image(icon))];
    }
}
