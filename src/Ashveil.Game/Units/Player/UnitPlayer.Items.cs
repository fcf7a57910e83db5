/*
 * Pressing the item button spends one of the selected consumable and runs its effect. OnItem locks
 * the button through bItem, starts the coroutine that unlocks it, and picks a handler by the kind
 * at index EtcItem. Each handler makes its own checks before TakeOne, so a refused press costs
 * nothing. Bandage and compass then start a countdown in EtcItem_Time_List, which must stay
 * parallel to EtcItem_List. The counts and the mine's power come from SetItemStat.
 */
using static Ashveil.Game.Skill_Manager;

namespace Ashveil.Game;

// The consumables on the item button, and the key button.
public partial class UnitPlayer
{
    private const float ItemLockSeconds = 0.2f;
    private const float ItemTickSeconds = 0.1f;
    private const float CompassSeconds = 3;

    /// <summary>The kinds carried, in loadout order.</summary>
    public readonly List<SKILL> EtcItem_List = [];

    /// <summary>The seconds left on the timer of each kind carried.</summary>
    public readonly List<float> EtcItem_Time_List = [];

    /// <summary>The index of the selected kind.</summary>
    public int EtcItem = 1;

    public int EtcItem_BandageCount;
    public int EtcItem_MagizineCount;
    public int EtcItem_MineCount;
    public int EtcItem_CompassCount;
    public Qn_BicInt EtcItem_Mine_PowerMin = new();
    public Qn_BicInt EtcItem_Mine_PowerMax = new();

    private bool bItem;
    private Routine? co_Item_Bandage;
    private Routine? co_Item_Compass;

    /// <summary>Uses the selected item. Every press, used or not, locks the button for a moment.</summary>
    public void OnItem()
    {
        if (bItem)
            return;
        bItem = true;
        Run(IE_EtcItemState(ItemLockSeconds, false));
        // An index outside the list becomes None, which has no case: with one kind carried and
        // EtcItem at 1, the press does nothing.
        switch (EtcItem >= 0 && EtcItem < EtcItem_List.Count ? EtcItem_List[EtcItem] : SKILL.None)
        {
            case SKILL.Bandage: UseBandage(); break;
            case SKILL.EtcItem_Magazine: UseMagazine(); break;
            case SKILL.EtcItem_Mine: UseMine(); break;
            case SKILL.Compass: UseCompass(); break;
        }
    }

    public void OnCompass() => Hud.go_Compass.Active = true;

    /// <summary>Tries the lock behind the player's head; it opens if its key has been collected.</summary>
    public void TriggerItemAction()
    {
        if (ObjectAtHead(Info.CollType_Trigger, fromDepth: 0)?.Get<LifeObj>() is not { Type: LIFEOBJTYPE.Key } locked)
            return;
        Attack_Off();
        if (locked.ItemKeyCheck())
            locked.Open();
        // The unit stops and turns even when the key is missing and the lock stays shut.
        MoveStop();
        Node.Rotation = Info.GetRotationDir(DIR.Up);
    }

    /// <summary>
    /// Lowers the caller's own field through the ref before the HUD reads it: 3 becomes 2 and the
    /// HUD gets 2. At 0 nothing changes.
    /// </summary>
    private static bool TakeOne(ref int count)
    {
        if (count < 1)
            return false;
        Hud.ui_EtcItemCount_Update(true, --count);
        return true;
    }

    private void UseBandage()
    {
        // TakeOne comes last because it alone changes anything; a forbidden or still cooling
        // bandage must not be spent.
        if (Manager.Instance.HasStageMission(Info.StageMission_NoBandage) || EtcItem_Time_List[EtcItem] > 0
            || !TakeOne(ref EtcItem_BandageCount))
            return;
        var skills = Skill_Manager.Instance;
        // The heal is a share of Hp, not of CurrentHp: 200 at 0.3 gives 60.
        Heal((int)(Hp * skills.GetBandageValue()), true);
        if (EtcItem_BandageCount > 0)
            StartItemTimer(ref co_Item_Bandage, skills.GetBandageTime());
        Quest_Mission.SetQuestMission(Quest_Mission.TYPE.Bandange, 0, 1, true);
    }

    private void UseMagazine()
    {
        if (!Skill_Etc_SpeedMul && TakeOne(ref EtcItem_MagizineCount))
            OnAttackSpeedMul();
    }

    private void UseMine()
    {
        if (!TakeOne(ref EtcItem_MineCount))
            return;
        PoolManager.Instance.Show_ObjectPool_Obj<Item_Mine>("Item_Mine_0", Node.Position + new Vector3(0, 0.5f, 0))
            ?.ShowMine(EtcItem_Mine_PowerMin, EtcItem_Mine_PowerMax, Node.Position);
    }

    private void UseCompass()
    {
        if (!TakeOne(ref EtcItem_CompassCount))
            return;
        OnCompass();
        if (EtcItem_CompassCount > 0)
            StartItemTimer(ref co_Item_Compass, CompassSeconds);
    }

    private void StartItemTimer(ref Routine? countdown, float seconds)
    {
        EtcItem_Time_List[EtcItem] = seconds;
        Hud.OnItemTimer(EtcItem, seconds);
        // The index is passed by value, so the countdown stays with its slot when another item is
        // selected.
        Restart(ref countdown, IE_ItemState(EtcItem, ItemTickSeconds));
    }

    private IEnumerator<Wait> IE_EtcItemState(float delay, bool state)
    {
        yield return delay;
        bItem = state;
    }

    private IEnumerator<Wait> IE_ItemState(int etcItemNum, float delay)
    {
        do
        {
            yield return delay;

            // A visit to the bag rebuilds the list, perhaps shorter.
            if (etcItemNum >= EtcItem_Time_List.Count)
                yield break;
            // Subtracts the constant, not the delay, so the two must match for the timer to keep
            // real pace. Three seconds take about thirty ticks.
            EtcItem_Time_List[etcItemNum] -= ItemTickSeconds;
            if (EtcItem == etcItemNum)
                Hud.SetItemTimer(etcItemNum, EtcItem_Time_List[etcItemNum]);
        }
        while (EtcItem_Time_List[etcItemNum] > 0);
    }
}
