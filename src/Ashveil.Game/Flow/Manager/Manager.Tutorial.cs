namespace Ashveil.Game;

// The way to the tutorial of the scene, where there is one.
public sealed partial class Manager
{
    /// <summary>The lesson on screen.</summary>
    public TUTOLIST CurrentTuto = TUTOLIST.None;

    private Tuto? SceneTutorial => sc_Tuto = sc_Tuto.OrNull() ?? World.Find<Tuto>();

    public void ShowTuto(TUTOLIST tuto)
    {
        if (SceneTutorial is not { } tutorial)
            return;
        CurrentTuto = tuto;
        Sound.Instance.Play(Sound.SOUNDMENU.SpeechBubbleOpen);
        tutorial.ShowTuto(tuto);
    }

    /// <summary>Without effect.</summary>
    public void TutoCtl(int n) { }

    public void ShowPrologue() => SceneTutorial?.ShowPrologue();

    public void NextPrologue() => sc_Tuto.OrNull()?.btn_NextPrologue();

    public void ShowTuto_Hide()
    {
        CurrentTuto = TUTOLIST.None;
        sc_Tuto.OrNull()?.ShowTuto_Hide();
    }

    /// <summary>Tells the story so far, unless the player has won a stage or has read it to its end before.</summary>
    public void OfferPrologue()
    {
        if (GetMaxStageNum(StageGroup.Normal) == 0 && !FileSaveLoad.GetTuto(TUTOLIST.Prologue))
            ShowPrologue();
    }

    /// <summary>Teaches climbing to a new player who has taken hold of something in the second stage.</summary>
    public void OfferClimbLesson()
    {
        if (GetCurrentStageNum() == 1 && IsNewPlayer && !FileSaveLoad.GetTuto(TUTOLIST.Climb))
            ShowTuto(TUTOLIST.Climb);
    }

    private bool IsNewPlayer => GetMaxStageNum(StageGroup.Normal) <= 1;
}
