/*
 * Fills the banner from the static rules of Quest_Mission each time it is enabled, and shows it
 * after a short wait. Init hides it first, and leaves it hidden when both missions are finished.
 */
namespace Ashveil.Game;

/// <summary>The menu's banner, which shows the earlier of the two missions.</summary>
public sealed class Quest_Mission_MiniWin : Component
{
    private const float ShowDelay = 0.1f;

    public Node go_Root = null!;
    public Label Label_Name = null!, Label_Count = null!, Label_Complete = null!;

    /// <summary>
    /// The state last passed to Active, kept even when no mission is left to show. It starts false,
    /// so the delayed call in ShowSoon keeps the banner hidden until a caller has asked for it.
    /// </summary>
    private bool earned;
    private Routine? co_Show;

    public void Active(bool state) => go_Root.Active = (earned = state) && Quest_Mission.GetBannerSlot() != null;

    public void Init()
    {
        go_Root.Active = false;
        if (Quest_Mission.GetBannerSlot() is not { } slot)
            return;
        Restart(ref co_Show, ShowSoon());

        var (mission, done) = (Quest_Mission.GetMissionNum(slot), Quest_Mission.CanClaim(slot));
        Label_Name.Text = Quest_Mission.GetMissionName(mission);
        (Label_Count.Node.Active, Label_Complete.Node.Active) = (!done, done);
        Label_Count.Text = Quest_Mission.GetCount(slot, mission);
        Label_Complete.Text = SystemText.Complete.Text();
    }

    protected override void WhenEnabled() => Init();

    private IEnumerator<Wait> ShowSoon()
    {
        yield return Wait.RealSeconds(ShowDelay);
        Active(earned);
    }
}
