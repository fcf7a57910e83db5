namespace Ashveil.Game;

/// <summary>Plays its own copy of a show each time it is switched on.</summary>
public sealed class ShowPlay_AutoPlay : Component
{
    public Info_ShowInfo ShowInfo = null!;

    /// <summary>The node's own player unless set.</summary>
    public ShowPlay? sc_ShowPlay;

    protected override void WhenEnabled() => (sc_ShowPlay ??= Node.Get<ShowPlay>())?.OnShowPlay(ShowInfo.Duplicate());
}
