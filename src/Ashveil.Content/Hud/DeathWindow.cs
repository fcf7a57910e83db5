/*
 * Builds the screen shown after a death and wires its buttons to the YouDie component that AddTo
 * returns. AddFailure lays the failure view with its advice and ways out, AddOffer the
 * resurrection dialog with its two cards, and both start from one hidden root that fades in. The
 * component must exist before either runs, since they fill its fields and bind its methods.
 * Leaving goes in two steps: a button calls btn_ShowBlackScreen, and btn_GoMenu is called when the
 * black cover has finished its fade.
 */
namespace Ashveil.Content;

/// <summary>What follows the player's death: the offer of a resurrection, and the way back to the menu.</summary>
internal static class DeathWindow
{
    public static YouDie AddTo(Box screen)
    {
        var root = screen.Group("Death").FadesIn(0.8f, depth: UiWindow.Depth).Hidden();
        var death = root.Node.Add<YouDie>();
        root.Fill("hud_hurt");
        AddFailure(death, root);
        AddOffer(death, root);

        death.sc_Store_Mini = MiniStore.AddTo(root);
        // The cover calls btn_GoMenu at the end of its fade, so the screen is already black when
        // the way to the menu begins.
        death.go_BlackScreen = root.BlackCover(death.btn_GoMenu);
        return death;
    }

    /// <summary>An outfit that suits the player's guns, with what it gives.</summary>
    private static Store_Preview OutfitOffer(Box place)
    {
        var panel = place.Panel(padding: 16);
        var preview = place.Node.Add<Store_Preview>();
        var picture = panel.Left(152, gap: 16).Well(padding: 0);
        picture.Glow(UiColours.Amber.WithAlpha(0.45f));
        preview.tm_MeshUiPos = picture.Showcase(span: 1.1f);
        panel.Top(28, gap: 4).Text(SystemText.DeathOutfitOffer, TextStyle.Heading.Left.In(UiColours.Amber));
        // The array makes the two groups once; a lazy query would build new ones at each of the
        // later passes over it.
        var guns = panel.Top(24, gap: 8).Columns(2).Select((gun, slot) => gun.Group($"Gun@{slot}")).ToArray();
        // Store_Preview gets a Label_Name for each gun, but these stay in a hidden group; the
        // lines on view are those of Label_NameNext.
        var hidden = panel.Group("Gun names").Hidden();
        preview.Label_Name = [.. guns.Select(_ => hidden.Text("", TextStyle.Note))];
        preview.go_GunLine = [.. guns.Select(gun => gun.Node)];
        // The icon takes its 24 units first, so the text gets what is left of the line.
        preview.Label_NameNext = [.. guns.Select(gun =>
        {
            gun.Left(24, gap: 4).Image(Icon.Gun, UiColours.Muted);
            return gun.Text("", TextStyle.Note.Left);
        })];
        var bonuses = panel.Rows(2, gap: 4);
        // Pairs the first line with the bonus while worn and the second with the one while owned;
        // Label_Power keeps that order.
        preview.Label_Power = [.. bonuses.Zip([SystemText.WhileWorn, SystemText.WhileOwned], (line, title) =>
        {
            line.Left(112).Text(title, TextStyle.Note.Left with { Size = 15 });
            return line.Text("", TextStyle.Body.Left with { Size = 17 });
        })];
        return preview;
    }

    /// <summary>
    /// Lays the dialog with a half and a full recovery. The advert and the red stones are two ways
    /// to pay for the half one and stand in the same place, while cash pays for the full one.
    /// </summary>
    private static void AddOffer(YouDie death, Box screen)
    {
        var window = screen.Dialog("Offer", SystemText.GetBackUp, 704, 512, Icon.Heart);
        death.go_Win_Resurrection = window.Node;
        window.ClosedBy(death.btn_Resurrection_Close, "Give up").WithSound();
        death.Label_ResurrectionCount = window.Body.Top(32).Text("", TextStyle.Heading.In(UiColours.Amber));
        death.Label_ResurrectionTime = window.Body.Top(24).Text("", TextStyle.Body.In(UiColours.Sky));

        var cards = window.Body.Columns(2, gap: 16);
        var (half, full) = (cards[0].Card("Half", padding: 16), cards[1].Card("Full", padding: 16));
        var (first, second) = (half.Bottom(Buttons.Tall), full.Bottom(Buttons.Tall));
        // All three buttons call btn_Resurrection, and the number after the @ in a button's name
        // is what ties it to its offer. The advert and the stones therefore carry the same number.
        var advert = first.Advert($"Advert@{YouDie.StoneOffer}", SystemText.WatchAdvert);
        var pass = first.Astride(Pivots.TopRight, 36, 36).Shift(-12, -4).Image(Icon.Crown).Node;
        // The crown is placed by the button's room but hung under the advert, so that it goes when
        // the advert is hidden.
        pass.SetParent(advert.Node);
        var stones = first.Price($"Stones@{YouDie.StoneOffer}", Icon.RedStone);
        var cash = second.Price($"Cash@{YouDie.CashOffer}", Icon.Cash);
        foreach (var button in new[] { advert, stones.Button, cash.Button })
            button.OnClick(death.btn_Resurrection).WithSound();

        (death.go_Ads, death.go_RedStone_Price) = (advert.Node, stones.Button.Node);
        death.go_img_Ads = [advert.Node.Find(Icon.Advert)!, pass];
        death.Label_ResurrectionPrice = [stones.Price, cash.Price];

        // Takes the room that the time line takes on the other card, so that both hearts and their
        // captions stand at the same height.
        half.Bottom(32, gap: 0);
        var time = full.Bottom(32, gap: 0).Text("", TextStyle.Body.In(UiColours.Sky));
        // The time label is made first because room is taken from the bottom up, yet it comes last
        // in the array.
        death.Label_ResurrectionInfo = [Recovery(half, 0.5f), Recovery(full, 1), time];
    }

    /// <summary>A heart filled by a share, over a line that says so.</summary>
    private static Label Recovery(Box card, float share)
    {
        var line = card.Bottom(36).Text("", TextStyle.Heading with { Size = 26 });
        var picture = card.Centre(128, 128);
        // Only the full recovery gets rays, in a room grown by 40 on each side, from 128 to 208.
        if (share == 1)
            picture.Inset(-40).Sunburst(UiColours.Amber.WithAlpha(0.6f));
        picture.Image(Icon.Heart, Colour.White.Shaded(0.25f));
        // The bright heart lies over a dark one and is filled sideways by the share, so 0.5 leaves
        // half of the dark one in view.
        var heart = picture.Image(Icon.Heart);
        (heart.Fill, heart.FillAmount) = (FillKind.Horizontal, share);
        return line;
    }

    /// <summary>
    /// Lays the column from the top down: skull, words, advice and ways out. The skull, the words
    /// and the ways pop in as they are shown.
    /// </summary>
    private static void AddFailure(YouDie death, Box screen)
    {
        var failure = screen.Group("Failure").FadesIn(0.4f).Hidden();
        death.go_Win = failure.Node;
        failure.Backdrop(0.6f);
        var column = failure.Centre(560, 552);
        column.Top(120, gap: 0).Group("Skull").PopsIn(from: 2.2f).Image(Icon.Skull);
        var words = column.Top(96, gap: 16).Group("Words").PopsIn(from: 0.6f).Ribbon(SystemText.YouDied);
        death.Words = words.Node.Get<ui_LumoText_Localization>()!;

        var advice = column.Top(208, gap: 24);
        // The outfit offer and the star count fill the same room, and YouDie holds each on its
        // own, so one has to be off while the other is shown.
        death.sc_Store_Priview = OutfitOffer(advice.Group("Costume offer"));
        var stars = advice.Panel("Stars left", padding: 24);
        death.go_Root_Start = stars.Node;
        stars.Top(32).Text(SystemText.StarsToWin, TextStyle.Heading);
        stars.Bottom(48).Text(SystemText.StarsAdvice, TextStyle.Note);
        var counts = stars.Row(2, 168, 48, gap: 32);
        death.Label_StarCount = [counts[0].Counter(Icon.Star).Amount, counts[1].Counter(Icon.StarRare).Amount];

        var ways = column.Top(Buttons.Tall).Group("Ways out");
        // Despite its name, this field holds the whole row of ways out, so hiding it hides the
        // store and challenge buttons too.
        death.go_btn_GoMenu = ways.PopsIn().Hidden().Node;
        var side = ways.Left(208, gap: 16);
        // This and the challenge button share one place at the left, so they are alternatives.
        death.go_btn_Store = side.Secondary("To store", SystemText.Store, Icon.Store).OnClick(death.btn_Go_Store)
            .WithSound().Node;
        death.go_btn_Challenges = side.Secondary("To challenges", SystemText.DeathToChallenges, Icon.Trophy)
            .OnClick(death.btn_ShowBlackScreen).WithSound().Node;
        // Takes the rest of the row and also answers the back key.
        ways.Primary("To menu", SystemText.BackToMap, Icon.Map).OnClick(death.btn_ShowBlackScreen).WithSound()
            .WithBackKey();
    }
}
