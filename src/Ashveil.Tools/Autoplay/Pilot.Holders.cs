namespace Ashveil.Tools;

// Riding a gasholder's crown: onto it while it stands down on its tank or full at the top, and off once it stands at
// the other end.
internal sealed partial class Pilot
{
    private void RideHolder(Gasholder holder, Move move)
    {
        var up = move.To.Floor > move.From.Floor;
        var time = () => Manager.Instance.PlayTime;
        var (start, end) = up ? (holder.Bottom, holder.Top) : (holder.Top, holder.Bottom);

        // Onto the crown a little in from the end nearest the way on, so that he steps off without crossing it.
        var side = Math.Sign((up ? move.To.X : move.From.X) - holder.Middle);
        var aboard = holder.Middle + side * (holder.HalfWidth - 0.3f);
        if (up)
        {
            // Onto the tank under the crown; it comes down to him if it is up.
            WalkTo(aboard);
            Until(() => holder.Carries(Hero, time()) && holder.StandsAt(time(), start), LongestWait, Guard);
        }
        else
        {
            WalkTo(move.From.X);
            Until(() => holder.StandsAt(time(), start) && holder.UntilMoving(time()) > Boarding, LongestWait, Guard);
            Until(() => holder.Carries(Hero, time()) && Info.Distance(Feet.X, aboard) < 0.12f, 2,
                () => Hold(Toward(aboard)));
        }

        // A blow may lift him off the deck for a moment: he rides on while he is still over the tank.
        Until(() => Info.Distance(Feet.X, holder.Middle) > holder.HalfWidth
            || holder.StandsAt(time(), end) && holder.Carries(Hero, time()), LongestWait, Guard);
        var way = Math.Sign(move.To.X - Feet.X);
        if (way == 0)
            return;
        Until(() => !holder.Carries(Hero, time()) && IsGrounded || (Feet.X - move.To.X) * way > 0, 3,
            () => Hold(Steer(way)));
    }
}
