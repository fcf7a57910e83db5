namespace Ashveil.Game;

/// <summary>
/// The box in which a new item flies to the player or drops to the floor, or bullets fly to the gauge.
/// </summary>
public sealed class Item_Cube : Component
{
    private const int BagFullTalk = 52;
    private const float PickUpReach = 0.4f;
    private const float RareSlowness = 1.5f;
    private const float GaugeDepth = -3;

    private static readonly Vector3 ArrivalDir = new(0, 1, -1);

    public TYPE Type;

    /// <summary>Whether it launches itself each time it is enabled.</summary>
    public bool AutoPlay;

    public Vector3 MoveDir = Vector3.UnitY;

    // Ranges from X to Y, added to the direction and to the strength of each launch.
    public Vector2 MoveDirX_Random;
    public Vector2 MoveDirY_Random;
    public Vector2 MovePower_Random;

    public float MovePower = 1;

    /// <summary>Seconds of flight.</summary>
    public float MoveTime = 1;

    /// <summary>One look for each grade.</summary>
    public Node[] go_Img = [];

    public ShowPlay sc_ShowPlay = null!;

    /// <summary>The show that removes the box once it is used up.</summary>
    public Info_ShowInfo? Show_Death;

    public float Icon_ShowDist = 1.5f;
    public int NewItemType = -1;
    public int NewItemNum = -1;
    public int NewItemLv = -1;
    public int Grade;

    private Info_ShowInfo? h_show_death;
    private Vector3 H_moveDir;
    private Vector3 StartPos;
    private Vector3 DownPos;
    private float H_MoveTime;
    private float MoveTimeMul;
    private int IconNum = -1;
    private bool bMove;
    private bool used;

    public enum TYPE
    {
        Move_Player = 0,
        Down = 1,
        Move_Bullet = 2,
    }

    private int Tab => ZItem.GetItemInvenType(NewItemType);

    /// <summary>Fills the box and launches it. A type of -1 is drawn, and so is its grade unless that is set.</summary>
    public void SetNewItem(bool setGrade, int itemType, int itemNum, int grade, float addPosX)
    {
        var type = itemType == -1 ? ZItem.GetRandomItemType(setGrade) : itemType;
        var item = ZItem.GetNewItem(type, ZItem.GetItemLv(Manager.Instance.GetCurrentStageNum()));
        var isDrawn = itemType == -1 || setGrade;
        NewItemType = isDrawn ? item[Info.ITEMINFO_ItemType] : itemType;
        NewItemNum = isDrawn ? item[Info.ITEMINFO_ItemNum] : itemNum;
        NewItemLv = item[Info.ITEMINFO_ItemLv];
        Grade = isDrawn && !setGrade ? item[Info.ITEMINFO_Grade] : grade;
        if (NewItemType >= ItemKind.Etc)
            (NewItemType, Grade) = (ItemKind.Etc, 0);
        Info.GameObjectArray_Active(Grade, go_Img);
        OnMove(addPosX);
    }

    /// <param name="addPosX">Added to the strength of the launch.</param>
    public void OnMove(float addPosX)
    {
        (H_MoveTime, StartPos, bMove, used) = (0, Node.Position, true, false);
        MoveTimeMul = 1 / (Grade == ItemGrade.Rare ? MoveTime * RareSlowness : MoveTime);
        var direction = MoveDir + new Vector3(Draw(MoveDirX_Random), Draw(MoveDirY_Random), 0);
        H_moveDir = direction * (addPosX + MovePower + Draw(MovePower_Random));
        if (Type != TYPE.Down)
            return;
        var slant = (Dice.Range(0, 2) == 0 ? -1 : 1) * Dice.Range(0.1f, 0.6f);
        DownPos = Rays.Cast(StartPos, new Vector3(slant, -1, 0), 5, Info.CollType_Bg)?.Point ?? StartPos;
    }

    /// <summary>Hands the item over; with a full bag it drops again in a new box, and the answer is false.</summary>
    public bool AddItem()
    {
        var manager = Manager.Instance;
        used = true;
        IconHide();
        var fits = manager.GetEmpty(0, Tab);
        if (fits)
            manager.AddNewItem(NewItemType, NewItemNum, NewItemLv, Grade);
        else
            manager.ShowItemCubeDown(NewItemType, NewItemNum, Grade, Node.Position, 0);

        // A pool with no free box has just launched this one again.
        if (used)
            Vanish();
        if (!fits)
            manager.sc_Player.ShowSpeech(BagFullTalk, 0.3f, 3);
        return fits;
    }

    protected override void WhenCreated()
    {
        if (Show_Death == null)
            Log.Error("Show_Death Null");
        h_show_death = Show_Death?.Duplicate();
    }

    protected override void WhenEnabled()
    {
        if (AutoPlay)
            OnMove(1);
    }

    protected override void Step()
    {
        if (bMove && Clock.Scale != 0)
            run_Move();
        if (Type == TYPE.Down && !bMove && !used)
            PlayerCheck();
    }

    protected override void WhenDisabled()
    {
        IconHide();
        sc_ShowPlay.ShowStop(false);
    }

    private static float Draw(Vector2 range) => Dice.Range(range.X, range.Y);

    private static Vector3 GaugePosition(Manager manager)
    {
        var onScreen = manager.go_Camera[1].WorldToViewport(manager.sc_Ui_InGameInfo.img_BulletEnergy[0].Node.Position);
        return manager.go_Camera[0].ViewportToWorld(onScreen) with { Z = GaugeDepth };
    }

    private void run_Move()
    {
        H_MoveTime += Clock.Delta * MoveTimeMul;
        var (end, endDir) = Type switch
        {
            TYPE.Move_Player => (Manager.Instance.sc_Player.GetTm(BIP.Pelvis)!.Position, ArrivalDir),
            TYPE.Down => (DownPos, ArrivalDir),
            _ => (GaugePosition(Manager.Instance), Vector3.Zero),
        };
        Node.Position = Info.GetBezier_Dir_Vec3(StartPos, H_moveDir, end, endDir, Mix.Clamp01(H_MoveTime));
        if (H_MoveTime < 1)
            return;

        bMove = false;
        if (Type == TYPE.Move_Player)
            AddItem();
        else if (Type == TYPE.Move_Bullet)
            Vanish();
    }

    private void PlayerCheck()
    {
        var (manager, place) = (Manager.Instance, Node.Position);
        if (Info.Distance(manager.GetPlayerPosX(), place.X) >= Icon_ShowDist)
        {
            IconHide();
            return;
        }

        IconNum = manager.sc_IconList.ShowDropItem(Tab, Grade, place, IconNum);
        if (Info.FastDistance(manager.GetPlayerPos(), place) < PickUpReach)
            AddItem();
    }

    private void IconHide()
    {
        if (IconNum >= 0)
            Singleton.Find<Manager>()?.sc_IconList.IconHide(IconList.TYPE.DropItem, IconNum, false);
        IconNum = -1;
    }

    private void Vanish()
    {
        if (h_show_death == null)
            Node.Active = false;
        else
            sc_ShowPlay.OnShowPlay(h_show_death);
    }
}
