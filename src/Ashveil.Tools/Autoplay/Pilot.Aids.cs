namespace Ashveil.Tools;

// The moves that use a net, a bar, a platform or a box.
internal sealed partial class Pilot
{
    private const float LongestWait = 30;

    /// <summary>How far over the box's floor his feet are when he stands on its lid, less a little.</summary>
    private const float StandsOnBox = 0.3f;

    private void Grab(Trigger_climb hold, float x)
    {
        var side = Info.Distance(x, Feet.X) < Terrain.CellWidth / 2 ? 0 : Math.Sign(x - Feet.X);
        if (side == 0)
            WalkTo(x);
        JumpToward(side);
        Until(() => (Hero.isClimb() && Hero.sc_Trigger_climb == hold) || IsGrounded, 1.5f, () => Hold(Toward(x)));
    }

    private void ClimbNet(Trigger_climb net, float x, float height)
    {
        Grab(net, net.BoxColl.Node.Position.X);
        if (Hero.isClimb_Front())
            LeaveNet(x > Feet.X ? 1 : -1, height);
    }

    private void LeaveNet(int side, float height)
    {
        var top = Hero.sc_Trigger_climb!.GetEndPos(DIR.Up) - Terrain.LadderOverhang;
        var enough = Math.Min(height - 0.3f, top - 0.05f);
        Until(() => !Hero.isClimb_Front() || Feet.Y >= enough, 8, () => Hold(Climb));
        JumpOff(side);
    }

    private void CrossBar(Trigger_climb bar, int side)
    {
        var (first, last) = side > 0 ? (bar.Length.X, bar.Length.Y) : (bar.Length.Y, bar.Length.X);
        Grab(bar, first + side * Terrain.CellWidth);
        Until(() => !Hero.isClimb() || (last - Feet.X) * side < Near, LongestWait, () => Hold(Steer(side)));
        JumpOff(side);
    }

    private void JumpOff(int side) => Until(() => !Hero.isClimb(), 1.5f, () => Hold(Tap(side > 0 ? Key.E : Key.Q)));

    private void Ride(Trigger_Link platform, Move move)
    {
        var deck = platform.tm_Center;
        var docked = (platform.Coll_TriggerArea.Size.X + Terrain.CellWidth) / 2 + 0.1f;
        bool IsAt(Place shore) => Info.Distance(deck.Position.X, shore.X) < docked;

        // One that is at the shore already may be about to leave. Whatever comes at him while he waits for it is
        // fought where he stands, so that he does not miss it.
        Until(() => !IsAt(move.From), LongestWait / 4, HoldGround);
        Until(() => IsAt(move.From), LongestWait, HoldGround);
        WalkTo(deck.Position.X);
        Until(() => IsAt(move.To), LongestWait, () => Hold());
        if (IsAt(move.To))
            WalkTo(move.To.X);
    }

    /// <summary>Faces the wall, calls the companion, and climbs her ladder once it stands.</summary>
    private void Summon(Move move, float height)
    {
        WalkTo(move.From.X);
        Hold(Steer(move.Side));
        Hold(Companion);
        Hold();
        Trigger_climb? ladder = null;
        Until(() => (ladder = BuiltLadder()) != null, 4, () => Hold());
        if (ladder != null)
            ClimbNet(ladder, move.To.X, height);
    }

    /// <summary>The companion's ladder near the hero, once it can be climbed.</summary>
    private static Trigger_climb? BuiltLadder() => PoolManager.Instance.Node.GetAllBelow<CreateTree>()
        .Where(tree => tree.Node.ActiveInTree && Info.Distance(tree.Node.Position.X, Feet.X) < 1)
        .SelectMany(tree => tree.go_Active).Where(part => part.ActiveInTree)
        .Select(part => part.Get<Trigger_climb>() ?? part.GetBelow<Trigger_climb>()).FirstOrDefault(hold => hold != null);

    private void Shove(PushObj box, Move move, float height)
    {
        // A way that came over the box leaves him standing on it: he steps down behind it before he leans on it.
        Until(() => IsGrounded && Hero.Node.Position.Y < box.Node.Position.Y + StandsOnBox, 2,
            () => Hold(Steer(-move.Side)));
        var before = float.NaN;
        Until(() => Hero.MainState == UNITACTION.push && box.Node.Position.X == before, LongestWait, () =>
        {
            before = box.Node.Position.X;
            for (var frame = 0; frame < Clock.FramesPerSecond / 4; frame++)
                Hold(Steer(move.Side));
        });

        Hold();
        JumpToward(move.Side);
        Until(() => IsGrounded || Hero.isClimb(), 2, () => Hold(Toward(box.Node.Position.X)));
        if (box.sc_trigger_Climb is { } ladder && !Hero.isClimb())
            ClimbNet(ladder, move.To.X, height);
        else if (!Hero.isClimb())
            HopTo(height);
    }
}
