/*
 * Brings a loaded stage into play through one coroutine, started from WhenStarted. Before the
 * first wait it hands the stage root to the manager and sets up stars, camera and player. The
 * manager's own start and the event keys follow, and after the second wait play becomes active and
 * the node switches itself off.
 */
namespace Ashveil.Game;

/// <summary>Where the player begins. It takes the game from a loaded stage into play, which takes one second.</summary>
public sealed class PlayerStartPoint : Component, IEventKeyUser
{
    private const float Pause = 0.5f;
    private const float Lift = 0.1f;

    public bool ShowPrologue;
    public bool StartPosY_Offset = true;

    /// <summary>Whether the stage is played without the rain.</summary>
    public bool Dry;
    public BgMtlManager? sc_bgMtlManager;
    public MapCombineCheck sc_MapCombineCheck = null!;
    public EventKey_Check[] EventKeyNum = [];
    public bool[] EventKeyValue = [];

    public bool UsesEventKey(int key) => EventKey_Check.AnyIs(EventKeyNum, key);

    protected override void WhenStarted()
    {
        Manager.Instance.GameStart_Loading();
        Run(IE_GamePlay_Init());
    }

    private IEnumerator<Wait> IE_GamePlay_Init()
    {
        var manager = Manager.Instance;
        // The z is forced to 0. With the lift, a node at y 1.5 gives a start at y 1.6, and camera,
        // player and manager all get this same point.
        var start = new Vector3(Node.Position.X, Node.Position.Y + (StartPosY_Offset ? Lift : 0), 0);
        manager.sc_MapCombineCheck = sc_MapCombineCheck;
        sc_MapCombineCheck.StarNum_Init();
        manager.sc_Camera.Init(start);
        if (Dry)
            manager.sc_Camera.Hide_Rain();
        Place(manager.sc_Player, start);
        yield return Pause;

        manager.GamePlay_Init(start);
        // A missing background manager is logged but does not stop the start; the assignment below
        // is then skipped.
        if (sc_bgMtlManager == null)
            Log.Error("bgMtlManager Null");
        sc_bgMtlManager?.tm_Target = manager.sc_Player.Node;
        if (ShowPrologue)
            manager.OfferPrologue();
        EventKey_Check.SetAll(EventKeyNum, EventKeyValue);
        yield return Pause;

        manager.SetGamePlayActive(true);
        manager.sc_Ui_InGameInfo.go_btn_Pause.Active = true;
        Node.Active = false;
    }

    /// <summary>
    /// Init runs last, when state, position and direction are already set.
    /// </summary>
    private static void Place(UnitPlayer player, Vector3 start)
    {
        player.MainState = UNITACTION.idle;
        player.SetUnitPos(start);
        player.Node.Position = start;
        player.SetDIr(DIR.Right);
        player.Init();
    }
}
