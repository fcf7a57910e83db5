namespace Ashveil.Game;

public static partial class Info
{
    private const int StageRewardRow = 493;
    private const int ZombieBaseRow = 500;

    // Three blocks of five rows hold 24 difficulty steps, one to a column, below a row of their thresholds.
    private const int FirstThresholdRow = 501;
    private const int RowsPerStepBlock = 5;
    private const int StepsPerBlock = 8;
    private const int StepCount = 24;
    private const int PowerStepOffset = 2;
    private const int HpStepOffset = 3;
    private const int HpFactorOffset = 4;

    private const int ImpossibleStageLead = 10;
    private const int ImpossibleFactor = 100;
    private const int HellPowerFactor = 7;
    private const int HellHpFactor = 8;

    /// <summary>The range of a zombie's attack power; the level plays no part.</summary>
    public static void GetZombieLvPower(int lv, int group, int stage, out int maxPower, out int minPower)
    {
        if (group == StageGroup.Normal && stage == 0)
        {
            (minPower, maxPower) = (1, 5);
            return;
        }
        if (StageGroup.IsImpossible(group))
            stage += ImpossibleStageLead;

        var minStep = Cell(ZombieBaseRow, 1) * Cell(ZombieBaseRow, 3);
        var maxStep = (Cell(ZombieBaseRow, 2) + (int)(stage * Cell(ZombieBaseRow, 6))) * Cell(ZombieBaseRow, 4);
        for (var step = 0; StepReached(step, stage, out int row, out int column); step++)
        {
            minStep += Cell(row + PowerStepOffset, column);
            maxStep += Cell(row + PowerStepOffset, column);
        }

        var factor = GroupFactor(group, HellPowerFactor);
        minPower = (int)((stage * minStep + 5) * factor);
        maxPower = (int)((stage * maxStep + 10) * factor);
    }

    /// <summary>A zombie's hit points; the level plays no part.</summary>
    public static Qn_BicInt GetZombieLvHp(int lv, int group, int stage)
    {
        if (StageGroup.IsImpossible(group))
            stage += ImpossibleStageLead;
        else if (group == StageGroup.Hell)
            stage++;

        var start = Cell(ZombieBaseRow, 0) + (stage + 5) * (stage * Cell(ZombieBaseRow, 5));
        for (var i = 0; i < stage; i++)
            start += i * Cell(ZombieBaseRow, 7);

        var hp = new Qn_BicInt((int)start);
        for (var step = 0; StepReached(step, stage, out int row, out int column); step++)
        {
            var gain = new Qn_BicInt((int)Cell(row + HpStepOffset, column));
            hp.AddCount(gain.GetMul((int)Cell(row + HpFactorOffset, column)));
        }
        hp.SetMul(GroupFactor(group, HellHpFactor));
        return hp;
    }

    /// <summary>
    /// The threshold cell of a difficulty step. Mind the names: <paramref name="colum"/> receives the sheet's row and
    /// <paramref name="row"/> its column.
    /// </summary>
    public static void GetHellModeCompleteCheck_DataNum(int num, out int row, out int colum)
    {
        var block = Math.Clamp(num / StepsPerBlock, 0, StepCount / StepsPerBlock - 1);
        colum = FirstThresholdRow + block * RowsPerStepBlock;
        row = num - block * StepsPerBlock;
    }

    /// <summary>The defence of a hostile human.</summary>
    public static int GetNpcLvDef(int lv, int stage) => stage * lv switch
    {
        0 => 1,
        1 => 3,
        2 => 7,
        3 => 15,
        _ => 0,
    };

    /// <summary>What one coin is worth in a stage; never less than 1.</summary>
    public static int GetMoneyValue(int stage) => (int)(stage * Cell(StageRewardRow, 0)) + 1;

    /// <summary>What one red stone is worth in a stage; never less than 1.</summary>
    public static int GetStoneRedValue(int stage) => (int)(stage * Cell(StageRewardRow, 1)) + 1;

    /// <summary>Always the lower bound.</summary>
    public static int GetRandom(int min, int max, int level) => min;

    // Thresholds are scene numbers, and the formulas are given half the scene number.
    private static bool StepReached(int step, int stage, out int row, out int column)
    {
        GetHellModeCompleteCheck_DataNum(step, out column, out row);
        return step < StepCount && Cell(row, column) <= 2 * stage;
    }

    private static int GroupFactor(int group, int hellFactor) =>
        StageGroup.IsImpossible(group) ? ImpossibleFactor : StageGroup.IsHell(group) ? hellFactor : 1;

    private static float Cell(int row, int column) => Data_Manager.GetDataValue(row, column);
}
