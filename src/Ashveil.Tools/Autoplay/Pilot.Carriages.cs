namespace Ashveil.Tools;

// Riding a balanced incline's near carriage: fetched with a blow on the lever if it stands at the other end, boarded,
// set going with another blow, and left once it stands at the far end.
internal sealed partial class Pilot
{
    private void RideCarriages(Carriages pair, Move move)
    {
        var up = move.To.Floor > move.From.Floor;

        // Fetched down to the foot, the carriage would strike him where it comes to rest: he waits beside it.
        WalkTo(up ? pair.Foot.X - pair.Heading * (Carriages.HalfWidth + 0.2f) : move.From.X);
        if (!pair.NearRestsAt(head: !up))
        {
            Until(() => IsResting(pair), LongestWait, Guard);
            if (!pair.NearRestsAt(head: !up))
                Release(pair);
            Until(() => pair.NearRestsAt(head: !up), LongestWait, Guard);
        }

        Release(pair, up ? pair.Foot.X : pair.Head.X);

        // A blow may lift him off the deck for a moment: he rides on while he is still over the slope.
        var end = up ? pair.Head : pair.Foot;
        Until(() => Info.Distance(Feet.X, pair.DeckAt(Time, 0).X) > Carriages.HalfWidth
            || pair.NearRestsAt(head: up) && pair.Carries(Hero, Time), LongestWait, Guard);
        if (up)
            Until(() => !pair.Carries(Hero, Time) && IsGrounded, 2, () => Hold(Steer(pair.Heading)));
    }

    /// <summary>
    /// Knocks the brake off with the hammer, from the deck if he is to ride or else from where he stands at the lever's
    /// end; the dead in reach are fought off first, since the hammer goes for them before the lever.
    /// </summary>
    private void Release(Carriages pair, float? deck = null)
    {
        var trips = pair.Trips;
        Until(() => pair.Trips > trips, LongestWait / 2, () =>
        {
            if (Fight(1.5f))
                return;
            if (IsBeset)
                Guard();
            else if (deck is { } x && !IsAboard(pair, x))
                Until(() => IsAboard(pair, x), 3, () => Hold(Toward(x)));
            else
                Strike(() => pair.Trips > trips, seconds: 1.5f);
        });
    }

    private static bool IsAboard(Carriages pair, float deck) =>
        pair.Carries(Hero, Time) && Info.Distance(Feet.X, deck) < 0.15f;

    private static bool IsResting(Carriages pair) => pair.IsResting(Time);

    private static float Time => Manager.Instance.PlayTime;
}
