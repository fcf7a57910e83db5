namespace Ashveil.Tools;

// Riding the last tram: aboard it where it stands, holding the middle of its floor and fighting whoever boards it,
// back aboard wherever a blow has thrown him off and the driver has pulled up, and off once it rests at the next stand.
internal sealed partial class Pilot
{
    /// <summary>How far from the middle of the car's floor he lets himself be pushed before stepping back to it.</summary>
    private const float Drift = 0.7f;

    private void RideTram(Tram tram, Move move)
    {
        var next = RouteMap.StandOf(tram, move) + 1;
        Until(() => tram.RestsAt(next) && tram.Carries(Hero) && IsGrounded || tram.Leg >= next && !tram.RestsAt(next),
            2 * LongestWait, () =>
            {
                var middle = tram.Rear + tram.Length / 2;
                if (!tram.Carries(Hero) || Info.Distance(Feet.X, middle) > Drift && !IsBeset)
                    Hold(Toward(middle));
                else
                    Guard();
            });
    }

    /// <summary>
    /// Up from a platform onto the roof of the standing car by the ledge at its end, and along it to the floor that meets
    /// its other end; or back along it and down onto that platform.
    /// </summary>
    private void CrossRoof(Tram tram, Move move)
    {
        var (left, right) = tram.Roof;
        var roof = tram.Floor + Tram.RoofHeight;
        if (move.To.Floor > move.From.Floor)
        {
            var side = Math.Sign(move.To.X - (left + right) / 2);
            var platform = side > 0 ? tram.Rear + 0.2f : tram.Front - 0.2f;
            WalkTo(platform);
            HopTo(roof);
            Until(() => IsGrounded && Feet.Y > roof - Near, 4, () =>
                Hold(Steer(side), Hero.isClimb() ? Climb : null));
            WalkTo(move.To.X, floor: roof);
            return;
        }

        var way = Math.Sign(move.To.X - Feet.X);
        WalkTo(move.To.X);
        Until(() => IsGrounded && Feet.Y < roof - 0.5f, 2, () => Hold(Steer(way)));
    }
}
