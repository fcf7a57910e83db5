/*
 * Adds the title cards and the timing prompt to the kept interface and stores their components in
 * the Manager. The Manager's go_Ui must already hold the timing panel, because the prompt is built
 * inside it.
 */
namespace Ashveil.Content;

/// <summary>The kept widgets that shows call up: the title cards, and the prompt of the timing game.</summary>
public static class GuidancePanels
{
    private const float BarHeight = 96;

    public static void AddTo(KeptRoot kept)
    {
        AddTitleCards(kept);
        AddTimingPrompt(kept);
    }

    /// <summary>Card 0 is the game's name, 1 closes a chapter and 2 the story.</summary>
    private static void AddTitleCards(KeptRoot kept)
    {
        var screen = Box.Screen(kept.MainUi).Group("Title card").FadesIn(0.5f, depth: 10).Hidden();
        var logo = kept.Manager.sc_Logo = screen.Node.Add<Logo>();
        // The fill covers the whole screen and is itself the button, so a click anywhere on it
        // closes the card.
        screen.Fill("", UiColours.Night.WithAlpha(0.35f)).Node
            .Add(new Button { Feedback = false, Clicked = _ => logo.btn_LogoClose() });
        foreach (var edge in new[] { Pivots.Top, Pivots.Bottom })
            screen.At(edge, screen.Width, BarHeight).Fill("", UiColours.Night);

        // The position in this array is the card's number and its index in go_Logo, so new titles
        // belong at the end.
        Wording[] titles = ["A S H V E I L", SystemText.ToBeContinued, SystemText.TheEnd];
        logo.go_Logo =
            [.. titles.Select((title, number) => Card(screen.Centre(1000, 200).Group($"Card {number}"), title))];
    }

    private static Node Card(Box card, Wording title)
    {
        card.Node.Add(new ScaleTween { From = new Vector3(0.88f), Duration = 2.5f, Curve = Curve.EaseOut });
        card.Inset(-80).Fill(Frames.Halo, UiColours.Night.WithAlpha(0.7f));
        card.Inset(0, 24).Text(title, TextStyle.Display with { Size = 104, Wraps = false });
        // The line grows from zero width along x only. It waits 0.3 and takes 0.9, so it is
        // complete at 1.2, while the card is still scaling up until 2.5.
        card.At(Pivots.Bottom, 560, 4).Shift(0, 16).Fill("", UiColours.Amber).Node
            .Add(new ScaleTween { From = new Vector3(0, 1, 1), Delay = 0.3f, Duration = 0.9f, Curve = Curve.EaseOut });
        return card.Node;
    }

    private static void AddTimingPrompt(KeptRoot kept)
    {
        kept.Manager.sc_MiniGame_Timing = kept.Manager.Node.Add<MiniGame_Timing>();
        var prompt = Box.Screen(kept.Manager.go_Ui[Manager.TimingPanel]).At(Pivots.Top, 440, 56).Shift(0, -112)
            .Plate("Timing prompt").PopsIn();
        prompt.Left(40).Image("timing_target");
        prompt.Text(SystemText.TimingPrompt, TextStyle.Heading);
    }
}
