namespace Ashveil.Game;

// New items take their grades from shuffled decks; the decks themselves are a class of their own.
public sealed partial class Manager
{
    private readonly GradeDeck gradeDeck = new();

    /// <summary>What one kill adds to the item-drop counter.</summary>
    public int AddGrade_Value => gradeDeck.StepPerKill;

    /// <summary>Deals the grade decks afresh.</summary>
    public void GradeInfo_Init() => gradeDeck.Deal();

    /// <summary>The next card of the deck that holds the allowed grades. Epic is never dealt.</summary>
    public int GetGrade(bool nor, bool magic, bool rare, bool epic) => gradeDeck.Next(nor, magic, rare);

    /// <summary>Moves the cursor to a random card of the deck that holds the allowed grades.</summary>
    public void Grade_ItemDropValue_Random(bool nor, bool magic, bool rare, bool epic) =>
        gradeDeck.Cut(nor, magic, rare);
}
