namespace Ashveil.Content;

/// <summary>The two drop cards in the window before a stage.</summary>
internal static class DropCards
{
    /// <param name="panel">The room of the panel, on the node that the menu shows and hides.</param>
    /// <param name="spentAt">Where a spent card flares up; it must outlast the window.</param>
    /// <param name="sparkles">The glints on cards that are owned.</param>
    public static CardMul_View AddTo(Box panel, Box spentAt, out Node[] sparkles)
    {
        var view = panel.Node.Add<CardMul_View>();
        var inside = panel.Card();
        var note = inside.Top(32);
        note.Text(SystemText.DropCardsNote, TextStyle.Note.In(UiColours.Paper));
        var warning = note.Surface("No cards on a boss", Frames.Rounded, 2, UiColours.Danger.Shaded(0.6f)).PopsIn();
        warning.Text(SystemText.NoCardsOnBoss, TextStyle.Tag);
        view.go_Alarm_Boss = warning.Node;

        var places = inside.Columns(2, gap: 16);
        sparkles = [AddCard(view, places[0], Icon.CardX3), AddCard(view, places[1], Icon.CardX5)];
        view.go_fx_CountMinus = [.. places.Select(_ => spentAt.Holds(ResultEffects.Taken))];
        return view;
    }

    private static Node AddCard(CardMul_View view, Box place, string picture)
    {
        var shaken = place.Group("Card place");
        var card = shaken.Well($"DropCard@{view.go_Card.Length}", padding: 0).PopsIn(from: 0.94f);
        var chosen = card.Group("Chosen");
        chosen.Inset(8).Glow(UiColours.Amber.WithAlpha(0.5f));
        chosen.Selection();
        chosen.Inset(8).At(Pivots.TopLeft, 36, 36).Image(Icon.Check, UiColours.Good);

        var face = card.Inset(8);
        var name = face.Bottom(32, gap: 0).Text("", TextStyle.Heading);
        var sparkle = face.Inset(-8).Sunburst(UiColours.Sky.WithAlpha(0.5f));
        face.Inset(6).Image(picture);
        var count = face.At(Pivots.BottomRight, 64, 36).Plate("Owned", padding: 4).Text("", TextStyle.Number);

        view.go_Card = [.. view.go_Card, card.Clickable().OnClick(view.btn_Select).WithSound().Node];
        view.Shake_Card = [.. view.Shake_Card, shaken.Shakes()];
        view.go_Select = [.. view.go_Select, chosen.Node];
        view.go_Alarm_Card = [.. view.go_Alarm_Card, card.Badge().Node];
        view.Label_CardInfo = [.. view.Label_CardInfo, name];
        view.Label_CardCount = [.. view.Label_CardCount, count];
        return sparkle.Node;
    }
}
