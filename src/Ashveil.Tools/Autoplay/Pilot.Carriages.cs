namespace Ashveil.Tools;

// Riding a balanced incline's near carriage: fetched with a blow on the lever if it stands at the other end, boarded,
// set going with another blow, and left once it stands at the far end.
internal sealed partial class Pilot
{
    private void RideCarriages(Carriages pair, Move move)
    {
        var up = move.To.Floor > move.From.Floor;
        WalkTo(move.From.X);
        if (!pair.NearRestsAt(head: !up))
        {
            Until(() => IsResting(pair), LongestWait, Guard);
            if (!pair.NearRestsAt(head: !up))
                Release(pair);
            Until(() => pair.NearRestsAt(head: !up), LongestWait, Guard);
        }

        var deck = up ? pair.Foot.X : pair.Head.X;
        Until(() => pair.Carries(Hero, Time) && Info.Distance(Feet.X, deck) < 0.15f, 3, () => Hold(Toward(deck)));
        Release(pair);

        // A blow may lift him off the deck for a moment: he rides on while he is still over the slope.
        var end = up ? pair.Head : pair.Foot;
        Until(() => Info.Distance(Feet.X, pair.DeckAt(Time, 0).X) > Carriages.HalfWidth
            || pair.NearRestsAt(head: up) && pair.Carries(Hero, Time), LongestWait, Guard);
        if (up)
            Until(() => !pair.Carries(Hero, Time) && IsGrounded, 2, () => Hold(Steer(pair.Heading)));
    }

    /// <summary>Knocks the brake off with the hammer, from wherever the hero stands at the lever's end.</summary>
    private void Release(Carriages pair)
    {
        var trips = pair.Trips;
        Strike(() => pair.Trips > trips, seconds: 3);
    }

    private static bool IsResting(Carriages pair) => pair.IsResting(Time);

    private static float Time => Manager.Instance.PlayTime;
}
