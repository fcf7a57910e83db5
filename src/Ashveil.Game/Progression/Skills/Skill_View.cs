using static Ashveil.Game.Sound;
using SKILL = Ashveil.Game.Skill_Manager.SKILL;
using TYPE_STAR = Ashveil.Game.Skill_Manager.TYPE_STAR;

namespace Ashveil.Game;

/// <summary>
/// The skill tree: nodes bought with stars, on a view that the player drags and zooms, with a side panel that
/// describes the selected node and buys its next level. Stars are never taken: a bought level ties its price up.
/// </summary>
public sealed partial class Skill_View : Component
{
    private const float CloseSeconds = 0.5f;
    private static readonly Colour TreeBackground = new(24 / 255f, 24 / 255f, 24 / 255f);
    private static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);

    public readonly List<Skill_NodeBtn> sc_Skill_NodeBtn_List = [];
    public readonly List<Skill_PowerUpLine> sc_Skill_PowerUpLine_List = [];

    public Skill_NodeBtn? SelectSkillBtn;
    public int SelectSkillNum = -1;
    public int SelectArrayNum;
    public SKILL SelectSkillType = SKILL.None;
    public TYPE_STAR SelectSkillStarType;
    public int SelectSkill_Lv;

    /// <summary>The groups and lines of the tree.</summary>
    public Node tm_SkillList = null!;

    /// <summary>The tree's zoom, and the zoom of the layer of effects over it.</summary>
    public ZoomView cam_MoveCamera = null!, cam_FxCamera = null!;

    /// <summary>Drags the tree. It moves the tree's content, so a glide goes to the place that centres a point.</summary>
    public TouchCamera sc_TouchCamera = null!;

    /// <summary>The sprite behind the tree, which the reset mode tints.</summary>
    public Sprite img_TreeBg = null!;

    /// <summary>The place on the screen that the tree's view centres.</summary>
    public Node tm_ViewCentre = null!;

    public Vector2 ViewSizeMin_Max = new(0.6f, 2.2f);

    public ui_Shake Shake_SkillUi = null!, Shake_SkillMoveCamera = null!, ui_Shake_Star = null!, sc_Shake = null!;
    public Menu_TweenPos[] sc_TweenPos = [];
    public Node[] go_Ui_List = [];

    public Node go_SkillInfo = null!, go_Info = null!;
    public Label Label_Lv = null!, Label_Name = null!, Label_Explain = null!, Label_NextExplain = null!;
    /// <summary>The dialog that asks before a purchase: the shared deal dialog.</summary>
    public Node go_win_Upgrade = null!;

    /// <inheritdoc cref="go_win_Upgrade"/>
    public DealDialog sc_Deal = null!;
    public Button img_btn_Upgrade = null!;
    public Sprite img_btn_UpgradeBg = null!;
    public Label Label_Upgrade = null!;
    public Label[] Label_UpgreadPrice = [];
    public Label Label_NorStar = null!, Label_RearStar = null!;
    public Node[] go_MeshUi_StarNor = [], go_MeshUi_StarRare = [];

    public Node go_RedStar = null!, go_RedStarInfo = null!;
    public Label Label_RedStar = null!, Label_RedStarInfo = null!;
    public Node go_win_Warning_BagCount = null!, go_Alarm_Bandage = null!;
    public Skill_Bonus[] sc_Skill_Bonus = [];
    public Node go_btn_Close = null!, go_Loading = null!;

    private static Manager Manager => Manager.Instance;

    private static void Play(SOUNDMENU sound) => Sound.Instance.Play(sound);

    private static Data_Manager Data => Data_Manager.Instance;

    private static Skill_Manager Skills => Skill_Manager.Instance;

    private Skill_NodeBtn? SelectedNode =>
        SelectArrayNum >= 0 && SelectArrayNum < sc_Skill_NodeBtn_List.Count ? sc_Skill_NodeBtn_List[SelectArrayNum] : null;

    /// <summary>The window's set-up, whenever it is opened, and again after a reset.</summary>
    protected override void WhenEnabled()
    {
        ResetMode(false);
        CameraSize_Init();
        ui_ResetBtnSkill_Group();
        Focus(sc_tuto_Skill_NodeBtn);

        Init();
        ui_StarCount_Update();
        ui_btn_Active();
        ui_Show();
        SkillColor_Update();

        go_SkillInfo.Active = false;
        ui_go_ResetMenu_Active(true);
        ui_win_ResetInfo_Active(false);
        go_Loading.Active = go_win_SkillBonus.Active = go_Alarm_BagReset.Active = go_win_Help_Amplify.Active = false;
        ui_Hide_MoveStar();

        ui_RedStar_Update();
        ui_RedStoneCount_Update();
        ui_Skill_Bouns_Update();
        ui_MeshUi_Star_Update(TYPE_STAR.Nor);
        ui_Alarm_All_Update();
        ui_Alarm_Bandange_Update();

        go_btn_Close.Active = true;
        foreach (var effect in go_Fx_StarEnd)
            effect.Active = false;
    }

    protected override void WhenStarted() => CreateMoveStar();

    protected override void Step() => run_ViewSize_Update();

    /// <summary>Collects the nodes group by group and the lines, and wires their events.</summary>
    public void Init()
    {
        Focus(sc_tuto_Skill_NodeBtn);
        img_TreeBg.Tint = TreeBackground;
        sc_Skill_NodeBtn_List.Clear();
        sc_Skill_PowerUpLine_List.Clear();
        foreach (var child in tm_SkillList.Children)
        {
            if (child.Get<Skill_PowerUpLine>() is { } line)
                sc_Skill_PowerUpLine_List.Add(line);
            else if (child.Get<Skill_View_Group>() is { } group)
                sc_Skill_NodeBtn_List.AddRange(group.SkillBtn_List);
        }

        foreach (var node in sc_Skill_NodeBtn_List)
        {
            node.SetSelectEvent(SkillSelect);
            node.Init();
        }
        foreach (var line in sc_Skill_PowerUpLine_List)
            line.SetEvent_WinHelp(win_AmplifyHelp_Open);
        Select_Init();
    }

    public void Select_Init()
    {
        (SelectSkillBtn, SelectSkillNum, SelectArrayNum, SelectSkillType, SelectSkill_Lv) = (null, -1, 0, SKILL.None, 0);
        Size_Update(-1);
    }

    /// <summary>The drag follows the pointer at every zoom, and the wheel zooms while the tree can be dragged.</summary>
    public void run_ViewSize_Update()
    {
        if (sc_TouchCamera.Enabled && Input.Pinch != 0)
            cam_MoveCamera.Size = TouchCamera.Pinched(cam_MoveCamera.Size, ViewSizeMin_Max);
        sc_TouchCamera.Speed = DragSpeed * cam_MoveCamera.Size * cam_MoveCamera.Size;
        cam_FxCamera.Size = cam_MoveCamera.Size;
    }

    /// <summary>The drag speed at zoom 1; set by the builder for the interface's scale.</summary>
    public float DragSpeed = -Screen.InterfaceHeight;

    public void CameraSize_Init() => cam_MoveCamera.Size = cam_FxCamera.Size = 1;

    public void ui_StarCount_Update()
    {
        Data.StarCount_Nor_Total = Manager.GetStageStarNormal_Total(Manager.PlayerNum, true);
        Data.StarCount_Rare_Total = Manager.GetStageStarRare_Total(Manager.PlayerNum, true);
        Data.StarCount_Nor_Use = Data.StarCount_Nor_Total - Skills.GetUseStarNormal_Count_Total();
        Data.StarCount_Rare_Use = Data.StarCount_Rare_Total - Skills.GetUseStarRare_Count_Total();
        Label_NorStar.Text = $"{Data.StarCount_Nor_Use:#,##0}/{Data.StarCount_Nor_Total:#,##0}";
        Label_RearStar.Text = $"{Data.StarCount_Rare_Use:#,##0}/{Data.StarCount_Rare_Total:#,##0}";
        Label_Reset_StarTotal[0].Text = Label_NorStar.Text;
        Label_Reset_StarTotal[1].Text = Label_RearStar.Text;
    }

    /// <summary>Locks every node, then opens the first kinds and the bought nodes, which open what they lead to.</summary>
    public void ui_btn_Active()
    {
        foreach (var node in sc_Skill_NodeBtn_List)
            node.SetState(Skill_NodeBtn.TYPE.Lock);
        foreach (var node in sc_Skill_NodeBtn_List)
        {
            var slot = node.GetSkillType();
            if (Skill_Manager.GetFirseOpen(node.SkillType) || (slot >= 0 && Skills.GetSkill_Lv(slot) > 0))
                node.SetState(Skill_NodeBtn.TYPE.None);
        }
    }

    public void SkillColor_Update()
    {
        foreach (var node in sc_Skill_NodeBtn_List)
        {
            node.ColorWhite(Skill_Manager.GetFirseOpen(node.SkillType) || node.GetState() != Skill_NodeBtn.TYPE.Lock);
            node.SetPowerUp(node.GetSkillType() >= 0 && Skills.GetSkill_Power((SKILL)node.GetSkillType()));
        }
    }

    /// <summary>A node's tap: describes it, or in the reset mode chooses its group.</summary>
    public void SkillSelect(Skill_NodeBtn? node)
    {
        Play(SOUNDMENU.Btn_Samll);
        go_win_SkillBonus.Active = false;
        if (node is null || node.GetSkillType() < 0)
        {
            go_SkillInfo.Active = false;
            return;
        }

        var slot = node.GetSkillType();
        if (bResetMode)
        {
            Select_ResetBtnSkill(slot);
            CammeraMove(slot);
            return;
        }

        go_SkillInfo.Active = true;
        go_RedstoneCount.Active = false;
        (SelectSkillBtn, SelectSkillNum, SelectSkill_Lv, SelectSkillType) = (node, slot, Skills.GetSkill_Lv(slot), node.SkillType);
        SelectSkillStarType = Skill_Manager.GetStarType(slot) == TYPE_STAR.Nor ? TYPE_STAR.Nor : TYPE_STAR.Rare;
        SelectArrayNum = GetSelectArrayNum(slot);

        Size_Update(slot);
        CammeraMove(slot);
        ShowSkillInfo(slot);
        ui_btn_Upgrade_Update(slot);
        SkillColor_Update();
        ui_MeshUi_Star_Update(SelectSkillStarType);
    }

    public void btn_SelectSkill()
    {
    }

    public void Size_Update(int slot)
    {
        foreach (var node in sc_Skill_NodeBtn_List)
            node.SizeUp(slot >= 0 && node.GetSkillType() == slot);
    }

    /// <summary>Glides the tree so that the first node of a slot comes to the middle of the view.</summary>
    public void CammeraMove(int slot)
    {
        if (GetSelectArrayNum(slot) is >= 0 and var index)
            sc_TouchCamera.OnCameraMove(PlaceCentring(sc_Skill_NodeBtn_List[index].Node.Position));
    }

    public int GetSelectArrayNum(int slot) => sc_Skill_NodeBtn_List.FindIndex(node => node.GetSkillType() == slot);

    public void ShowSkillInfo(int slot)
    {
        go_Info.Blink();
        var kind = (SKILL)(sc_Skill_NodeBtn_List.Find(node => node.GetSkillType() == slot)?.SkillType ?? SKILL.None);
        var fromItems = Skills.GetSkill_Lv_Item(slot);
        var level = Skills.GetSkill_Lv(slot) + fromItems;
        Label_Lv.Node.Active = level > 0;
        Label_Lv.Text = $"{level} ( {SystemText.FromGear.Text()} : {fromItems} )";
        Label_Name.Text = Skill_Manager.GetSkillText_Name(kind, slot);
        Label_Explain.Text = level <= 0 ? "" : Skill_Manager.GetSkillText_Value(kind, slot, level);
        Label_NextExplain.Text = Skill_Manager.GetSkillText_Value(kind, slot, level + 1);
    }

    public void ui_btn_Upgrade_Update(int slot)
    {
        var bought = Skills.GetSkill_Lv(slot);
        var price = Skill_Manager.GetUpgradePrice(SelectSkillType, slot, bought);
        foreach (var label in Label_UpgreadPrice)
            label.Text = $"{price}";

        if (bought > Info.SkillUpMax - 1)
        {
            ui_btn_Upgrade_Active(false);
            Label_Upgrade.Text = "MAX";
            return;
        }
        ui_btn_Upgrade_Active(SelectedNode?.GetState() is not (null or Skill_NodeBtn.TYPE.Lock));
        Label_Upgrade.Text = SystemText.Upgrade.Text();
    }

    public void ui_btn_Upgrade_Active(bool state)
    {
        img_btn_Upgrade.Interactable = state;
        img_btn_UpgradeBg.Tint = Label_Upgrade.Tint = state ? Colour.White : Grey;
    }

    /// <summary>Asks, in the shared deal dialog, before the stars of the next level are spent.</summary>
    public void btn_win_UpgradeOpen()
    {
        go_win_Warning_BagCount.Active = false;
        var (slot, lv) = (SelectSkillNum, SelectSkill_Lv);
        if (slot < 0)
            return;
        var price = Skill_Manager.GetUpgradePrice(SelectSkillType, slot, lv);
        var rare = Skill_Manager.GetStarType(slot) == TYPE_STAR.Rare;
        var stars = Words.Stars(price, rare);
        var level = $"{Label_Name.Text} {Words.Level} {lv} -> [FFAA3E]{Words.Level} {lv + 1}";
        sc_Deal.Ask(SystemText.Upgrade.Text(), [new(rare ? DealPicture.RareStar : DealPicture.Star, stars)],
            [new(DealPicture.Skill, level)], btn_SkillUpgrade, SystemText.SkillUpgradeSure.Text());
    }

    public void btn_win_UpgradeClose()
    {
        Play(SOUNDMENU.Btn_Samll);
        go_win_Upgrade.Active = false;
    }

    /// <summary>Buys the selected node's next level with free stars.</summary>
    public void btn_SkillUpgrade()
    {
        var (slot, lv) = (SelectSkillNum, SelectSkill_Lv);
        if (slot < 0)
            return;
        var price = Skill_Manager.GetUpgradePrice(SelectSkillType, slot, lv);
        if (lv == 0 && (SKILL)slot is SKILL.Bandage or SKILL.EtcItem_Magazine or SKILL.EtcItem_Mine
            && !Manager.GetEmpty(Manager.PlayerNum, BagTab.Etc))
        {
            go_win_Warning_BagCount.Blink();
            go_win_Warning_BagCount.Active = true;
            Play(SOUNDMENU.Btn_Samll);
            return;
        }
        if (lv > Info.SkillUpMax - 1)
        {
            ui_Shake_Star.OnShake();
            return;
        }

        var rare = Skill_Manager.GetStarType(slot) == TYPE_STAR.Rare;
        if ((rare ? Data.StarCount_Rare_Use : Data.StarCount_Nor_Use) < price)
        {
            ui_Shake_Star.OnShake();
            return;
        }
        if (rare)
            ui_Show_MoveStarRare(price);
        else
            ui_Show_MoveStarNormal(price);

        Skills.AddSkill_Lv(slot, 1);
        Skills.Save();
        Data.Save_SkillBonus();
        if (lv == 0 && slot == (int)SKILL.Bandage)
        {
            Skills.OnSkillItem_Update();
            Skills.SetEquip_Bandage();
        }

        if (SelectedNode is { } bought)
        {
            bought.ui_LvText_Update();
            bought.ui_LevelState_Update();
            Focus(bought);
        }
        SkillSelect(SelectSkillBtn);
        ui_btn_Active();
        ui_StarCount_Update();
        btn_win_UpgradeClose();
        ui_Hide();
        ui_Alarm_All_Update();
        ui_Skill_Bouns_Update();
        ui_Alarm_Bandange_Update();
    }

    /// <summary>Zeroes the bonus table and lets every group's panel add its effective sockets.</summary>
    public void ui_Skill_Bouns_Update()
    {
        Data.SkillBonusLv_Init();
        var largest = 0;
        foreach (var panel in sc_Skill_Bonus)
        {
            panel.OnUpdate();
            largest = Math.Max(largest, panel.GetTotal());
        }
        Quest_Mission.SetQuestMission(Quest_Mission.TYPE.SkillGroupLv, 0, largest, false);
        Rune_Manager.Instance.RuneValue_Init();
        foreach (var line in sc_Skill_PowerUpLine_List)
            line.ui_AddLv_Update();
    }

    public void ui_Show()
    {
        sc_TouchCamera.Enabled = true;
        foreach (var item in go_Ui_List)
            item.Active = true;
        foreach (var panel in sc_TweenPos)
            panel.OnTween(Menu_TweenPos.TWEENDIR.End, 0);
    }

    public void ui_Hide()
    {
        sc_TouchCamera.Enabled = false;
        foreach (var item in go_Ui_List)
            item.Active = false;
    }

    public void ui_MeshUi_Star_Update(TYPE_STAR currency)
    {
        foreach (var mark in go_MeshUi_StarNor)
            mark.Active = currency != TYPE_STAR.Rare;
        foreach (var mark in go_MeshUi_StarRare)
            mark.Active = currency == TYPE_STAR.Rare;
    }

    public void Close()
    {
        Play(SOUNDMENU.Btn_Samll);
        foreach (var panel in sc_TweenPos)
            panel.OnTween(Menu_TweenPos.TWEENDIR.Start, 0);
        go_btn_Close.Active = false;
        CallAfter(CloseSeconds, Hide);
    }

    public void Hide() => Manager.btn_Skill_Close();

    /// <summary>Hides the object that a button names.</summary>
    public void Object_Hide(Node go) => go.Active = false;

    /// <summary>An authoring aid: gives each node the icon of its kind.</summary>
    public void CreateMeshUi()
    {
        foreach (var node in sc_Skill_NodeBtn_List)
        {
            node.tm_Icon.DestroyChildren();
            if (Skill_Manager.GetSkill_MeshUi(node.SkillType, node.GroupNum) is { } icon)
                icon.SetParent(node.tm_Icon, keepWorldPlacement: false);
        }
    }

    /// <summary>Glides the tree so that a point of it comes to the middle.</summary>
    public void EventState_SkillBonusSelect(int x, int y) => sc_TouchCamera.OnCameraMove(new Vector3(x, y, 0));

    /// <summary>Glides the tree so that a node comes to the middle.</summary>
    public void GlideTo(Vector3 world) => sc_TouchCamera.OnCameraMove(PlaceCentring(world));

    public void OnShake_SkillUi(float time, float power) => Shake_SkillUi.OnShake(time, power);

    public void OnShake_SkillMoveCamera(float time, float power) => Shake_SkillMoveCamera.OnShake(time, power);

    /// <summary>There is nothing to amplify.</summary>
    public void ui_Amplify_Update()
    {
    }

    /// <summary>Where the tree's content must stand for a point of it to be in the middle of the view.</summary>
    private Vector3 PlaceCentring(Vector3 world) => sc_TouchCamera.Node.Position + (tm_ViewCentre.Position - world) with { Z = 0 };

    private void Focus(Skill_NodeBtn? node)
    {
        if (node is null)
            return;
        sc_TouchCamera.StopCameraMove();
        sc_TouchCamera.StopMoveSpring();
        sc_TouchCamera.Node.Position = PlaceCentring(node.Node.Position);
        sc_TouchCamera.MoveLimit_Check();
    }
}
