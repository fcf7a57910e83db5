/*
 * Builds the mission card of the window before a stage, with its accept button and the two notices
 * that explain why a mission can't be taken yet. AddTo puts a StageMission component on the card,
 * fills its fields and returns it. PreStageWindow then stores it in the menu and gives it the
 * glints of the drop cards.
 */
namespace Ashveil.Content;

/// <summary>The stage's mission in the window before a stage.</summary>
internal static class MissionOffer
{
    /// <summary>
    /// Shared by the rows of empty and filled stars, which must have equal counts to line up.
    /// </summary>
    private const int Stars = 3;

    public static StageMission AddTo(Box room, Box overlay)
    {
        var card = room.Card("Stage mission", padding: 20);
        var mission = card.Node.Add<StageMission>();
        var emblem = card.Left(104, gap: 24);
        mission.go_img_Fx_Alarm = emblem.Inset(-24).Sunburst(UiColours.Amber.WithAlpha(0.6f)).Node;
        emblem.Image(Icon.Medal);
        AddToggle(mission, card.Right(248, gap: 16));

        // The empty stars are drawn first and the three filled rows over them in the same place.
        // Hiding a filled star therefore uncovers the empty one beneath: with two of three shown,
        // the row reads as two out of three.
        var stars = card.Right(184, gap: 16).Centre(184, 56);
        stars.Pips(Stars, Icon.StarEmpty, gap: 4);
        mission.go_Start_Nor = Row(stars, Icon.Star);
        mission.go_Start_Rear = Row(stars, Icon.StarRare);
        mission.go_Start_Red = Row(stars, Icon.StarRed);

        card.Top(28, gap: 0).Text(SystemText.StageMissionTitle, TextStyle.Heading.Left.In(UiColours.Amber));
        card.Bottom(40, gap: 0).Text(SystemText.StageMissionNote, TextStyle.Note.Left);
        mission.Label_MissionName = card.Text("", TextStyle.Title.Left with { Size = 26 });

        // Shows the stars already held over three empty ones, in the same way as the card. The
        // second notice offers a back button in place of stars.
        var needsStars = Requirement(mission, overlay, "Mission needs stars", SystemText.MissionNeedsStars);
        var held = needsStars.Body.Centre(184, 56);
        held.Pips(Stars, Icon.StarEmpty, gap: 4);
        (mission.go_Warning, mission.go_Warning_Star) = (needsStars.Node, Row(held, Icon.Star));

        var needsProgress = Requirement(mission, overlay, "Mission needs progress", SystemText.MissionNeedsProgress);
        needsProgress.Body.Centre(240, Buttons.Tall).Secondary("Back", SystemText.Back)
            .OnClick(mission.btn_Warning_Close).WithSound();
        mission.go_Warning_Stage = needsProgress.Node;
        return mission;
    }

    /// <summary>
    /// Returns the nodes one by one, from first to last, so that stars can be switched singly.
    /// </summary>
    private static Node[] Row(Box room, string star) => [.. room.Pips(Stars, star, gap: 4).Select(pip => pip.Node)];

    /// <summary>
    /// Closing either notice calls the same method of the mission, so that method has to deal with
    /// both windows.
    /// </summary>
    private static UiWindow Requirement(StageMission mission, Box overlay, string name, SystemText text)
    {
        var notice = overlay.Notice(name, SystemText.StageMissionTitle, text, Icon.Lock);
        notice.ClosedBy(mission.btn_Warning_Close).WithSound();
        return notice;
    }

    /// <summary>
    /// The shake moves an outer group while the pop-in works on the face inside it, so each effect
    /// has a node of its own. The check mark and the lock share the same square and are handed over
    /// separately.
    /// </summary>
    private static void AddToggle(StageMission mission, Box room)
    {
        var shaken = room.Centre(room.Width, 72).Group("Toggle");
        mission.sc_Shake = shaken.Shakes();
        var face = shaken.Face("ToggleMission", Frames.Secondary).PopsIn(from: 0.92f);
        mission.go_btn = face.Clickable().OnClick(mission.btn_Select).Node;

        var tick = face.Left(44).Square();
        tick.Fill(Frames.Well);
        var check = tick.Inset(-4).Group("Accepted").PopsIn(from: 2);
        check.Image(Icon.Check, UiColours.Good);
        (mission.go_MehsUi_Check, mission.go_MehsUi_Lock) = (check.Node, tick.Inset(4).Image(Icon.Lock).Node);
        face.Text(SystemText.AcceptMission, TextStyle.Heading with { Outline = 1.5f });
        // The badge hangs on the face, and so moves with it, but takes its room from the outer
        // group's size.
        mission.go_Alarm = Box.Around(face.Node, shaken.Width, shaken.Height).Badge().Node;
        // Ties the mission's glow to the badge: its update runs when the badge's WhenShown fires,
        // and the argument passed is ignored.
        mission.go_Alarm.Add(new WhenShown(_ => mission.ShowImgFxAlarm()));
    }
}
