namespace Ashveil.Game;

// Choosing and starting an attack pattern.
public sealed partial class UnitZombie
{
    private const float SightRayLength = 10;
    private const float SightRayBackOff = 0.1f;
    private const float FirstArcShare = 0.16666f;

    public EnemyAttackType[] AttackType = [];
    public int ActionPage;

    /// <summary>The point of the floor that a leap is aimed at.</summary>
    public Vector2 Attack_TargetPos;

    private readonly List<int> EnemyAttackType_DistCheckList = [];
    private readonly Dictionary<Info_ShowInfo, Info_ShowInfo> ownShows = [];
    private Vector2 CurrentStartArea_R, CurrentEndArea_R, CurrentStartArea_L, CurrentEndArea_L;
    private bool bNoDamageCheck = true;

    /// <summary>Seconds that a thrown hero has on his feet before a boss winds up at him again.</summary>
    private const float StandingRoom = 0.6f;

    /// <summary>The index of the running pattern.</summary>
    public int AttackType_SelectNum { get; private set; }

    /// <summary>Starts one of the lowest-ranked patterns that can reach a target now.</summary>
    public void run_Attack_Check()
    {
        if (MainState is not (UNITACTION.idle or UNITACTION.run) || WaitsForHeroToStand())
            return;

        var best = EnemyAttackType_DistCheckList;
        best.Clear();
        for (var i = 0; i < AttackType.Length; i++)
        {
            if (!IsUsable(AttackType[i]))
                continue;
            if (best.Count > 0 && AttackType[i].Rank < AttackType[best[0]].Rank)
                best.Clear();
            if (best.Count == 0 || AttackType[i].Rank == AttackType[best[0]].Rank)
                best.Add(i);
        }

        if (best.Count == 0)
            return;
        if (!bTurn)
            SetDIr(Dir);
        OnAttack(best[best.Count > 1 ? Dice.Range(0, best.Count) : 0]);
    }

    /// <summary>
    /// A boss starts no blow at a hero it has thrown while he is down, nor in the moment after he stands: a blow wound
    /// up over a hero whom no key reaches would land before he could answer its warning.
    /// </summary>
    private bool WaitsForHeroToStand()
    {
        return bBoss && Manager.Instance.sc_Player.SecondsOnFeet < StandingRoom;
    }

    /// <summary>Whether the player or a friendly human stands inside that window ahead, on this floor.</summary>
    public bool GetAttackActive_Dist(Vector2 dist)
    {
        var manager = Manager.Instance;
        if (IsInWindow(manager.sc_Player, dist))
            return true;
        foreach (var human in manager.sc_NpcList)
        {
            if (human.GetActive() && IsInWindow(human, dist))
                return true;
        }

        return false;
    }

    public bool GetAttackActive_Ray(ENEMYATTACK kind)
    {
        if (kind is ENEMYATTACK.Jump or ENEMYATTACK.Dash_Dash)
            OnTargetPos_Update();
        return kind switch
        {
            ENEMYATTACK.Short or ENEMYATTACK.TargetMove or ENEMYATTACK.Dash => SeesTarget(),
            ENEMYATTACK.Jump => HasRoomToLeap(),
            _ => kind == ENEMYATTACK.Magic,
        };
    }

    public void OnTargetPos_Update()
    {
        var above = Manager.Instance.GetPlayerPos() + new Vector3(0, 0.3f, 0);
        if (Rays.Cast(above, -Vector3.UnitY, SightRayLength, Info.CollType_Bg) is { } floor)
            Attack_TargetPos = floor.Point.AsVector2();
    }

    /// <summary>Starts pattern number <paramref name="num"/>.</summary>
    public void OnAttack(int num)
    {
        var pattern = AttackType[num];
        AttackType_SelectNum = num;
        SetAttackBox(pattern.HitBoxOffset, pattern.HitBoxSize);
        bNoDamageCheck = !pattern.Ignore_NoDamageCheck;

        // What an interrupted attack left running would strike before this one has wound up.
        AttackHitLoopTime = 0;
        DashStop();
        Perform(pattern.Show_Main);
    }

    public void SetAttackBox(Vector2 pos, Vector2 size)
    {
        HitState_Init();
        var mirrored = pos with { X = -pos.X };
        (CurrentStartArea_R, CurrentEndArea_R) = (pos - size / 2, pos + size / 2);
        (CurrentStartArea_L, CurrentEndArea_L) = (mirrored - size / 2, mirrored + size / 2);
    }

    /// <summary>Plays the zombie's own copy of a shared show from its start. Each copy is made once.</summary>
    public void PlayOwnCopy(Info_ShowInfo show)
    {
        if (!ownShows.TryGetValue(show, out var copy))
            ownShows[show] = copy = show.Duplicate();
        sc_ShowPlay.ShowStop(false);
        OnShowPlay(copy);
    }

    /// <summary>
    /// Breaks off whatever it is doing for a show of its own table, which it stands through as through an attack; one
    /// whose kind has no such show goes on.
    /// </summary>
    public void Stagger(string name)
    {
        if (!isLife() || !ShowList.TryGetValue(name, out var show))
            return;
        DashStop();
        LerpStop();
        SetAttackBox(Vector2.Zero, Vector2.Zero);
        Perform(show);
    }

    private void Perform(Info_ShowInfo show)
    {
        SetAttackState(true, show.Length);
        PlayOwnCopy(show);
    }

    private bool IsUsable(EnemyAttackType pattern) =>
        pattern.ActionPage <= ActionPage && pattern.ActionType == ENEMYACTION.TargetDist
        && GetAttackActive_Dist(pattern.Dist) && GetAttackActive_Ray(pattern.AttackType);

    private bool IsInWindow(UnitBase target, Vector2 dist)
    {
        var ahead = (target.GetPosition_X() - UnitPos.X) * (Dir == DIR.Left ? -1 : 1);
        return target.FloorNum == FloorNum && ahead > dist.X && ahead < dist.Y;
    }

    private bool SeesTarget()
    {
        var manager = Manager.Instance;
        if (Sees(manager.sc_Player))
            return true;
        foreach (var human in manager.sc_NpcList)
        {
            if (Sees(human))
                return true;
        }

        return false;
    }

    private bool Sees(UnitBase target)
    {
        if (target.BlockNum != BlockNum)
            return false;
        var origin = BehindFeet(SightRayBackOff);
        var toward = target.GetTm_Pos(BIP.Pelvis) + Vector3.UnitZ * target.DrawnNearer - origin;
        return Rays.Cast(origin, toward, SightRayLength, Info.Colltype_Human_Bg) is { Tag: Tags.Human };
    }

    private bool HasRoomToLeap()
    {
        var origin = BehindFeet(Size.X);
        var onArc = Info.GetBezier_Dir(
            GetPosition().AsVector2(), Vector2.UnitY, Attack_TargetPos, Vector2.UnitY, FirstArcShare);
        var toward = new Vector3(onArc - origin.AsVector2(), 0);
        return Rays.Cast(origin, toward, toward.Length(), Info.CollType_Bg) == null;
    }

    private Vector3 BehindFeet(float distance) =>
        GetPosition() + new Vector3(-Info.GetRayDirToInt(Dir) * distance, FrontRayList[0], 0);
}
