namespace Ashveil.Content;

/// <summary>
/// Raises and lowers the lifting bridge's leaves with its key: down while the key is 1, up otherwise or without a key.
/// The pose that the stage opens on is taken at once; every later change swings the leaves over, with the machinery's
/// noise.
/// </summary>
internal sealed class LiftingBridge : Component, IEventKeyUser
{
    public const string LeftLeaf = "LeafLeft", RightLeaf = "LeafRight";

    private const string Lowered = "bascule-down", Raised = "bascule-up";

    public EventKey_Check? EventKey;
    public ShowPlay Shows = null!;
    public ClipPlayer Leaves = null!;

    private bool? down;

    public bool UsesEventKey(int key) => EventKey?.EventKeyNum == key;

    protected override void WhenEnabled() => down = null;

    protected override void Step()
    {
        var wanted = EventKey?.Get_Bool() ?? false;
        if (wanted == down)
            return;
        var clip = wanted ? Lowered : Raised;
        if (down == null)
        {
            Leaves.Play(clip);
            Leaves.Time = Leaves.LengthOf(clip);
        }
        else
        {
            Shows.OnShowPlay(Prop.Show(wanted ? "bridge-lower" : "bridge-raise"));
        }

        down = wanted;
    }
}
