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

    /// <summary>Waits for the deck where it lies against the bank, or drifts back to it, and steps aboard to the winch.</summary>
    private void Board(Ferry ferry, int side)
    {
        Until(() => ferry.RestsAt(-side) || ferry.Carries(Hero), LongestWait, Guard);
        Until(() => ferry.Carries(Hero) && Info.Distance(Feet.X, ferry.At) < 0.15f, 4, () => Hold(Toward(ferry.At)));
    }

    /// <summary>
    /// Strikes the winch for pull after pull until the deck has come where it should, fighting the dead that climb
    /// aboard first; while it should not be hauled on, he only stands guard.
    /// </summary>
    private void Haul(Ferry ferry, Func<bool> isThere, Func<bool>? hauls = null) =>
        Until(isThere, LongestWait * 3, () =>
        {
            if (!ferry.Carries(Hero) && IsGrounded)
            {
                Hold(Toward(ferry.At));
                return;
            }

            if (Fight(1.5f))
                return;
            if (IsBeset)
                Guard();
            else if (Info.Distance(Feet.X, ferry.At) > Ferry.WinchReach - 0.2f)
                Hold(Toward(ferry.At));
            else if (ferry.IsHauling || hauls?.Invoke() == false)
                Hold();
            else
                Strike(() => ferry.IsHauling || isThere(), seconds: 1.2f);
        });
}
