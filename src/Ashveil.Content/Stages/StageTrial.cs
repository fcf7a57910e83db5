namespace Ashveil.Content;

/// <summary>
/// Opens any stage without the campaign before it, for developers, tools and tests. From the second chapter (scene 12)
/// on the hero has what the road measured a player having by that scene: his guns, hammer and armour with their
/// levels, grades, enhancement and set-bonus steps, the skills that give health and power, his back-bag and his runes.
/// In the first chapter and on stages outside the campaign he has the starter's SMG, shotgun, hammer and plain armour.
/// </summary>
public static partial class StageTrial
{
    /// <summary>A stage outside the campaign plays like this scene, with all the buttons of a later one.</summary>
    private const int StandInScene = 2, LeastProgress = 12;

    private const int Smg = 1, Shotgun = 3;

    /// <summary>Whether the menu is up, or a stage that was opened from it.</summary>
    public static bool CanOpen => Singleton.Find<Manager>() is { sc_Menu: not null } || Exists(Scenes.Current);

    /// <summary>The names that can be opened: the stages of the content, and any registered in place.</summary>
    public static bool Exists(string name) =>
        Scenes.Exists(name) && name is not (SceneNames.Logo or SceneNames.Loading or SceneNames.Menu);

    /// <summary>From the menu or another stage, loads a stage with the progress and the gear that fit it.</summary>
    public static void Open(string name)
    {
        var manager = Manager.Instance;
        PoolManager.Instance.HideAll();
        manager.Menu_Init();
        Data_Manager.Instance.bCloud_AutoSave = false;
        Equip(name);
        manager.ModeChange(MENU.Loading);
        Scenes.Load(name);
    }

    /// <summary>Opens a stage as soon as a game that is starting up has reached its menu.</summary>
    public static void OpenAfterStartUp(string name)
    {
        World.Current.FrameEnded += Try;

        void Try()
        {
            if (!CanOpen)
                return;
            World.Current.FrameEnded -= Try;
            Open(name);
        }
    }

    /// <summary>
    /// Gives the player what he would have by that stage. Nothing that he has already is taken or replaced.
    /// </summary>
    public static void Equip(string name)
    {
        var manager = Manager.Instance;
        var stages = manager.Info_StageType;
        var entries = Enumerable.Range(0, stages.Type.Count).Where(stages.IsStage).ToArray();
        var own = Enumerable.Range(0, entries.Length).FirstOrDefault(scene => SceneNames.Stage(scene) == name, -1);
        var scene = own < 0 ? StandInScene : own;

        manager.SetGroupNum(StageGroup.Normal);
        manager.SetCurrentStageNum(entries[scene]);
        csKey.SetInt(csKey.PP_SCENENUM, scene);
        var progress = own < 0 ? LeastProgress : entries[scene];
        manager.SetStageMaxNum(StageGroup.Normal, Math.Max(progress, manager.GetMaxStageNum(StageGroup.Normal)));

        // The first two stages hand out their own weapons.
        if (name is SceneNames.ChallengeNamed or SceneNames.ChallengeHundred)
            EnterChallenge(name);
        else if (KitAt(scene) is { } kit)
            Outfit(kit);
        else if (scene >= StandInScene)
            Arm(scene);
        if (name == SceneNames.TestStage && World.Host.Developer)
            Stock(scene);
    }

    /// <summary>
    /// For a developer the proving ground also puts every other gun and hammer in the bag, to change to there, and
    /// one of each consumable in hand.
    /// </summary>
    private static void Stock(int scene)
    {
        var (data, skills) = (Data_Manager.Instance, Skill_Manager.Instance);
        for (var gun = 0; gun <= Info.GUNNUM_LAZER; gun++)
            Carry(ItemKind.Gun, gun, scene);
        Carry(ItemKind.Hammer, 1, scene);
        data.Save_Inventory_All();

        ReadOnlySpan<Skill_Manager.SKILL> consumables =
        [
            Skill_Manager.SKILL.Bandage, Skill_Manager.SKILL.EtcItem_Magazine, Skill_Manager.SKILL.EtcItem_Mine,
            Skill_Manager.SKILL.Compass,
        ];
        foreach (var kind in consumables)
            skills.SetSkill_Lv((int)kind, Math.Max(1, skills.GetSkill_Lv(kind)));
        skills.OnSkillItem_Update();
        skills.EquipSkill_Update();
    }

    /// <summary>Puts an item in the bag unless one of its kind and model is there already or the bag is full.</summary>
    private static void Carry(int kind, int model, int scene)
    {
        var (data, tab) = (Data_Manager.Instance, ZItem.GetItemInvenType(kind));
        var owned = Enumerable.Range(0, Data_Manager.TabSlotCount).Select(slot => data.GetInventory(tab, slot))
            .Any(item => Same(item[Info.ITEMINFO_ItemType]) && item[Info.ITEMINFO_ItemNum] == model);
        if (owned || !Manager.Instance.GetEmpty(0, tab))
            return;
        var item = ZItem.GetNewItem(kind, model, (scene + 9) / 20, ItemGrade.Normal);
        var slot = Enumerable.Range(0, Data_Manager.TabSlotCount)
            .First(slot => data.GetInventory(tab, slot)[Info.ITEMINFO_ItemType] < 0);
        data.SetInventoryItem(tab, slot, item);

        bool Same(int type) => type == kind || (ItemKind.IsGun(type) && ItemKind.IsGun(kind));
    }

    private static void EnterChallenge(string name)
    {
        var data = Data_Manager.Instance;
        Manager.Instance.QuestChallenge = true;
        (data.ChallengeRound, data.ChallengeType) =
            (Math.Max(data.ChallengeRound, 0), name == SceneNames.ChallengeNamed ? 0 : 1);
        Arm(LeastProgress);
    }

    private static void Arm(int scene)
    {
        Wear(EQUIPWEAPON.Gun_0, ItemKind.Gun, Smg, scene);
        Wear(EQUIPWEAPON.Gun_1, ItemKind.Gun, Shotgun, scene);
        Wear(EQUIPWEAPON.Hammer, ItemKind.Hammer, 0, scene);
        foreach (var part in (EQUIPWEAPON[])[EQUIPWEAPON.cap, EQUIPWEAPON.Armor, EQUIPWEAPON.pants])
            Wear(part, (int)part, 0, scene * 3 / 4);
        Data_Manager.Instance.Save_Inventory_All();
        Skill_Manager.Instance.EquipSkill_Update();
    }

    /// <summary>Level, grade and enhancement follow the gear that drops by that scene; see docs/balance.md.</summary>
    private static void Wear(EQUIPWEAPON part, int kind, int model, int scene)
    {
        var (data, tab) = (Data_Manager.Instance, ZItem.GetItemInvenType(kind));
        if (data.GetItemEquipInfo(part) >= 0 || !Manager.Instance.GetEmpty(0, tab))
            return;
        var grade = scene >= 55 ? ItemGrade.Rare : scene >= 20 ? ItemGrade.Magic : ItemGrade.Normal;
        var item = ZItem.GetNewItem(kind, model, (scene + 9) / 20, grade);
        var steps = scene < 6 ? 0 : 2 + (scene + 10) / 30;
        item[Info.ITEMINFO_UpgradeMax] = Math.Max(item[Info.ITEMINFO_UpgradeMax], steps);
        item.AsSpan(Info.ITEMINFO_UpValue0, steps).Fill(UpgradeResult.Good);

        var slot = Enumerable.Range(0, Data_Manager.TabSlotCount)
            .First(slot => data.GetInventory(tab, slot)[Info.ITEMINFO_ItemType] < 0);
        data.SetInventoryItem(tab, slot, item);
        data.SetItemEquipInfo(part, slot);
    }
}
