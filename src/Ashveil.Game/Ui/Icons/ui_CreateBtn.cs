/*
 * Offers the ladder button when its node is switched on during play. In the lesson the clock runs
 * at a tenth of its speed until btn_Tuto_CreateTree restores it, records the lesson as done and
 * then goes through the ordinary press.
 */
namespace Ashveil.Game;

/// <summary>The button over the companion that has a ladder built. The game slows for the first one.</summary>
public sealed class ui_CreateBtn : Component
{
    private const int LastLessonStage = 9;
    private const float LessonTimeScale = 0.1f;

    public Node go_Create_LadderUp = null!;
    public Node? go_fx_Click_Create_LadderUp;
    public Node go_Tuto = null!;

    public void Show()
    {
        if (!Manager.Instance.isGamePlay())
            return;
        go_fx_Click_Create_LadderUp?.Active = false;
        go_Create_LadderUp.Active = true;
        // The lesson needs both: a highest normal stage of at most 9, and no record of the lesson
        // yet.
        go_Tuto.Active = Manager.Instance.GetMaxStageNum(StageGroup.Normal) <= LastLessonStage
            && !FileSaveLoad.GetTuto(TUTOLIST.CreateTree);
        if (go_Tuto.Active)
            Clock.Scale = LessonTimeScale;
    }

    public void btn_Create_LadderUp()
    {
        Manager.Instance.sc_D.btn_Create_LadderUp(0);
        Node.Active = false;
    }

    public void btn_Tuto_CreateTree()
    {
        Clock.Scale = 1;
        FileSaveLoad.SetTuto(TUTOLIST.CreateTree, true);
        btn_Create_LadderUp();
    }

    protected override void WhenEnabled() => Show();
}
