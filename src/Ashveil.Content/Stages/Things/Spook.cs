namespace Ashveil.Content;

/// <summary>
/// One of the ghost train's painted spooks: a flat cut-out on a sprung hinge that the ride's old trip throws up in
/// jerks, with its wheezing organ and rattle, as the hero comes by on its floor, and that folds down again behind him.
/// It cannot hurt anyone. It is set again once he has gone a little further off, so that each pass brings it up.
/// </summary>
internal sealed class Spook : Component
{
    /// <summary>The hinged board that its clips throw up and fold down.</summary>
    public const string Board = "Board";

    public const float DefaultReach = 1.2f;

    /// <summary>How much further off than its reach the hero must go before it is set again.</summary>
    private const float Slack = 1;

    public ShowPlay Shows = null!;

    /// <summary>How near along the floor the hero comes before it springs.</summary>
    public float Reach = DefaultReach;

    /// <summary>The floor that it stands on, whose walkers alone trip it.</summary>
    public int FloorNum;

    private bool set = true;

    /// <summary>How many times it has sprung since it came on.</summary>
    public int Sprung { get; private set; }

    protected override void WhenEnabled() => (set, Sprung) = (true, 0);

    protected override void Step()
    {
        if (!Manager.Instance.isGamePlay() || Manager.Instance.sc_Player.OrNull() is not { } player)
            return;
        var off = MathF.Abs(player.Node.Position.X - Node.Position.X);
        if (set && off <= Reach && player.FloorNum == FloorNum)
        {
            (set, Sprung) = (false, Sprung + 1);
            Shows.OnShowPlay(Prop.Show("spook-springs"));
        }
        else if (!set && off > Reach + Slack)
            set = true;
    }

    public static Placeable Form => new("spook", Build) { Options = ["reach"], Footprint = Footprint.Floor };

    /// <summary>Just in front of a dark bay's far veil, so that its glowing paint shows through the gloom.</summary>
    private const float Depth = 0.12f;

    private static void Build(Thing thing, StageSite site)
    {
        var name = thing.Value?.Text is { Length: > 0 } text ? text : RideModels.Spooks[0];
        if (!RideModels.Spooks.Contains(name))
            throw thing.Problem($"there is no spook \"{name}\"; expected one of {string.Join(", ", RideModels.Spooks)}");

        var node = site.Add(thing);
        node.AddChild("Hinge", Vector3.UnitZ * Depth).Show("Object/Spook hinge", RideModels.Hinge, Materials.Scenery);
        node.AddChild(Board, Vector3.UnitZ * Depth)
            .Show($"Object/Spook {name}", () => RideModels.Spook(name), Materials.Scenery);
        node.Add(new Spook
        {
            Shows = node.Staged("spook-down"),
            Reach = thing["reach"]?.Float ?? DefaultReach,
            FloorNum = thing.Spot.Floor,
        });
    }
}
