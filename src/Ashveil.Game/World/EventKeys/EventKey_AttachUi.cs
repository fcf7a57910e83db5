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
        else
        {
            run_Check(aim: null);
        }
    }

    public override void Play_True_Ing_Show()
    {
        if (True_Ing_Show != null)
            Hide_AttachUi();
        base.Play_True_Ing_Show();
    }

    public override void Play_False_Ing_Show()
    {
        if (False_Ing_Show != null)
            Hide_AttachUi();
        base.Play_False_Ing_Show();
    }

    protected override void WhenKeyChanges() => Hide_AttachUi();
}
