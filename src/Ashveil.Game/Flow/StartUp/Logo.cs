/*
 * Shows one card of a list and closes itself after ShowTime, or earlier when btn_LogoClose is
 * called. Either way the card is hidden first and the stage is then completed.
 */
namespace Ashveil.Game;

/// <summary>A title card that ends the stage as won.</summary>
public sealed class Logo : Component
{
    private const float ShowTime = 2.5f;

    public List<Node> go_Logo = [];

    private float AlphaTime;

    public void Show_Logo(int n)
    {
        Node.Active = true;
        foreach (var (index, card) in go_Logo.Index())
            card.Active = index == n;
    }

    public void Logo_Hide()
    {
        Node.Active = false;
        foreach (var card in go_Logo)
            card.Active = false;
    }

    public void btn_LogoClose()
    {
        Manager.Instance.sc_Logo.Logo_Hide();
        Manager.Instance.StageComplete(0);
    }

    /// <summary>
    /// Show_Logo activates the node, which restarts the time here, so a later card gets its full
    /// showing.
    /// </summary>
    protected override void WhenEnabled() => AlphaTime = 0;

    protected override void Step()
    {
        AlphaTime += Clock.Delta;
        if (AlphaTime > ShowTime)
            btn_LogoClose();
    }
}
