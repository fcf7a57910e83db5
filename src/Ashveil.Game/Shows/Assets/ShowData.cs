namespace Ashveil.Game;

/// <summary>Plays a clip. At its end the animation stops, unless the show has started a later one.</summary>
public sealed class ShowData_Animation : ShowSpan
{
    public string Ani_Name = "";

    /// <summary>Whether a unit plays the clip on its upper body only.</summary>
    public bool Layer;

    /// <summary>Whether the clip also plays in the very call that starts the show.</summary>
    public bool StartAniplay;

    public float Blend = 0.1f;

    /// <summary>Where in the clip a unit starts.</summary>
    public float JumpTime;

    /// <summary>Whether the start is drawn from 0 to <see cref="JumpTime"/>.</summary>
    public bool JumpTimeRandom;
}

/// <summary>Keeps a pooled object in the world from its start to its end.</summary>
public sealed class ShowData_SpawnObjetPool : ShowSpan
{
    public string SpawnName = "";

    /// <summary>Added to the playing object's position.</summary>
    public Vector3 SpawnPos;
}

/// <summary>Shows a world icon, which stays after the step's end.</summary>
public sealed class ShowData_ShowUi : ShowSpan
{
    public IconList.TYPE Icon = IconList.TYPE.Bullet;
    public bool ShowEnd_Hide = true;

    /// <summary>The node of the target that the icon is put over; empty for the playing object.</summary>
    public string AttachTm_Name = "";

    /// <summary>The longest random delay, drawn anew at each start of the show.</summary>
    public float RnadomTime;
}

/// <summary>Acts on the game. What the values mean depends on the key.</summary>
public sealed class ShowData_EventKey : ShowSpan
{
    public SHOWEVENTKEY EventKey;
    public int Value1;
    public int Value2;
    public int Value3;
    public Vector3 v3_Value;
    public Info_ShowInfo? Show;
}

/// <summary>Acts on the player; the target is only the origin of a move.</summary>
public sealed class ShowData_PcEventKey : ShowSpan
{
    public SHOWPCENTKEY EventKey;

    /// <summary>The name of one of the player's shows.</summary>
    public string Txt = "";

    public int Value;
    public Vector3[] v3_Value = new Vector3[2];
    public UNITACTION UnitAction = UNITACTION.none;

    /// <summary>Whether the state is entered with its default show.</summary>
    public bool BaseAnimation;

    internal override ShowStep Clone()
    {
        var copy = (ShowData_PcEventKey)base.Clone();
        copy.v3_Value = [.. v3_Value];
        return copy;
    }
}

/// <summary>Acts on the zombie that is the step's target.</summary>
public sealed class ShowData_ZombieEventKey : ShowSpan
{
    public SHOWZOMBIEEVENTKEY EventKey;
    public int Value;
    public int Value2;

    /// <summary>Shapes the speed of a dash.</summary>
    public Curve? Cuve0;

    public Info_ShowInfo? Show;
    public UNITACTION UnitAction = UNITACTION.none;

    /// <summary>Whether the state is entered with its default show.</summary>
    public bool BaseAnimation;
}

/// <summary>Acts on the human who is the step's target.</summary>
public sealed class ShowData_NpcEventKey : ShowSpan
{
    public SHOWNPCEVENTKEY EventKey;
    public int Value;
    public int Value2;
    public UNITACTION UnitAction = UNITACTION.none;

    /// <summary>Whether the state is entered with a show.</summary>
    public bool BaseAnimation;
}

/// <summary>Plays a sound, which its end does not cut.</summary>
public sealed class ShowData_Sound : ShowSpan
{
    public Sound.SOUNDMENU SoundFx = Sound.SOUNDMENU.Btn_Samll;

    /// <summary>Whether, during a stage, the sound is heard only near the player.</summary>
    public bool PlayerDist_Check = true;
}

/// <summary>Has the target play another show: that very asset, not a copy.</summary>
public sealed class ShowData_NextShow : ShowStep
{
    public Info_ShowInfo? Info_Show;
}

/// <summary>Spawns an effect that ends by itself.</summary>
public sealed class ShowData_Fx : ShowStep
{
    public TYPE SpawnType = TYPE.ObjectPool;

    /// <summary>The name of the pool.</summary>
    public string Fx = "";

    public Node? fx_pf;
    public UNITTYPE Type = UNITTYPE.Player;

    /// <summary>On: the effect becomes the bone's child, but is not moved to it. Off: it is only moved there.</summary>
    public SWITCH Link = SWITCH.Off;

    public AXISTYPE Axis = AXISTYPE.Local;
    public BIP Bone = BIP.Head;
    public string SearchBoneName = "";

    /// <summary>An offset from a pivot or a named node; otherwise a point in the world.</summary>
    public Vector3 Pos;

    public enum TYPE
    {
        ObjectPool = 0,
        PfLoad = 1,
    }
}

/// <summary>Moves the target's <see cref="CutsceneObj"/> between two local positions.</summary>
public sealed class ShowData_Cutscene : ShowSpan
{
    public SHOWECUTSCENE EventKey;
    public Vector3 v3_value1;
    public Vector3 v3_value2;
}
