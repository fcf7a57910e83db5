using static Ashveil.Game.Info;

namespace Ashveil.Tests;

/// <summary>Thousands of random presses in the open bag. A new operation is a line in the table.</summary>
public sealed class RandomBagTests
{
    private const int Rounds = 8, OperationsPerRound = 500;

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
    ];

    [Fact]
    public void Random_operations_and_restarts_neither_lose_nor_duplicate_anything()
    {
        var (random, ledger, drive) = (new Random(1), new BagLedger(), new MemoryDrive());
        var deck = Operations.SelectMany(operation => Enumerable.Repeat(operation, operation.Weight)).ToArray();
        var effective = new HashSet<string>();
        string? saved = null;
        for (var round = 0; round < Rounds; round++)
        {
            using var game = new BagGame(drive, seed: round);
            Assert.Equal(saved ?? BagLedger.Snapshot(game), BagLedger.Snapshot(game));

            // The game is quit in the middle of every other round's stage, which saves nothing.
            var inStage = round % 2 == 1;
            if (inStage)
                game.Player.OpenStage("TestStage_");
            ledger.Adopt(game);
            game.Data.Save_Inventory(BagTab.Etc, ignoreGamePlay: true);
            saved = BagLedger.Snapshot(game);
            game.Play(1.5f);
            game.OpenBag();

            var session = new Session(game, ledger, random);
            for (var step = 0; step < OperationsPerRound; step++)
            {
                var (name, _, operate) = deck[random.Next(deck.Length)];
                var before = BagLedger.Snapshot(game);
                var fault = Record.Exception(() =>
                {
                    operate(session);
                    ledger.Check(game);
                });
                Assert.True(fault is null, $"round {round}, step {step}, {name}: {fault}");
                if (BagLedger.Snapshot(game) != before)
                    effective.Add(name);
            }

            saved = inStage ? saved : BagLedger.Snapshot(game);
        }

        Assert.Superset((HashSet<string>)["sort", "lock", "use", "change preset", "combine", "dismantle"], effective);
    }

    private static void FindGear(Session session)
    {
        var (game, kind) = (session.Game, session.Random.Next(ItemKind.Etc));
        if (game.Bag.Mode != Bag.MODE.ItemSelect || !game.Manager.GetEmpty(0, ZItem.GetItemInvenType(kind)))
            return;
        game.Manager.AddNewItem(kind, session.Random.Next(1, 5), session.Random.Next(4), session.Random.Next(4));
        session.Ledger.Gained(game, 1);
        game.Bag.MenuSelect(game.Bag.MenuSelectNum);
    }

    private static void FindRunes(Session session)
    {
        var (game, count) = (session.Game, session.Random.Next(1, 9));
        if (game.Manager.AddItem_Etc(ItemKind.Etc, RuneNum_Attack + session.Random.Next(3), 0, count))
            session.Ledger.Runes += count;
    }

    private static void Dress(Session session, string button)
    {
        session.Press(button);
        session.Ledger.Dressed(session.Game);
    }

    private static void Dismantle(Session session)
    {
        var (game, bag) = (session.Game, session.Game.Bag);
        var picked = bag.DisassembleNumList.ConvertAll(slot => game.Data.GetInventory(bag.MenuSelectNum, slot));
        var bolts = game.Count(ETC_ITEMTYPE.Bolt);
        if (!session.Press("ConfirmDismantling"))
            return;

        var done = bag.Mode == Bag.MODE.ItemSelect;
        if (done)
            session.Ledger.Consumed(picked);
        Assert.Equal(done && bag.MenuSelectNum != BagTab.Etc, game.Count(ETC_ITEMTYPE.Bolt) > bolts);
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

        public void PressAny(params string[] names) => Press(names[Random.Next(names.Length)]);
    }
}
