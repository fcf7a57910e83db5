/*
 * Builds one card per TYPE on the draw tab, and two result screens, one with three item cards and
 * one with a single card. Offer lays out a card and adds a Store_GachaBtn, which the helpers fill
 * with the nodes, labels and handlers of its advert, voucher and price buttons. The footer's three
 * rows are shared out by type, so some of these parts lie in the same place.
 */
using static Ashveil.Game.Store_GachaBtn;

namespace Ashveil.Content;

/// <summary>The store's page of crates, and the screens on which they open.</summary>
internal static class DrawPage
{
    private const float ButtonHeight = 56;

    public static void AddTo(StoreWindow store)
    {
        var view = store.View;
        var types = Enum.GetValues<TYPE>();
        view.sc_Store_GachaBtn = [.. store.Shelf(Store_View.DrawTab).Columns(types.Length).Zip(types, Offer)];

        (view.go_win_Gacha_Cash, view.go_btn_Gacha_Cash_Close, view.sc_Store_GetItem_Cash) =
            ItemReveal.Screen(store, "Draw result", 3);
        (view.go_win_Gacha_OnlyRare, view.go_btn_Gacha_OnlyRare_Close, var cards) =
            ItemReveal.Screen(store, "Rare result", 1);
        view.sc_Store_GetItem_OnlyRare = cards[0];
    }

    private static Store_GachaBtn Offer(Box cell, TYPE type)
    {
        var (isRare, tab) = (IsRare(type), TabOf(type));
        var light = isRare ? UiColours.Amber : type == TYPE.Rune ? UiColours.Violet : UiColours.Sky;
        // The footer holds three rows of 56 and the two gaps between them. The detail area of 104
        // is used up by the note (48), the info line (24) and, on cards that are not rare, the
        // level line (32).
        var card = cell.Offer($"{type}Draw", "", light, footer: 3 * ButtonHeight + 2 * Box.Gap, detail: 104);
        var draw = card.Node.Add(new Store_GachaBtn { Type = type, Label_Name = card.Title });
        if (isRare)
            card.Picture.Inset(-8).Sunburst(light);
        // Index 0 is the plain case, index 1 the rare one.
        draw.go_MeshUi = card.Picture.Showcase([Crates.Case(tab, rare: false), Crates.Case(tab, rare: true)], span: 1.2f);
        card.Detail.Top(48, gap: 0).Text(isRare ? SystemText.DrawOfOne : SystemText.DrawOfThree, TextStyle.Note);
        draw.Label_Info = card.Detail.Top(24, gap: 0).Text("", TextStyle.Tag with { Size = 18 });

        var rows = card.Footer.Rows(3);
        // A rare card has its level in a well in the middle row; the others use what is left of
        // the detail area.
        var level = isRare ? rows[1].Well("Level", padding: 0) : card.Detail;
        draw.Label_Lv = level.Centre(isRare ? 76 : level.Width, 32).Text("", TextStyle.Number);
        draw.go_Btn_BackLv = Arrow(level, Pivots.Left, "LowerLevel", Icon.ArrowLeft, draw.btn_BackLv);
        draw.go_Btn_NextLv = Arrow(level, Pivots.Right, "HigherLevel", Icon.ArrowRight, draw.btn_NextLv);
        // Runes have their advert in the middle row, which the voucher also fills; other types
        // have it in the top row.
        AddAdvert(draw, rows[type == TYPE.Rune ? 1 : 0].Group("Advert"));
        AddCard(draw, rows[1].Group("Voucher"));
        AddPrices(draw, rows[2]);
        return draw;
    }

    private static Node Arrow(Box line, Vector2 side, string name, string icon, Action press) =>
        line.Inset(4, 0).At(side, 44, Buttons.Short).IconButton(name, icon).Springy().OnClick(press).WithSound().Node;

    private static void AddAdvert(Store_GachaBtn draw, Box place)
    {
        var button = place.Advert("WatchAdvert", "0").Springy().OnClick(draw.btn_Ad).WithSound();
        (draw.go_Btn_Ad, draw.img_AdBg, draw.Label_AdTime) = (button.Node, button.Node.Get<Sprite>()!, button.Caption);
        (draw.go_Alarm_Ad, draw.Shake_Ad) = (place.Badge().Node, place.Shakes());
        draw.Label_AdTime.FontSize = 18;
        // Rare draws offer no advert, yet the button is built and then hidden, so that the advert
        // fields are set for them too.
        place.Node.Active = !IsRare(draw.Type);
    }

    private static void AddCard(Store_GachaBtn draw, Box place)
    {
        var face = place.Face("UseVoucher", Frames.Secondary);
        var picture = face.Left(40).Group("Picture");
        picture.ModelHolder().AddChild(Offers.PreviewOf(ETC_ITEMTYPE.Card_Cash));
        (draw.Shake_Card, draw.Label_CardCount) = (picture.Shakes(), face.Text("", TextStyle.Number));
        (draw.go_Btn_Card, draw.img_CardBg) = (place.Node, face.Node.Get<Sprite>()!);
        face.Clickable().OnClick(draw.btn_Card).WithSound();
    }

    private static void AddPrices(Store_GachaBtn draw, Box place)
    {
        // Both buttons fill the same place and call the same handler. The price labels and the
        // background come from one of them: plain for types below Weapon_Rare, big from there on,
        // so the order of TYPE matters.
        var (plain, big) = (place.PriceIn("Buy", [Icon.Cash]), place.PriceIn("Buy", [Icon.Cash]));
        (draw.go_Btn, draw.go_Btn_Big) = (plain.Button.OnClick(draw.btn_Click).Node, big.Button.OnClick(draw.btn_Click).Node);
        var shown = draw.Type < TYPE.Weapon_Rare ? plain : big;
        draw.Label_Price = draw.Label_Price_OnlyRare = shown.Price;
        draw.img_BtnBg = shown.Button.Node.Get<Sprite>()!;
    }
}
