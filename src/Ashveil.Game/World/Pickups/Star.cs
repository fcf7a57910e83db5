namespace Ashveil.Game;

/// <summary>
/// One of a stage's four stars: lying free, riding on a carrier, or only marking the carrier's spawner.
/// </summary>
public sealed class Star : Component
{
    /// <summary>Only a marker, which does nothing by itself.</summary>
    public bool Hide;

    public bool Rare;

    /// <summary>Made to ride a zombie.</summary>
    public bool Zombie;

    /// <summary>Part of a human's model, which does nothing by itself.</summary>
    public bool Npc;

    public int StarNum;

    /// <summary>The point that the player must touch, if not the node itself.</summary>
    public Node? tm_Center;

    /// <summary>How far the drawn star reaches above and below its point, which the body takes it by.</summary>
    public float Reach;

    /// <summary>From the carrier's neck.</summary>
    public Vector3 AttachOffset;

    /// <summary>One look for each <see cref="Look"/>.</summary>
    public Node[] go_Star = [];

    private Node? TargetGo;
    private Node? tm_Follow;

    public enum Look
    {
        Normal = 0,
        Won = 1,
        Rare = 2,
        Impossible = 3,
    }

    public bool bFollow => TargetGo != null;

    public void SetStarNum(int n)
    {
        if (Rare && Manager.Instance.StageMission)
        {
            Node.Active = false;
            return;
        }

        StarNum = n;
        ShowStar();
    }

    public void ShowStar()
    {
        if (StarNum < Info.StageStarCount)
            Info.GameObjectArray_Active((int)CurrentLook(), go_Star);
    }

    public void OnFollow(int num, Node targetGo)
    {
        TargetGo = targetGo;
        SetStarNum(num);
        if (targetGo.Get<UnitZombie>() is { } zombie)
        {
            zombie.SetNamed();
            zombie.Event_AddDeath(Acquire_Star);
        }

        tm_Follow = Info.GetFindTm("Bip001 Neck", targetGo);
    }

    public void Acquire_Star()
    {
        Sound.Instance.Play(Sound.SOUNDMENU.GetStar_0);
        Manager.Instance.AddStar(StarNum);
        Node.Active = false;
    }

    protected override void WhenEnabled()
    {
        if (!Zombie && tm_Center != Node)
            tm_Center?.LocalPosition = Vector3.Zero;
    }

    protected override void WhenDisabled() => TargetGo = null;

    protected override void Step()
    {
        if (Hide || Npc)
            return;
        if (TargetGo != null)
        {
            Ride(TargetGo);
            return;
        }

        var centre = (tm_Center ?? Node).Position;
        if (!Manager.Instance.GetPlayerEnter(centre.X, centre.Y, Reach))
            return;
        PoolManager.Instance.Show_ObjectPool("fx_money_Hit02", centre);
        Acquire_Star();
    }

    private void Ride(Node carrier)
    {
        if (carrier.Active)
            Node.Position = (tm_Follow ?? carrier).Position + AttachOffset;
        else if (carrier.Get<UnitZombie>() is not { } zombie)
            Node.Active = false;
        else if (zombie.CurrentHp.GetZero())
            Acquire_Star();
    }

    private Look CurrentLook()
    {
        var manager = Manager.Instance;
        if (Info.GetStar_bool(manager.GetCurrentStageStar())[StarNum])
            return Look.Won;
        if (StageGroup.IsImpossible(manager.GetGroupNum()))
            return Look.Impossible;

        // A carried star has only its number to tell that it is the rare one. Hell swaps the two looks.
        var isRare = Rare || StarNum == Info.StageStarCount - 1;
        return isRare == (csKey.GetInt(csKey.PP_STAR_MESH) == 0) ? Look.Rare : Look.Normal;
    }
}
