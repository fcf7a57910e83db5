namespace Ashveil.Game;

/// <summary>
/// Puts a unit's clips into the numbered slots of a shared controller, and plays them by their own names.
/// </summary>
public sealed class UnitAnimation : Component
{
    public const string PlayerController = "AniCtl/Chr", ZombieController = "AniCtl/Zombie";

    /// <summary>The slots below this one hold the clips of the upper body.</summary>
    public const int FirstBaseSlot = 10;

    public const string RunBlendState = "Blend_0";

    private readonly List<string> slotNames = [];

    public UNITTYPE UnitType = UNITTYPE.Zombie;
    public Animator sc_Ani = null!;
    public List<Clip> AnimationList = [];
    public List<Clip> AnimationLayerList = [];

    /// <summary>The slot of each clip, by name.</summary>
    public Dictionary<string, int> AnimationNum = [], AnimationLayerNum = [];

    public Routine? co_DelayPlay;
    public bool bInit;

    /// <summary>The state in which the upper body holds a gun, standing or running.</summary>
    public static string AimState(UNITACTION type, int gunType) =>
        $"{(type == UNITACTION.run ? "run01" : "idle01")}_aim0{gunType}";

    public void Init()
    {
        if (bInit)
            return;
        sc_Ani.Controller =
            Resources.Load<AnimatorController>(UnitType == UNITTYPE.Player ? PlayerController : ZombieController);
        bInit = true;
        AnimationList_Init();
    }

    public void AnimationList_Init()
    {
        AnimationNum.Clear();
        if (AnimationLayerList.Count > FirstBaseSlot)
            Log.Error("AnimationLayerList Count Max");
        var controller = new AnimatorController(sc_Ani.Controller) { Name = "AnimationList" };
        foreach (var (i, clip) in AnimationList.Index())
            controller[State(AnimationNum[clip.Name] = FirstBaseSlot + i)] = clip;
        foreach (var (i, clip) in AnimationLayerList.Take(FirstBaseSlot).Index())
            controller[State(AnimationLayerNum[clip.Name] = i)] = clip;
        sc_Ani.Controller = controller;
    }

    public int Play(string name, int layer, float blend, float startTime) => Play(name, null, layer, blend, startTime);

    /// <summary>
    /// Fades to a clip, and then plays the next if this one ends. Gives 1, or -1 for an unknown clip.
    /// </summary>
    public int Play(string name, string? nextAni, int layer, float CrossFade, float startTime)
    {
        Init();
        StopDelayPlay();
        var slot = 0;
        var slots = layer == Animator.BaseLayer ? AnimationNum : AnimationLayerNum;
        if (layer <= Animator.UpperBodyLayer && !slots.TryGetValue(name, out slot))
            return -1;
        sc_Ani.CrossFade(State(slot), CrossFade, layer, startTime);
        if (nextAni != null && name != "0" && sc_Ani.ClipOn(layer) is { Loops: false } clip)
            DelayPlay(nextAni, clip.Length);
        return 1;
    }

    public void Play(ANIMATIONLIST ani, int layer, float CrossFade)
    {
        var name = ani switch
        {
            ANIMATIONLIST.idle => "idle01",
            ANIMATIONLIST.damage => "damage0",
            _ => ani.ToString(),
        };
        Play(name, FollowOn(ani), layer, CrossFade, 0);
    }

    /// <summary>Switches the whole body to a clip at once.</summary>
    public void Play(string name)
    {
        StopDelayPlay();
        if (!SwitchTo(name))
            Log.Error($"Ani Null : {name}");
    }

    public void CutscenePlay(string name)
    {
        if (!SwitchTo(name))
            Log.Info($"Ani Null : {name}");
    }

    /// <summary>Switches the upper body to a clip at once.</summary>
    public void PlayAttack(string name) => Play(name, Animator.UpperBodyLayer, 0, 0);

    public void Play_Run(float dirValue) => sc_Ani.Play(RunBlendState);

    public void DelayPlay(string name, float time, float CrossFade = 0) =>
        Restart(ref co_DelayPlay, IE_Play(name, time));

    public IEnumerator<Wait> IE_Play(string name, float delay)
    {
        yield return delay;
        CutscenePlay(name);
    }

    public void StopDelayPlay() => co_DelayPlay?.Stop();

    public void Stop() => sc_Ani.Stop();

    public void SetLayerWeight(int layerNum, float weight) => sc_Ani.SetWeight(layerNum, weight);

    /// <summary>Sets a layer's weight; the aiming layer first raises the gun.</summary>
    public void SetPcLayerWeight(UNITACTION type, int gunType, int layerNum, float weight)
    {
        if (UnitType is UNITTYPE.Player or UNITTYPE.Npc && layerNum == Animator.TopLayer
            && type is UNITACTION.run or UNITACTION.idle)
            sc_Ani.Play(AimState(type, gunType), Animator.UpperBodyLayer);
        SetLayerWeight(layerNum, weight);
    }

    private static string? FollowOn(ANIMATIONLIST ani) => ani switch
    {
        ANIMATIONLIST.hammer01 or ANIMATIONLIST.hammer02 or ANIMATIONLIST.idle_hammer01 => "hammer01_idle",
        ANIMATIONLIST.climb_start01 or ANIMATIONLIST.climb_up01 => "climb_ing01",
        ANIMATIONLIST.death01 => "0",
        ANIMATIONLIST.finish01_start => "finish01_ing",
        _ => null,
    };

    private string State(int slot)
    {
        while (slotNames.Count <= slot)
            slotNames.Add($"ani_{slotNames.Count}");
        return slotNames[slot];
    }

    private bool SwitchTo(string name)
    {
        Init();
        if (!AnimationNum.TryGetValue(name, out var slot))
            return false;
        sc_Ani.Play(State(slot));
        return true;
    }
}
