namespace Ashveil.Game;

/// <summary>Asks the player for a review, until one is given.</summary>
public sealed class Menu_Review : Component
{
    public Node go_win_Review = null!;

    private Delegate_Void? Event_Close;

    public void Open(Delegate_Void event_Close) =>
        (Event_Close, go_win_Review.Active, Node.Active) = (event_Close, true, true);

    public void btn_Review(Node go)
    {
        if (Settings.Get("review.store_page") is not "" and var page)
            World.Service<INetwork>().OpenPage(page);
        FileSaveLoad.SetTuto(TUTOLIST.Review, true);
        btn_Close();
    }

    public void btn_Close()
    {
        Node.Active = false;
        Event_Close?.Invoke();
    }

    /// <summary>The game has no forum, so this does nothing.</summary>
    public void btn_GoCafe()
    {
    }
}
