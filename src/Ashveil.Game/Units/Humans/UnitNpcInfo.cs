namespace Ashveil.Game;

/// <summary>Gives a human its abilities, its gun and hit points to suit the player and the stage.</summary>
public sealed class UnitNpcInfo : Component
{
    /// <summary>How many of the stage's weakest blows a plain human can take.</summary>
    private const int BlowsToKill = 30;

    public UnitNpc sc_UnitNpc = null!;
    public bool Attack, Hammer, Jump, Climb;

    /// <summary>Takes the player's defence and twice the player's hit points.</summary>
    public bool HpDef_PlayerCopy;

    /// <summary>Survives <see cref="HpDef_ZombiePowerMulValue"/> of the stage's strongest blows.</summary>
    public bool HpDef_ZombiePowerMul;

    public int HpDef_ZombiePowerMulValue = 50;

    /// <summary>Slot 0 is the gun's item number.</summary>
    public int[] GunStat = new int[2];

    /// <summary>Whether the stats are set whenever the human is enabled.</summary>
    public bool AutoInit;

    public void SetStat()
    {
        var human = sc_UnitNpc ??= Node.Get<UnitNpc>()!;
        human.sc_ItemAttach ??= Node.Get<ItemAttach>()!;
        human.sc_ItemAttach.Init_Dummy();
        human.SetNpcState(Attack, Hammer, Jump, Climb);
        if (Attack)
            Arm(human, GunStat[0]);
        var player = Manager.Instance.sc_Player;
        if (HpDef_PlayerCopy)
            human.SetArmorStat(2 * player.Hp, player.Def);
        else
            human.SetArmorStat(HpForStage(), 0);
    }

    protected override void WhenEnabled()
    {
        if (AutoInit)
            SetStat();
    }

    private static void Arm(UnitNpc human, int gun)
    {
        var manager = Manager.Instance;
        var slot = manager.GetItemEquipInfo(EQUIPWEAPON.Gun_0);
        var lv = slot < 0 ? 0 : manager.GetInventory((int)BAGMENU.Weapon, slot, Info.ITEMINFO_ItemLv);
        var power = ZItem.GetGunPower_Base(gun, 0, lv, Info.ItemUpgradeMaxLv, new int[Info.ItemUpgradeMaxLv]);
        var delay = ZItem.GetGunSpeed(gun, Skill_Manager.Instance.GetTotalLv((int)Skill_Manager.SKILL.Gun_Speed));
        human.SetGunStat(gun, new((int)power.X), new((int)power.Y), delay);
        human.sc_ItemAttach.SetEquipItem_Dummy(EQUIPWEAPON.Gun_0, gun);
        human.tm_AimEnd[0] = human.sc_ItemAttach.GetEquipItem_Dummy()?.Find(BoneNames.LinePoint);
    }

    private int HpForStage()
    {
        var manager = Manager.Instance;
        var scene = HpDef_ZombiePowerMul
            ? csKey.GetInt(csKey.PP_SCENENUM)
            : manager.GetLoadSceneNum(manager.GetCurrentStageNum());
        Info.GetZombieLvPower(manager.GetStageLv(), manager.GetGroupNum(), scene / 2, out var most, out var least);
        return HpDef_ZombiePowerMul ? most * HpDef_ZombiePowerMulValue : least * BlowsToKill;
    }
}
