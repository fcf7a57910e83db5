namespace Ashveil.Game;

/// <summary>Lets the player choose a drop card for the next stage. The launch spends it.</summary>
public sealed class CardMul_View : Component
{
    private const int NoCard = -1;

    private static readonly (BASEINFOTYPE Counter, int DropMul, string Name)[] Cards =
        [(BASEINFOTYPE.CardMul2, Info.Card_Mul_0, "X3"), (BASEINFOTYPE.CardMul3, Info.Card_Mul_1, "X5")];

    public Node[] go_Card = [];
    public Label[] Label_CardCount = [], Label_CardInfo = [];

    /// <summary>For each card: that it is chosen, that one is owned, and that it is being spent.</summary>
    public Node[] go_Select = [], go_Alarm_Card = [], go_fx_CountMinus = [];

    public ui_Shake[] Shake_Card = [];

    /// <summary>Says that cards do not work on a boss.</summary>
    public Node go_Alarm_Boss = null!;

    public Menu sc_Menu = null!;

    private int SelectNum = NoCard;

    /// <summary>The cards of each kind that the player owns, as last shown.</summary>
    private readonly int[] CardCount = new int[Cards.Length];

    private static Manager Manager => Manager.Instance;

    /// <summary>Takes one of the cards that the manager's drop multiplier stands for, if any.</summary>
    public static void SpendChosenCard()
    {
        foreach (var card in Cards.Where(card => card.DropMul == Manager.ItemDropMul))
            Manager.SetBaseInfo(card.Counter, -1, add: true);
    }

    public void Init()
    {
        SelectNum = NoCard;
        ui_CardColor_Update();
        ui_CardCount_Update();
        go_Alarm_Boss.Active = false;
        for (var card = 0; card < Cards.Length; card++)
        {
            Label_CardInfo[card].Text = $"{SystemText.ItemDrops.Text()} {Cards[card].Name}";
            go_fx_CountMinus[card].Active = false;
        }
    }

    public void btn_Select(Node go)
    {
        if (sc_Menu.GetMeshStage(Manager.GetCurrentStageNum(), Manager.GetGroupNum()) is { Boss: true })
        {
            go_Alarm_Boss.Active = true;
            return;
        }

        var card = Info.GetGameObjectNametoNum(go.Name);
        go_Card[card].Blink();
        if (card == SelectNum)
            (SelectNum, Manager.ItemDropMul) = (NoCard, 0);
        else if (CardCount[card] < 1)
            Shake_Card[card].OnShake();
        else
            (SelectNum, Manager.ItemDropMul) = (card, Cards[card].DropMul);
        ui_CardColor_Update();
    }

    public void btn_Start()
    {
        Info.GameObjectArray_Active(SelectNum, go_fx_CountMinus);
        Node.Active = false;
        sc_Menu.OnGamePlay();
    }

    protected override void WhenEnabled() => Init();

    private static int Owned(int card) => Math.Max(Manager.GetBaseInfo(Cards[card].Counter), 0);

    private void ui_CardColor_Update()
    {
        Info.GameObjectArray_Active(SelectNum, go_Select);
        for (var card = 0; card < Cards.Length; card++)
            go_Alarm_Card[card].Active = card != SelectNum && Owned(card) > 0;
    }

    private void ui_CardCount_Update()
    {
        for (var card = 0; card < Cards.Length; card++)
            Label_CardCount[card].Text = $"{CardCount[card] = Owned(card)}";
    }
}
