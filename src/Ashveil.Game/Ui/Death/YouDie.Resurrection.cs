using System.Globalization;

namespace Ashveil.Game;

// The two offers: half health for an advert or red stones, and a full recovery for cash. Each time costs more.
public sealed partial class YouDie
{
    public const int StoneOffer = 0, CashOffer = 1;

    private const int PriceRow = 465;
    private const int ExtraSeconds = 30;
    private const float SafeSeconds = 2;

    /// <summary>
    /// How far along x the dead are shoved off the one who gets up, and how fast: far enough that the slowest are
    /// still on their way back when the safety ends.
    /// </summary>
    private const float ShoveReach = 1.6f, ShoveSpeed = 8;
    private const int AdvertWatched = 1;
    private const string RisingEffect = "fx_PlayerSpawn";

    public Node go_Win_Resurrection = null!;
    public Label[] Label_ResurrectionPrice = [];

    /// <summary>The health that each offer gives, and the time that cash adds.</summary>
    public Label[] Label_ResurrectionInfo = [];

    public Node go_RedStone_Price = null!;
    public Node go_Ads = null!;

    /// <summary>The advert's picture without the advert pass and with it.</summary>
    public Node[] go_img_Ads = [];

    public Store_Mini sc_Store_Mini = null!;
    public Label Label_ResurrectionCount = null!;

    /// <summary>What is left of the stage's countdown, which stands still under the offer; shown only when one runs.</summary>
    public Label Label_ResurrectionTime = null!;

    /// <summary>How many a stage allows.</summary>
    public int ResurrectionCount = 3;

    private int BasePrice = 50;
    private int BasePrice_Cash = 25;

    private static int Used => Manager.ResurrectionCount;

    public void btn_Resurrection(Node go)
    {
        if (Info.GetGameObjectNametoNum(go.Name) == CashOffer)
        {
            PayCash(Price(CashOffer));
        }
        else if (Used > 0)
        {
            PayStones(Price(StoneOffer));
        }
        else
        {
            AdsHelper.Instance.SetRewardEvent(EventState_Ad);
            AdsHelper.Instance.ShowRewardedAd(0);
        }
    }

    public void btn_Resurrection_Close() => Init();

    public void EventState_Ad(int state)
    {
        if (state == AdvertWatched && go_Win_Resurrection.ActiveInTree)
            OnResurrection(StoneOffer);
    }

    public void EventState_MiniStore(int state) => ShowPrices();

    /// <summary>Uses up one resurrection and brings the player back as that offer says.</summary>
    public void OnResurrection(int n)
    {
        var player = Manager.sc_Player;
        Manager.ResurrectionCount++;
        player.CurrentHp = n == StoneOffer ? Math.Max(player.Hp / 2, 1) : player.Hp;
        if (n != StoneOffer)
            RestoreSupplies(player);

        Manager.ui_Ctl_Init();
        Manager.OnTimeScale(Ramp);
        player.SetResurrection_NoDamage(SafeSeconds);
        player.MainStateChange(UNITACTION.idle, true, "");
        GiveRoom(player);
        Manager.Hp_Update(player.CurrentHp);
        Node.Active = false;
        Manager.ModeChange(MENU.GamePlay);
    }

    private static void GiveRoom(UnitPlayer player)
    {
        PoolManager.Instance.Show_ObjectPool(RisingEffect, player.Node.Position);
        Sound.Instance.Play(Sound.SOUNDMENU.Heal);
        Manager.ShoveZombies(player.Node.Position, player.FloorNum, ShoveReach, ShoveSpeed);
    }

    private bool CanResurrect() =>
        !Manager.QuestChallenge
        && !Manager.Info_StageType.Boss.ElementAtOrDefault(Manager.GetCurrentStageNum())
        && Manager.GetGroupNum() is StageGroup.Normal or StageGroup.Hell or StageGroup.Impossible
        && Manager.ResurrectionState
        && Used < ResurrectionCount;

    private void ShowOffer()
    {
        BasePrice =
            (int)Data_Manager.GetDataValue(PriceRow, 0) * (Manager.GetGroupNum() == StageGroup.Impossible ? 2 : 1);
        BasePrice_Cash = (int)Data_Manager.GetDataValue(PriceRow, 1);
        ShowPrices();
        Label_ResurrectionInfo[0].Text = $"{ItemText.Healing.Text()} 50%";
        Label_ResurrectionInfo[1].Text = $"{ItemText.Healing.Text()} 100%";
        Label_ResurrectionInfo[2].Text = $"{SystemText.StageMissionTimeAttack.Text()} +{ExtraSeconds}";

        // Cash adds time only to a countdown that runs, so only then does it say so.
        Label_ResurrectionInfo[2].Node.Active = Label_ResurrectionTime.Node.Active = Manager.IsStageCountdownRunning;
        Label_ResurrectionTime.Text = string.Format(
            CultureInfo.InvariantCulture, SystemText.DeathTimeLeft.Text(),
            Info.GetTime_SecondToTimeTxt(Math.Max(Manager.StageMission_Time, 0), false));

        Manager.OnTimeScale(-Ramp);
        go_Win.Active = go_btn_GoMenu.Active = false;
        go_Win_Resurrection.Active = bStop = true;
        (go_Ads.Active, go_RedStone_Price.Active) = (Used == 0, Used > 0);
        Info.GameObjectArray_Active(Manager.GetBaseInfo(BASEINFOTYPE.AdPass) == 1 ? 1 : 0, go_img_Ads);
    }

    private void ShowPrices()
    {
        Label_ResurrectionCount.Text = HudText.Line(SystemText.RevivesLeft, ResurrectionCount - Used);
        Label_ResurrectionPrice[StoneOffer].Text = Price(StoneOffer).ToString();
        Label_ResurrectionPrice[CashOffer].Text = Price(CashOffer).ToString();
    }

    private int Price(int offer) => (offer == CashOffer ? BasePrice_Cash : BasePrice) * (Used + 1);

    private void PayCash(int price)
    {
        if (!HasEnough(ETC_ITEMTYPE.Cash, Manager.GetBaseInfo(BASEINFOTYPE.CashCount), price))
            return;
        Manager.SetBaseInfo(BASEINFOTYPE.CashCount, -price, add: true);
        Manager.ui_IngameCashUpdate();
        OnResurrection(CashOffer);
    }

    private void PayStones(int price)
    {
        const ETC_ITEMTYPE stone = ETC_ITEMTYPE.Ston_Red;
        if (!HasEnough(stone, ZItem.GetItemKeepCount(ItemKind.Etc, (int)stone, 0, false), price))
            return;
        Store_View.AddStoreItem_Etc(stone, 0, -price);
        if (StageGroup.IsHell(Manager.GetGroupNum()))
        {
            Manager.StoneRed_Init(Manager.GetCurrentStageNum());
            Manager.ui_IngameGoodsUpdate();
        }

        OnResurrection(StoneOffer);
    }

    /// <summary>Offers the missing goods when the player is short of them.</summary>
    private bool HasEnough(ETC_ITEMTYPE goods, int held, int price)
    {
        if (held >= price)
            return true;
        sc_Store_Mini.Active(true);
        sc_Store_Mini.Show((int)goods, price, -1, -1, EventState_MiniStore);
        return false;
    }

    private static void RestoreSupplies(UnitPlayer player)
    {
        // Starting a countdown where there was none would kill the player for having paid.
        if (Manager.IsStageCountdownRunning)
            Manager.OnStageMission_Time(Manager.StageMission_Time + ExtraSeconds);
        if (player.EtcItem_Time_List.Count > 0)
            player.EtcItem_Time_List[0] = -1;

        player.EtcItem_BandageCount = Skill_Manager.Instance.GetBandageCount()
            + Skill_Manager.GetSkillBoune_Etc(Skill_Bonus.SKILLBONUS.BandageCount);
        Manager.sc_Ui_InGameInfo.ui_EtcItemCount_Update(true, player.EtcItem_BandageCount);
        for (var i = 0; i < Manager.GetNpcCount(NPCTYPE.Human); i++)
        {
            var friend = Manager.GetNpc(NPCTYPE.Human, i);
            friend.CurrentHp = friend.Hp;
            friend.MainStateChange(UNITACTION.idle, true, "");
        }
    }
}
