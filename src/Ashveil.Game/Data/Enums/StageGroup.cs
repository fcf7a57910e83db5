namespace Ashveil.Game;

/// <summary>The six sets in which the same stages are played: three difficulties, each also with missions.</summary>
public static class StageGroup
{
    public const int Normal = 0;
    public const int Hell = 1;
    public const int NormalMission = 2;
    public const int HellMission = 3;
    public const int Impossible = 4;
    public const int ImpossibleMission = 5;

    public static bool IsNormal(int group) => group is Normal or NormalMission;

    public static bool IsHell(int group) => group is Hell or HellMission;

    public static bool IsImpossible(int group) => group is Impossible or ImpossibleMission;
}
