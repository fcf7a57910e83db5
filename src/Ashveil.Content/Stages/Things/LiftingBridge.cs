namespace Ashveil.Content;

/// <summary>
/// Raises and lowers the lifting bridge's leaves with its key: down while the key is 1, up otherwise or without a key.
/// The pose that the stage opens on is taken at once; every later change swings the leaves over, with the machinery's
/// noise. Where the leaves carry the road, their heels bar it whenever they are not all the way down.
/// </summary>
internal sealed class LiftingBridge : Component, IEventKeyUser
{
    public const string LeftLeaf = "LeafLeft", RightLeaf = "LeafRight";

    /// <summary>Seconds from the start of the lowering until the leaves meet, in the clip and its show.</summary>
    public const float LoweringTime = 5.5f;

    private const string Lowered = "bascule-down", Raised = "bascule-up";

    public EventKey_Check? EventKey;
    public ShowPlay Shows = null!;
    public ClipPlayer Leaves = null!;

    /// <summary>The walls that the raised leaves' heels make at the two ends of a carried road; none without one.</summary>
    public BoxCollider[] Heels = [];

    private bool? down;
    private float openAt;

    public bool UsesEventKey(int key) => EventKey?.EventKeyNum == key;

    protected override void WhenEnabled() => down = null;

    protected override void Step()
    {
        var wanted = EventKey?.Get_Bool() ?? false;
        if (wanted != down)
            Swing(wanted);
        var isBarred = down != true || Clock.Time < openAt;
        foreach (var heel in Heels)
            heel.Enabled = isBarred;
    }

    private void Swing(bool lower)
    {
        var clip = lower ? Lowered : Raised;
        if (down == null)
        {
            Leaves.Play(clip);
            Leaves.Time = Leaves.LengthOf(clip);
            openAt = Clock.Time;
        }
        else
        {
            Shows.OnShowPlay(Prop.Show(lower ? "bridge-lower" : "bridge-raise"));
            openAt = Clock.Time + LoweringTime;
        }

        down = lower;
    }
}
