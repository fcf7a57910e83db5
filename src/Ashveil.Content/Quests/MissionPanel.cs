/*
 * Builds the mission page and the small banner that the menu shows for it. AddTo binds a row of
 * cards to a Quest_Mission, whose handler serves each claim button. AddBanner makes a separate
 * component with its own labels, and a click on the banner opens the quest window.
 */
namespace Ashveil.Content;

/// <summary>The page of the two missions, and their banner on the menu.</summary>
internal static class MissionPanel
{
    public static Quest_Mission AddTo(Box page)
    {
        var panel = page.Node.Add<Quest_Mission>();
        // The text takes no strip off the page, so it lies over the same area as the cards.
        panel.go_AllDone = page.Text(SystemText.MissionsDone, TextStyle.Title).Node;
        panel.Slots = [.. page.Row(Quest_Mission.SlotCount, 480, page.Height, gap: 32).Select((place, slot) => Slot(panel, place, slot))];
        return panel;
    }

    public static Quest_Mission_MiniWin AddBanner(MenuScene scene)
    {
        var place = scene.BetweenBars.At(Pivots.TopLeft, 320, 64).Group("Mission");
        // The banner slides left by its own width and 32 more, 352 in all, which takes it clear of
        // its place.
        MenuBars.SlideAway(scene.Menu, place.SlidesAway(-place.Width - 32, 0));
        var root = place.Group("MissionBanner").PopsIn();
        // The component sits on the outer group and holds the inner one as go_Root, so hiding the
        // root leaves the component's own node active.
        var banner = place.Node.Add(new Quest_Mission_MiniWin { go_Root = root.Node });
        var inside = root.Plate(padding: 8);
        root.Clickable().OnClick(scene.Menu.btn_Quest_Open);

        inside.Left(48).Image(Icon.Quest);
        banner.Label_Name = inside.Top(26, gap: 0).Text("", TextStyle.Tag.Left);
        // Count and complete share the line under the name, so one should be empty while the other
        // has text.
        banner.Label_Count = inside.Text("", TextStyle.Note.Left);
        banner.Label_Complete = inside.Text("", TextStyle.Tag.Left.In(UiColours.Good));
        return banner;
    }

    private static Quest_Mission.Slot Slot(Quest_Mission panel, Box place, int number)
    {
        var card = place.Card($"Mission {number}", padding: 24);
        var name = card.Top(72).Text("", TextStyle.Title);
        var gauge = card.Top(36, gap: 16).Gauge(UiColours.Amber);
        var claim = card.Bottom(Buttons.Tall, gap: 16).Centre(280, Buttons.Tall);
        var button = claim.Primary($"ClaimMission@{number}", SystemText.ClaimReward).OnClick(panel.btn_GetRewardItem);

        // The well comes after the name, gauge and claim strips and so fills whatever height they
        // leave.
        var reward = card.Well();
        reward.Top(24, gap: 0).Text(SystemText.MissionReward, TextStyle.Note);
        var count = reward.Bottom(48, gap: 0).Text("", TextStyle.Number with { Size = 34 });
        reward.Sunburst(UiColours.Amber.WithAlpha(0.25f));
        return new Quest_Mission.Slot(
            card.Node, name, gauge.Label, gauge.Bar, reward.Inset(16).Square().ModelHolder(), count, button,
            claim.Astride(Pivots.TopRight, 32, 32).Shift(-6, -6).Badge().Node, QuestWindow.ClaimEffect(reward));
    }
}
