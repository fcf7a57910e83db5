/*
 * Turns presses of the gun, hammer, item and key controls into calls on the player, after checking
 * that the player is free to act. Attacks raise the player's bBtnAttack, which AttackStop lowers
 * again. The consumable button steps through the player's list and has the in-game display show
 * the count and cooldown of the new choice.
 */
using SKILL = Ashveil.Game.Skill_Manager.SKILL;

namespace Ashveil.Game;

// What the weapon and item controls do. A refused press does nothing and says nothing.
public sealed partial class Manager
{
    /// <summary>The gun button that was last pressed.</summary>
    public int AttackBtnNum;

    /// <summary>
    /// One frame of a held gun button. In the layout without a hammer button it swings the hammer too.
    /// </summary>
    public void btn_GunAttack(DIR dir, int weaponBtnNum)
    {
        // Noted before the checks, so a refused press is remembered too.
        AttackBtnNum = weaponBtnNum;
        // The order matters: in the layout without a hammer button the blow is tried first, and
        // the gun stays silent if one began. In other layouts btn_Hammer is not called here.
        if ((Ctl_Num == Info.CTL_Hammer_No && btn_Hammer()) || IsPlayerBusy)
            return;
        if (sc_Player.isClimb())
        {
            btn_Down();
            return;
        }

        // A new player in stage 0 shoots with gun 0 whichever button is held, and no equipment is
        // checked. Elsewhere an empty slot 0 or 1 refuses the press.
        if (GetCurrentStageNum() == 0 && IsNewPlayer)
            weaponBtnNum = 0;
        else if (weaponBtnNum is 0 or 1 && GetItemEquipInfo((EQUIPWEAPON)weaponBtnNum) == ItemKind.Empty)
            return;
        sc_Player.bBtnAttack = true;
        sc_Player.Attack(weaponBtnNum, dir);
    }

    /// <summary>Whether a blow began.</summary>
    public bool btn_Hammer()
    {
        if (IsPlayerBusy || sc_Player.MainState is UNITACTION.climb_ing or UNITACTION.dangle)
            return false;
        sc_Player.bBtnAttack = true;
        if (!sc_Player.OnHammer())
            return false;
        // The hammer is put in hand only once OnHammer has accepted the blow.
        SetWeaponEquip(EQUIPWEAPON.Hammer);
        return true;
    }

    public void AttackStop() => sc_Player.bBtnAttack = false;

    public void btn_AutoNextAttack(int attackBtnNum) => sc_Player.AutoNextAttack_Start(attackBtnNum);

    public void btn_Item()
    {
        if (IsPlayerBusy)
            return;
        sc_Player.bBtnAttack = true;
        sc_Player.OnItem();
    }

    public void btn_Key()
    {
        if (sc_Player.MainState != UNITACTION.stop)
            sc_Player.TriggerItemAction();
    }

    /// <summary>Selects the next of the carried consumables.</summary>
    public void btn_EtcItem_Change()
    {
        var player = sc_Player;
        // Stepping comes before wrapping, so -1 leads to the first entry: with three entries the
        // index runs -1, 0, 1, 2, 0.
        player.EtcItem++;
        if (player.EtcItem_List.Count == 0)
            return;
        if (player.EtcItem >= player.EtcItem_List.Count)
            player.EtcItem = 0;
        sc_Ui_InGameInfo.ui_EtcItem_Change(player.EtcItem);

        switch (player.EtcItem_List[player.EtcItem])
        {
            case SKILL.Bandage:
                ShowConsumable(player.EtcItem_BandageCount, cooldownEntry: 0);
                break;
            case SKILL.Compass:
                ShowConsumable(player.EtcItem_CompassCount, cooldownEntry: player.EtcItem);
                break;
            case SKILL.EtcItem_Magazine:
                ShowConsumable(player.EtcItem_MagizineCount);
                break;
            case SKILL.EtcItem_Mine:
                ShowConsumable(player.EtcItem_MineCount);
                break;
        }
    }

    private void ShowConsumable(int count, int cooldownEntry = -1)
    {
        sc_Ui_InGameInfo.ui_EtcItemCount_Update(true, count);
        // The default entry of -1 lies outside the list and reads as 0, so the magazine and the
        // mine take the branch that hides the timer.
        if (sc_Player.EtcItem_Time_List.ElementAtOrDefault(cooldownEntry) is > 0 and var cooldown)
            sc_Ui_InGameInfo.SetItemTimer(cooldownEntry, cooldown);
        else
            sc_Ui_InGameInfo.Hide_EtcItem_Timer();
    }
}
