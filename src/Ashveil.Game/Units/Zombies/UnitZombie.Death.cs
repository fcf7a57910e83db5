/*
 * Ends a zombie's life and pays for the kill. Both DamageKill forms lead to Death, which returns
 * at once when the state is already death, so a second kill pays nothing. Death runs and clears
 * the registered callbacks, then drops goods and items, settles a boss's bar and timer, and hands
 * over to base.Death last. OnFinishModeStart sets bFinishMode_Start, which DropGoods reads to pay
 * more coins.
 */
namespace Ashveil.Game;

// Dying, and what a kill pays.
public sealed partial class UnitZombie
{
    private const int FirstStageWithItemDrops = 2;
    private const int KillsPerBulletBox = 30;
    private const float BulletBoxDepth = -6;
    private const float CoinSeconds = 0.03f;
    private const float CubeSpacing = 0.3f;
    private const float FinishSeconds = 5;
    private const int FinishCoinFactor = 5;

    private static readonly Vector3 GoodsOffset = new(0, 0.7f, 0);
    private static readonly Vector3 CubeOffset = new(0, 0.5f, 0);

    /// <summary>Whether the zombie drops goods and counts for quests.</summary>
    public bool bItemDrop = true;

    /// <summary>What the manager's drop counters must reach for this zombie to drop; higher is rarer.</summary>
    public int ItemDropPercent = 20;

    public int MoneyCount = 1;
    public bool bFinishMode_Start;

    private readonly List<Delegate_Void?> Event_Death = [];

    /// <summary>Adds a call for the moment this life ends by death.</summary>
    public void Event_AddDeath(Delegate_Void? callback) => Event_Death.Add(callback);

    /// <summary>
    /// Turning drops off also clears the high-level mark and gives up the bar; turning them on
    /// again restores neither.
    /// </summary>
    public void SetItemDropActive(bool state)
    {
        bItemDrop = state;
        if (state)
            return;
        bLv_Height = false;
        ReleaseHpBar();
    }

    public void DamageKill()
    {
        if (MainState == UNITACTION.death)
            return;
        CurrentHp.Init();
        Death();
    }

    /// <summary>
    /// The state is tested now and again in DamageKill when the wait ends, so a zombie that dies in
    /// between is not paid for twice.
    /// </summary>
    public void DamageKill(float delay)
    {
        if (MainState != UNITACTION.death)
            Run(IE_DamageKill(delay));
    }

    /// <summary>
    /// Hides the base method instead of overriding it: a call through a variable of the base type
    /// skips the callbacks and drops here.
    /// </summary>
    public new void Death()
    {
        if (MainState == UNITACTION.death)
            return;
        var manager = Manager.Instance;
        Sound.Instance.Play(Sound.SOUNDMENU.Death_Zombie_0);
        HealPlayerByRune(Info.RuneNum_Heal_Death);
        // Count is read again on each pass, so a callback added by another callback still runs.
        // Clearing afterwards keeps these calls out of the next life.
        for (var i = 0; i < Event_Death.Count; i++)
            Event_Death[i]?.Invoke();
        Event_Death.Clear();

        // Kills go to the odd slots: round 0 uses index 1, round 1 index 3.
        if (bChallenge)
            Data_Manager.Instance.ChallengeValue[Data_Manager.Instance.ChallengeRound * 2 + 1]++;
        if (bItemDrop)
            DropGoods(manager);
        if (!bTree && manager.GetCurrentStageNum() >= FirstStageWithItemDrops)
            DropItems(manager);
        if (bBoss)
        {
            // A trap kills without a hit, which would leave the bar as it was.
            ui_HpUpdate();
            manager.sc_Ui_InGameInfo.OnBossTimer_Obtain();
            manager.sc_Ui_InGameInfo.OnBossTimer_Stop();
        }

        ReleaseHpBar();
        DamageColl_Active(false);
        base.Death();
    }

    public bool isFinishMode() => bFinishMode_Start;

    public bool FinishMode_Check() => false;

    /// <summary>Reels for a while, in which a kill pays more coins.</summary>
    public void OnFinishModeStart()
    {
        bFinishMode_Start = true;
        MainStateChange(UNITACTION.stop, true, "finish");
        Manager.Instance.sc_IconList.ShowIcon_Follow(IconList.TYPE.FinishIcon, Node, Size.Y, -1);
        MainStateChangeAfter(FinishSeconds, UNITACTION.idle);
    }

    private IEnumerator<Wait> IE_DamageKill(float delay)
    {
        yield return delay;
        DamageKill();
    }

    private void DropGoods(Manager manager)
    {
        if (!StageGroup.IsHell(manager.GetGroupNum()))
        {
            manager.SpawnMoney(MoneyCount * (bFinishMode_Start ? FinishCoinFactor : 1), CoinSeconds, Node, GoodsOffset);
            bFinishMode_Start = false;
        }
        else if (manager.GetStoneRedDrop(ItemDropPercent))
        {
            // The bound is inclusive: an ItemDropMul of 0 gives one stone, 2 gives three.
            for (var i = 0; i <= manager.ItemDropMul; i++)
                manager.SpawnStoneRed(Node, GoodsOffset);
        }

        if (!manager.QuestChallenge)
            Quest_Manager.Instance.AddZombieKill();
    }

    private void DropItems(Manager manager)
    {
        var at = GetPosition();
        // With drops on, a high-level zombie passes without asking GetItemDrop. An ItemDropMul of
        // 0 then gives one cube, 1 gives two.
        var cubes = bItemDrop && (bLv_Height || manager.GetItemDrop(ItemDropPercent)) ? manager.ItemDropMul + 1 : 0;
        for (var i = 0; i < cubes; i++)
        {
            if (bLv_Height)
                manager.ShowItemCubeDown_MagicAndRare(at + CubeOffset, i * CubeSpacing);
            else
                manager.ShowItemCubeDown(Manager.Drawn, Manager.Drawn, Manager.Drawn, at + CubeOffset, i * CubeSpacing);
        }

        // Rolled apart from the cubes, so a zombie with drops off can leave a box too.
        if (Dice.Range(0, KillsPerBulletBox) == 1)
            PoolManager.Instance.Show_ObjectPool("BulletCube_00", at with { Z = BulletBoxDepth });
    }
}
