/*
 * Opens a stage for each picture and drives the game's managers into the state to be shown. Most
 * entries pass through InStage, which opens the test stage, hands out items, waits for the stage's
 * name to fade and only then runs the entry's own method. Those methods act on the live Manager,
 * its HUD and its icons, so they work only while a stage is open. They set values first and call
 * what displays them afterwards.
 */
using static Ashveil.Game.EnumList;
using IconType = Ashveil.Game.IconList.TYPE;
using SKILL = Ashveil.Game.Skill_Manager.SKILL;

namespace Ashveil.Exhibits;

/// <summary>What the player sees over a stage, in each of its states.</summary>
internal static class HudExhibits
{
    /// <summary>Seconds from the opening of a stage until its name has faded.</summary>
    private const float Settled = 2.2f;

    /// <summary>
    /// This and the shortcuts below are looked up at each use. All merely wraps them in delegates,
    /// so the list can be made before the game has started.
    /// </summary>
    private static Manager Manager => Manager.Instance;

    private static ui_InGameInfo Hud => Manager.sc_Ui_InGameInfo;

    private static IconList Icons => Manager.sc_IconList;

    private static Node Hero => Manager.sc_Player.Node;

    /// <summary>
    /// The intro is taken at 1.3 seconds, while the stage's name is still up, since that fades only
    /// at 2.2. The lesson needs another stage, so it repeats the wait itself and gets no items from
    /// Carry.
    /// </summary>
    public static IEnumerable<Exhibit> All() =>
    [
        Exhibit.InGame("hud/intro", () => StageTrial.Open(SceneNames.TestStage), seconds: 1.3f),
        InStage("fight", Fight, 0.25f),
        InStage("boss", Boss, 1.2f),
        InStage("challenge", Challenge, 0.3f, before: () => Manager.Ctl_Num = ui_InGameInfo.ArrowScheme),
        InStage("mission", Mission, 0.2f, before: () => Manager.Ctl_Num = ui_InGameInfo.KnobScheme),
        InStage("climbing", Climbing, 0.3f, before: () => Manager.Ctl_Num = ui_InGameInfo.KnobScheme),
        InStage("icons", EveryIcon, 0.3f),
        InStage("pause", () => Manager.sc_InGamePause.btn_Open_Game(), 0.5f),
        InStage("pause-leave", AskToLeave, 0.5f),
        InStage("pause-graphics", PauseWithLevels, 0.5f),
        Exhibit.InGame("hud/lesson-speech", () =>
        {
            StageTrial.Open("Q8_Stage_1");
            Manager.CallAfter(Settled, LessonOverSpeech);
        }, Settled + 0.6f),
        InStage("death-offer", OfferUnderCountdown, 1.2f),
        InStage("death-failure", () => Fail(), 3.5f),
        InStage("death-stars", () => Fail(wearing: 1), 3.5f),
        InStage("stage-levels", StageLevels, 0.9f),
    ];

    /// <summary>
    /// The given seconds count from the moment arrange runs, not from the opening: "fight" is
    /// pictured at 2.2 + 0.25 = 2.45. Despite its name, before runs once the stage is open, ahead
    /// of the wait, which suits settings such as the control scheme.
    /// </summary>
    private static Exhibit InStage(string name, Action arrange, float seconds, Action? before = null) =>
        Exhibit.InGame($"hud/{name}", () =>
        {
            StageTrial.Open(SceneNames.TestStage);
            Carry(SKILL.Bandage, SKILL.EtcItem_Mine);
            before?.Invoke();
            Manager.CallAfter(Settled, arrange);
        }, Settled + seconds);

    private static void Carry(params SKILL[] items)
    {
        foreach (var item in items)
            Skill_Manager.Instance.SetSkill_Lv((int)item, 1);
        // Called once after the loop, so that the update finds the levels of all the items already
        // set.
        Skill_Manager.Instance.OnSkillItem_Update();
        Skill_Manager.Instance.SetEquip_Bandage();
    }

    /// <summary>
    /// Reads the hero's position at the time of the call, so the offset holds wherever the hero
    /// stands by then.
    /// </summary>
    private static Vector3 Beside(float x, float y) => Hero.Position + new Vector3(x, y, 0);

    private static void Fight()
    {
        // The keys are pressed and not released here, so the HUD is pictured with both held down.
        Input.Feed.SetKey(Key.K, true);
        Input.Feed.SetKey(Key.D, true);
        Manager.Hp_Update(Manager.sc_Player.Hp * 3 / 4);
        Manager.Magazine_Update(5, 3);
        Manager.AddStar(0);
        Manager.AddStar(1);
        Hud.ui_BagItemGet_Active(true);
        Hud.OnDTimer(11);
        Icons.ShowIcon(IconType.Money, FOLLOWTYPE.Pos, Beside(1, 0.5f), AttachUi_IconInfo.AnySlot);
        Icons.ShowIconDamage(IconType.Damage, Beside(1.6f, 0.7f), "64", x2: false);
        Icons.ShowIconDamage(IconType.Damage_WeakPoint, Beside(2.2f, 0.7f), "128", x2: true);
    }

    private static void Boss()
    {
        // The group is changed before the HUD is initialised again, so that the set-up runs with
        // Hell as the current group.
        Manager.SetGroupNum(StageGroup.Hell);
        Manager.ui_InGameInfo_Init();
        Manager.ui_IngameGoodsType(StageGroup.Hell);
        Hud.OnBossHp_Init(true, new Qn_BicInt(48000));
        Hud.OnBossTimer_Init(2.5f);
        // Follows OnBossHp_Init, which is given 48000, so the bar stands at about 65 percent.
        Manager.BossHp_Update(new Qn_BicInt(31250));
        Manager.ShowBossName(Hero, (int)BossName.BOSSNAME.K, new Vector3(1.8f, 0.8f, 0));
        Manager.ui_PlayerHpColor(ui_InGameInfo.PLAYERHP_COLOR.Damage);
    }

    private static void Challenge()
    {
        // The mode is stored first, so the star and quest calls that follow run with the challenge
        // already chosen.
        csKey.SetInt(csKey.PP_STAGEMODE, csKey.STAGEMODE_CHALLENGE);
        Hud.ui_StageStar_Init(0);
        Hud.QuestChallenge_Active(true);
        Hud.QuestChallenge_Init(1);
        Hud.ui_BagFull_Active(true);
        Manager.ui_ShowStageEndBtn(Hero, 0.9f);
    }

    private static void Mission()
    {
        // The mission, its type and its time are in place before its panel is switched on, and the
        // drop multiplier before the card is updated.
        Manager.SetStageMission(true);
        (Manager.StageMission_Type, Manager.StageMission_Time) = (Info.StageMission_NoBandage, 48);
        Manager.ItemDropMul = Info.Card_Mul_1;
        Hud.StageMission_Active(true);
        Hud.ui_StageMission_Update(2);
        Hud.ui_Card_Update();
        Hud.ui_Img_NpcActive(true);
        Manager.ShowDamageBg();
        Manager.sc_Player.OnCompass();
    }

    private static void Climbing()
    {
        Manager.ui_btn_ClimbActive(DIR.Up, DIR.Right);
        Hud.sc_Joystick.ShowTuto_Climb();
    }

    private static void EveryIcon()
    {
        var count = 0;
        // Hides the rest of the HUD so that the icons stand alone. Its node still serves below as
        // the place the money starts from.
        Hud.Node.Active = false;
        // Deals out places in rows of eight, and each call uses one up. The column is read before
        // count++ takes effect and the row uses the old value too: at count 9 the offset is x =
        // -1.6 + 0.62 = -0.98 and y = 1.2 - 0.42 = 0.78.
        Node Next() => World.Add(new Node("Place")
        {
            LocalPosition = Beside(-1.6f + count % 8 * 0.62f, 1.2f - count++ / 8 * 0.42f),
        });

        IconType[] others = [IconType.Bullet, IconType.Damage, IconType.SpeechBubble, IconType.Hint, IconType.TimingUi];
        // Types with an empty pool are passed over before Next is called, so they leave no gap in
        // the grid.
        foreach (var type in Enum.GetValues<IconType>().Except(others).Where(type => IconList.PoolSize(type) > 0))
            Icons.ShowIcon(type, FOLLOWTYPE.Pos, Next().Position, AttachUi_IconInfo.AnySlot);
        // Clears any drop icon that the loop above has shown, so that only the two with a chosen
        // grade remain. The place it took is not given back.
        Icons.IconHide(IconType.DropItem, 0, all: true);
        Icons.ShowDropItem(0, ItemGrade.Magic, Next().Position, AttachUi_IconInfo.AnySlot);
        Icons.ShowDropItem(1, ItemGrade.Rare, Next().Position, AttachUi_IconInfo.AnySlot);
        Icons.ShowIconItemKey(TRIGGERITEMKEY.KeyNum, Next().AddChild("Feet", -0.7f * Vector3.UnitY));
        Icons.ShowIconBulletZero(Next(), 0);
        Icons.ShowIconGunLoad(0, Next(), 0, 0.5f);
        Icons.ShowTimer(Next(), 3, 0);
        Icons.ShowResurrectionTime(4.5f, Next());
        Icons.ShowMoveMoney(Hud.Node.Position, Hud.Label_MoneyCount.Node, null);
        foreach (var type in Enum.GetValues<ui_HpBar.TYPE>())
        {
            // Every kind of bar gets an owner of its own, so that no two bars share a place.
            var owner = Next();
            HpList.Instance.GetHpBar(HpList.Instance.HpInit(owner, 0)).HpUpdate(type, owner, 0, 0.6f, 11);
        }
    }

    private static void AskToLeave()
    {
        Manager.sc_InGamePause.btn_Open_Game();
        Manager.sc_InGamePause.btn_win_IngameExit_Open();
    }

    private static void PauseWithLevels()
    {
        var pause = PauseWindows.WithGraphicsLevels(new Node("Pause") { Layer = Layer.UI }, Hud.Node);
        // The window is built on a separate node and has to join the HUD panel before its buttons
        // are pressed.
        Manager.go_Ui[Manager.HudPanel].AddChild(pause.Node);
        pause.btn_Open_Menu();
        pause.btn_GriphicLv();
        pause.btn_Bgm();
    }

    /// <summary>A lesson that comes up while the hero is speaking.</summary>
    private static void LessonOverSpeech()
    {
        // The speech has to start first, as the lesson is meant to interrupt it.
        Manager.sc_Player.ShowSpeech(302, 0.9f, 5);
        Manager.ShowTuto(TUTOLIST.Hammer);
    }

    /// <summary>The offer in a stage played against the clock, which shows what the clock has left.</summary>
    private static void OfferUnderCountdown()
    {
        Manager.OnStageMission_Time(272);
        Manager.YouDie();
    }

    /// <summary>One who wears an outfit is shown the stars still to win in place of an offer of one.</summary>
    private static void Fail(int wearing = 0)
    {
        // Costume 0 is written out as well, so the plain failure does not depend on what was worn
        // before. Both values must be set ahead of YouDie, which acts on them.
        Manager.SetBaseInfo(BASEINFOTYPE.CostumeNum, wearing, add: false);
        Manager.ResurrectionState = false;
        Manager.YouDie();
    }

    private static void StageLevels()
    {
        var panel = HudPieces.Template("Stage levels", 560, 200).Panel();
        var counter = panel.Top(48).At(Pivots.Right, 120, 40).Counter(Icon.Star, "12");
        // ToArray builds the cards once. Without it, each Select over the boxes below would run
        // the query again and make another set of cards.
        var boxes = panel.Columns(4).Select(cell => cell.Group("Place").Card("Level").PopsIn()).ToArray();
        var star = panel.Centre(40, 40).Group("Star").Hidden();
        var flight = star.Node.Add(new MoveStar
        {
            go_Fx = star.Inset(-20).Glow(UiColours.Amber).Node,
            StartDir = Vector3.UnitY,
        });
        star.Image(Icon.Star);
        var info = panel.Node.Add(new ui_MapInfo
        {
            go_ui_Level = [.. boxes.Select(box => box.Node)],
            go_img_Lock = [.. boxes.Select(box => box.Image(Icon.Lock).Node)],
            go_img_LockOff = [.. boxes.Select(box => box.Image(Icon.Unlock).Node)],
            tm_StarPos = counter.Goods.Node,
            sc_MoveStar = [flight],
            info_StageLevel = new StageLevel { Lv0 = [true], Lv1 = [true], Lv2 = [true], Lv3 = [false] },
        });
        // Adds the root of the template's tree and not the panel alone, so that whatever the
        // template wraps around the panel comes along.
        Hud.Node.AddChild(panel.Node.Root);
        info.LockActive(0, false);
        info.ShowLockOff(0);
        info.OnObtainStar(0, [true]);
        // The star sets off 0.5 seconds after the panel appears and the picture follows at 0.9,
        // which catches it 0.4 seconds into its showing. The box's position is read only then, not
        // while the panel is being built.
        Manager.CallAfter(0.5f, () => info.ShowObtainStar(0, 0, boxes[0].Node.Position));
    }
}
