/*
 * Draws the two active missions and carries out a press on a claim button. Progress, targets and
 * payment come from the static methods of the class; the panel holds widgets and reads the state
 * anew in Mission_Update. A claim runs from the button through the checks to Claim, then refreshes
 * the menu and the panel, and last calls the subscriber and the dialog. Slots needs an entry for
 * both missions before the first redraw.
 */
using static Ashveil.Game.Sound;

namespace Ashveil.Game;

// The panel of the two missions in the quest window.
public sealed partial class Quest_Mission : Component
{
    public Slot[] Slots = [];

    /// <summary>Shown when the chain has no mission left.</summary>
    public Node go_AllDone = null!;

    public Delegate_Void? Event_ItemGet;

    /// <summary>Which slots can be claimed; worked out afresh, as the menu asks before the panel was ever shown.</summary>
    public bool[] bAlarmState => [CanClaim(0), CanClaim(1)];

    public void Init(Delegate_Void itemGet)
    {
        Event_ItemGet = itemGet;
        Mission_Update();
    }

    public void Mission_Update()
    {
        for (var number = 0; number < SlotCount; number++)
        {
            var (slot, mission) = (Slots[number], GetMission(number));
            slot.Root.Active = mission != null;
            if (mission == null)
                continue;
            slot.Label_Name.Text = GetMissionName(GetMissionNum(number));
            slot.Label_Count.Text = GetCount(number, GetMissionNum(number));
            // The cast avoids whole-number division: 3 of 10 gives 0.3, not 0. Progress can pass
            // the target, so 12 of 10 gives 1.2 here, while the count text stops at 10/10.
            slot.img_Amount.FillAmount = (float)GetCurrentCount(number) / mission.TargetCount;
            slot.Label_Reward.Text = $"{mission.RewardItemCount:#,##0}";
            slot.Label_Reward.Tint = QuestRewards.Lit(CanClaim(number));
            slot.btn_Claim.Interactable = slot.go_Alarm.Active = CanClaim(number);
            slot.tm_Reward.DestroyChildren();
            SpawnPfList.Instance.GetMeshUiPf(ItemKind.Etc, mission.RewardType)?.SpawnUnder(slot.tm_Reward);
        }

        go_AllDone.Active = GetBannerSlot() == null;
    }

    public void ui_Amount_Update(float amount)
    {
        foreach (var slot in Slots)
            slot.img_Amount.FillAmount = amount;
    }

    /// <summary>Tells what a claim brought.</summary>
    public DealDialog? sc_Deal;

    public void btn_GetRewardItem(Node go)
    {
        var number = Info.GetGameObjectNametoNum(go.Name);
        // The mission is kept from before Claim, which moves the slot on to the next of the chain,
        // so the dialog below still names the reward just paid. Room is asked for here because
        // Claim itself tests only completion.
        if (GetMission(number) is not { } mission || !CanClaim(number)
            || !QuestRewards.HaveRoom((ETC_ITEMTYPE)mission.RewardType, mission.RewardItemCount))
            return;

        Sound.Instance.Play(SOUNDMENU.UnLock);
        go.Blink();
        Slots[number].go_fx_Get.Blink();
        QuestRewards.ShakeMenu(0.3f, 10);
        Claim(number);
        Manager.Instance.sc_Menu!.QuestMission_Check();
        Mission_Update();
        Event_ItemGet?.Invoke();
        sc_Deal?.Tell(SystemText.QuestsTitle.Text(), [DealLine.Goods((ETC_ITEMTYPE)mission.RewardType, mission.RewardItemCount)]);
    }

    protected override void WhenEnabled()
    {
        foreach (var slot in Slots)
            slot.go_fx_Get.Active = false;
    }

    /// <summary>The widgets of one mission.</summary>
    public sealed record Slot(
        Node Root, Label Label_Name, Label Label_Count, Sprite img_Amount, Node tm_Reward, Label Label_Reward,
        Button btn_Claim, Node go_Alarm, Node go_fx_Get);
}
