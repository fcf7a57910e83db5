namespace Ashveil.Game;

/// <summary>The pooled enemy of every stage. This file holds its life in the pool; the others its behaviour.</summary>
public sealed partial class UnitZombie : UnitBase
{
    private const float FlashSeconds = 0.2f;

    /// <summary>Only scripted moves run while this is set.</summary>
    public bool Sleep;

    public Node? go_Mesh;

    /// <summary>The star that rides the zombie and is destroyed with it.</summary>
    public Node? go_Star;

    /// <summary>The root of the weak point; its first child, if any, is the point to aim at.</summary>
    public Node? tm_WeakPoint;

    /// <summary>What is shown and hidden together as the weak point.</summary>
    public Node[] go_WeakPointList = [];

    public Material? mtl_idle;
    public Material? mtl_damage;

    private readonly List<Node> go_LinkFxList = [];
    private List<Figure> DamageMtl_MeshList = [];
    private Node? tm_WeakPointPos;
    private float DamageMtl_Time;

    public bool bWeakPoint => tm_WeakPointPos != null;

    /// <summary>Whether the hit flash is showing.</summary>
    public bool DamageMtl { get; private set; }

    /// <summary>How often the zombie has gone back to its pool; it tells one life of a copy from the next.</summary>
    public int Retirements { get; private set; }

    public void SetWeakPointActive(bool state)
    {
        if (!bWeakPoint || !isLife())
            return;
        foreach (var node in go_WeakPointList)
            node.Active = state;
    }

    public Vector3 GetWeakPoint() => tm_WeakPointPos?.Position ?? GetBodyPoint();

    public Vector3 GetBodyPoint() => GetTm_Pos(BIP.Pelvis);

    public void AddLinkFx(Node fx) => go_LinkFxList.Add(fx);

    /// <summary>Hands the effects that ride the zombie back to their pools.</summary>
    public void HideLinkFx()
    {
        // An effect that has ended may be riding another zombie by now.
        foreach (var fx in go_LinkFxList)
        {
            if (!fx.Exists() || fx.Parent != Node)
                continue;
            fx.Active = false;
            fx.SetParent(PoolManager.Instance.tm_Unit);
        }

        go_LinkFxList.Clear();
    }

    public void DamageMtl_Init()
    {
        mtl_idle ??= Resources.Load<Material>("Fbx/Materials/Color_Mob_01");
        mtl_damage ??= Resources.Load<Material>("Fbx/Materials/Color_Mob_01_Damage");
        DamageMtl_MeshList = Node.GetAllBelow<Figure>();
    }

    /// <summary>Starts or ends the hit flash. Bosses never flash.</summary>
    public void DamageMtl_State(bool state)
    {
        if (state && (bBoss || DamageMtl || mtl_idle == null || mtl_damage == null))
            return;
        DamageMtl = state;
        DamageMtl_Time = 0;
        foreach (var figure in DamageMtl_MeshList)
            figure.Material = state ? mtl_damage : mtl_idle;
    }

    public void run_DamageMtl_Update()
    {
        if (DamageMtl && (DamageMtl_Time += Clock.Delta) > FlashSeconds)
            DamageMtl_State(false);
    }

    /// <summary>Accepted from shows, without effect.</summary>
    public void SetMeshActive(bool state) { }

    /// <summary>Without effect: the manager keeps its own table from colliders to zombies.</summary>
    public void AddTransfomrToZombie() { }

    /// <inheritdoc cref="AddTransfomrToZombie"/>
    public void DelTransfomrToZombie() { }

    /// <summary>Takes the first child with an animator as the model.</summary>
    public void ChrMesh_Serch() => tm_Chr = Node.Children.FirstOrDefault(child => child.Get<Animator>() != null)!;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        go_Mesh ??= Node.GetBelow<Figure>()?.Node;
    }

    protected override void WhenStarted() => DamageMtl_Init();

    protected override void WhenEnabled()
    {
        var manager = Manager.Instance;
        if (manager.Mode == MENU.Login)
            return;

        SetUnitPos(Node.Position);
        DamageMtl_State(false);
        tm_WeakPointPos = tm_WeakPoint is { Children: [var first, ..] } ? first : tm_WeakPoint;
        Node.Rotation = Rotations.Euler(new Vector3(0, Dice.Range(0, 360), 0));
        Init();
        SetInfo();

        bFinishMode_Start = bItemSiren = bMove = bTurn = false;
        lureLeft = 0;
        footing = null;
        Down = bNextPlayShow = bDownShow = false;
        FallSpeedAdd = 0;
        ActionPage = 0;
        manager.AddZombie(this);
        HideLinkFx();
        DamageColl_Active(true);
        go_fx_Stun?.Active = false;
        StunActive_Reset();
        PutOutFire();
    }

    protected override void WhenDisabled()
    {
        Retirements++;
        if (tm_Chr is { } model)
            model.LocalRotation = Info.GetRotationDir(DIR.Down);
        else
            Log.Error("tm_ChrMash NULL : " + Node.Name);

        Dir = DIR.Right;
        ClimbType = ZOMBIETYPE.None;
        Event_Death.Clear();
        bDamageStopDelayActive = bItemDrop = true;
        bNamed = bBoss = bPlayerFind = bChallenge = false;
        TargetX = NoTarget;
        go_Star.OrNull()?.Destroy();
        go_Star = null;
        ReleaseHpBar();
        NavigationStop();
        Show_Clear();
        SetWeakPointActive(true);
        MainState = UNITACTION.sleep;
        Singleton.Find<Manager>()?.DelZombie(this);
    }
}
