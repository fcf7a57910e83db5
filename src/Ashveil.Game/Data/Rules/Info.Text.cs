using System.Globalization;

namespace Ashveil.Game;

public static partial class Info
{
    private const int StageMissionTextBase = 180;
    private const int LastSecondsOfTimeAttack = 10;
    private const int WalkerKinds = 2;
    private const int WalkerLooks = 4;

    /// <summary>The integers of a text; a piece that is not one throws.</summary>
    public static int[] GetStringToArray(string text, char split = '/') =>
        Array.ConvertAll(text.Split(split), piece => int.Parse(piece, CultureInfo.InvariantCulture));

    public static string GetArrayToString(int[] values, string divider = "/") => string.Join(divider, values);

    /// <summary>A fraction as whole percent, rounded down: 0.25 gives "25%".</summary>
    public static string GetText_Percent(float value) => $"{(int)MathF.Floor(value * 100.001f)}%";

    /// <summary>The template name of a zombie kind; the first two kinds come in four looks, drawn at random.</summary>
    public static string GetZombieName(int n) =>
        n is >= 0 and < WalkerKinds ? $"Zombie_{n:000}_{Dice.Range(0, WalkerLooks):00}" : $"Zombie_{n:000}";

    public static string GetGreenName(int n) => $"Green_{n:000}";

    /// <summary>The label of the mission in one row of the stage-mission table.</summary>
    public static string GetStageMissionName(int stage)
    {
        var mission = Data_Manager.Instance.Info_StageMission[stage];
        return GetStageMissionName(mission.Type, mission.TargetCount);
    }

    /// <summary>The label of a stage mission: its name and, where it has one, its target.</summary>
    public static string GetStageMissionName(int type, int target)
    {
        var name = Words.System(StageMissionTextBase + type);
        return type switch
        {
            StageMission_EnemyPower_X5 or StageMission_EnemyHp_X5 => $"{name} : {EnemyGainPercent(target)}%",
            StageMission_Timeattack when target < LastSecondsOfTimeAttack => $"{name} : [FF0000]{target}",
            StageMission_Timeattack or StageMission_BulletMul => $"{name} : {target}",
            StageMission_HpDecrease or StageMission_DamageMoney or StageMission_DamageJump => $"{name} : {target}%",
            _ => name,
        };
    }

    public static string GetGroupText(int group) => group switch
    {
        StageGroup.Hell => "5",
        StageGroup.NormalMission => "9",
        _ => "",
    };

    private static int EnemyGainPercent(int factor)
    {
        var normal = StageGroup.IsNormal(Data_Manager.Instance.GetBaseInfo(BASEINFOTYPE.Current_GroupNum));
        return (factor * 100 - 100) * (normal ? StageMissionNormalStage_AttackHpMul : 1);
    }
}
