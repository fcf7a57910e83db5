/*
 * Fills the top middle of the HUD with the stage's name and stars, the challenge that can stand in
 * their place, and the boss's health and timer. AddTo shares out the room, and each part stores
 * its nodes in the HUD, which shows and fills them later. For stars, the three modes have rows of
 * their own on the same spots, in the order of StarPictures, so that showing one root picks the
 * mode.
 */
namespace Ashveil.Content;

/// <summary>The top middle of the HUD: the stage and its stars, a challenge, and a boss.</summary>
internal static class HudGoals
{
    /// <summary>
    /// Stars before this index use the mode's plain picture, and the one after them its fourth.
    /// </summary>
    private const int NormalStars = 3;
    private const float StarSize = 34;

    /// <summary>The star of the normal, the hell and the impossible mode, and each mode's fourth star.</summary>
    private static readonly (string Plain, string Fourth)[] StarPictures =
        [(Icon.Star, Icon.StarRare), (Icon.StarRare, Icon.Star), (Icon.StarRed, Icon.StarRare)];

    public static void AddTo(ui_InGameInfo hud, Box room)
    {
        // At takes no room away, unlike Top, so the challenge lies over the place where the stage
        // goes.
        AddChallenge(hud, room.At(Pivots.Top, 336, 72).Shift(-40, 0));
        AddStage(hud, room.Top(48).Centre(368, 48).Shift(-56, 0));
        AddBoss(hud, room.Top(96).Shift(0, -24));
    }

    private static void AddStage(ui_InGameInfo hud, Box room)
    {
        var row = room.Group("Stage");
        var name = row.Left(152).Plate("Name", padding: 6);
        var mark = name.Left(36, gap: 2).Inset(2);
        // The three marks lie on one another in one square, so at most one should be shown.
        hud.go_img_EndStarList =
            [.. new[] { Icon.Map, Icon.Flame, Icon.Skull }.Select(icon => mark.Image(icon).Hidden().Node)];
        hud.Label_StageNum = name.Left(42, gap: 2).Text("", TextStyle.Number with { Size = 24 });
        hud.Label_StageLevel = name.Text("", TextStyle.Note with { Wraps = false });

        var plain = row.Left(140, gap: 4).Plate("Stars");
        var fourth = row.Left(56).Plate("Rare star");
        (hud.go_img_StarBg, hud.go_img_StarRareBg) = (plain.Node, fourth.Node);
        // Three sockets from the plain plate and one from the rare plate make one list, so a
        // star's index is 0 to 3 across both.
        Box[] sockets = [.. plain.Row(NormalStars, StarSize, StarSize, gap: 6), fourth.Centre(StarSize, StarSize)];
        foreach (var socket in sockets)
            socket.Image(Icon.StarEmpty);

        // Must be an array: the query creates nodes, and its rows are read again below.
        var modes = StarPictures.Select(pictures => StarRow(hud, row.Group("Won").Node, sockets, pictures)).ToArray();
        hud.go_StarRoot = [.. modes.Select(stars => stars[0].Parent!)];
        (hud.go_img_StarList, hud.go_img_StarHellList, hud.go_img_StarImpossibleList) = (modes[0], modes[1], modes[2]);

        // The name belongs to a stage as much as the stars do; a challenge has neither.
        name.Node.SetParent(plain.Node);
    }

    /// <summary>
    /// Builds one mode's four stars. Each is made in its socket to get its place, then moved under
    /// the mode's root so that the whole row can be switched at once. WhenShown calls the HUD's
    /// star effect whenever a star is turned on.
    /// </summary>
    private static Node[] StarRow(
        ui_InGameInfo hud, Node root, Box[] sockets, (string Plain, string Fourth) pictures) =>
    [
        .. sockets.Select((socket, i) =>
        {
            var place = socket.Group("Star");
            place.Node.SetParent(root);
            place.PopsIn(from: 2.5f).Hidden().Image(i < NormalStars ? pictures.Plain : pictures.Fourth);
            return place.Node.Add(new WhenShown(hud.ui_StageStarFx)).Node;
        }),
    ];

    private static void AddChallenge(ui_InGameInfo hud, Box room)
    {
        var plate = room.Plate("Challenge").Inset(8, 0).Hidden();
        hud.go_ChallengeName = plate.Node;
        // The order is fixed: heading, left amount, right amount.
        hud.Label_ChallengeAmount =
        [
            plate.Top(28, gap: 0).Text("", TextStyle.Heading.In(UiColours.Amber)),
            plate.Left(120).Text("", TextStyle.Tag.Left with { Size = 20 }),
            plate.Text("", TextStyle.Tag.Right with { Size = 20 }),
        ];
    }

    private static void AddBoss(ui_InGameInfo hud, Box room)
    {
        var plate = room.Plate("Boss", padding: 10).PopsIn().Hidden();
        hud.go_BossHp = plate.Node;
        var health = plate.Top(36, gap: 6);
        health.Left(36).Inset(-4).Image(Icon.Skull);
        (_, hud.img_BossHp, hud.Label_BossHpAmount) = health.Inset(0, 2).Gauge(UiColours.Violet);

        plate.Left(36).Inset(4).Image(Icon.Clock);
        // The clock has already taken its room, so the bar spans the rest of the plate, and the
        // stars below are placed along that same width.
        hud.img_BossTimer = plate.Centre(plate.Width, 14).Gauge(UiColours.Sky).Bar;
        // A mark is a share of the timer bar's width, so one of 0.5 puts its star over the middle.
        Node[] Stars(Box row, string picture) =>
        [
            .. ui_InGameInfo.BossStarMarks
                .Select(mark => row.Astride(new Vector2(mark, 0.5f), 32, 32).Image(picture).Node),
        ];

        var rows = StarPictures.Select(pictures => Stars(plate.Group("Stars"), pictures.Plain)).ToArray();
        // Each row hangs on a group of its own, found through its first star, so BossStarMarks may
        // not be empty.
        hud.go_BossStar_Root = [.. rows.Select(stars => stars[0].Parent!.Add<Panel>().Hidden().Node)];
        (hud.go_BossStar_Nor, hud.go_BossStar_Rare, hud.go_BossStar_Impossible) = (rows[0], rows[1], rows[2]);
        hud.go_BossStar_Siver = Stars(plate, Icon.StarEmpty);
        Info.GameObjectArray_Active(-1, hud.go_BossStar_Siver);
    }
}
