namespace Ashveil.Tools;

// Riding the big wheel: into a car as it sweeps the bottom or passes a floor, and out of it at another.
internal sealed partial class Pilot
{
    /// <summary>How far under a floor a rising deck is when the hero steps onto it or off it, and over for a falling one.</summary>
    private const float Below = 0.14f, Above = 0.1f;

    /// <summary>How near a deck's height comes to the floor it is waited for at.</summary>
    private const float Level = 0.06f;

    private void RideWheel(BigWheel wheel, Move move, float height)
    {
        if (!BoardWheel(wheel, move.From))
            return;
        var side = Math.Sign(move.To.X - wheel.Hub.X);

        // Off as the deck comes level with the floor: a little short of it on the way up, a little past on the way down.
        var (wait, step) = side > 0 ? (height - Below, 1) : (height + Above, -1);
        Until(() => Deck(wheel) is not { } deck || (deck.X - wheel.Hub.X) * side > 0
            && MathF.Abs(deck.Y - wait) < Level, LongestWait, Guard);
        Until(() => Deck(wheel) == null && IsGrounded || (Feet.X - move.To.X) * step > 0, 2, () => Hold(Steer(step)));
    }

    /// <summary>Stands where a car will take the hero, and waits until it does.</summary>
    private bool BoardWheel(BigWheel wheel, Place from)
    {
        if (Deck(wheel) != null)
            return true;
        WalkTo(from.X);
        var height = Feet.Y;
        if (MathF.Abs(height - wheel.Bed) < Level)
        {
            Until(() => Deck(wheel) != null, LongestWait / 2, Guard);
            return Steady(wheel);
        }

        // From a floor beside the wheel, down onto a deck just under it as it rises, or just passing under it.
        var side = Math.Sign(from.X - wheel.Hub.X);
        Until(() => wheel.CarAt(height - (side > 0 ? 0.3f : 0.15f), side, Level) != null, LongestWait, Guard);
        Until(() => Deck(wheel) != null, 1.5f, () => Hold(Steer(-side)));
        return Steady(wheel);
    }

    /// <summary>Steps to the middle of the deck that the hero has just come onto, wherever he came onto it.</summary>
    private bool Steady(BigWheel wheel)
    {
        const float Middle = 0.12f;
        Until(() => Deck(wheel) is not { } deck || MathF.Abs(deck.X - Feet.X) < Middle, 1,
            () => Hold(Deck(wheel) is { } deck ? Toward(deck.X) : null));
        return Deck(wheel) != null;
    }

    /// <summary>
    /// Stands still and shoots whatever comes at the hero, or hammers one of the dead that has climbed into his car.
    /// </summary>
    private void Guard()
    {
        const float Aboard = 0.6f;
        var aboard = Hero.ZombieNearCheckList.Where(zombie => zombie.isLife() && zombie.GetDist(Feet.X) < Aboard)
            .MinBy(zombie => zombie.GetDist(Feet.X));
        if (aboard == null)
        {
            Hold(ChooseGun() is { } gun ? Pump(gun) : null);
            return;
        }

        var side = aboard.UnitPos.X > Feet.X ? 1 : -1;
        Hold(Hero.Dir == (side > 0 ? DIR.Right : DIR.Left) ? Tap(Hammer) : Steer(side));
    }

    /// <summary>The top of the deck that the hero stands on, if he rides the wheel.</summary>
    private static Vector2? Deck(BigWheel wheel)
    {
        var time = Manager.Instance.PlayTime;
        for (var car = 0; car < BigWheel.CarCount; car++)
        {
            if (BigWheel.Stands(Hero, wheel.DeckAt(time, car)))
                return wheel.DeckAt(time, car);
        }

        return null;
    }
}
