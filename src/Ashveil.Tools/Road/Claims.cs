namespace Ashveil.Tools;

/// <summary>
/// Takes what the menu gives away, as a plain player does between stages: the day's attendance box, the gifts, the
/// rewards of finished quests and missions, the store's boxes for blue stones and the advert boxes that are open. It
/// never pays cash.
/// </summary>
/// <param name="player">The keys and pointer.</param>
public sealed class Claims(VirtualPlayer player)
{
    private const int MostWheelTurns = 8, MostGifts = 20, MostBoxes = 30;
    private const float Settle = 0.5f;

    /// <summary>Where the lists of the menu's windows lie, from (0, 0) at the bottom left to (1, 1).</summary>
    private static readonly Vector2 ListMiddle = new(0.5f, 0.45f);

    /// <summary>The windows that tell what has just arrived, by the button that closes them.</summary>
    private static readonly string[] Receipts = ["DealOkay", "TakeItems", "Okay"];

    /// <summary>The quest tabs that hold rewards to claim; the challenges are fights of their own.</summary>
    private static readonly int[] QuestTabs = [Quest_View.MissionTab, Quest_View.HunterTab, Quest_View.CollectTab];

    /// <summary>The boxes in the store that blue stones buy, by the name of their card, taken in turn.</summary>
    private static readonly Store_FreeBtn.TYPE[] StoneBoxes =
        [Store_FreeBtn.TYPE.Weapon, Store_FreeBtn.TYPE.Armor, Store_FreeBtn.TYPE.Etc];

    /// <summary>The advert boxes in the store, by the name of their card.</summary>
    private static readonly Store_FreeBtn.TYPE[] AdvertBoxes =
    [
        Store_FreeBtn.TYPE.Money, Store_FreeBtn.TYPE.Cash, Store_FreeBtn.TYPE.RedStone, Store_FreeBtn.TYPE.StageKey,
    ];

    /// <summary>How many boxes the blue stones have bought.</summary>
    public int BoxesBought { get; private set; }

    /// <summary>Takes everything there is to take, and leaves the menu as it found it.</summary>
    public void TakeAll()
    {
        Attendance();
        Gifts();
        Quests();
        Store();
    }

    private void Attendance()
    {
        if (!Open("OpenAttendance"))
            return;
        if (MenuRoad.IsClickable("ClaimDay"))
        {
            player.Click("ClaimDay");
            CloseReceipts();
        }

        Close("CloseAttendance");
    }

    private void Gifts()
    {
        if (!Open("OpenGifts"))
            return;
        for (var taken = 0; taken < MostGifts && VirtualPlayer.Shown("TakeGift").Any(); taken++)
        {
            var button = VirtualPlayer.Shown("TakeGift").First();
            if (!Uncover(button))
                break;
            player.Click($"{button.Parent!.Name}/TakeGift");
            CloseReceipts();
        }

        Close("CloseGifts");
    }

    private void Quests()
    {
        if (!Open("OpenQuests"))
            return;
        foreach (var tab in QuestTabs)
        {
            player.Click($"QuestTab@{tab}");
            player.Wait(Settle);
            foreach (var quest in World.FindAll<Quest_Item>().Where(quest => quest.Node.ActiveInTree && quest.CanClaim))
            {
                if (!Uncover(quest.btn_Claim.Node))
                    continue;
                player.Click($"{quest.Quest}/Claim");
                CloseReceipts();
            }
        }

        player.Press(Key.Escape);
    }

    private void Store()
    {
        if (!Open("OpenStore"))
            return;
        player.Click($"StoreTab@{Store_View.BoxTab}");
        player.Wait(Settle);
        StoneBoxesInTurn();
        Adverts();
        Close("CloseStore");
    }

    /// <summary>Buys a weapon, an armour piece and a rune in turn while stones last and the bag has room.</summary>
    private void StoneBoxesInTurn()
    {
        for (var bought = 0; bought < MostBoxes && BlueStones >= Store_View.FreePrice; bought++)
        {
            var roomy = StoneBoxes.Where(HasRoom).ToArray();
            if (roomy.Length == 0)
                return;
            var before = BlueStones;
            player.Click($"Supply/{roomy[bought % roomy.Length]}Box/Take");
            CloseReceipts();
            if (BlueStones == before)
                return;
            BoxesBought++;
        }

        static bool HasRoom(Store_FreeBtn.TYPE type) =>
            Manager.Instance.GetEmptyNum((int)type, Skill_Manager.Instance.GetSkill_Lv(Skill_Manager.SKILL.Bag)) >= 0;
    }

    private static int BlueStones => ZItem.GetItemKeepCount(ItemKind.Etc, (int)ETC_ITEMTYPE.Ston_Blue, 0, false);

    private void Adverts()
    {
        foreach (var box in World.FindAll<Store_FreeBtn>().Where(box => AdvertBoxes.Contains(box.Type)))
        {
            if (!box.go_Alarm.ActiveInTree || !MenuRoad.IsClickable($"{box.Type}Box/Take"))
                continue;
            player.Click($"{box.Type}Box/Take");
            if (MenuRoad.IsClickable("FinishAdvert") || WaitFor("FinishAdvert"))
                player.Click("FinishAdvert");
            CloseReceipts();
        }
    }

    private bool Open(string opener) => MenuRoad.OpenWindow(player, opener, Settle);

    private void Close(string closer) => MenuRoad.CloseWindow(player, closer, Settle);

    /// <summary>Turns the wheel over a list until the button is in view and uncovered.</summary>
    private bool Uncover(Node button)
    {
        for (var turns = 0; turns < MostWheelTurns && !IsFree(button); turns++)
        {
            Input.Feed.MovePointer(ListMiddle);
            player.TurnWheel(-2);
            player.Wait(Settle);
        }

        return IsFree(button);

        static bool IsFree(Node node) => Pointer.Locate(node) is { CoveredBy: null };
    }

    private bool WaitFor(string name)
    {
        for (var looks = 0; looks < 4; looks++)
        {
            player.Wait(Settle);
            if (MenuRoad.IsClickable(name))
                return true;
        }

        return false;
    }

    private void CloseReceipts()
    {
        player.Wait(Settle);
        for (var looks = 0; looks < Receipts.Length * 2; looks++)
        {
            if (Receipts.FirstOrDefault(MenuRoad.IsClickable) is not { } receipt)
                return;
            player.Click(receipt);
            player.Wait(Settle);
        }
    }
}
