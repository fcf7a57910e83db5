namespace Ashveil.Game;

public enum SHOWPLAY_STATE
{
    Stand = 0,
    Start = 1,
    End = 2,
}

/// <summary>Something that a show does once, when its clock reaches the start time.</summary>
public abstract class ShowStep
{
    /// <summary>Written only by the show's player.</summary>
    public SHOWPLAY_STATE State;

    /// <summary>The object that the step acts on.</summary>
    public TARGETTPYE TargetType = TARGETTPYE.My;

    public float StartTime;

    internal virtual int SortValue => Info_ShowInfo.GetSortValue(StartTime, 0);

    /// <summary>An own copy of the step. Its texts, shows, curves and templates stay shared.</summary>
    internal virtual ShowStep Clone() => (ShowStep)MemberwiseClone();
}

/// <summary>A step that lasts until an end time.</summary>
public abstract class ShowSpan : ShowStep
{
    public float EndTime;

    /// <summary>Notes that the author meant the step to last as long as the show; play does not read it.</summary>
    public bool EndTimeMax;

    public float Duration => EndTime - StartTime;

    internal override int SortValue => Info_ShowInfo.GetSortValue(StartTime, EndTime);
}
