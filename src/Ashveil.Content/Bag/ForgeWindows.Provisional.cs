/*
 * Hangs the forge components straight on the overlay's own node, with no panel around them, and
 * lays out a panel for merging alone, hidden at first. The bag then reaches them through its sc_
 * fields.
 */
namespace Ashveil.Content;

/// <summary>The windows that the bag opens. So far only the merge panel shows anything: the buttons for picking.</summary>
public static class ForgeWindows
{
    public static void AddTo(BagWindow window)
    {
        var (bag, root) = (window.Bag, window.Overlay.Node);
        bag.sc_Bag_Upgrade = root.Add<Bag_Upgrade>();
        bag.sc_Bag_UpgradeReset = root.Add<Bag_UpgradeReset>();
        bag.sc_Bag_ItemUp = root.Add<Bag_ItemUp>();
        bag.sc_Bag_ItemChange = root.Add<Bag_ItemChange>();
        // The entry button's node goes in before the component is added, so it is there from the
        // start.
        bag.sc_Bag_StatChange = root.Add(new Bag_StatChange { go_btn_Entry = window.StatChangeEntry.Node });

        var merge = window.Desk.Panel("Merging", padding: 24).Hidden();
        bag.sc_Bag_Merge = merge.Node.Add<Bag_Merge>();
        merge.At(Pivots.TopRight, Buttons.Short, Buttons.Short).IconButton("CloseMerging", Icon.Close, Frames.Danger)
            .OnClick(bag.btn_Merge_Close).WithBackKey();
        merge.Centre(Buttons.Tall, Buttons.Tall).IconButton("PickAll", Icon.Check).OnClick(bag.btn_Merge_SelectAll);
    }
}
