/*
 * Gives the skill tree its feedback on purchases and its guidance. A purchase launches pooled
 * stars through FlyStars, whose routine later brings back the interface that the purchase hid;
 * CreateMoveStar must have filled the pools before that. The badges weigh freshly counted free
 * stars against the price of a node's next level, and rely on the lock states that ui_btn_Active
 * sets. The lesson runs in order through tuto_SkillBag, btn_tuto_SkillBag and
 * btn_tuto_SkillBag_Upgrade, and the last undoes the holds that the first put on dragging and the
 * back key.
 */
using static Ashveil.Game.Sound;
using SKILL = Ashveil.Game.Skill_Manager.SKILL;
using TYPE_STAR = Ashveil.Game.Skill_Manager.TYPE_STAR;

namespace Ashveil.Game;

// The stars that fly into a bought node, the badges, the red stars, the first visit's lesson and the line help.
public sealed partial class Skill_View
{
    /// <summary>
    /// The size of each currency's pool, and so the cap on the stars of one purchase.
    /// </summary>
    private const int FlyingStars = 15;
    private const float StarSpeed = 2, StarGap = 0.1f, LandingPause = 0.5f;

    public MoveStar[] MoveStarNormal_Array = [], MoveStarRare_Array = [];
    public Node pf_MoveStarNormal = null!, pf_MoveStarRare = null!;
    /// <summary>
    /// The parent of the pooled stars, and the point where they land and the arrival effect plays.
    /// </summary>
    public Node tm_StarParent = null!, tm_MoveStar_EndPos = null!;

    /// <summary>The arrival effect of each currency.</summary>
    public Node[] go_Fx_StarEnd = [];

    public Node[] go_Tuto = [];
    public Skill_NodeBtn sc_tuto_Skill_NodeBtn = null!;

    public Node go_win_Help_Amplify = null!;

    /// <summary>The help's page buttons and pages.</summary>
    public Node[] go_bnt_Help_Amplify = [], go_Help_Amplify_Preview = [];

    /// <summary>Whether a node can be bought that is not the bag: the menu's badge.</summary>
    public bool Get_Alarm_SkillView()
    {
        // The menu asks before the window has ever been opened, and after purchases made elsewhere.
        if (sc_Skill_NodeBtn_List.Count == 0)
            Init();
        // The lock states are worked out anew, since a level bought since the last call may have
        // opened further nodes.
        ui_btn_Active();
        var (normal, rare) = FreeStars();
        return sc_Skill_NodeBtn_List.Any(node =>
            node.GetState() != Skill_NodeBtn.TYPE.Lock && node.SkillType != SKILL.Bag
            && Get_Alarm_SkillUpgrade(node, normal, rare));
    }

    /// <summary>
    /// Only the price is compared, so the stars passed in must be of the currency that this node
    /// costs.
    /// </summary>
    public bool Get_Alarm_SkillUpgrade(int index, int stars)
    {
        var node = sc_Skill_NodeBtn_List[index];
        var slot = node.GetSkillType();
        return stars >= Skill_Manager.GetUpgradePrice(node.SkillType, slot, Skills.GetSkill_Lv(slot));
    }

    /// <summary>
    /// Reads the lock states as they stand, so ui_btn_Active has to run first. Unlike the menu's
    /// badge, this one includes the bag.
    /// </summary>
    public void ui_Alarm_All_Update()
    {
        var (normal, rare) = FreeStars();
        for (var i = 0; i < sc_Skill_NodeBtn_List.Count; i++)
        {
            var node = sc_Skill_NodeBtn_List[i];
            node.go_Alarm.Active = node.GetState() != Skill_NodeBtn.TYPE.Lock && Get_Alarm_SkillUpgrade(node, normal, rare);
        }
    }

    public void ui_Alarm_Update(int index, int stars) =>
        sc_Skill_NodeBtn_List[index].go_Alarm.Active = Get_Alarm_SkillUpgrade(index, stars);

    public void ui_Alarm_Bandange_Update() => go_Alarm_Bandage.Active = Skills.GetTotalLv((int)SKILL.Bandage) <= 0;

    public void ui_RedStar_Update()
    {
        go_RedStarInfo.Active = false;
        var red = Manager.GetStageStarRed_Total(true);
        Label_RedStar.Text = $"{red:#,##0}";
        Label_RedStarInfo.Text = $"{red:#,##0} %";
        go_RedStar.Active = false;
    }

    public void btn_RedStarInfo_Open() => go_RedStarInfo.Active = true;

    public void btn_RedStarInfo_Close() => go_RedStarInfo.Active = false;

    public void ui_Show_MoveStarNormal(int price) => FlyStars(MoveStarNormal_Array, Label_NorStar.Node, price, TYPE_STAR.Nor);

    public void ui_Show_MoveStarRare(int price) => FlyStars(MoveStarRare_Array, Label_RearStar.Node, price, TYPE_STAR.Rare);

    /// <summary>
    /// Leaves both pools ready for reuse, and does nothing while they are still empty.
    /// </summary>
    public void ui_Hide_MoveStar()
    {
        foreach (var star in MoveStarNormal_Array.Concat(MoveStarRare_Array))
            star.Node.Active = false;
    }

    /// <summary>Each star that lands knocks the tree a little.</summary>
    public void EventStar_None() => OnShake_SkillMoveCamera(0.2f, 15);

    public IEnumerator<Wait> IE_MoveStarEnd(float delay, TYPE_STAR currency)
    {
        // The wait ignores the time scale, so a paused game still gets its interface back.
        yield return Manager.WaitForSecondsIgnoreTimeScale(delay);
        if (!Node.ActiveInTree)
            yield break;
        // Undoes the ui_Hide at the end of btn_SkillUpgrade, which also switches dragging back on.
        ui_Show();
        OnShake_SkillMoveCamera(0.3f, 30);
        // The effects must stand in the order of the TYPE_STAR values, which serve as the index.
        var effect = go_Fx_StarEnd[(int)currency];
        effect.Position = tm_MoveStar_EndPos.Position;
        effect.Blink();
        effect.Active = true;
    }

    /// <summary>The first visit: the bag node is shown, tapped and bought with the back key held off.</summary>
    public void tuto_SkillBag()
    {
        Manager.SetAndroid_Back_Active(false);
        sc_TouchCamera.Enabled = false;
        Focus(sc_tuto_Skill_NodeBtn);
        ShowTuto(0);
    }

    public void btn_tuto_SkillBag()
    {
        sc_tuto_Skill_NodeBtn.btn_SelectSkill();
        ShowTuto(1);
    }

    public void btn_tuto_SkillBag_Upgrade()
    {
        // Buys the selected node directly, without the deal dialog that btn_win_UpgradeOpen would
        // show.
        btn_SkillUpgrade();
        // Has to follow the purchase, because its ui_Hide switches dragging off.
        sc_TouchCamera.Enabled = true;
        ShowTuto(-1);
        FileSaveLoad.SetTuto(TUTOLIST.Skill, true);
        Manager.SetAndroid_Back_Active(true);
    }

    public void ShowTuto(int n) => Info.GameObjectArray_Active(n, go_Tuto);

    public void win_AmplifyHelp_Open()
    {
        go_win_Help_Amplify.Active = true;
        ui_AmplifyHelp_Update(0);
    }

    public void btn_AmpliftHelp_Next() => ui_AmplifyHelp_Update(1);

    /// <summary>Shows one of the two pages, and the button of the first.</summary>
    public void ui_AmplifyHelp_Update(int n)
    {
        Info.GameObjectArray_Active(n, go_Help_Amplify_Preview);
        Info.GameObjectArray_Active(n, go_bnt_Help_Amplify);
    }

    public void win_AmpliftHelp_Close() => go_win_Help_Amplify.Active = false;

    private void CreateMoveStar()
    {
        MoveStarNormal_Array = MakeStars(pf_MoveStarNormal);
        MoveStarRare_Array = MakeStars(pf_MoveStarRare);
    }

    /// <summary>
    /// The stars are spawned once, hidden, and reused by later purchases, so the landing event is
    /// wired a single time.
    /// </summary>
    private MoveStar[] MakeStars(Node template) => [.. Enumerable.Range(0, FlyingStars).Select(_ =>
    {
        var star = template.SpawnUnder(tm_StarParent);
        star.ResetLocal();
        star.Active = false;
        var flight = star.Get<MoveStar>()!;
        flight.SetMoveStarDeathEvent(EventStar_None);
        return flight;
    })];

    private void FlyStars(MoveStar[] pool, Node from, int price, TYPE_STAR currency)
    {
        // One star flies for every four in the price, rounded down: 10 gives 2, 3 still gives 1,
        // and 60 or more gives 15, which keeps the index inside the pool.
        var count = Math.Clamp((int)(price * 0.25f), 1, FlyingStars);
        for (var i = 0; i < count; i++)
        {
            var star = pool[i];
            star.Power = Dice.Range(0.7f, 1.3f);
            // With only x set, normalising leaves just the side, left or right, and drops the
            // drawn size.
            star.StartDir = star.EndDir = Vector3.Normalize(new Vector3(Dice.Range(-1.3f, 1.5f), 0, 0));
            star.SetMove(i, StarSpeed, from.Position, tm_MoveStar_EndPos.Position);
        }
        // The wait grows with the count: 2 stars take 0.7 seconds and 15 take 2.
        Run(IE_MoveStarEnd(count * StarGap + LandingPause, currency));
    }

    /// <summary>
    /// Earned stars less those tied up in bought levels: 40 earned and 25 in use leave 15. Counted
    /// afresh, as the totals kept in Data change only when ui_StarCount_Update runs.
    /// </summary>
    private (int Normal, int Rare) FreeStars() => (
        Manager.GetStageStarNormal_Total(Manager.PlayerNum, true) - Skills.GetUseStarNormal_Count_Total(),
        Manager.GetStageStarRare_Total(Manager.PlayerNum, true) - Skills.GetUseStarRare_Count_Total());

    /// <summary>
    /// Picks the free stars of the node's own currency. The node must be in the list, since its
    /// index is looked up there.
    /// </summary>
    private bool Get_Alarm_SkillUpgrade(Skill_NodeBtn node, int normal, int rare) =>
        Get_Alarm_SkillUpgrade(sc_Skill_NodeBtn_List.IndexOf(node),
            Skill_Manager.GetStarType(node.GetSkillType()) == TYPE_STAR.Rare ? rare : normal);
}
