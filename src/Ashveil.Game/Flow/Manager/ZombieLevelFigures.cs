namespace Ashveil.Game;

/// <summary>
/// The power and health of each level of zombie in a stage: the first zombie of a level works them out, and the
/// others copy them.
/// </summary>
public sealed class ZombieLevelFigures
{
    private const int Slots = 3;

    private readonly bool[] filled = new bool[Slots];
    private readonly int[] powerMin = new int[Slots];
    private readonly int[] powerMax = new int[Slots];
    private readonly Qn_BicInt[] hp = [new(), new(), new()];

    /// <summary>Forgets every level's figures, as a new stage begins; health stays until it is overwritten.</summary>
    public void Clear()
    {
        Array.Clear(filled);
        Array.Clear(powerMin);
        Array.Clear(powerMax);
    }

    /// <summary>Whether a level's figures have been worked out.</summary>
    public bool IsFilled(int slot) => filled[slot];

    /// <summary>Keeps the figures of a level.</summary>
    public void Fill(int slot, int leastPower, int mostPower, Qn_BicInt health)
    {
        (filled[slot], powerMin[slot], powerMax[slot]) = (true, leastPower, mostPower);
        hp[slot].Set(health);
    }

    /// <summary>The least power of a level.</summary>
    public int PowerMin(int slot) => powerMin[slot];

    /// <summary>The most power of a level.</summary>
    public int PowerMax(int slot) => powerMax[slot];

    /// <summary>The health of a level, held here: callers copy it.</summary>
    public Qn_BicInt Hp(int slot) => hp[slot];
}
