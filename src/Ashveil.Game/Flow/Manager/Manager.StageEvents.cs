namespace Ashveil.Game;

// Timed event lists, the keys of a beaten boss, and the switch of the timing game.
public sealed partial class Manager
{
    private const int HealItemKey = 10, ElectricItemKey = 11, KeyItemKey = 12;
    private const int FirstBossWinKey = 40, LaterBossWinKey = 41;
    private const int CashPerBox = 4;

    public Kw_Camera sc_Camera = null!;
    public MiniGame_Timing sc_MiniGame_Timing = null!;

    /// <summary>Looked up when a lesson is first asked for.</summary>
    public Tuto? sc_Tuto;

    private bool bMiniGameActive;

    /// <summary>Runs a list from one of its steps on, for as long as the object that started it stays on.</summary>
    public void OnIngameEvent(Node? runGo, IngameEventList? info, int showPlayNum)
    {
        if (info != null && runGo is { IsGone: false, Active: true } && showPlayNum < info.HitTime.Length)
            Run(IE_OnEvent(runGo, info, showPlayNum));
    }

    public void BossDeath(Node? tm) =>
        SetEventKey(GetMaxStageNum(GetGroupNum()) == GetCurrentStageNum() ? FirstBossWinKey : LaterBossWinKey, 1);

    public void MiniGameActive_Init()
    {
        bMiniGameActive = false;
        sc_MiniGame_Timing.Init();
    }

    /// <summary>All mini-games share one switch.</summary>
    public void SetMiniGameActive(MINIGAME_TYPE type, bool state)
    {
        bMiniGameActive = state;
        if (type == MINIGAME_TYPE.Timing)
            Ui_Active(TimingPanel, state);
    }

    public bool GetMiniGameActive(MINIGAME_TYPE type) => bMiniGameActive;

    private IEnumerator<Wait> IE_OnEvent(Node runGo, IngameEventList info, int step)
    {
        yield return info.HitTime[step];
        if (runGo is not { IsGone: false, Active: true })
            yield break;
        Perform(info.EventList[step], runGo);
        if (step < info.SoundList?.Length)
            Sound.Instance.Play(info.SoundList[step]);
        OnIngameEvent(runGo, info, step + 1);
    }

    private void Perform(EVENTLIST happening, Node runGo)
    {
        switch (happening)
        {
            case EVENTLIST.StageComplete: StageComplete(0); break;
            case EVENTLIST.ItemKey_Heal: SetEventKey(HealItemKey, 1); break;
            case EVENTLIST.ItemKey_Electric: SetEventKey(ElectricItemKey, 1); break;
            case EVENTLIST.ItemKey_Key: SetEventKey(KeyItemKey, 1); break;
            case EVENTLIST.NpcOn: bNpcActive = true; break;
            case EVENTLIST.NpcOff: bNpcActive = false; break;
            case EVENTLIST.CashBox:
                bAllStageLv = false;
                for (var slot = 0; slot < CashPerBox; slot++)
                    sc_IconList.ShowIcon(IconList.TYPE.Cash, FOLLOWTYPE.Pos, runGo.Position, slot);
                break;
        }
    }
}
