/*
 * Builds a dialog with the player's counters, a restore button and the cash packs, and fills a
 * Store_Main component with its nodes. Restoring goes through the store's own view, which must
 * therefore exist first, and AddTo returns the component for the caller to link to the store.
 */
namespace Ashveil.Content;

/// <summary>The smaller store panel: the player's cash and money over the cash packs.</summary>
internal static class StorePanel
{
    private const int PackCount = 4, ListCount = 3;

    public static Store_Main AddTo(Box screen, Store_View store)
    {
        var window = screen.Dialog("StorePanel", SystemText.TabCashPacks, 1056, 600, Icon.Cash);
        var panel = window.Node.Add<Store_Main>();
        window.ClosedBy(panel.btn_Close, "CloseStorePanel").WithSound();

        var top = window.Body.Top(48, gap: 16);
        panel.Label_Cash = top.Left(200, gap: 16).Counter(Icon.Cash).Amount;
        panel.Label_Money = top.Left(200, gap: 16).Counter(Icon.Money).Amount;
        panel.go_btn_Restore = top.Right(240).Secondary("RestoreFromPanel", SystemText.RestorePurchases)
            .OnClick(store.btn_Restore).WithSound().Node;
        // Bars and lists pair up by index, so both take their number from ListCount. The strip of
        // bars comes off first; the lists then share all the room that is left, one over another.
        var lines = window.Body.Top(4, gap: 12).Columns(ListCount, gap: 8);
        panel.img_Line = [.. lines.Select(line => line.Fill(Frames.Bar, UiColours.Amber))];

        var lists = Enumerable.Range(0, ListCount).Select(i => window.Body.Group($"List {i}")).ToArray();
        panel.go_BuyList = [.. lists.Select(list => list.Node)];
        foreach (var (cell, pack) in lists[0].Columns(PackCount, gap: 12).Select((cell, i) => (cell, i)))
            OutfitPages.CashPack(store, cell, pack);
        panel.go_EffectCamera = window.Node.AddChild("Effect camera");
        panel.go_Loading = window.Overlay.Centre(96, 96).Group("Loading").Hidden().Node;
        return panel;
    }
}
