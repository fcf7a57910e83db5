/*
 * Builds the prologue under a given screen as a hidden sheet with a title, a next button and a row
 * of three panels, each hidden too. AddTo hands the sheet and the panels to fields of tuto, and
 * clicks go to tuto.btn_NextPrologue, so the paging itself is left to tuto. Panel lays down the
 * backdrop that the scenes share and then calls the draw method it was given, which is City, Dead
 * or Lamplighter.
 */
using static Ashveil.Game.EnumList;

namespace Ashveil.Content;

/// <summary>The prologue: three panels of a comic strip, which come one at a time.</summary>
internal static class Prologue
{
    private static readonly Colour Fog = Colour.Hex(0x7FE0A8), Ember = Colour.Hex(0xFF6A24);

    public static void AddTo(Tuto tuto, Box screen)
    {
        var sheet = screen.Group("Prologue").FadesIn(depth: UiWindow.Depth - 1).Hidden();
        tuto.go_PrologueBg = sheet.Node;

        // The whole sheet turns the page, and the button only says so.
        sheet.Inset(-32).Fill("", UiColours.Night).Node
            .Add(new Button { Feedback = false }).OnClick(tuto.btn_NextPrologue).WithSound();
        var page = sheet.Inset(40, 24);
        page.Top(64, gap: 16).Text(SystemText.PrologueTitle, TextStyle.Display with { Size = 44 });
        var corner = page.Bottom(Buttons.Tall, gap: 24).At(Pivots.Right, 248, Buttons.Tall);
        // The hotkey and the key hint read the same binding, so change both together or the hint
        // names a key that does nothing.
        corner.Primary("NextPage", SystemText.PrologueNext, Icon.Next).OnClick(tuto.btn_NextPrologue).WithSound().Node
            .Add(new Hotkey { Keys = ControlKeys.Of(BTNLIST.btn_Prologue) });
        corner.KeyHint(ControlKeys.Of(BTNLIST.btn_Prologue));

        var places = page.Columns(3, gap: 24);
        foreach (var place in places)
            place.Well();
        // The order here is the order in which tuto receives the panels, from left to right. A
        // fourth panel also needs a fourth column above.
        tuto.go_PrologueList =
        [
            Panel(places[0], SystemText.PrologueRain, Ember, City),
            Panel(places[1], SystemText.PrologueFog, Fog, Dead),
            Panel(places[2], SystemText.PrologueHero, UiColours.Amber, Lamplighter),
        ];
    }

    private static Node Panel(Box place, Wording caption, Colour light, Action<Box> draw)
    {
        var panel = place.Card("Page", padding: 8).PopsIn().Hidden();
        panel.Bottom(112).Inset(12, 0).Text(caption, TextStyle.Body with { Size = 21 });
        KeyArt.Sky(panel).Tint = Colour.Hex(0x38487C);
        panel.Glow(light.WithAlpha(0.75f), Frames.Fade);
        panel.At(Pivots.Bottom, panel.Width, 280).Shift(0, 40).Fill("skyline_far");
        draw(panel);
        return panel.Node;
    }

    private static void City(Box picture)
    {
        var moon = picture.At(Pivots.TopRight, 88, 88).Shift(-40, -24);
        moon.Inset(-24).Glow(UiColours.Sky.WithAlpha(0.5f));
        moon.Image("moon");
        picture.At(Pivots.Bottom, picture.Width, 280).Fill("skyline_near");

        var chimney = picture.At(Pivots.BottomLeft, 28, 232).Shift(88, 0);
        // Each puff is larger, farther out and fainter than the one before: puff 0 is 64 by 64
        // with alpha 0.8, and puff 3 is 136 by 112, shifted by 84 and 64, with alpha 0.35.
        for (var puff = 0; puff < 4; puff++)
        {
            chimney.Astride(Pivots.Top, 64 + 24 * puff, 64 + 16 * puff).Shift(28 * puff, 16 + 16 * puff)
                .Glow(Fog.WithAlpha(0.8f - 0.15f * puff)).Pulsing(1.25f, 1 + 0.3f * puff);
        }

        chimney.Fill("", UiColours.Night);
        chimney.Top(10).Inset(-4, 0).Fill("", UiColours.Night);
    }

    private static void Dead(Box picture)
    {
        var street = Street(picture, height: 250);
        for (var number = 0; number < 3; number++)
        {
            // The three stand at -88, 16 and 120 and start their loops at 0, 0.3 and 0.6, so they
            // do not move in step.
            var model = Cast.Walker(street.Stand(DIR.Left, 104 * (number - 1) + 16), number);
            Cast.Loop(model, Cast.Shambling, "shamble", start: 0.3f * number);
        }

        picture.At(Pivots.Bottom, picture.Width, 120).Glow(Fog.WithAlpha(0.55f), Frames.Fade);
    }

    private static void Lamplighter(Box picture) =>
        Cast.Loop(Cast.Rook(Street(picture, height: 340).Stand(DIR.Right, -24), Hammers.Sledge()), Cast.Acting, "idle01");

    /// <summary>
    /// Fills a strip of ground 40 high, but returns a separate, unfilled box of the given height
    /// for the figures to stand in.
    /// </summary>
    private static Box Street(Box picture, float height)
    {
        picture.At(Pivots.Bottom, picture.Width, 40).Fill("", Colour.Hex(0x161C30));
        return picture.At(Pivots.Bottom, picture.Width, height).Shift(0, 24);
    }
}
