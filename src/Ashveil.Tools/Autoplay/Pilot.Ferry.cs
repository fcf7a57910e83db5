namespace Ashveil.Tools;

// Crossing on a chain ferry: aboard at the winch, a blow for each pull, the dead that climb aboard fought off first
// (the hammer goes for them before the winch), and off once the deck lies against the far bank; or off out on the
// water, up onto a ledge that the deck comes under.
internal sealed partial class Pilot
{
    private void CrossOnFerry(Ferry ferry, Move move)
    {
        var side = move.Side;
        Board(ferry, side);
        Haul(ferry, () => ferry.RestsAt(side) && ferry.Carries(Hero));
        var far = ferry.End(side);
        Until(() => !ferry.Carries(Hero) && IsGrounded && (Feet.X - far) * side > Ferry.HalfWidth, 3,
            () => Hold(Steer(side)));
    }

    /// <summary>Hauls the deck until it lies under the ledge, then hops up off it with the hands steered at the ledge.</summary>
    private void AlightFromFerry(Ferry ferry, Move move)
    {
        var terrain = ferry.Node.GetAbove<StageMap>()!.Plan.Terrain;
        if (RouteMap.AlightFrom(terrain, move.To) is not { } stand)
            return;
        var side = ferry.RestsAt(-1) ? 1 : -1;
        Board(ferry, side);
        var deck = Math.Clamp(stand, ferry.LeftEnd, ferry.RightEnd);
        bool IsUnder() => Info.Distance(ferry.At, deck) < Ferry.HalfWidth - 0.35f;
        Haul(ferry, () => IsUnder() && !ferry.IsHauling, () => (deck - ferry.At) * ferry.Heading > 0);
        WalkTo(stand);
        HopTo(Terrain.HeightOf(move.To.Floor));
    }

    /// <summary>Hammers one of the dead that has come aboard once it is close, and shoots it until then, never jumping.</summary>
    private void Repel(UnitZombie boarder)
    {
        var side = boarder.Node.Position.X > Feet.X ? 1 : -1;
        var faces = Hero.Dir == (side > 0 ? DIR.Right : DIR.Left);
        if (boarder.GetDist(Feet.X) < 0.7f)
            Hold(faces ? Tap(Hammer) : Steer(side));
        else
            Hold(faces ? Pump(Guns[0]) : Steer(side));
    }

    /// <summary>Waits for the deck where it lies against the bank, or drifts back to it, and steps aboard to the winch.</summary>
    private void Board(Ferry ferry, int side)
    {
        Until(() => ferry.RestsAt(-side) || ferry.Carries(Hero), LongestWait, Guard);
        Until(() => ferry.Carries(Hero) && Info.Distance(Feet.X, ferry.At) < 0.15f, 4, () => Hold(Toward(ferry.At)));
    }

    /// <summary>
    /// Strikes the winch for pull after pull until the deck has come where it should, fighting the dead that climb
    /// aboard first; those on the banks cannot reach him out on the water, and shooting at them would only let the deck
    /// drift. While it should not be hauled on, he only stands guard.
    /// </summary>
    private void Haul(Ferry ferry, Func<bool> isThere, Func<bool>? hauls = null)
    {
        var terrain = ferry.Node.GetAbove<StageMap>()!.Plan.Terrain;

        // Under the end of a floor over the water a jump over a blow could catch it, and leave him hanging there
        // while the deck drifts off: there he only stands his ground.
        bool IsUnderLedge()
        {
            var cell = Terrain.CellAt(Feet.X);
            return Enumerable.Range(cell - 3, 7).Any(x => (uint)x < terrain.CellCount && terrain[1, x].IsLedge);
        }

        Until(isThere, LongestWait * 3, () =>
        {
            // A hold caught after all is let go of over the deck, and climbed from anywhere else.
            if (Hero.isClimb())
            {
                Hold(Info.Distance(Feet.X, ferry.At) < Ferry.HalfWidth - 0.2f ? Tap(LetGo) : Climb);
                return;
            }

            if (!ferry.Carries(Hero) && IsGrounded)
            {
                Hold(Toward(ferry.At));
                return;
            }

            var boarder = Manager.Instance.ZombieList.Where(zombie => zombie.isLife() && zombie.Node.ActiveInTree
                    && ferry.Carries(zombie)).MinBy(zombie => zombie.GetDist(Feet.X));
            if (boarder != null && !IsUnderLedge() && Fight(1))
                return;
            if (boarder != null)
                Repel(boarder);
            else if (IsBeset)
                Guard();
            else if (Info.Distance(Feet.X, ferry.At) > Ferry.WinchReach - 0.2f)
                Hold(Toward(ferry.At));
            else if (ferry.IsHauling || hauls?.Invoke() == false)
                Hold();
            else
                Strike(() => ferry.IsHauling || isThere(), seconds: 1.2f);
        });
    }
}
