namespace Ashveil.Game;

/// <summary>The stars of the stage being played: those it holds, earlier plays included, and those won anew.</summary>
public sealed class PlayStars
{
    private bool[] held = new bool[Info.StageStarCount];
    private readonly bool[] wonAnew = new bool[Info.StageStarCount];

    /// <summary>Whether the menu has yet to fly in the newly won stars.</summary>
    public bool Pending { get; set; }

    /// <summary>The star code of what the play holds.</summary>
    public int Code => Info.GetStar_Int(held);

    /// <summary>The stars that this play won for the first time.</summary>
    public bool[] WonAnew => wonAnew;

    /// <summary>Starts a play from the stored star code of its stage.</summary>
    public void Begin(int storedCode)
    {
        held = Info.GetStar_bool(storedCode);
        Array.Clear(wonAnew);
        Pending = true;
    }

    /// <summary>Marks a star as got, and as won anew when the stored code lacks it; gives the play's code.</summary>
    public int Add(int starNum, int storedCode)
    {
        if (starNum is < 0 or >= Info.StageStarCount)
        {
            Log.Error($"Error AddStar Count : {starNum}");
        }
        else
        {
            held[starNum] = true;
            wonAnew[starNum] |= !Info.GetStar_bool(storedCode)[starNum];
        }
        return Code;
    }

    /// <summary>Whether the play holds a star.</summary>
    public bool Holds(int starNum) => held[starNum];

    /// <summary>Forgets the stars won anew, once the menu has shown them.</summary>
    public void ClearWon()
    {
        Array.Clear(wonAnew);
        Pending = false;
    }
}
