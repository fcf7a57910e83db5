/*
 * Carries out the steps of a show that put something before the player. The loop in RunLists calls
 * SpawnPooled, PlaySound, RunIcons, StartNextShow and OnCutsceneObj as their steps fall due.
 * Pooled objects and icon slots are kept by step index, so that the end of a step or of the show
 * can reach them. PlayReset must call ResetIcons before RunIcons runs, because that gives both
 * icon lists one entry for each step, and ShowStop reads the slots again through HideIcons.
 */
namespace Ashveil.Game;

// The steps that put something before the player: pooled objects, icons, sounds, other shows and moving props.
public sealed partial class ShowPlay
{
    /// <summary>How near the player must be to hear a show's sounds or to get its item cubes.</summary>
    private const float NearPlayer = 5;

    private const int NoSlot = -1;

    private readonly Dictionary<int, Node?> SpawnObjectPoolList = [];

    /// <summary>For each icon step, the slot that it holds and its delay in this run.</summary>
    private readonly List<int> ShowUi_ObjNum = [];

    private readonly List<float> ShowUi_RandomTime = [];

    private bool IsNearPlayer =>
        Manager.Instance.sc_Player.OrNull() is { } player
        && Info.FastDistance(Tm.Position, player.Node.Position) <= NearPlayer;

    public void OnSpawnObjectPool(string spawnName, Vector3 pos, int idNum) =>
        SpawnObjectPoolList[idNum] = PoolManager.Instance.Show_ObjectPool_Go(spawnName, pos);

    public void OnHideSpawnObjectPool(int idNum) => SpawnObjectPoolList.GetValueOrDefault(idNum)?.Active = false;

    public static void OnSound(Sound.SOUNDMENU sound) => Sound.Instance.Play(sound);

    public void OnShowUi(int num)
    {
        var step = ShowData!.ShowUiList[num];
        var isAttached = step.AttachTm_Name.Length > 0;
        if ((isAttached ? RequiredBelow(GetTm(step.TargetType), step.AttachTm_Name) : Node) is not { } anchor)
            return;
        var slot = Manager.Instance.sc_IconList.ShowIcon(step.Icon, FOLLOWTYPE.Pos, anchor.Position, NoSlot);
        // A free icon that may outlast the show needs no slot kept, since HideIcons passes it
        // over.
        if (isAttached || step.ShowEnd_Hide)
            ShowUi_ObjNum[num] = slot;
    }

    public void OnCutsceneObj(SHOWECUTSCENE key, int num)
    {
        var step = ShowData!.CutsceneObj[num];
        if (key == SHOWECUTSCENE.Lerp)
            GetTm(step.TargetType)?.Get<CutsceneObj>()?.OnMoveLerp(step.v3_value1, step.v3_value2, step.Duration);
    }

    /// <summary>Slides a node between two local positions. It stops on the last frame before the end point.</summary>
    public void OnLerp_Local(Node target, float time, float timeMul, Vector3 startPos, Vector3 endPos) =>
        Run(IE_OnLerp_Local(target, time, timeMul, startPos, endPos));

    /// <summary>
    /// The time is the fraction to start from, and the rate is its growth per second, which must be
    /// above zero for the loop to end. With rate 2 and frames of 0.125 seconds, the node is placed
    /// at 0, 0.25, 0.5 and 0.75 of the way, and there it stays.
    /// </summary>
    private static IEnumerator<Wait> IE_OnLerp_Local(Node target, float time, float rate, Vector3 from, Vector3 to)
    {
        do
        {
            yield return Wait.NextFrame;
            target.LocalPosition = Mix.Lerp(from, to, time);
            time += Clock.Delta * rate;
        }
        while (time < 1);
    }

    private void SpawnPooled(ShowData_SpawnObjetPool step, int num) =>
        OnSpawnObjectPool(step.SpawnName, Node.Position + step.SpawnPos, num);

    private void PlaySound(ShowData_Sound step)
    {
        // Distance counts only for steps that ask for it, and only during game play.
        if (!step.PlayerDist_Check || !Manager.Instance.isGamePlay() || IsNearPlayer)
            OnSound(step.SoundFx);
    }

    /// <summary>
    /// Aimed at its own node, this replaces the running show; RunList sees that starts has changed
    /// and leaves the old list.
    /// </summary>
    private void StartNextShow(ShowData_NextShow step) =>
        RequiredOn<ShowPlay>(GetGo(step.TargetType))?.OnShowPlay(step.Info_Show);

    private void ResetIcons(List<ShowData_ShowUi> steps)
    {
        ShowUi_ObjNum.Clear();
        ShowUi_RandomTime.Clear();
        Rearm(steps);
        foreach (var step in steps)
        {
            ShowUi_ObjNum.Add(NoSlot);
            ShowUi_RandomTime.Add(Dice.Range(0, step.RnadomTime));
        }
    }

    private void RunIcons()
    {
        for (var i = 0; i < ShowData?.ShowUiList.Count; i++)
        {
            // The drawn delay shifts both start and end: with StartTime 1 and a delay of 0.5, the
            // icon comes at PlayTime 1.5.
            var (step, time) = (ShowData.ShowUiList[i], PlayTime - ShowUi_RandomTime[i]);
            if (Fires(step, time))
                OnShowUi(i);
            Ends(step, time);
        }
    }

    private void HideIcons(Info_ShowInfo show)
    {
        for (var i = 0; i < show.ShowUiList.Count && i < ShowUi_ObjNum.Count; i++)
        {
            if (show.ShowUiList[i].ShowEnd_Hide)
                Manager.Instance.sc_IconList.IconHide(show.ShowUiList[i].Icon, ShowUi_ObjNum[i], false);
        }
    }
}
