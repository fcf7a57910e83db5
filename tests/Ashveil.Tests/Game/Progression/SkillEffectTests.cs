using System.Globalization;
using System.Text.RegularExpressions;
using static Ashveil.Game.Info;
using SKILL = Ashveil.Game.Skill_Manager.SKILL;

namespace Ashveil.Tests;

/// <summary>
/// Every skill of the tree, at levels 1 and 2 of each of its nodes: the window's value line changes, and what the
/// next stage start makes of the loadout matches the number on that line.
/// </summary>
public partial class SkillEffectTests
{
    private const int GearLv = 9;

    private static readonly SkillLayout Tree = SkillTreeFile.Load(ContentFiles.Shipped);

    /// <summary>How the number of a value line shows in play.</summary>
    public enum Shown
    {
        /// <summary>The quantity itself.</summary>
        As,

        /// <summary>What the quantity gained over level 0.</summary>
        Gain,

        /// <summary>The share by which the quantity rose over level 0.</summary>
        Rise,

        /// <summary>The item levels that, without the skill, give the same quantity.</summary>
        ItemLevels,
    }

    private static Manager Manager => Manager.Instance;

    private static Skill_Manager Skills => Skill_Manager.Instance;

    private static UnitPlayer Hero => Manager.sc_Player;

    private static Dictionary<SKILL, Effect> Effects => new()
    {
        [SKILL.Bag] = new(Shown.As, _ => BagRoom()),
        [SKILL.Bandage] = new(Shown.As, game => UseBandage(game).Wait),
        [SKILL.BandagePower] = new(Shown.As, game => UseBandage(game).Heal, Needs: [SKILL.Bandage]),
        [SKILL.Money] = new(Shown.As, WinShare),
        [SKILL.EtcItem_Magazine] = new(Shown.As, _ => Hero.EtcItem_MagizineCount),
        [SKILL.EtcItem_Mine] = new(Shown.As, _ => Hero.EtcItem_MineCount),
        [SKILL.Compass] = new(Shown.As, _ => Hero.EtcItem_CompassCount),

        [SKILL.Gun_Power] = new(Shown.Rise, _ => Power()),
        [SKILL.Gun_Power2] = new(Shown.Rise, _ => Power()),
        [SKILL.Gun_Bullet] = new(Shown.Gain, _ => Hero.BulletCount[Hero.GunNum[0]]),
        [SKILL.Gun_Speed] = new(Shown.Rise, _ => 1 / Hero.GunDelay[0]),
        [SKILL.Gun_WeakPointPower] = new(Shown.As, WeakPointFactor),
        [SKILL.Gun_Bullet_AutoCharge] = new(Shown.As, ReloadSeconds),
        [SKILL.DoubleAttack] = new(Shown.As, _ => Hero.DoubleAttackValue[0] * 0.01f),
        [SKILL.Gun_LvUp] = new(Shown.ItemLevels, _ => Power(), Raise: [EQUIPWEAPON.Gun_0]),
        [SKILL.Bullet_ShadowPower_1] = new(Shown.Gain, _ => Hero.ShadowPowerValue[0]),
        [SKILL.Bullet_ThreeAttack] = new(Shown.As, _ => Hero.ThreeAttackValue[0] * 0.01f),
        [SKILL.Bullet_Slow] = new(Shown.As, _ => Hero.SlowAttackValue[0] * 0.01f),
        [SKILL.FireDuration] = new(Shown.As, _ => Hero.FireDamage_Duration),
        [SKILL.JumpShot_Smg] = new(Shown.As, _ => Hero.JumpShotPower[0]),
        [SKILL.JumpShot_Fire] = new(Shown.As, _ => Hero.JumpShotPower[0]),
        [SKILL.JumpShot_Shotgun] = new(Shown.As, _ => Hero.JumpShotPower[0]),
        [SKILL.JumpShot_Razer] = new(Shown.As, _ => Hero.JumpShotPower[0]),

        // Without a rune or a bonus, armour adds its health to what the hero has bare.
        [SKILL.Hp] = new(Shown.Rise, _ => Hero.Hp - (int)Data_Manager.GetDataValue(499, 0)),
        [SKILL.Def] = new(Shown.As, _ => 1 - Hero.DefPercent),
        [SKILL.Dodge] = new(Shown.As, _ => Hero.DodgePercent * 0.01f),
        [SKILL.Armor_Ability_Hat] = new(Shown.Rise, _ => Hero.Hp),
        [SKILL.Armor_Ability_Body] = new(Shown.Rise, _ => Hero.Hp),
        [SKILL.Armor_Ability_Panth] = new(Shown.Rise, _ => Hero.Hp),

        // A whole set would also add the raised levels as a percent, so the pants here are of another set.
        [SKILL.Armor_LvUp] = new(
            Shown.ItemLevels, _ => Hero.Hp + Power(), Raise: [EQUIPWEAPON.Hammer, .. ArmourParts], HammerOnGun: true,
            OtherPants: true),
        [SKILL.Hammer_Power] = new(Shown.Rise, HammerShare, HammerOnGun: true),

        [SKILL.Rune_Attack_Hp] = new(Shown.Rise, _ => RuneSum(RuneNum_Attack), Rune: RuneNum_Attack),
        [SKILL.Rune_Heal] = new(Shown.Rise, _ => RuneSum(RuneNum_Heal_Hit), Rune: RuneNum_Heal_Hit),
        [SKILL.Rune_DoublePower] = new(Shown.Rise, _ => RuneSum(RuneNum_DoublePower), Rune: RuneNum_DoublePower),
        [SKILL.Rune_LvUp] = new(Shown.ItemLevels, _ => RuneSum(RuneNum_Attack), Rune: RuneNum_Attack),
    };

    private static EQUIPWEAPON[] ArmourParts => [EQUIPWEAPON.cap, EQUIPWEAPON.Armor, EQUIPWEAPON.pants];

    /// <summary>
    /// Every kind of the tree but the two that promise a share of what merging pays: dismantling reads their levels by
    /// a rule of its own, so their rows belong with the merge panel.
    /// </summary>
    public static TheoryData<SKILL> Kinds(int half) =>
    [
        .. Tree.Nodes.Select(node => node.Kind).Distinct().Except([SKILL.Bolt, SKILL.RedStone])
            .Where((_, i) => i % 2 == half),
    ];

    [Theory]
    [MemberData(nameof(Kinds), 0)]
    public void Each_level_does_in_the_next_stage_what_its_value_line_says(SKILL kind) => Holds(kind);

    private static void Holds(SKILL kind)
    {
        var effect = Effects[kind];
        foreach (var node in Tree.Nodes.Where(node => node.Kind == kind))
        {
            var slot = node.Slot;
            using var game = new Fight(GunOf(slot), prepare: () => Plain(effect));
            var before = effect.Shown == Shown.As ? float.NaN : Measure(game, effect, slot, 0);
            float[] withItemLevels = effect.Shown == Shown.ItemLevels
                ? [before, .. new[] { 1, 2 }.Select(raise => Measure(game, effect, slot, 0, raise))]
                : [];

            var lines = new List<string>();
            foreach (var lv in new[] { 1, 2 })
            {
                var play = Measure(game, effect, slot, lv);
                var line = Skill_Manager.GetSkillText_Value(kind, slot, Skills.GetTotalLv(slot));
                lines.Add(line);
                var shown = effect.Shown switch
                {
                    Shown.Gain => play - before,
                    Shown.Rise => (play / before) - 1,
                    Shown.ItemLevels => Array.IndexOf(withItemLevels, play),
                    _ => play,
                };
                var (promised, step) = Number(line);
                Assert.True(
                    shown >= promised - Slack(promised) && shown <= promised + step + Slack(promised),
                    $"Slot {slot} at level {lv} reads \"{line}\", and play makes {shown} of it.");
            }
            Assert.NotEqual(lines[0], lines[1]);
        }
    }

    /// <summary>For a per-gun skill its own gun, for a gun's own skills the gun of their group, else the SMG.</summary>
    private static int GunOf(int slot) =>
        Tree.Groups.First(group => group.Nodes.Any(node => node.Slot == slot)).Number is >= GUNNUM_SMG
            and <= GUNNUM_LAZER and var gun
            ? gun
            : GUNNUM_SMG;

    /// <summary>
    /// Sets the bought level as a purchase does, with the bonuses summed anew, and plays into a new start of the
    /// stage, which applies the loadout.
    /// </summary>
    private static float Measure(Fight game, Effect effect, int slot, int lv, int itemLevels = 0)
    {
        RaiseItems(effect, itemLevels);
        Skills.SetSkill_Lv(slot, lv);
        Skills.sc_Skill_View.ui_Skill_Bouns_Update();
        StageTrial.Open("Fight");
        game.PlayUntil(Manager.isGamePlay);
        game.Play(0.3f);
        var play = effect.Measure(game);
        RaiseItems(effect, -itemLevels);
        return play;
    }

    /// <summary>The number after the colon, as a share if it is a percent, and the step at which it is shown.</summary>
    private static (float Number, float Step) Number(string line)
    {
        var match = ValueLine().Match(line);
        Assert.True(match.Success, $"No value in \"{line}\".");
        var number = float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);

        // A percent is shown rounded down to a whole one.
        return match.Groups[2].Success ? (number * 0.01f, number % 1 == 0 ? 0.01f : 0) : (number, 0);
    }

    private static float Slack(float promised) => (0.01f * MathF.Abs(promised)) + 0.001f;

    /// <summary>
    /// Worn gear at a level high enough for shares to show in whole numbers, with no item skills, abilities,
    /// costume bonuses or runes to add to what the skill does, and the skills and rune that the effect needs.
    /// </summary>
    private static void Plain(Effect effect)
    {
        foreach (var part in (EQUIPWEAPON[])[EQUIPWEAPON.Gun_0, EQUIPWEAPON.Gun_1, EQUIPWEAPON.Hammer, .. ArmourParts])
        {
            Change(part, ITEMINFO_SkillCount, 0);
            Change(part, ITEMINFO_ItemLv, GearLv);
            Change(part, ITEMINFO_Ability_Hp, 0);
            Change(part, ITEMINFO_Ability_Power, 0);
            Change(part, ITEMINFO_Ability_UpCount_Armor, 0);
        }
        if (effect.HammerOnGun)
            Change(EQUIPWEAPON.Hammer, ITEMINFO_ItemNum, Field(EQUIPWEAPON.Gun_0, ITEMINFO_ItemNum));
        if (effect.OtherPants)
            Change(EQUIPWEAPON.pants, ITEMINFO_ItemNum, 1);
        Array.Clear(Data_Manager.Instance.Costume_Ability);
        foreach (var need in effect.Needs ?? [])
            Skills.SetSkill_Lv((int)need, 1);
        if (effect.Rune is { } rune)
        {
            var sockets = Rune_Manager.Instance.RuneInfo;
            (sockets[0, RUNEINFO_Num], sockets[0, RUNEINFO_Grade], sockets[0, RUNEINFO_Lv]) = (rune, 0, GearLv);
        }
    }

    private static void RaiseItems(Effect effect, int levels)
    {
        foreach (var part in effect.Raise ?? [])
            Change(part, ITEMINFO_ItemLv, Field(part, ITEMINFO_ItemLv) + levels);
        if (effect.Rune is not null)
            Rune_Manager.Instance.RuneInfo[0, RUNEINFO_Lv] += levels;
    }

    private static void Change(EQUIPWEAPON part, int field, int value) =>
        Manager.SetInventoryItem(0, ZItem.GetItemInvenType((int)part), Worn(part), field, value);

    private static int Field(EQUIPWEAPON part, int field) =>
        Manager.GetInventory(ZItem.GetItemInvenType((int)part), Worn(part))[field];

    private static int Worn(EQUIPWEAPON part) => Manager.GetItemEquipInfo(part);

    private static float Power() => Hero.Power_Max[0].GetInt();

    private static float RuneSum(int rune) => Rune_Manager.Instance.GetRuneTotalValue(rune);

    /// <summary>The weapons that the bag takes before it is full.</summary>
    private static float BagRoom()
    {
        while (Manager.GetEmpty(0, BagTab.Weapon))
            Manager.AddNewItem(ItemKind.Gun, GUNNUM_SMG, 0, ItemGrade.Normal);
        return Enumerable.Range(0, Data_Manager.TabSlotCount)
            .Count(slot => Manager.GetInventory(BagTab.Weapon, slot)[ITEMINFO_ItemType] >= 0);
    }

    /// <summary>The share of full health that one bandage heals, and the seconds before the next.</summary>
    private static (float Heal, float Wait) UseBandage(Fight game)
    {
        Hero.CurrentHp = 1;
        game.Player.Press(Key.J);
        return ((Hero.CurrentHp - 1f) / Hero.Hp, Hero.EtcItem_Time_List[0]);
    }

    /// <summary>The share of the money gathered in a stage that a win adds; the coins were paid as they came.</summary>
    private static float WinShare(Fight game)
    {
        const int gathered = 1000;
        var purse = Manager.GetBaseInfo(BASEINFOTYPE.Money);
        Manager.AddObtainGoods(0, gathered);
        Manager.StageComplete(0);
        game.PlayUntil(() => Manager.sc_StageComplete.sc_StageComplete_Reward.Node.ActiveInTree);
        return (Manager.GetBaseInfo(BASEINFOTYPE.Money) - purse) / (float)gathered;
    }

    /// <summary>How many times a blow to a weak point hurts more than the same blow to the body.</summary>
    private static float WeakPointFactor(Fight game)
    {
        var zombie = game.Target(2);
        var at = zombie.Node.Position;
        Hero.Hit_Body(UnitPlayer.ATTACK_TYPE_NORMAL, zombie, 0, at, new Qn_BicInt(1000), 0, DIR.Left, false);
        var body = Fight.Lost(zombie);
        Hero.Hit_Weakpoint(UnitPlayer.ATTACK_TYPE_NORMAL, zombie, 0, at, new Qn_BicInt(1000), 0, DIR.Left, false);
        return (Fight.Lost(zombie) - body) / (float)body;
    }

    /// <summary>The seconds that an empty first gun takes to refill.</summary>
    private static float ReloadSeconds(Fight game)
    {
        Hero.CurrentBulletCount[Hero.GunNum[0]] = 0;
        Hero.OnRecharge(0);
        var frames = 0;
        for (; Hero.GunBulletRechargeState[0]; frames++)
            game.Step();
        return frames / (float)Clock.FramesPerSecond;
    }

    /// <summary>The power that the hammer adds to the gun of its model.</summary>
    private static float HammerShare(Fight game)
    {
        var withHammer = Power();
        var hammer = Worn(EQUIPWEAPON.Hammer);
        Data_Manager.Instance.SetItemEquipInfo(EQUIPWEAPON.Hammer, -1);
        Manager.PlayerWeaponInfo_Init();
        var without = Power();
        Data_Manager.Instance.SetItemEquipInfo(EQUIPWEAPON.Hammer, hammer);
        Manager.PlayerWeaponInfo_Init();
        return withHammer - without;
    }

    [GeneratedRegex(@" : (-?[\d.]+)(%)?")]
    private static partial Regex ValueLine();

    /// <param name="Measure">Reads the quantity from the stage as its start left it.</param>
    /// <param name="Raise">The worn items whose levels the skill raises.</param>
    /// <param name="Needs">Skills bought at level 1 beforehand.</param>
    /// <param name="Rune">A rune put into the first socket.</param>
    public sealed record Effect(
        Shown Shown,
        Func<Fight, float> Measure,
        EQUIPWEAPON[]? Raise = null,
        SKILL[]? Needs = null,
        int? Rune = null,
        bool HammerOnGun = false,
        bool OtherPants = false);

    /// <summary>The other half of the kinds, in a class of its own so that the two halves run side by side.</summary>
    public sealed class OtherHalf
    {
        [Theory]
        [MemberData(nameof(Kinds), 1, MemberType = typeof(SkillEffectTests))]
        public void Each_level_does_in_the_next_stage_what_its_value_line_says(SKILL kind) => Holds(kind);
    }
}
