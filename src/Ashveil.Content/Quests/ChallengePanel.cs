/*
 * Lays out the daily challenge page and binds its nodes to one Quest_Challenge component, which
 * supplies the click handlers. AddTo takes a strip off the top for the rounds, splits the rest
 * into two fight cards, fills their stages with zombie figures and puts the confirmation dialog on
 * the overlay. Calls such as Top, Left and Bottom take space from a box, so their order decides
 * the layout. Labels made with empty text are handed to the component to be filled.
 */
namespace Ashveil.Content;

/// <summary>The page of the daily challenges: the ladder of rounds over the round's two fights.</summary>
internal static class ChallengePanel
{
    private const float FigureSpan = 1.05f;

    /// <summary>
    /// The component is added first because the helpers bind their buttons to its methods and store
    /// nodes in its fields.
    /// </summary>
    public static Quest_Challenge AddTo(Box page, Box overlay)
    {
        var panel = page.Node.Add<Quest_Challenge>();
        AddRounds(panel, page.Top(56));

        var cards = page.Columns(Quest_Challenge.KindCount);
        panel.Fights =
        [
            Fight(panel, cards[0], Quest_Challenge.Named, SystemText.NamedFight, Icon.Cash, out var namedStage, out var namedName),
            Fight(panel, cards[1], Quest_Challenge.Horde, SystemText.HordeFight, Icon.Money, out var hordeStage, out var hordeName),
        ];
        // Only the named fight's title is kept by the panel, since its champion differs from round
        // to round; the horde's title is fixed text.
        panel.Label_NamedName = namedName.Text("", TextStyle.Title.Left);
        hordeName.Text(SystemText.HordeName, TextStyle.Title.Left);

        // Each round shows the champion who leads its fight, whom its name also names.
        var holder = namedStage.ModelHolder(FigureSpan);
        var leads = Challenges.NamedLeads();
        // There is one figure for each round, all at x 0 in the same holder, and go_Named is
        // indexed by round. NamedLeads must therefore give at least RoundCount entries, or the
        // indexing throws.
        panel.go_Named = [.. Enumerable.Range(0, Quest_Challenge.RoundCount).Select(round => Figure(holder, LookOf(leads[round]), 0))];
        // The horde's three figures need more room than a lone champion, so the span is 1.25 times
        // 1.05, about 1.31.
        holder = hordeStage.ModelHolder(1.25f * FigureSpan);
        // Two zombies stand at x -0.3 and 0.3, raised by 0.08 and set 0.5 deeper; the third stands
        // between them, lowered by 0.05. Added to the -0.42 from Figure, their heights are -0.34,
        // -0.34 and -0.47.
        foreach (var (i, x) in new[] { -0.3f, 0.3f, 0 }.Index())
            Figure(holder, ZombieKinds.Common[i].Look, x).LocalPosition += new Vector3(0, i < 2 ? 0.08f : -0.05f, i < 2 ? 0.5f : 0);

        AddConfirmation(panel, overlay);
        return panel;
    }

    /// <summary>
    /// Turns a kind number into its name and searches common zombies, then champions, for that
    /// name. The first match wins, and a name found in neither list throws.
    /// </summary>
    private static ZombieLook LookOf(int kind) =>
        ZombieKinds.All.Concat(Champions.All).First(one => one.Name == Info.GetZombieName(kind)).Look;

    private static Node Figure(Node holder, ZombieLook look, float x)
    {
        var unit = holder.AddChild("Zombie", new Vector3(x, -0.42f, 0));
        Skeleton.Animate(ZombieBody.AddTo(unit, look), "zombie");
        unit.LocalEuler = new Vector3(0, 30, 0);
        // The layer is set last so that it reaches the body parts added above.
        unit.SetLayerInTree(Layer.UI);
        return unit;
    }

    private static void AddRounds(Quest_Challenge panel, Box strip)
    {
        // The arrows take 56 from each end before the well is made, so the rounds share only the
        // middle.
        strip.Left(56).IconButton("PreviousRound", Icon.ArrowLeft).OnClick(panel.btn_ChangeLv_Back);
        strip.Right(56).IconButton("NextRound", Icon.ArrowRight).OnClick(panel.btn_ChangeLv_Next);
        var well = strip.Well(padding: 4);
        var places = well.Columns(Quest_Challenge.RoundCount, gap: 4);
        // A single highlight serves all the rounds; it is built in the first place and handed over
        // as go_SelectBg.
        var selection = places[0].Group("Shown round").PopsIn();
        selection.Fill(Frames.TabSelected);
        panel.go_SelectBg = selection.Node;

        panel.Rounds = [.. places.Select((place, round) =>
        {
            // The number in the name counts from the middle round: that one gets 0, and earlier
            // rounds get negative numbers.
            var button = place.Group($"Round@{round - Quest_Challenge.MiddleRound}");
            button.Clickable().OnClick(panel.btn_ChangeLv).Feedback = false;
            return new Quest_Challenge.Round(
                button.Text("", TextStyle.Number),
                button.Centre(28, 28).Image(Icon.Lock, Colour.White.Shaded(0.55f)).Node,
                button.Astride(Pivots.TopRight, 22, 22).Shift(-8, -4).Badge().Node);
        })];
    }

    /// <summary>
    /// Returns the bound parts of one card, and gives back the stage and name boxes empty because
    /// the two fights fill them differently.
    /// </summary>
    private static Quest_Challenge.Fight Fight(
        Quest_Challenge panel, Box place, int kind, SystemText title, string secondReward, out Box stage, out Box name)
    {
        var card = place.Group($"Fight {kind}").PopsIn(from: 0.95f).Card(padding: 16);
        stage = card.Left(248, gap: 16).Well();
        stage.Glow((kind == Quest_Challenge.Named ? UiColours.Danger : UiColours.Good).WithAlpha(0.3f));

        card.Top(24, gap: 0).Text(title, TextStyle.Note.Left);
        name = card.Top(44, gap: 0);
        var level = card.Top(32).Text("", TextStyle.Heading.Left.In(UiColours.Amber));

        var foot = card.Bottom(Buttons.Tall);
        // Start and claim fill the same foot of the card, so showing both at once would overlap
        // them. Both cards share these handlers, and the kind after the @ sets the button names
        // apart.
        var start = WithBadge(foot, $"StartChallenge@{kind}", button => button.Danger("Face", SystemText.Start, Icon.Skull), panel.btn_Alarm_ChallengeStat_Open);
        var claim = WithBadge(foot, $"ClaimChallenge@{kind}", button => button.Primary("Face", SystemText.ClaimReward, Icon.Gift), panel.btn_GetReward);

        var rewards = card.Group("Rewards");
        var rows = rewards.Centre(rewards.Width, 88).Rows(2);
        // The countdown covers the same area as the rewards, so the two are alternatives and not
        // neighbours.
        var waiting = card.Group("Next day");
        waiting.Top(32).Text(SystemText.NextRewardIn, TextStyle.Note.Left);
        return new Quest_Challenge.Fight(
            card.Node.Parent!, level, rewards.Node, [rows[0].Counter(Icon.RedStone).Amount, rows[1].Counter(secondReward).Amount],
            waiting.Node, waiting.Top(48).Amount(Icon.Clock).Amount, start, claim);
    }

    private static Node WithBadge(Box place, string name, Func<Box, Button> draw, Action<Node> click)
    {
        var button = draw(place).OnClick(click).Node;
        button.Name = name;
        // The badge is built around the button's own node, at the size of the place, so that it
        // belongs to that button and not to the foot that both share.
        Box.Around(button, place.Width, place.Height).Astride(Pivots.TopRight, 28, 28).Shift(-6, -6).Badge();
        return button;
    }

    private static void AddConfirmation(Quest_Challenge panel, Box overlay)
    {
        var dialog = overlay.Dialog("ConfirmChallenge", SystemText.ChallengeTitle, 600, 320, Icon.Trophy);
        dialog.ClosedBy(panel.btn_Alarm_ChallengeStart_Close, "CancelChallenge");
        // The button takes the bottom of the dialog first; the text made on the next line gets
        // what is left.
        dialog.Body.Bottom(Buttons.Tall).Centre(280, Buttons.Tall).Primary("Fight", SystemText.ChallengeGo).OnClick(panel.btn_ChallengeStart);
        (panel.go_Alarm_ChallengeStart, panel.Label_Alarm_ChallengeStart) = (dialog.Node, dialog.Body.Text("", TextStyle.Heading));

        // The cover starts hidden and lies three window depths up, so that it can hide the page
        // and the dialog alike.
        var cover = overlay.Group("Challenge cover").FadesIn(seconds: 0.25f, depth: 3 * UiWindow.Depth).Hidden();
        cover.Backdrop(1);
        panel.go_BlackScreen = cover.Node;
    }
}
