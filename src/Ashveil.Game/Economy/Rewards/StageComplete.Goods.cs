using static Ashveil.Game.Sound;
using SKILL = Ashveil.Game.Skill_Manager.SKILL;

namespace Ashveil.Game;

// Counts up what was gathered in the stage, and then shows the doubler and the skill's bonus.
public sealed partial class StageComplete
{
    private const int MoneyGoods = 0, RedStoneGoods = 1;
    private const float FirstExtraDelay = 0.5f, SecondExtraDelay = 1.5f;
    private const int MoneyMulFactor = 4;

    public Label Label_GetMoney = null!, Label_StoneRed = null!;
    public Label Label_AddMoneyPercent = null!, Label_MoneyX2 = null!;
    public Node go_MoneyX2 = null!;

    /// <summary>The money, and the red stones.</summary>
    public Node[] go_GoodsType = [];

    /// <summary>Where the bonus stands: without the doubler, and with it.</summary>
    public Node[] tm_MoneyMulPos = [];

    public Node tm_Cash = null!;

    private readonly ObjectShake sc_ObjectShake = new();

    /// <summary>The total being counted up to; 0 once it has been reached.</summary>
    private int EndGoodsCount;

    private float MoneyTime;
    private bool bMoneyMul;
    private int MoneyMulValue;
    private float MoneyMulTime;

    private static bool HasDoubler => Manager.GetBaseInfo(BASEINFOTYPE.MoneyX2) == 1;

    public void btn_img_CashShake() => sc_ObjectShake.OnCameraShake_UI(CAMERASHAKE.strong, true, tm_Cash);

    /// <summary>Pays the money skill's share of a sum at once, and shows it after real seconds.</summary>
    public void ShowAddMoney(int baseMoney, float showTime)
    {
        var lv = Skill_Manager.Instance.GetTotalLv((int)SKILL.Money);
        if (lv <= 0)
            return;
        var value = Skill_Manager.GetSKillValue(SKILL.Money, (int)SKILL.Money, lv);
        Label_AddMoneyPercent.Text = $"+{Info.GetText_Percent(value)}";
        Manager.SetBaseInfo(BASEINFOTYPE.Money, (int)(baseMoney * value), add: true);
        Label_AddMoneyPercent.Node.Position = tm_MoneyMulPos[HasDoubler ? 1 : 0].Position;
        Run(IE_ShowAddMoney(showTime, baseMoney, value));
    }

    /// <summary>Shows twice a sum after real seconds. It pays nothing.</summary>
    public void ShowMoneyX2(int baseMoney, float showTime) => Run(IE_ShowMoneyX2(showTime, baseMoney));

    /// <summary>Pays the stage's money four times over.</summary>
    public void OnAddMoney()
    {
        var extra = MoneyMulFactor * Manager.GetObtatinGoods(MoneyGoods);
        OnMoneyMul(extra);
        Manager.SetBaseInfo(BASEINFOTYPE.Money, extra, add: true);
    }

    /// <summary>Starts a second count-up, which the caller steps with <see cref="run_MoneyMul_Update"/>.</summary>
    public void OnMoneyMul(int changeMoney) =>
        (bMoneyMul, MoneyMulValue, MoneyMulTime, go_btn_GoMenu.Active) = (true, changeMoney + EndGoodsCount, 0, false);

    public void run_MoneyMul_Update()
    {
        if (!bMoneyMul)
            return;
        MoneyMulTime += Clock.RealDelta;
        bMoneyMul = MoneyMulTime <= 1;
        var shown = bMoneyMul ? (int)Mix.Lerp(EndGoodsCount, MoneyMulValue, MoneyMulTime) : MoneyMulValue;
        Label_GetMoney.Text = Times(shown);
    }

    private static string Times(int count) => $"X {count:#,##0}";

    private void ResetGoods()
    {
        (bMoneyMul, MoneyTime) = (false, 0);
        Label_GetMoney.Text = Label_StoneRed.Text = "0";
        Label_AddMoneyPercent.Text = "";
        Label_AddMoneyPercent.Node.Active = go_MoneyX2.Active = false;
        EndGoodsCount = Manager.GetObtatinGoods(GroupNum == StageGroup.Hell ? RedStoneGoods : MoneyGoods);
    }

    private void CountGoods()
    {
        if (EndGoodsCount <= 0)
            return;
        var (total, isMoney) = (EndGoodsCount, GroupNum != StageGroup.Hell);
        MoneyTime += Clock.RealDelta;
        (isMoney ? Label_GetMoney : Label_StoneRed).Text = Times(MoneyTime <= 1 ? (int)(total * MoneyTime) : total);
        if (MoneyTime <= 1)
            return;

        EndGoodsCount = 0;
        if (isMoney && HasDoubler)
        {
            ShowMoneyX2(total, FirstExtraDelay);
            ShowAddMoney(2 * total, SecondExtraDelay);
        }
        else if (isMoney)
        {
            ShowAddMoney(total, FirstExtraDelay);
        }
    }

    private IEnumerator<Wait> IE_ShowAddMoney(float showTime, int baseMoney, float value)
    {
        yield return Wait.RealSeconds(showTime);
        Sound.Instance.Play(SOUNDMENU.GetStar_0);
        var label = HasDoubler ? Label_MoneyX2 : Label_GetMoney;
        label.Text = Times(baseMoney + (int)(baseMoney * value));
        label.Node.Blink();
        Label_AddMoneyPercent.Node.Active = true;
    }

    private IEnumerator<Wait> IE_ShowMoneyX2(float delay, int baseMoney)
    {
        yield return Wait.RealSeconds(delay);
        Label_MoneyX2.Text = Times(2 * baseMoney);
        Sound.Instance.Play(SOUNDMENU.GetStar_0);
        go_MoneyX2.Active = true;
    }
}
