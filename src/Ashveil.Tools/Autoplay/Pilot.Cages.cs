namespace Ashveil.Tools;

// Riding a pit's cage: into it while it stands at one landing, and out of it once it stands at the other.
internal sealed partial class Pilot
{
    /// <summary>Seconds that the cage must still stand for the hero to step into it from the top landing.</summary>
    private const float Boarding = 1.2f;

    private void RideCage(Cage cage, Move move)
    {
        var compartment = Enumerable.Range(0, 2).MinBy(one =>
            Math.Min(Info.Distance(cage.MiddleOf(one), move.From.X), Info.Distance(cage.MiddleOf(one), move.To.X)));
        var middle = cage.MiddleOf(compartment);
        var up = move.To.Floor > move.From.Floor;
        var time = () => Manager.Instance.PlayTime;
        if (up)
        {
            // Into the compartment on the bottom landing; the cage comes down to him if it is up.
            WalkTo(middle);
            Until(() => cage.Carrying(Hero, time()) == compartment && IsAt(cage, compartment, cage.Bottom),
                LongestWait, Guard);
        }
        else
        {
            WalkTo(move.From.X);
            Until(() => IsAt(cage, compartment, cage.Top) && cage.UntilMoving(time()) > Boarding, LongestWait, Guard);
            Until(() => cage.Carrying(Hero, time()) == compartment && Info.Distance(Feet.X, middle) < 0.12f, 2,
                () => Hold(Toward(middle)));
        }

        // A blow may lift him off the deck for a moment: he rides on while he is still in the shaft.
        var end = up ? cage.Top : cage.Bottom;
        Until(() => Info.Distance(Feet.X, middle) > Cage.HalfWidth || IsAt(cage, compartment, end)
            && cage.Carrying(Hero, time()) == compartment, LongestWait, Guard);
        if (!up)
            return;
        var side = Math.Sign(move.To.X - middle);
        Until(() => cage.Carrying(Hero, time()) == null && IsGrounded || (Feet.X - move.To.X) * side > 0, 2,
            () => Hold(Steer(side)));
    }

    /// <summary>Whether a compartment's cage stands still at a landing's height.</summary>
    private static bool IsAt(Cage cage, int compartment, float height)
    {
        var time = Manager.Instance.PlayTime;
        return cage.IsResting(time) && MathF.Abs(cage.DeckHeightAt(time, compartment) - height) < 0.02f;
    }
}
