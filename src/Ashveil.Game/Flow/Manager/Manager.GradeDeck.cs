namespace Ashveil.Game;

// New items take their grades from shuffled decks, so that a run of bad luck is never longer than one deck.
public sealed partial class Manager
{
    private const int ItemDropStepRow = 462;
    private const int GradeDeckRow = 463;

    private int[] GradeInfo_All = [];
    private int[] GradeInfo_Magic_Rare = [];

    /// <summary>The cursor, which both decks share.</summary>
    private int Grade_ItemDropNum;

    /// <summary>What one kill adds to the item-drop counter.</summary>
    public int AddGrade_Value { get; private set; }

    public void GradeInfo_Init()
    {
        var normal = Cards(0) + Dice.Range(0, Cards(3));
        var magic = Cards(1) + Dice.Range(0, Cards(4));
        GradeInfo_Magic_Rare =
            [.. Enumerable.Repeat(ItemGrade.Magic, magic), .. Enumerable.Repeat(ItemGrade.Rare, Cards(2))];
        GradeInfo_All = [.. Enumerable.Repeat(ItemGrade.Normal, normal), .. GradeInfo_Magic_Rare];
        Grade_ItemDropNum = 0;
        AddGrade_Value = (int)Data_Manager.GetDataValue(ItemDropStepRow, 0);
        SwapCards(GradeInfo_All, swaps: 10);
        SwapCards(GradeInfo_Magic_Rare, swaps: 5);

        static int Cards(int column) => (int)Data_Manager.GetDataValue(GradeDeckRow, column);
    }

    /// <summary>The next card of the deck that holds the allowed grades. Epic is never dealt.</summary>
    public int GetGrade(bool nor, bool magic, bool rare, bool epic)
    {
        if (rare && Grade_ItemDropNum >= GradeDeck(nor && magic).Length)
            GradeInfo_Init();

        var card = Grade_ItemDropNum++;
        if (!rare)
            return ItemGrade.Normal;
        return magic ? GradeDeck(nor)[card] : ItemGrade.Rare;
    }

    /// <summary>Moves the cursor to a random card of the deck that holds the allowed grades.</summary>
    public void Grade_ItemDropValue_Random(bool nor, bool magic, bool rare, bool epic)
    {
        if (magic && rare)
            Grade_ItemDropNum = Dice.Range(0, Math.Max(GradeDeck(nor).Length - 1, 0));
    }

    private int[] GradeDeck(bool withNormal) => withNormal ? GradeInfo_All : GradeInfo_Magic_Rare;

    private static void SwapCards(int[] deck, int swaps)
    {
        for (var i = 0; i < swaps; i++)
        {
            var (first, second) = (Dice.Range(0, deck.Length), Dice.Range(0, deck.Length));
            (deck[first], deck[second]) = (deck[second], deck[first]);
        }
    }
}
