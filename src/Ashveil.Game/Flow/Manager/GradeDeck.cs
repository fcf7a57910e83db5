namespace Ashveil.Game;

/// <summary>
/// The shuffled decks from which new items take their grades, so that a run of bad luck is never longer than one deck.
/// </summary>
public sealed class GradeDeck
{
    private const int ItemDropStepRow = 462;
    private const int GradeDeckRow = 463;

    private int[] all = [];
    private int[] magicAndRare = [];

    /// <summary>The cursor, which both decks share.</summary>
    private int cursor;

    /// <summary>What one kill adds to the item-drop counter.</summary>
    public int StepPerKill { get; private set; }

    /// <summary>Deals both decks afresh from the design table and shuffles them.</summary>
    public void Deal()
    {
        var normal = Cards(0) + Dice.Range(0, Cards(3));
        var magic = Cards(1) + Dice.Range(0, Cards(4));
        magicAndRare = [.. Enumerable.Repeat(ItemGrade.Magic, magic), .. Enumerable.Repeat(ItemGrade.Rare, Cards(2))];
        all = [.. Enumerable.Repeat(ItemGrade.Normal, normal), .. magicAndRare];
        cursor = 0;
        StepPerKill = (int)Data_Manager.GetDataValue(ItemDropStepRow, 0);
        SwapCards(all, swaps: 10);
        SwapCards(magicAndRare, swaps: 5);

        static int Cards(int column) => (int)Data_Manager.GetDataValue(GradeDeckRow, column);
    }

    /// <summary>The next card of the deck that holds the allowed grades. Epic is never dealt.</summary>
    public int Next(bool nor, bool magic, bool rare)
    {
        if (rare && cursor >= Deck(nor && magic).Length)
            Deal();

        var card = cursor++;
        if (!rare)
            return ItemGrade.Normal;
        return magic ? Deck(nor)[card] : ItemGrade.Rare;
    }

    /// <summary>Moves the cursor to a random card of the deck that holds the allowed grades.</summary>
    public void Cut(bool nor, bool magic, bool rare)
    {
        if (magic && rare)
            cursor = Dice.Range(0, Math.Max(Deck(nor).Length - 1, 0));
    }

    private int[] Deck(bool withNormal) => withNormal ? all : magicAndRare;

    private static void SwapCards(int[] deck, int swaps)
    {
        for (var i = 0; i < swaps; i++)
        {
            var (first, second) = (Dice.Range(0, deck.Length), Dice.Range(0, deck.Length));
            (deck[first], deck[second]) = (deck[second], deck[first]);
        }
    }
}
