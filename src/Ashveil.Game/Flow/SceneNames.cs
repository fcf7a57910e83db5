/*
 * Keeps scene names in one place for comparisons such as SceneWarming's menu test, and builds
 * numbered ones: Stage(3) gives "Q8_Stage_3".
 */
namespace Ashveil.Game;

public static class SceneNames
{
    public const string Logo = "0_Logo";
    public const string Loading = "0_Loading";
    public const string Menu = "1_Menu";
    public const string TestStage = "TestStage_";
    public const string ChallengeHundred = "Challenge_SceneKill_100";
    public const string ChallengeNamed = "Challenge_SceneKill_Named";

    public static string Stage(int sceneNum) => $"Q8_Stage_{sceneNum}";
}
