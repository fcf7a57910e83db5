namespace Ashveil.Game;

/// <summary>Plays its key's shows only while the player is near, and again at each approach.</summary>
public sealed class EventKey_AttachUi : EventKey_PlayShow
{
    private const float Reach = 2;

    /// <summary>Hidden for good the first time the key is acted on.</summary>
    public Node? go_AttachUi;

    public void Hide_AttachUi()
    {
        go_AttachUi?.Active = false;
        go_AttachUi = null;
    }

    protected override void WhenEnabled() => Init();

    protected override void Step()
    {
        if (Info.Distance(Manager.Instance.GetPlayerPosX(), Node.Position.X) >= Reach)
        {
            Forget();
            ShowStop();
        }
        else if (run_Check(aim: null))
        {
            Hide_AttachUi();
        }
    }
}
