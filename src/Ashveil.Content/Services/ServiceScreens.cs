/*
 * Puts up modal pages and questions, and reports how the questions end through callbacks. Each
 * public method, directly or by way of ShowProfilePage, gets a fresh holder node from NewScreen,
 * fills a window on it, and hands that to Open, which shows the finished tree. Closing a screen
 * means destroying the capture's node, which is the holder and so takes the window and its
 * interface along. No list of open screens is kept here; InputCapture.Count alone decides where
 * the next one stands.
 */
namespace Ashveil.Content;

/// <summary>A score and the day on which it was first reached.</summary>
public readonly record struct ScoreEntry(int Score, DateTime Date);

/// <summary>
/// The screens of the local stand-ins for outside services. They are no part of any scene: each lies over everything,
/// outlasts a scene load, and keeps all input from the game until it is closed.
/// </summary>
public static class ServiceScreens
{
    private const int CameraOrder = 1000;

    /// <summary>Where the first screen stands, and the step to the next, so that no camera sees another's.</summary>
    private static readonly Vector3 FirstPlace = new(0, -200, 0), PlaceStep = new(0, -4, 0);

    public static void ShowLeaderboard(IReadOnlyList<ScoreEntry> scores) =>
        ShowProfilePage("Leaderboard", SystemText.Leaderboard, Icon.Trophy, page =>
        {
            if (scores.Count == 0)
            {
                AddEmptyNote(page, Icon.Trophy, SystemText.NoScores);
                return;
            }

            var list = page.Scroll().Entries;
            // The sort leaves the caller's list as it is and keeps ties in their given order: 700,
            // 900, 700 becomes 900 at rank 1, then the two 700s at ranks 2 and 3.
            foreach (var (index, entry) in scores.OrderByDescending(entry => entry.Score).Index())
                AddScore(list.Top(64).Card(), index + 1, entry);
        });

    public static void ShowAchievements() => ShowProfilePage(
        "Achievements", SystemText.Achievements, Icon.Medal,
        page => AddEmptyNote(page, Icon.Medal, SystemText.NoAchievements));

    /// <summary>Shows the placeholder advert, and tells whether it was watched to its end.</summary>
    public static void ShowAdvert(Action<bool> ended)
    {
        var (capture, screen) = NewScreen();
        var window = screen.Dialog("Advert", SystemText.Advert, 704, 544, Icon.Advert);
        // Each strip is cut from the room still left, so the buttons lie lowest, the note above
        // them, and the picture gets the rest.
        var buttons = window.Body.Bottom(Buttons.Tall).Columns(2, gap: 16);
        buttons[0].Secondary("SkipAdvert", SystemText.SkipAdvert, Icon.FastForward).OnClick(() => End(watched: false));
        buttons[1].Primary("FinishAdvert", SystemText.FinishAdvert, Icon.Check).OnClick(() => End(watched: true));
        window.Body.Bottom(40).Text(SystemText.AdvertNote, TextStyle.Note with { Size = 18 });
        AddCommercial(window.Body.Well("Picture"));
        Open(window);

        void End(bool watched)
        {
            // The screen goes before the caller hears of it, so a callback that puts up another
            // screen does not find this one still in place.
            capture.Node.DestroyNow();
            ended(watched);
        }
    }

    /// <summary>Asks whether to take a product of the platform store, and tells the answer.</summary>
    public static void ShowPurchase(string productId, Action<bool> ended)
    {
        var (capture, screen) = NewScreen();
        var window = screen.Dialog("Purchase", SystemText.PracticePurchase, 608, 376, Icon.Store);
        var buttons = window.Body.Bottom(Buttons.Tall, gap: 16).Columns(2, gap: 16);
        // The back key borrows the Cancel button's click, so it too answers false.
        capture.BackKey = buttons[0].Secondary("CancelPurchase", SystemText.Cancel)
            .OnClick(() => End(confirmed: false)).WithSound().Click;
        buttons[1].Primary("ConfirmPurchase", SystemText.PracticeBuy, Icon.Check)
            .OnClick(() => End(confirmed: true)).WithSound();
        // An unknown product gives null here, and the price then shows as empty text.
        var product = Array.Find(Data_Manager.Instance.Info_ProductID, row => row.ProductID == productId);
        window.Body.Bottom(48).Stat(SystemText.ListPrice, $"{product?.Price_En_Android}");
        window.Body.Well(padding: 16).Text(SystemText.PracticePurchaseNote, TextStyle.Body with { Size = 22 });
        Open(window);

        void End(bool confirmed)
        {
            capture.Node.DestroyNow();
            ended(confirmed);
        }
    }

    /// <summary>Says whether there were purchases to restore.</summary>
    public static void ShowRestore(bool found, Action ended)
    {
        var (capture, screen) = NewScreen();
        var outcome = found ? SystemText.PurchasesFound : SystemText.NoPurchasesFound;
        var window = screen.Notice("Restored", SystemText.RestorePurchases, outcome, Icon.Store);
        // The handlers are added in this order so that the screen is gone before the caller is
        // told.
        capture.BackKey = window.Body.Centre(240, Buttons.Tall).Primary("EndRestore", SystemText.StoreOkay)
            .OnClick(capture.Node.DestroyNow).OnClick(ended).WithSound().Click;
        Open(window);
    }

    /// <summary>
    /// Runs the fill before the window opens, so the page appears complete. The fill gets only the
    /// well above the profile note.
    /// </summary>
    private static void ShowProfilePage(string name, Wording title, string icon, Action<Box> fill)
    {
        var (capture, screen) = NewScreen();
        var window = screen.Dialog(name, title, 640, 560, icon);

        // The back key comes through the capture; the game's own stack hears nothing meanwhile.
        capture.BackKey = window.ClosedBy(capture.Node.Destroy).WithSound().Click;
        window.Body.Bottom(24).Text(SystemText.LocalProfile, TextStyle.Note);
        fill(window.Body.Well());
        Open(window);
    }

    private static (InputCapture Capture, Box Screen) NewScreen()
    {
        var holder = new Node("Service screen") { KeepAlive = true };
        // The count is read before this screen adds its own capture: with none open the place is y
        // = -200, with one open -204. Adding the capture first would shift each screen by a step.
        var place = FirstPlace + InputCapture.Count * PlaceStep;
        var root = InterfaceRoot.AddTo(holder, "Interface", CameraOrder, place: place);
        return (holder.Add<InputCapture>(), Box.Screen(root.Node));
    }

    private static void Open(UiWindow window)
    {
        // Windows are built switched off. The root is the holder, so the interface and the capture
        // enter the world together with the window.
        window.Node.Active = true;
        World.Add(window.Node.Root);
    }

    private static void AddScore(Box card, int rank, ScoreEntry entry)
    {
        var best = rank == 1;
        if (best)
            card.Left(48, gap: 16).Image(Icon.Crown);
        else
            card.Left(48, gap: 16).Text($"{rank}", TextStyle.Number.In(UiColours.Muted));
        card.Right(160).Inset(8, 0).Text($"{entry.Date:yyyy-MM-dd}", TextStyle.Note.Right with { Size = 18 });
        var colour = best ? UiColours.Amber : UiColours.Paper;
        card.Text($"{entry.Score:#,##0}", TextStyle.Number.Left.In(colour) with { Size = 28 });
    }

    private static void AddEmptyNote(Box page, string icon, Wording note)
    {
        var column = page.Centre(400, 240);
        // The picture and its gap take 168 of the 240, which leaves 72 for the note. The negative
        // inset below grows the sunburst to 288 across, and it is drawn first to lie behind the
        // picture.
        var picture = column.Top(144, gap: 24).Square();
        picture.Inset(-72).Sunburst(UiColours.Sky.WithAlpha(0.25f));
        picture.Image(icon);
        column.Text(note);
    }

    private static void AddCommercial(Box picture)
    {
        // The sunburst, at 720 across, is larger than the whole window, so the picture must clip
        // what it holds.
        picture.Node.Add(new Panel { Clip = picture.Inset(-Box.Gap).Area });
        picture.Fill(Frames.Rounded, Colour.Hex(0x1C6B78));
        picture.Centre(720, 720).Sunburst(UiColours.Amber.WithAlpha(0.55f));
        picture.Inset(0, 8).Bottom(64).Inset(56, 0).Ribbon(SystemText.AdvertHeadline);
        // Each part stands slightly proud of the one before: the red band by 0.01 in radius, then
        // the boxes, whose half depths of 0.36 and 0.37 pass its 0.35. They run right through the
        // tin, so the badge shows on both sides as it turns.
        var tin = new Shape()
            .Cylinder(0.34f, 0.84f, 0xC9D5EE, sides: 12)
            .Cylinder(0.35f, 0.64f, 0xD8423A, sides: 12)
            .Box(0.3f, 0.3f, 0.72f, 0xF6E7BE)
            .Box(0.16f, 0.1f, 0.74f, 0xC9703F);
        picture.Centre(184, 184).Shift(0, 36).ModelHolder(secondsPerTurn: 4)
            .Add(new MeshView { Mesh = tin.ToMesh(), Material = Materials.Figure });
    }
}
