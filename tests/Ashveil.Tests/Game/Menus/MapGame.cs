namespace Ashveil.Tests;

/// <summary>The game at its menu, for a player who has come some way and has had his lessons.</summary>
public sealed class MapGame : RealGame
{
    /// <param name="highest">The highest index of the stage table that he has reached, which is also selected.</param>
    /// <param name="arrange">Changes the save before the menu starts.</param>
    public MapGame(int highest, Action? arrange = null)
    {
        Step();

        // The menu is tested, not the campaign: every scene exists, and is empty.
        for (var scene = 0; scene < Menu.CampaignScenes; scene++)
            Scenes.Register(SceneNames.Stage(scene), _ => { });
        foreach (var lesson in Enum.GetValues<TUTOLIST>().Where(lesson => lesson != TUTOLIST.None))
            FileSaveLoad.SetTuto(lesson, true);
        Data.SecretData.AttendanceNum = 1;
        MenuExhibits.Reach(highest);
        arrange?.Invoke();
        Play(1.2f);
    }

    public static Menu Shown => Manager.Instance.sc_Menu!;

    public static Data_Manager Data => Data_Manager.Instance;

    public static float CameraX => Shown.MenuRay_Camera.Node.Position.X;

    public static bool Shows(string name) => VirtualPlayer.Shown(name).Any();

    public static Menu_MeshStageNum NodeAt(int index) => Shown.MeshStageNum[index];

    public void Tap(int index)
    {
        Player.Click(NodeAt(index).Node.Name);
        Play(0.6f);
    }

    public void ReturnToMenu()
    {
        Scenes.Load(SceneNames.Menu);
        Step(2);
    }
}
