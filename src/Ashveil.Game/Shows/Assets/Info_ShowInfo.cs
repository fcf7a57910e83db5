namespace Ashveil.Game;

/// <summary>
/// A timed script. Its steps hold their own run state, so one asset is played by one <see cref="ShowPlay"/> at a
/// time: whoever may start it twice hands out a <c>Duplicate()</c>.
/// </summary>
public sealed class Info_ShowInfo : Asset
{
    public bool Loop;

    /// <summary>Whether one frame passes between the start and the first steps.</summary>
    public bool OneFrameJump;

    /// <summary>In scaled seconds. Units also take it as the duration of their attack and down states.</summary>
    public float Length = 1;

    public List<ShowData_Animation> AnimationList = [];
    public List<ShowData_SpawnObjetPool> SpawnObjetPoolList = [];
    public List<ShowData_ShowUi> ShowUiList = [];
    public List<ShowData_EventKey> EventKey = [];
    public List<ShowData_PcEventKey> PcEventKey = [];
    public List<ShowData_ZombieEventKey> ZombieEventKey = [];
    public List<ShowData_NpcEventKey> NpcEventKey = [];
    public List<ShowData_Sound> Sound = [];
    public List<ShowData_NextShow> NextShow = [];
    public List<ShowData_Fx> Fx = [];
    public List<ShowData_Cutscene> CutsceneObj = [];

    /// <summary>The steps of all lists.</summary>
    public IEnumerable<ShowStep> Steps =>
    [
        .. AnimationList, .. SpawnObjetPoolList, .. ShowUiList, .. EventKey, .. PcEventKey, .. ZombieEventKey,
        .. NpcEventKey, .. Sound, .. NextShow, .. Fx, .. CutsceneObj,
    ];

    /// <summary>The talk rows that the steps put up in speech bubbles, whoever says them.</summary>
    public IEnumerable<int> TalkRows() =>
    [
        .. EventKey.Where(step => step.EventKey == SHOWEVENTKEY.Speech).Select(step => step.Value1),
        .. PcEventKey.Where(step => step.EventKey == SHOWPCENTKEY.Pc_Speech).Select(step => step.Value),
        .. NpcEventKey.Where(step => step.EventKey == SHOWNPCEVENTKEY.Npc_Speech).Select(step => step.Value),
        .. ZombieEventKey.Where(step => step.EventKey == SHOWZOMBIEEVENTKEY.Zombie_Speech).Select(step => step.Value),
    ];

    /// <summary>The shows that the steps hand on to or start.</summary>
    public IEnumerable<Info_ShowInfo> HandedOn() =>
        EventKey.Select(step => step.Show).Concat(ZombieEventKey.Select(step => step.Show))
            .Concat(NextShow.Select(step => step.Info_Show)).OfType<Info_ShowInfo>();

    public static int GetSortValue(float startTime, float endTime) => (int)(startTime * 1000 + endTime * 10);

    /// <summary>The asset itself, not a duplicate.</summary>
    public Info_ShowInfo Copy() => this;

    /// <summary>
    /// An own copy, with its own steps, for one player. Every unit takes one of each of its shows as it is made, so
    /// this is done by hand: the general copy of an asset reads each field through reflection.
    /// </summary>
    public Info_ShowInfo Duplicate()
    {
        var copy = (Info_ShowInfo)MemberwiseClone();
        copy.AnimationList = Clone(AnimationList);
        copy.SpawnObjetPoolList = Clone(SpawnObjetPoolList);
        copy.ShowUiList = Clone(ShowUiList);
        copy.EventKey = Clone(EventKey);
        copy.PcEventKey = Clone(PcEventKey);
        copy.ZombieEventKey = Clone(ZombieEventKey);
        copy.NpcEventKey = Clone(NpcEventKey);
        copy.Sound = Clone(Sound);
        copy.NextShow = Clone(NextShow);
        copy.Fx = Clone(Fx);
        copy.CutsceneObj = Clone(CutsceneObj);
        return copy;
    }

    /// <summary>Orders each list by time, which decides who acts first among the steps of one frame.</summary>
    public void Sort()
    {
        Sort(AnimationList);
        Sort(SpawnObjetPoolList);
        Sort(ShowUiList);
        Sort(EventKey);
        Sort(PcEventKey);
        Sort(ZombieEventKey);
        Sort(NpcEventKey);
        Sort(Sound);
        Sort(NextShow);
        Sort(Fx);
        Sort(CutsceneObj);
    }

    private static List<T> Clone<T>(List<T> steps) where T : ShowStep => steps.ConvertAll(step => (T)step.Clone());

    private static void Sort<T>(List<T> steps) where T : ShowStep => steps.Sort((a, b) => a.SortValue - b.SortValue);
}
