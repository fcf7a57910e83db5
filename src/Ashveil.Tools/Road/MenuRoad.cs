namespace Ashveil.Tools;

/// <summary>What a press of Start on a node came to.</summary>
public enum NodeKind
{
    /// <summary>A stage was played.</summary>
    Stage,

    /// <summary>A cutscene was watched.</summary>
    Cutscene,

    /// <summary>The node asks for hell scenes first.</summary>
    Gated,

    /// <summary>There are no more stages.</summary>
    End,
}

/// <summary>How a node went.</summary>
/// <param name="Stage">How the stage went; null when none was played.</param>
public sealed record NodePlay(NodeKind Kind, Outcome? Stage);

/// <summary>
/// Plays the stage map's nodes from the menu as a player does: it follows the menu's lessons, presses Start, watches
/// a cutscene to its end or plays a stage by the autoplayer's keys, and takes what the result screen offers.
/// </summary>
/// <param name="player">The keys and pointer.</param>
/// <param name="step">Advances the game by one frame.</param>
public sealed class MenuRoad(VirtualPlayer player, Action step)
{
    private const int MostMenuLooks = 20;
    private const float LookSeconds = 0.5f, StartPatience = 120, CutscenePatience = 60, ResultPatience = 30;
    private const float MenuPatience = 15;

    // Normal, hell and impossible.
    private const int Modes = 3;

    private static readonly string[] Lessons =
    [
        "SkillLesson", "TreeLesson@0/FollowLesson", "TreeLesson@1/FollowLesson",
        "EquipLesson", "Lesson@2/FollowLesson", "Lesson@3/FollowLesson",
    ];

    private static Manager Manager => Manager.Instance;

    /// <summary>Whether a widget of that name is shown and not covered.</summary>
    public static bool IsClickable(string name) =>
        VirtualPlayer.Shown(name).Select(Pointer.Locate).Any(spot => spot is { CoveredBy: null });

    /// <summary>Waits while a window that has closed holds the menu in its waiting mode, its buttons hidden.</summary>
    public static void AwaitMenu(VirtualPlayer player) => player.WaitUntil(
        () => Manager.GetMode() != MENU.Loading, () => "the menu stayed in its waiting mode", MenuPatience);

    /// <summary>Opens a window from the menu by its button, once the menu shows its buttons; false when it cannot be pressed.</summary>
    public static bool OpenWindow(VirtualPlayer player, string opener, float settle)
    {
        AwaitMenu(player);
        if (!IsClickable(opener))
            return false;
        player.Click(opener);
        player.Wait(settle);
        return true;
    }

    /// <summary>Closes a window by its button, or by Escape where the button is not shown, and lets it settle.</summary>
    public static void CloseWindow(VirtualPlayer player, string closer, float settle)
    {
        if (IsClickable(closer))
            player.Click(closer);
        else
            player.Press(Key.Escape);
        player.Wait(settle);
    }

    /// <summary>Plays the selected node once; a cutscene is won by watching it.</summary>
    public NodePlay PlayNode()
    {
        player.Wait(1);
        ClearMenu();
        var menu = Manager.sc_Menu!;
        var node = menu.CurrentNum;
        var isCutscene = Menu.GetCutscene(menu.CurrentNum, menu.CurrentGroupNum);
        player.Click("Start");
        if (isCutscene)
        {
            // Every cutscene ends on its continue button, but the ending on its own.
            string[] buttons = ["CloseCutscene", "CloseEnding"];
            player.WaitUntil(() => buttons.Any(button => VirtualPlayer.Shown(button).Any()),
                () => $"no {string.Join(" or ", buttons)} after node {node}", CutscenePatience);
            player.Click(buttons.First(button => VirtualPlayer.Shown(button).Any()));
            return new NodePlay(NodeKind.Cutscene, null);
        }

        player.Wait(LookSeconds);
        var atTheEnd = menu.go_win_StageEnd.ActiveInTree || menu.go_win_CampaignDone.ActiveInTree;
        if (menu.sc_HellModeComplete_Check.Node.ActiveInTree || atTheEnd)
        {
            var kind = atTheEnd ? NodeKind.End : NodeKind.Gated;
            player.Press(Key.Escape);
            return new NodePlay(kind, null);
        }

        Begin(node);
        var outcome = new Autoplayer(step).Play();
        if (outcome.Failure == null)
            TakeResult(node);
        else
            Leave();
        PlayToMenu();
        return new NodePlay(NodeKind.Stage, outcome);
    }

    /// <summary>Follows the menu's lessons and closes whatever else a return to the menu brings up.</summary>
    public void ClearMenu()
    {
        for (var looks = 0; looks < MostMenuLooks; looks++)
        {
            player.Wait(LookSeconds);
            if (Lessons.FirstOrDefault(IsClickable) is { } lesson)
                player.Click(lesson);
            else if (IsClickable("Start"))
                return;
            else
                player.Press(Key.Escape);
        }

        throw new PlayException($"the menu stayed covered before node {Manager.GetCurrentStageNum()}");
    }

    /// <summary>Presses the mode button until the map shows that group of stages.</summary>
    public void SwitchTo(int group)
    {
        for (var presses = 0; presses < Modes && Manager.sc_Menu!.CurrentGroupNum != group; presses++)
        {
            ClearMenu();
            player.Click("ChangeMode");
            player.Wait(LookSeconds);
        }

        if (Manager.sc_Menu!.CurrentGroupNum != group)
            throw new PlayException($"the mode button does not reach group {group}");
    }

    public void PlayToMenu() =>
        player.WaitUntil(() => Scenes.Current == SceneNames.Menu, () => "the menu did not come back", MenuPatience);

    private void Begin(int node)
    {
        player.WaitUntil(() => Manager.isGamePlay() || VirtualPlayer.Shown("StartStage").Any()
            || VirtualPlayer.Shown("NextPage").Any(), () => $"node {node} did not start", StartPatience);
        if (VirtualPlayer.Shown("StartStage").Any())
            player.Click("StartStage");
        while (!Manager.isGamePlay() || VirtualPlayer.Shown("NextPage").Any())
        {
            if (VirtualPlayer.Shown("NextPage").Any())
                player.Click("NextPage");
            player.Wait(LookSeconds);
        }
    }

    private void TakeResult(int node)
    {
        player.WaitUntil(() => VirtualPlayer.Shown("Take@0").Any() || VirtualPlayer.Shown("LeaveResult").Any(),
            () => $"no result screen after node {node}", ResultPatience);
        player.Click(VirtualPlayer.Shown("Take@0").Any() ? "Take@0" : "LeaveResult");
    }

    /// <summary>
    /// Goes back to the map from a lost stage: no paid second life, and out through the death window wherever it has
    /// opened (on the hero's death or on that of a human whom the stage must keep alive), else through the pause window.
    /// </summary>
    internal void Leave()
    {
        if (Pilot.Hero.MainState == UNITACTION.death || Manager.GetMode() == MENU.YouDie)
        {
            player.WaitUntil(() => IsClickable("Give up") || IsClickable("To menu"), () => "no way out after death");
            if (IsClickable("Give up"))
                player.Click("Give up");
            player.Click("To menu");
            return;
        }

        player.Press(Key.Escape);
        player.Click("Leave stage");
        player.Click("Leave");
    }
}
