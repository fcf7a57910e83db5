namespace Ashveil.Game;

public static partial class EnumList
{
    /// <summary>An axis of a trigger area or hazard box.</summary>
    public enum AXIS
    {
        X = 0,
        Y = 1,
        Z = 2,
    }

    /// <summary>Whether an effect is placed in local or world space.</summary>
    public enum AXISTYPE
    {
        Local = 0,
        World = 1,
    }

    /// <summary>The state of a timed world object.</summary>
    public enum EVENTSTATE
    {
        Ready = 0,
        Play = 1,
        Hit = 2,
        End = 3,
    }

    /// <summary>Timed in-stage events that the game manager runs.</summary>
    public enum EVENTLIST
    {
        None = 0,
        StageComplete = 1,
        ItemKey_Heal = 2,
        ItemKey_Electric = 3,
        ItemKey_Key = 4,
        CashBox = 5,
        NpcOn = 6,
        NpcOff = 7,
    }

    /// <summary>The kinds of interactive world objects.</summary>
    public enum LIFEOBJTYPE
    {
        Door = 0,
        MoveBox = 1,
        HammerFront = 2,
        HammerDown = 3,
        HammerUp = 4,
        Key = 5,
        KickRight = 6,
        KickLeft = 7,
        KickUp = 8,
    }

    /// <summary>The key item that a trigger or world object asks for.</summary>
    public enum TRIGGERITEMKEY
    {
        None = 0,
        asd1 = 1,
        Electric = 2,
        KeyNum = 3,
        Switch = 4,
    }

    /// <summary>The picture in a speech bubble.</summary>
    public enum TALK
    {
        Daughter = 0,
        Daddy = 1,
        Help = 2,
        Heal = 3,
        Search = 4,
        Arrow_Left = 5,
        Hammer = 6,
        Key = 7,
        QuestionMark = 8,
        Food = 9,
        Smile = 10,
        Arrow_Up = 11,
        Woman = 12,
    }

    /// <summary>The frame of a speech bubble.</summary>
    public enum SPEECHBUBBLETYPE
    {
        Think = 0,
        Talk = 1,
        Angry = 2,
    }

    /// <summary>What a world-attached widget follows.</summary>
    public enum FOLLOWTYPE
    {
        Target = 0,
        Pos = 1,
        UiPos = 2,
    }
}
