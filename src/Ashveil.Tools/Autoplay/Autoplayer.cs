namespace Ashveil.Tools;

/// <summary>How a stage went.</summary>
/// <param name="Failure">Why it was not won; null when it was.</param>
/// <param name="Seconds">The play time.</param>
/// <param name="Stars">How many stars were taken.</param>
/// <param name="Damage">The hit points lost, whatever was healed.</param>
public sealed record Outcome(string? Failure, float Seconds, int Stars, int Damage)
{
    public override string ToString() => $"{Failure ?? "won"}, {Seconds:0.0} s, {Stars} stars, {Damage} damage";
}

/// <summary>Plays the running stage to its end as a player would: it sees everything, but acts by keys alone.</summary>
public sealed partial class Autoplayer
{
    private const int MostTries = 6;

    /// <summary>How long the dead may keep the hero fighting at an errand that he has reached before he gives it up.</summary>
    private const float MostFightingAtErrand = 20;
    private const float DoorReach = 0.75f, SwingDistance = 0.25f;

    /// <summary>Where the hero waits out a lit drum: back past the reach of its throw, for as long as it burns.</summary>
    private const float BlastClearance = 1.4f, DrumFuse = 2.4f;

    /// <summary>How long the hammer is swung at a drum, in seconds: one blow lights it, or else hits the dead at it.</summary>
    private const float DrumSwing = 1;

    /// <summary>Rounds of fighting the dead at a door or a crate before it is struck regardless, and seconds of each.</summary>
    private const int FightRounds = 8;

    private const float FightFirst = 1.5f;

    /// <summary>How near a lamp's cock the hero runs for it through the dead rather than fight them first.</summary>
    private const float RefugeDash = 3;

    /// <summary>
    /// How near the way down one of the dead that nothing hurts must be for the hero to wait above for it to pass, and
    /// for how many seconds at most.
    /// </summary>
    private const float GiveWayRoom = 2, GiveWayPatience = 20;

    /// <summary>How far off one of them that walks toward the way down is waited for.</summary>
    private const float GiveWaySight = 6;

    /// <summary>How long the hero waits at the way out for a human who brings a star.</summary>
    private const float CarrierPatience = 20;

    /// <summary>Well inside the distance at which a ring's tap counts as a hit.</summary>
    private const float RingTapWithin = MiniGame_Timing_Ui.HitWithin / 2;

    private readonly Manager manager = Manager.Instance;
    private readonly Pilot pilot;
    private readonly RouteMap map;
    private readonly List<Errand> errands;
    private readonly List<Tram> trams;
    private readonly List<Refuge> refuges;
    private readonly List<LifeObj> doors;
    private readonly List<Sweep> sweeps;
    private readonly float deadline;
    private int hitPoints = Pilot.Hero.CurrentHp;
    private int damage;
    private bool tapping;

    /// <param name="step">Advances the game by one frame.</param>
    /// <param name="seconds">The real seconds after which it gives up.</param>
    public Autoplayer(Action step, float seconds = 600)
        : this(step, seconds, new HashSet<Gait>())
    {
    }

    /// <param name="step">Advances the game by one frame.</param>
    /// <param name="seconds">The real seconds after which it gives up.</param>
    /// <param name="without">Gaits it never plans, to check that a star needs them.</param>
    internal Autoplayer(Action step, float seconds, IReadOnlySet<Gait> without)
    {
        var stage = manager.sc_MapCombineCheck!;
        deadline = Clock.RealTime + seconds;
        pilot = new Pilot(() => Watch(step))
        {
            Pockets = stage.Node.GetAllBelow<Firedamp>(),
            Kegs = stage.Node.GetAllBelow<CellarPowder>(),
        };
        map = new RouteMap(stage.Node, without);
        errands = [.. Errand.AllIn(stage).Where(errand => !LightsFuses(errand, stage.Node)),
            .. FuseErrands(stage.Node, !without.Contains(Gait.Blast))];
        if (without.Contains(Gait.Lead))
        {
            errands = [.. errands.Select(errand => errand is { Subject: LiveRail rails, IsDue: { } due }
                ? errand with { IsDue = () => due() && rails.Node.Position.X > Feet.X }
                : errand)];
        }
        doors = stage.Node.GetAllBelow<LifeObj>();
        sweeps = SweepsIn(stage.Node);
        trams = stage.Node.GetAllBelow<Tram>();
        WireCircuits(stage.Node, forStars: !without.Contains(Gait.Throw));
        refuges = stage.Node.GetAllBelow<Refuge>();
    }

    private static Vector3 Feet => Pilot.Hero.Node.Position;

    private Place Here => map.PlaceOf(Feet);

    public Outcome Play()
    {
        try
        {
            while (true)
                TakeTurn();
        }
        catch (StageOver over)
        {
            foreach (var key in Enum.GetValues<Key>().Where(Input.Held))
                Input.Feed.SetKey(key, false);
            var stars = Enumerable.Range(0, Info.StageStarCount).Count(manager.GetStageTmpStar);
            return new Outcome(over.Failure, manager.PlayTime, stars, damage);
        }
    }

    /// <summary>Plays a frame. The end of the stage may come in the middle of any move, so it is thrown.</summary>
    private void Watch(Action step)
    {
        step();
        AnswerLesson(step);
        TapRing();
        damage += Math.Max(hitPoints - Pilot.Hero.CurrentHp, 0);
        hitPoints = Pilot.Hero.CurrentHp;
        if (manager.Mode is MENU.StageComplete or MENU.Logo)
            throw new StageOver(null);
        if (Pilot.Hero.MainState == UNITACTION.death)
            throw new StageOver($"died at {Here}");
        if (Clock.RealTime > deadline)
            throw new StageOver($"gave up at {Here}");
    }

    /// <summary>Presses the button of a lesson that has slowed the game, whatever move is under way.</summary>
    private void AnswerLesson(Action step)
    {
        while (Clock.Scale < 1 && manager.Mode == MENU.GamePlay && manager.sc_Tuto.OrNull() is { IsWaiting: true }
            && Clock.RealTime < deadline)
        {
            Input.Feed.SetKey(Key.Enter, !Input.Held(Key.Enter));
            step();
        }
    }

    /// <summary>
    /// Taps the screen once a timing ring has closed on its marker, as a player who watches the rings does: the tap
    /// is a press and a release on the next frame, in the empty sky above the hero.
    /// </summary>
    private void TapRing()
    {
        if (tapping)
        {
            Input.Feed.SetPointer(tapping = false);
            return;
        }

        // Only a shown ring can close, and the icons' pools hold many hidden ones: this runs every frame.
        var pelvis = Pilot.Hero.GetTm_Pos(BIP.Pelvis).X;
        var closed = manager.sc_IconList.Node.GetAllBelow<MiniGame_Timing_Ui>(activeOnly: true).Exists(ring =>
            ring.Parent.Exists() && Info.Distance(pelvis, ring.Parent.Node.Position.X) < RingTapWithin);
        if (!closed)
            return;
        Input.Feed.MovePointer(new Vector2(0.5f, 0.25f));
        Input.Feed.SetPointer(tapping = true);
    }

    private void TakeTurn()
    {
        pilot.Hold();
        pilot.Recover();
        WatchFollowers();
        foreach (var errand in errands.Where(errand => errand.Lasting && errand.IsDone()))
            (errand.Tries, errand.Fought) = (0, 0);
        errands.RemoveAll(errand => (errand.IsDone() && !errand.Lasting) || errand.Tries >= MostTries
            || errand.Fought >= MostFightingAtErrand);
        if (!manager.isGamePlay() || !manager.GetCtlActive())
            pilot.Idle(0.2f);
        else if (IsCaughtBySweep())
            Shelter();
        else if (NextErrand() is { } errand)
            Run(errand);
        else if (EndButton() is { } button && map.Route(Here, button) != null)
            Leave(button);
        else if (map.Exit is { } place && map.Route(Here, place) != null)
            Leave(place);
        else
            Hunt();
    }

    /// <summary>
    /// The nearest errand of those after which the most others, and above all the exit, are still in reach; but first of
    /// all one that cannot wait, such as a lit fuse.
    /// </summary>
    private Errand? NextErrand()
    {
        var ways = map.WaysFrom(Here);
        var places = errands.ToDictionary(errand => errand, errand => map.PlaceUnder(errand.Where()));
        return (from errand in errands
                where errand.IsReady && !errand.IsDone() && ways.ContainsKey(places[errand])
                let onward = map.WaysFrom(places[errand], throughGates: true)
                where map.Exit is not { } exit || onward.ContainsKey(exit)
                orderby !errand.Urgent, LivensTram(errand), LeadingOrder(errand),
                    places.Values.Count(onward.ContainsKey) descending, ways[places[errand]].Cost
                select errand).FirstOrDefault();
    }

    /// <summary>
    /// Bringing a follower back to a live trench behind him comes first while she walks at his side, as a player who has
    /// seen a star behind one goes back for it as soon as she is with him; one ahead waits its turn with the rest.
    /// </summary>
    private static int LeadingOrder(Errand errand) => errand.Subject is LiveRail rails && rails.Node.Position.X < Feet.X ? 0 : 1;

    /// <summary>
    /// Whether an errand is the switch that puts the current on for a tram that stands waiting for it: once it is
    /// thrown the driver goes as soon as the hero is aboard, so whatever else is in reach is done first, above all what
    /// only the standing car's roof reaches.
    /// </summary>
    private bool LivensTram(Errand errand) =>
        errand.Subject is Trigger_EventKey { Type: TRIGGERITEMKEY.Switch } trigger && trams.Exists(tram =>
            !tram.IsDone && !tram.IsLive && trigger.EventKeyNum.Any(key => key.EventKeyNum == tram.Keys[tram.Leg]));

    /// <summary>
    /// Whether an errand is the cock of a lamp whose light the dead will not walk into: close to it, the light is his
    /// best guard, so he lights it before he fights whoever is about it.
    /// </summary>
    private bool LightsRefuge(Errand errand) =>
        errand.Subject is Trigger_EventKey { Type: TRIGGERITEMKEY.Switch } cock
        && refuges.Exists(refuge => cock.UsesEventKey(refuge.Key))
        && Info.Distance(Feet.X, cock.Node.Position.X) < RefugeDash;

    private void Run(Errand errand)
    {
        if (errand.Subject is Fuse fuse)
        {
            MeetSpark(errand, fuse);
            return;
        }

        var place = map.PlaceUnder(errand.Where());
        if (!Travel(place, () => errand.IsDone() || IsUrgentDue(), pressOn: () => LightsRefuge(errand)))
            return;
        // A fight on arrival is no try: a switch that the dead keep him from is still to be thrown. They come at
        // whoever works a wheel of many turns, again and again, and there only those close by are worth turning from
        // it for.
        var isWheel = errand.Subject is Trigger_EventKey { Turns: > 1 };
        var before = manager.PlayTime;
        if ((!isWheel || Pilot.SeesTarget) && !LightsRefuge(errand) && pilot.Fight())
        {
            errand.Fought += Math.Max(manager.PlayTime - before, Clock.Delta);
            return;
        }

        if (errand.IsWaiting?.Invoke() ?? false)
        {
            pilot.Idle(0.3f);
            return;
        }

        errand.Tries++;
        var point = errand.Where();
        var isOverFloor = Info.Distance(point.X, place.X) <= Terrain.CellWidth / 2;
        pilot.Reach(errand.NeedsHammer ? point with { Y = Feet.Y } : point, isOverFloor);
        if (errand.Subject is Trigger_EventKey { Turns: > 1 } wheel)
            TurnWheel(errand, wheel);
        else if (errand.NeedsHammer)
            pilot.Strike(errand.IsDone, seconds: 3);
        else if (!errand.IsDone())
            pilot.Idle(0.3f);
    }

    /// <summary>
    /// Turns a wheel of many turns blow by blow, breaking off to fight as soon as any of the dead comes in sight, as a
    /// player does; a try that turned it is not spent.
    /// </summary>
    private void TurnWheel(Errand errand, Trigger_EventKey wheel)
    {
        var blows = wheel.Blows;
        pilot.Strike(errand.IsDone, seconds: 3, breakOff: () => Pilot.SeesTarget);
        if (wheel.Blows > blows)
            errand.Tries--;
    }

    /// <summary>Where the button that a show puts up to finish the stage stands, once it is shown.</summary>
    private Place? EndButton() =>
        manager.sc_ui_StageEndBtn.OrNull() is { Node.ActiveInTree: true } button
        && button.sc_AttachUi.Tm_Target is { } over
            ? map.PlaceUnder(over.Position)
            : null;

    private void Leave(Place place)
    {
        if (!Travel(place, IsUrgentDue))
            return;
        AwaitCarriers();
        if (EndButton() != null)
            PressEndButton();
        else
            pilot.Idle(0.5f);
    }

    /// <summary>
    /// Stands at the way out while a friendly human who is coming along still carries a star: it is his to hand over
    /// on the way, and leaving first would lose it. One left farther behind than that is taken out of the stage.
    /// </summary>
    private void AwaitCarriers()
    {
        var end = Clock.RealTime + CarrierPatience;
        while (Clock.RealTime < end && manager.sc_NpcList.Exists(IsBringingStar))
        {
            if (!pilot.Fight(1))
                pilot.Idle(0.2f);
        }

        bool IsBringingStar(UnitNpc human) => human.Node.Active && human.MainState != UNITACTION.death
            && human.sc_Star is { Node.Active: true } star && !manager.GetStageTmpStar(star.StarNum)
            && human.GetDist(Feet.X) < Info.ZombieHideDist;
    }

    /// <summary>
    /// Clicks the button that finishes the stage where it is drawn, as a player does once it has popped up and
    /// stands still; it is off the screen or covered while the hero is too far from it.
    /// </summary>
    private void PressEndButton()
    {
        Vector2? before = null;
        for (var frame = 0; frame < Clock.FramesPerSecond; frame++)
        {
            var spot = Pointer.Locate(manager.sc_ui_StageEndBtn.Node) is { CoveredBy: null } free
                ? free.Viewport
                : (Vector2?)null;
            if (spot is { } here && before is { } last && ((here - last) * InterfaceRoot.Size).Length() < 1)
            {
                Input.Feed.MovePointer(here);
                Input.Feed.SetPointer(true);
                pilot.Hold();
                Input.Feed.SetPointer(false);
                pilot.Hold();
                return;
            }

            before = spot;
            pilot.Hold();
        }
    }

    /// <summary>With no way out, the stage is waiting for something to be killed, or for the hero to go on.</summary>
    private void Hunt()
    {
        // From inside a boss's body no shot finds it, and a boss against a wall with the hero at its own x neither
        // turns nor strikes: firing there would never end, so he steps out first.
        if (Reflexes.WayOutFromUnderBoss() is { } outward)
        {
            pilot.Step(outward, 0.3f);
            return;
        }
        if (pilot.Fight())
            return;
        if (Reflexes.WayClearOfBoss() is { } side)
        {
            pilot.Step(side, 0.3f);
            return;
        }

        var ways = map.WaysFrom(Here);
        var living = manager.ZombieList.Where(zombie => zombie.MainState != UNITACTION.death).ToList();
        var near = living.Select(zombie => map.PlaceOf(zombie.Node.Position)).Where(ways.ContainsKey)
            .OrderBy(place => ways[place].Cost).ToList();

        // A boss that is on its way in, or out of reach for now, is waited for where the hero stands: at the far end
        // he would only be cornered.
        if (near.Count == 0 && living.Exists(zombie => zombie.bBoss))
        {
            pilot.Idle(0.2f);
            return;
        }

        if (near.Count == 0 && FetchFollower(ways))
            return;

        // Close enough to shoot is close enough: a boss is not walked into, nor walked past as it comes in.
        var goal = near.Count > 0 ? near[0] : Onward(ways.Keys);
        var rethink = Clock.RealTime + 1;
        if (Travel(goal, () => Clock.RealTime > rethink || Pilot.SeesTarget
            || (living.Count == 0 && manager.ZombieList.Exists(zombie => zombie.bBoss))))
            pilot.Idle(0.2f);
    }

    /// <summary>
    /// Going on means going on along the floor, not pushing a box a stage's length to climb a wall; but where this
    /// floor ends, it means getting down or up to the farthest place of all, once a follower has caught up.
    /// </summary>
    private Place Onward(ICollection<Place> places)
    {
        var along = places.Where(place => place.Floor == Here.Floor).MaxBy(place => place.X);
        if (along.X > Here.X)
            return along;
        return AwaitsFollower() ? Here : places.MaxBy(place => place.X);
    }

    /// <summary>Goes to a place, and tells whether it got there before a move failed or the reason went away.</summary>
    /// <param name="sheltering">Whether the hero is on his way off swept ground, which must not stop him.</param>
    /// <param name="pressOn">Whether he goes on without stopping to fight, for now.</param>
    private bool Travel(Place goal, Func<bool> isPointless, bool sheltering = false, Func<bool>? pressOn = null)
    {
        var route = map.Route(Here, goal) ?? [];
        for (var i = 0; i < route.Count; i++)
        {
            var move = route[i];
            if (isPointless() || !manager.isGamePlay())
                return false;
            if ((!sheltering && IsCaughtBySweep()) || !AwaitClearing(route, i, isPointless))
                return false;
            // Open powder on the way, with the dead beyond it, is blown from well back before he walks into its blast.
            if (move.Gait == Gait.Walk && map.IsFirm(move.From) && pilot.ClearPowder(move.Side, move.To.X)
                && Here != move.From)
                return false;
            if (map.IsFirm(move.From) && !(pressOn?.Invoke() ?? false) && FightTime(move.From) > 0.5f
                && pilot.Fight(FightTime(move.From))
                && (Here != move.From || isPointless()))
                return false;
            BreakDoor(move);
            GiveWay(move);
            pilot.Make(move, map.HeightOf(move.To));
            if (Here == move.To)
                continue;
            if (Here.Floor != move.To.Floor || Here == move.From)
                map.Blame(move);
            return false;
        }

        return Here == goal;
    }

    private void BreakDoor(Move move)
    {
        var door = doors.Find(door => door.IsRunning && !door.isOpen() && door.FloorNum == move.From.Floor
            && door.go_HideColl.Length > 0 && (door.Node.Position.X - Feet.X) * move.Side is > 0 and < DoorReach);
        if (door == null || move.Gait != Gait.Walk)
            return;
        pilot.WalkTo(door.Node.Position.X - move.Side * SwingDistance);
        if (BarsTheWay(door))
        {
            // The dead at it are fought first, and a swing is broken off when they come: every blow at the wood is
            // one that they are free to land on him.
            for (var round = 0; round < FightRounds && !door.isOpen(); round++)
            {
                if (!pilot.Fight(FightFirst))
                    pilot.Strike(door.isOpen, breakOff: () => Pilot.IsBeset && Pilot.SeesTarget);
            }

            pilot.Strike(door.isOpen);
            pilot.Idle(door.HideColl_DelayTime);
            return;
        }

        // What bars nothing is struck for its blast, which throws whoever stays beside it: step back and let the
        // dead come on into it.
        pilot.Strike(door.isOpen, DrumSwing);
        pilot.WalkTo(door.Node.Position.X - move.Side * BlastClearance);
        if (!pilot.Fight(DrumFuse))
            pilot.Idle(DrumFuse);
    }

    /// <summary>
    /// Waits on a floor above while one of the dead that nothing hurts walks in the room below where the hero would get
    /// down, as a practised player lets a procession pass from a tomb: down among them, each would strike him as it
    /// went by.
    /// </summary>
    private void GiveWay(Move move)
    {
        if (move.To.Floor >= move.From.Floor)
            return;
        var (end, room) = (Clock.RealTime + GiveWayPatience, manager.GetBlockNum(move.To.Floor, move.To.X));
        while (Clock.RealTime < end && manager.ZombieList.Exists(IsInTheWay))
        {
            if (!pilot.Fight(0.5f))
                pilot.Idle(0.2f);
        }

        // One that walks on toward the way down is waited for from farther off: it comes to where the hero would be.
        bool IsInTheWay(UnitZombie zombie)
        {
            if (zombie is not { bInvincibility: true, Node.ActiveInTree: true } || !zombie.isLife()
                || zombie.FloorNum != move.To.Floor || zombie.BlockNum != room)
                return false;
            var (low, high) = (Math.Min(Feet.X, move.To.X) - GiveWayRoom, Math.Max(Feet.X, move.To.X) + GiveWayRoom);
            var x = zombie.UnitPos.X;
            var isComing = zombie.IsLured ? (zombie.Dir == DIR.Left ? x > high : x < low) : zombie.bMove;
            return (x > low && x < high) || (isComing && x > low - GiveWaySight && x < high + GiveWaySight);
        }
    }

    private static bool BarsTheWay(LifeObj thing) => thing.go_HideColl.Any(node => node.Layer == Layer.BG);

    private sealed class StageOver(string? failure) : Exception
    {
        public string? Failure => failure;
    }
}
