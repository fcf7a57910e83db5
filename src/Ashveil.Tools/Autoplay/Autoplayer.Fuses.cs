namespace Ashveil.Tools;

// The lit fuses laid to the powder: each is run to as soon as it burns, before anything else, and its spark trodden
// out where the hero can stand in its way, or waited for at its kegs; one whose blast opens something is let burn,
// from beyond its reach, unless that move is denied.
public sealed partial class Autoplayer
{
    /// <summary>How far along the stage from the kegs of one that he lets burn the hero looks for a place to wait.</summary>
    private const float ClearOfBlast = 5;

    /// <summary>How long he stands where he meets a spark before he looks again, in seconds.</summary>
    private const float SparkWait = 0.2f;

    /// <summary>How finely the cord ahead of a spark is searched for a place to meet it.</summary>
    private const float CordStep = 0.25f;

    /// <summary>Whether something that cannot wait has come up, such as a fuse lit behind him: any way is broken off for it.</summary>
    private bool IsUrgentDue() => errands.Exists(errand => errand.Urgent && errand.IsReady && !errand.IsDone());

    /// <summary>
    /// Whether an errand is a tripwire whose only keys light fuses: nothing that a player hurries to set off, though it
    /// lies on his way.
    /// </summary>
    private static bool LightsFuses(Errand errand, Node stage) =>
        errand.Subject is TriggerBase { EventKeyNum: [_, ..] } trigger && stage.GetAllBelow<Fuse>() is var fuses
        && Array.TrueForAll(trigger.EventKeyNum, key => fuses.Exists(fuse => fuse.Lights.EventKeyNum == key.EventKeyNum));

    private IEnumerable<Errand> FuseErrands(Node stage, bool letsBlow) =>
        stage.GetAllBelow<Fuse>().Select(fuse => letsBlow && fuse.SetsKey != 0
            ? new Errand(fuse, () => BeyondBlast(fuse), () => fuse.IsDone) { Urgent = true, IsDue = () => fuse.IsBurning }
            : new Errand(fuse, () => Meeting(fuse), () => fuse.IsDone) { Urgent = true, IsDue = () => fuse.IsBurning });

    /// <summary>
    /// Where the hero can stand in the spark's way soonest: the first point of the cord still to burn, from the spark
    /// on, that he can reach and tread there, which at the last is the kegs. A stretch along a walk that he cannot get
    /// onto is passed over for where the cord comes down off it.
    /// </summary>
    private Vector3 Meeting(Fuse fuse)
    {
        if (!fuse.IsBurning)
            return fuse.Node.Position;
        var ways = map.WaysFrom(Here);
        for (var along = fuse.Burnt; along < fuse.Length; along += CordStep)
        {
            var point = fuse.PointAlong(along);
            var place = map.PlaceUnder(point);
            if (ways.ContainsKey(place) && Fuse.Treads(FeetAt(place) with { X = point.X }, point))
                return point;
        }

        return fuse.Node.Position;
    }

    /// <summary>
    /// The nearest place to stand clear of a fuse that he lets burn: out of its blast's reach and off the cord still to
    /// burn, near enough to its kegs to go on from there once they have blown.
    /// </summary>
    private Vector3 BeyondBlast(Fuse fuse)
    {
        if (!fuse.IsBurning)
            return fuse.Node.Position;
        var ways = map.WaysFrom(Here);
        var clear = ways.Keys.Where(place => Info.Distance(place.X, fuse.Node.Position.X) < ClearOfBlast
                && FeetAt(place) is var feet && !fuse.Threatens(feet.X, feet.Y) && !fuse.WillMeet(feet))
            .OrderBy(place => ways[place].Cost).Cast<Place?>().FirstOrDefault();
        return clear is { } place ? FeetAt(place) : Feet;
    }

    /// <summary>
    /// Goes to where the spark can be met, and stands there for it: a moving spark is met again wherever it has got to
    /// by the time he arrives, so no try is counted.
    /// </summary>
    private void MeetSpark(Errand errand, Fuse fuse)
    {
        var point = errand.Where();
        var place = map.PlaceUnder(point);
        if (!Travel(place, errand.IsDone))
            return;
        if (pilot.Fight(1))
            return;
        pilot.Reach(point with { Y = Feet.Y }, isOverFloor: true);
        if (!fuse.IsDone)
            pilot.Idle(SparkWait);
    }
}
