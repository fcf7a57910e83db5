/*
 * Plays the bag at random over several restarts and compares it after each step with a BagLedger,
 * which knows what should be there. The table gives each operation a name, a weight and an action
 * on a Session, which holds the game, the ledger and the random numbers. An action that changes
 * gear, runes or equipment on purpose has to tell the ledger before it returns, because Check runs
 * right after it. The drive and the ledger live through all rounds, while each round starts a new
 * game.
 */
using static Ashveil.Game.Info;

namespace Ashveil.Tests;

/// <summary>Thousands of random presses in the open bag. A new operation is a line in the table.</summary>
public sealed class RandomBagTests
{
    private const int Rounds = 8, OperationsPerRound = 500;

    /// <summary>
    /// The weight is the number of copies in the deck. The weights add up to 72, so a cell is
    /// tapped in 16 of 72 steps on average.
    /// </summary>
    private static readonly (string Name, int Weight, Action<Session> Do)[] Operations =
    [
        ("find gear", 5, FindGear),
        ("find runes", 2, FindRunes),
        ("tap a cell", 16, session => session.Press($"Cell@{session.Random.Next(ItemCount)}")),
        ("change tab", 2, session => session.Press($"BagTab@{session.Random.Next(InvenTypeCount)}")),
        ("change page", 1, session => session.PressAny("Page@0", "Page@1", "NextPage", "PreviousPage")),
        ("sort", 1, session => session.Press("Sort")),
        ("lock", 1, session => session.PressAny("Lock", "Unlock")),
        ("use", 4, session => Dress(session, "Use")),
        ("change preset", 1, session => Dress(session, $"Preset@{session.Random.Next(3)}")),
        ("combine", 4, session => session.Press("Combine")),
        ("start dismantling", 1, session => session.Press("Dismantle")),
        ("dismantle", 3, Dismantle),
        ("start merging", 1, session => session.Press("Merge")),
        ("stop picking", 2, session => session.PressAny("CloseDismantling", "CloseMerging")),
        ("start enhancing", 2, session => session.Press("Enhance")),
        ("enhance", 3, session => session.Press("ConfirmStep")),
        ("start undoing", 1, session => session.PressAny("Undo", "UndoStep")),
        ("undo", 2, session => Agreed(session, session.Press("UndoForStones"))),
        ("open the workshop", 2, session => session.PressAny("LevelUp", "ChangeStats")),
        ("change workshop tab", 1, session => session.Press($"WorkshopTab@{session.Random.Next(3)}")),
        ("level up", 2, session => Agreed(session, session.PressAny("LevelUpNow", "LevelUpFree", "RefundHalf", "RefundAll"))),
        ("change", 2, session => Agreed(session, session.Press($"Change@{session.Random.Next(2)}"))),
        ("merge", 2, Merge),
        ("take an item for score", 1, TakeForScore),
        ("swap the item taken", 1, Swap),
        ("answer a deal", 4, session => session.PressAny("DealConfirm", "DealCancel", "DealOkay", "DealClose")),
        ("let time pass", 2, session => session.Game.Play(0.4f)),
        ("close a window", 3, session => session.PressAny(
            "CloseEnhancing", "CloseUndo", "CloseWorkshop", "CloseShortage", "CloseRefund", "CloseWarning",
            "KeepItem", "CloseTakeCheck")),
    ];

    [Fact]
    public void Random_operations_and_restarts_neither_lose_nor_duplicate_anything()
    {
        // The fixed seed gives the same presses in each run, so a failure can be repeated from its
        // round and step.
        var (random, ledger, drive) = (new Random(1), new BagLedger(), new MemoryDrive());
        var deck = Operations.SelectMany(operation => Enumerable.Repeat(operation, operation.Weight)).ToArray();
        var effective = new HashSet<string>();
        string? saved = null;
        for (var round = 0; round < Rounds; round++)
        {
            using var game = new BagGame(drive, seed: round);
            // The first round has nothing to compare with and checks the snapshot against itself.
            // Later rounds must find what the round before saved.
            Assert.Equal(saved ?? BagLedger.Snapshot(game), BagLedger.Snapshot(game));

            // The game is quit in the middle of every other round's stage, which saves nothing.
            var inStage = round % 2 == 1;
            if (inStage)
                game.Player.OpenStage("TestStage_");
            game.Data.SetBaseInfo(BASEINFOTYPE.Money, 5_000_000, add: false);
            game.Data.SetBaseInfo(BASEINFOTYPE.CashCount, 2000, add: false);
            game.Data.SetBaseInfo(BASEINFOTYPE.MergeScore, 2000, add: true);
            game.Give(ETC_ITEMTYPE.Bolt, 400);
            game.Give(ETC_ITEMTYPE.Ston_Red, 400);
            // The ledger takes over the stock only after the gifts, and the snapshot comes after
            // that because the serial numbers are part of the records.
            ledger.Adopt(game);
            // Even in a stage this writes the new bolts and stones to the drive, so the next
            // restart has to show them.
            game.Data.Save_Inventory(BagTab.Etc, ignoreGamePlay: true);
            saved = BagLedger.Snapshot(game);
            game.Play(1.5f);
            game.OpenBag();

            var session = new Session(game, ledger, random);
            for (var step = 0; step < OperationsPerRound; step++)
            {
                var (name, _, operate) = deck[random.Next(deck.Length)];
                var before = BagLedger.Snapshot(game);
                // Catching the failure lets the message name the round, the step and the operation
                // that led to it.
                var fault = Record.Exception(() =>
                {
                    operate(session);
                    ledger.Check(game);
                });
                Assert.True(fault is null, $"round {round}, step {step}, {name}: {fault}");
                if (BagLedger.Snapshot(game) != before)
                    effective.Add(name);
            }

            // What happened in a stage is not saved, so the snapshot from before it stays the one
            // to expect.
            saved = inStage ? saved : BagLedger.Snapshot(game);
        }

        // Presses that find no button do nothing and would pass unnoticed. This makes sure that
        // the important operations changed the bag at least once.
        Assert.Superset(
            (HashSet<string>)
            [
                "sort", "lock", "use", "change preset", "combine", "dismantle", "enhance", "undo", "level up", "change",
                "merge", "take an item for score",
            ],
            effective);
    }

    /// <summary>Says yes to the deal that a press may have asked about.</summary>
    private static void Agreed(Session session, bool pressed)
    {
        if (pressed)
            session.Press("DealConfirm");
    }

    private static void FindGear(Session session)
    {
        var (game, kind) = (session.Game, session.Random.Next(ItemKind.Etc));
        // Without a free slot nothing would arrive, and the ledger expects exactly one new piece.
        // While items are being picked, no gear is added either.
        if (game.Bag.Mode != Bag.MODE.ItemSelect || !game.Manager.GetEmpty(0, ZItem.GetItemInvenType(kind)))
            return;
        game.Manager.AddNewItem(kind, session.Random.Next(1, 5), session.Random.Next(4), session.Random.Next(4));
        session.Ledger.Gained(game, 1);
        // Choosing the same tab again draws the new piece.
        game.Bag.MenuSelect(game.Bag.MenuSelectNum);
    }

    private static void FindRunes(Session session)
    {
        var (game, count) = (session.Game, session.Random.Next(1, 9));
        // A rune of level 0 is worth 1, so the count is also the worth. A full bag refuses the
        // runes, and then nothing is declared.
        if (game.Manager.AddItem_Etc(ItemKind.Etc, RuneNum_Attack + session.Random.Next(3), 0, count))
            session.Ledger.Runes += count;
    }

    private static void Dress(Session session, string button)
    {
        session.Press(button);
        // If the button was not there, nothing has changed and this only reads the same equipment
        // again.
        session.Ledger.Dressed(session.Game);
    }

    private static void Dismantle(Session session)
    {
        var (game, bag) = (session.Game, session.Game.Bag);
        // The records are fetched before the presses, because dismantling moves the remaining
        // items to other slots.
        var picked = bag.DisassembleNumList.ConvertAll(slot => game.Data.GetInventory(bag.MenuSelectNum, slot));
        var bolts = game.Count(ETC_ITEMTYPE.Bolt);
        if (!session.Press("ConfirmDismantling") || !session.Press("DealConfirm"))
            return;

        // The bag leaves the picking mode only when the deal went through. Without room for the
        // yield it stays there, and the picks still exist.
        var done = bag.Mode == Bag.MODE.ItemSelect;
        if (done)
            session.Ledger.Consumed(picked);
        // Bolts must arrive exactly when gear was dismantled; supplies from the third tab yield
        // none.
        Assert.Equal(done && bag.MenuSelectNum != BagTab.Etc, game.Count(ETC_ITEMTYPE.Bolt) > bolts);
    }

    private static void Merge(Session session)
    {
        var (game, bag) = (session.Game, session.Game.Bag);
        var picked = bag.MergetemCountList.ConvertAll(slot => game.Data.GetInventory(bag.MenuSelectNum, slot));
        var count = game.Items(bag.MenuSelectNum).Length;
        // A confirmed deal alone does not prove a merge, so the picks count as used up only if the
        // tab holds fewer items than before.
        if (session.Press("ConfirmMerge") && session.Press("DealConfirm") && game.Items(bag.MenuSelectNum).Length < count)
            session.Ledger.Consumed(picked);
    }

    private static void TakeForScore(Session session)
    {
        var game = session.Game;
        var count = game.Items(BagTab.Weapon).Length + game.Items(BagTab.Armor).Length;
        session.Press("TakeOffer");
        session.Press("TakeItem");
        // The growth of both gear tabs is 1 if the item was taken and 0 if not, and as many
        // unnumbered pieces must be found.
        session.Ledger.Gained(game, game.Items(BagTab.Weapon).Length + game.Items(BagTab.Armor).Length - count);
    }

    private static void Swap(Session session)
    {
        var (game, merge) = (session.Game, session.Game.Bag.sc_Bag_Merge);
        if (merge.GetItemSlot < 0)
            return;
        // The record has to be read first, since the swap puts another item in its place.
        var taken = game.Data.GetInventory(merge.InvenType, merge.GetItemSlot);
        var cash = game.Data.GetBaseInfo(BASEINFOTYPE.CashCount);
        // An unchanged cash count means that the swap was refused and the old item is still there.
        if (!session.Press("SwapItem") || game.Data.GetBaseInfo(BASEINFOTYPE.CashCount) == cash)
            return;
        session.Ledger.Consumed([taken]);
        session.Ledger.Gained(game, 1);
    }

    private sealed record Session(BagGame Game, BagLedger Ledger, Random Random)
    {
        /// <summary>Presses a button of the bag if it is shown, even while it slides out of reach.</summary>
        public bool Press(string name)
        {
            var button = Game.Bag.Node.GetAllBelow<Button>(activeOnly: true).Find(each => each.Node.Name == name);
            if (button is not { Interactable: true })
                return false;
            button.Click();
            return true;
        }

        /// <summary>
        /// One name is drawn and tried. If that button is not shown the result is false, even if
        /// another of them could be pressed.
        /// </summary>
        public bool PressAny(params string[] names) => Press(names[Random.Next(names.Length)]);
    }
}
