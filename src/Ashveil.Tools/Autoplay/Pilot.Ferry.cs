namespace Ashveil.Tools;

// Crossing on a chain ferry: aboard at the winch, a blow for each pull, the dead that climb aboard fought off first
// (the hammer goes for them before the winch), and off once the deck lies against the far bank.
internal sealed partial class Pilot
{
    private void CrossOnFerry(Ferry ferry, Move move)
    {
        var side = move.Side;
        var far = ferry.End(side);

        // A deck that has drifted off is waited for: the current brings it back to the bank that it left.
        Until(() => ferry.RestsAt(-side), LongestWait, Guard);
        Until(() => ferry.Carries(Hero) && Info.Distance(Feet.X, ferry.At) < 0.15f, 4, () => Hold(Toward(ferry.At)));
        Until(() => ferry.RestsAt(side) && ferry.Carries(Hero), LongestWait * 3, () =>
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
            else if (ferry.IsHauling)
                Hold();
            else
                Strike(() => ferry.IsHauling || ferry.RestsAt(side), seconds: 1.2f);
        });

        Until(() => !ferry.Carries(Hero) && IsGrounded && (Feet.X - far) * side > Ferry.HalfWidth, 3,
            () => Hold(Steer(side)));
    }
}
