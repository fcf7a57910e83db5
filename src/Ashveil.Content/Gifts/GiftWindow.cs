/*
 * Builds the gift inbox and connects it to a Coupon_View. AddTo makes a fixed set of bars and
 * effects up front and stores them in the view's arrays; Bar builds one row and ties its button to
 * that row's own Coupon_Bar. The notice for an empty inbox and the toast for a full bag are handed
 * over as nodes for the view to switch.
 */
namespace Ashveil.Content;

/// <summary>The gift inbox: a list of bars, each taken with a click.</summary>
public static class GiftWindow
{
    private const int BarCount = 11, EffectCount = 3;
    private const float BarHeight = 88;

    /// <summary>The pictures of the bars, as <see cref="Coupon_Bar.PictureOf"/> numbers them.</summary>
    private static readonly ETC_ITEMTYPE[] Pictures =
    [
        ETC_ITEMTYPE.Cash, ETC_ITEMTYPE.Bolt, ETC_ITEMTYPE.Card_0, ETC_ITEMTYPE.StageKey, ETC_ITEMTYPE.Ston_Blue,
        ETC_ITEMTYPE.Ston_Red, ETC_ITEMTYPE.Card_1, ETC_ITEMTYPE.Card_Cash,
    ];

    public static Coupon_View AddTo(Box screen)
    {
        var window = screen.Dialog("Gifts", SystemText.GiftsTitle, 800, 600, Icon.Gift);
        var view = window.Node.Add<Coupon_View>();
        window.ClosedBy(view.btn_Close, "CloseGifts").WithSound();

        var list = window.Body.Scroll("Gift list");
        list.View.Margin = 8;
        // Each call to Top takes the next strip off the list's remaining room, so the bars stack
        // downward in the order of their numbers.
        view.sc_Coupon_Bar = [.. Enumerable.Range(0, BarCount).Select(number => Bar(list.Entries.Top(BarHeight), number))];
        view.go_fx_Get = [.. Enumerable.Range(0, EffectCount).Select(_ => EffectOf(list.Entries))];

        var empty = window.Body.Group("No gifts");
        empty.Centre(120, 120).Image(Icon.Gift, UiColours.Muted.WithAlpha(0.35f));
        empty.Bottom(160).Text(SystemText.GiftsEmpty, TextStyle.Note);
        view.go_Alarm_EmailNo = empty.Node;
        view.go_Alarm_BagFull = AttendanceWindow.Toast(window.Overlay.Centre(480, 72), SystemText.BagFullNote);
        view.sc_Deal = window.Overlay.Deal();
        return view;
    }

    private static Coupon_Bar Bar(Box place, int number)
    {
        var root = place.Group($"Gift@{number}").PopsIn(from: 0.95f);
        var card = root.Card(padding: 10);
        var bar = root.Node.Add<Coupon_Bar>();
        var picture = card.Left(72, gap: 12).Well(padding: 0);
        picture.Glow(UiColours.Amber.WithAlpha(0.3f));
        // Holds one model for each entry of Pictures, in that order, so an index from PictureOf
        // picks the right one.
        bar.go_Item = picture.Showcase(Pictures.Select(Offers.PreviewOf), span: 1.25f);

        var take = card.Right(160, gap: 16).Centre(160, Buttons.Tall);
        take.Primary("TakeGift", SystemText.GiftTake).Springy().OnClick(bar.btn_Select);
        bar.Label_Count = card.Right(104, gap: 8).Text("", TextStyle.Number.Right with { Size = 26 });
        // Must follow the cuts for the picture, button and count, because card.Width is by now
        // only what they have left. The bottom 24 goes to the time label and the name fills the
        // rest.
        var words = card.Centre(card.Width, 64);
        bar.Label_DeathTime = words.Bottom(24, gap: 2).Text("", TextStyle.Note.Left);
        bar.Label_Name = words.Text("", TextStyle.Heading.Left);
        return bar;
    }

    private static Node EffectOf(Box list)
    {
        var effect = list.Group("Taken").Node.AddChild(EffectLibrary.Build("fx_ui_Claim"));
        effect.Active = false;
        return effect;
    }
}
