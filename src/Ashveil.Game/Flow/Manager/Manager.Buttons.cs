/*
 * Sets the in-game buttons from the highest normal stage reached, the current stage, the mission
 * and the equipment. ui_IngameBtnUpdate goes through them in turn and leaves the first gun, the
 * second gun and the consumables to helpers. OfferItems ends by calling btn_EtcItem_Change, so a
 * refresh also puts the consumable choice back to the start of the list.
 */
using SKILL = Ashveil.Game.Skill_Manager.SKILL;

namespace Ashveil.Game;

// Which buttons the player has earned, and what is on them.
public sealed partial class Manager
{
    /// <summary>The model of the gun and of the hammer that the first stage lends.</summary>
    private const int LentWeaponModel = 1;

    /// <summary>
    /// Stands for an empty button; OfferGun hides the button and its bullet count when it gets
    /// this.
    /// </summary>
    private const int NoModel = -1;
    private const int CompanionStage = 10;

    private static readonly (SKILL Skill, ETC_ITEMTYPE Model)[] CarriedItems =
    [
        (SKILL.Bandage, ETC_ITEMTYPE.Bandage),
        (SKILL.EtcItem_Magazine, ETC_ITEMTYPE.Magazine),
        (SKILL.EtcItem_Mine, ETC_ITEMTYPE.Mine),
        (SKILL.Compass, ETC_ITEMTYPE.Compass),
    ];

    public void ui_IngameBtnUpdate()
    {
        var highest = GetMaxStageNum(StageGroup.Normal);
        var isPastFirstStage = highest >= 1;
        // A one-gun mission withholds the second gun even when one is equipped.
        var allowsSecondGun = isPastFirstStage && !(StageMission && StageMission_Type == Info.StageMission_OneGun);

        OfferFirstGun();
        OfferGun(1, BTNLIST.btn_GunAttack1_AutoDir, allowsSecondGun ? EquippedModel(EQUIPWEAPON.Gun_1) : NoModel);
        Hud.ui_btn_MeshUi_Update(
            BTNLIST.btn_Hammer, isPastFirstStage ? EquippedModel(EQUIPWEAPON.Hammer) : LentWeaponModel);
        Hud.CtlBtn_Active(BTNLIST.btn_Hammer, isPastFirstStage);
        OfferItems(isPastFirstStage && Data.GetItemEquipInfo(EQUIPWEAPON.Etc) >= 0);
        Hud.CtlBtn_Active(BTNLIST.btn_Jump, isPastFirstStage);
        // At exactly stage 10 the button also needs the GetD lesson to be done; from 11 on the
        // stage alone is enough.
        var hasMetCompanion = highest == CompanionStage && FileSaveLoad.GetTuto(TUTOLIST.GetD);
        Hud.CtlBtn_Active(BTNLIST.btn_D, highest > CompanionStage || hasMetCompanion);
        Hud.CtlBtn_Active(BTNLIST.btn_D_CreateTree, false);
    }

    private void OfferFirstGun()
    {
        const BTNLIST button = BTNLIST.btn_GunAttack0_AutoDir;
        var stage = GetCurrentStageNum();
        // The special cases below are only for a player without guns in stage 0 or 1. In stage 0
        // the button is hidden but already carries model 1; in stage 1 it is shown without a
        // model.
        if (stage >= 2 || ZItem.GetGunCount() > 0)
        {
            OfferGun(0, button, EquippedModel(EQUIPWEAPON.Gun_0));
            return;
        }

        // The first stage lends a gun when its lesson comes; in the second, the player has yet to find one.
        var isLent = stage == 0;
        Hud.ui_BulletAmount_Active(0, isLent);
        Hud.CtlBtn_Active(button, !isLent);
        Hud.ui_btn_MeshUi_Update(button, isLent ? LentWeaponModel : NoModel);
    }

    private void OfferGun(int gun, BTNLIST button, int model)
    {
        Hud.CtlBtn_Active(button, model != NoModel);
        Hud.ui_BulletAmount_Active(gun, model != NoModel);
        Hud.ui_btn_MeshUi_Update(button, model);
    }

    private void OfferItems(bool isEquipped)
    {
        var carried =
            CarriedItems.Where(item => isEquipped && Skill_Manager.Instance.GetTotalLv((int)item.Skill) > 0).ToList();
        Hud.CtlBtn_Active(BTNLIST.btn_Item, isEquipped);
        // Switching needs at least two kinds with a level above 0; with one kind there is nothing
        // to change to.
        Hud.CtlBtn_Active(BTNLIST.btn_EtcItem_Chagne, carried.Count > 1);
        if (!isEquipped)
            return;
        Hud.Item_Init();
        carried.ForEach(item => Hud.ui_btn_MeshUi_Update(BTNLIST.btn_Item, (int)item.Model));
        // Starting at -1 makes the call below step to entry 0 and draw its count and timer.
        sc_Player.EtcItem = -1;
        btn_EtcItem_Change();
    }
}
