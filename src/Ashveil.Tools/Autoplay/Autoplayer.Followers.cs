namespace Ashveil.Tools;

// Bringing a friendly human along. One who follows the hero walks only while the hero is on his floor, so the hero
// goes back down for one let go behind him, as the stage tells a player to, and at the end of a floor he waits for one
// still on his way before he climbs on without him.
public sealed partial class Autoplayer
{
    /// <summary>The longest wait at the end of a floor for a follower who is still coming, in real seconds.</summary>
    private const float FollowerPatience = 15;

    /// <summary>Farther than this past his own following distance, a follower on the hero's floor is still coming.</summary>
    private const float FollowerSlack = 0.5f;

    private readonly HashSet<UnitNpc> following = [];

    /// <summary>Followers let go while the hero was on another floor, whom he has not gone back to yet.</summary>
    private readonly HashSet<UnitNpc> leftBehind = [];

    private float? followerWaitEnds;

    private static bool IsFollowing(UnitNpc human) =>
        human.Node.ActiveInTree && human.MainState != UNITACTION.death && human.MoveType == DIR.Follow && human.MoveState;

    private bool IsOnHerosFloor(UnitNpc human) => map.PlaceOf(human.Node.Position).Floor == Here.Floor;

    /// <summary>Notes who has started to follow since the last turn, and who has been gone back to.</summary>
    private void WatchFollowers()
    {
        foreach (var human in manager.sc_NpcList)
        {
            if (!IsFollowing(human))
                following.Remove(human);
            else if (following.Add(human) && !IsOnHerosFloor(human))
                leftBehind.Add(human);
        }
        leftBehind.RemoveWhere(human => !IsFollowing(human) || IsOnHerosFloor(human));
    }

    /// <summary>Goes back to a follower left on another floor; false when there is none to go to.</summary>
    private bool FetchFollower(Dictionary<Place, (Move Last, float Cost)> ways)
    {
        var human = leftBehind.FirstOrDefault(human => ways.ContainsKey(map.PlaceOf(human.Node.Position)));
        if (human == null)
            return false;
        if (Travel(map.PlaceOf(human.Node.Position), () => IsOnHerosFloor(human)))
            pilot.Idle(0.2f);
        return true;
    }

    /// <summary>Whether the hero, at the end of his floor, still waits there for a follower on his way to him.</summary>
    private bool AwaitsFollower()
    {
        var isComing = manager.sc_NpcList.Exists(human => IsFollowing(human) && IsOnHerosFloor(human)
            && human.GetDist(Feet.X) > human.FollowDist + FollowerSlack);
        if (!isComing)
        {
            followerWaitEnds = null;
            return false;
        }
        followerWaitEnds ??= Clock.RealTime + FollowerPatience;
        return Clock.RealTime < followerWaitEnds;
    }
}
