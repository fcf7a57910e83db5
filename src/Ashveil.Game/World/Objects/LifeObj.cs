namespace Ashveil.Game;

/// <summary>A door or other obstacle that blows of the hammer break, or a key opens.</summary>
public sealed class LifeObj : Component, IEventKeyUser
{
    private const float HpBarReach = 2;
    private const float CloseDelay = 0.1f;

    /// <summary>How far to each side of the object its two rooms are looked for.</summary>
    private const float RoomReach = 0.3f;

    public LIFEOBJTYPE Type;
    public IconList.TYPE IconType = IconList.TYPE.Jump;

    /// <summary>What the player aims at, if not the node itself.</summary>
    public Node? tm_Center;

    /// <summary>How many of <see cref="go_WallBlack"/> show while it is closed.</summary>
    public int WallBlackCount = 2;

    /// <summary>Shades over what lies behind.</summary>
    public Node[] go_WallBlack = [];

    /// <summary>The colliders, which are on only while it is closed.</summary>
    public Node[] go_HideColl = [];

    public float HideColl_DelayTime = 0.1f;

    /// <summary>Blows needed.</summary>
    public int Hp = 2;

    public int CurrentHp = 2;
    public Node tm_Ui_IconPos = null!;
    public Node tm_Ui_HpPos = null!;
    public float Icon_ShowDist = 2;
    public int FloorNum;

    /// <summary>Opened.</summary>
    public bool bAction;

    /// <summary>Whether opening joins the rooms on its two sides.</summary>
    public bool BlockCombine;

    /// <summary>Whether blows are ignored.</summary>
    public bool ShowTriggerItem;

    /// <summary>The number of the event key that unlocks a key door.</summary>
    public TRIGGERITEMKEY ItemType;

    public ShowPlay sc_ShowPlay = null!;
    public Info_ShowInfo? Show_Damage;
    public Info_ShowInfo? Show_Idle;
    public Info_ShowInfo? Show_Death;
    public bool bDeath;

    /// <summary>Whether, once opened, it is gone when its column shows again.</summary>
    public bool DeathHide;

    // The copies that are played.
    private Info_ShowInfo? h_show_damage, h_show_idle, h_show_death;

    private NearIcon icon = new();
    private ui_HpBar? sc_HpBar;
    private Vector3 v3_Pos;

    public bool UsesEventKey(int key) => Type == LIFEOBJTYPE.Key && (int)ItemType == key;

    public bool ItemKeyCheck() => Manager.Instance.GetEventKey((int)ItemType) > 0;

    public bool isOpen() => bAction;

    public float GetPosX() => v3_Pos.X;

    public void Hp_Init() => CurrentHp = Hp;

    /// <summary>One blow, which costs one hit point however strong it is.</summary>
    public void Damage(int power)
    {
        if (bAction || ShowTriggerItem)
            return;
        CurrentHp--;
        ui_HpUpdate();
        Play(h_show_damage);
        if (CurrentHp <= 0)
            Open();
    }

    public void Open()
    {
        (bDeath, bAction, CurrentHp) = (true, true, 0);
        Play(h_show_death);
        IconHide();
        OnBlockCombine();
        Run(IE_CollBoxActive(false, HideColl_DelayTime));
        WallBlack_Hide();
    }

    public void WallBlack_Hide() => ShowWallBlack(0);

    public void IconHide() => icon.Hide(IconType);

    /// <summary>Closes it again; its look is left to the show that asked.</summary>
    public void OnResurrection()
    {
        (bDeath, bAction, CurrentHp) = (false, false, Hp);
        Run(IE_CollBoxActive(true, CloseDelay));
    }

    /// <summary>Throws everyone within <paramref name="scaleX"/> on its floor away from it.</summary>
    public void OnBoom(float scaleX, float powerX)
    {
        var (manager, x) = (Manager.Instance, Node.Position.X);
        bool Reaches(UnitBase unit) => unit.FloorNum == FloorNum && unit.GetDist(x) < scaleX;

        if (Reaches(manager.sc_Player))
            manager.sc_Player.OnDamageFly(x, powerX, manager.sc_Player.Size.Y, false);
        foreach (var zombie in manager.ZombieList.FindAll(Reaches))
            zombie.OnDamageMove(x, powerX, false, true);
    }

    public void CollBox_Active(bool state)
    {
        foreach (var collider in go_HideColl)
            collider.Active = state;
    }

    protected override void WhenCreated()
    {
        h_show_damage = OwnCopy(Show_Damage, nameof(Show_Damage));
        h_show_idle = OwnCopy(Show_Idle, nameof(Show_Idle));
        h_show_death = OwnCopy(Show_Death, nameof(Show_Death));
    }

    protected override void WhenStarted()
    {
        Play(h_show_idle);
        CollBox_Active(true);
        bAction = false;
        ShowWallBlack(WallBlackCount);
        Hp_Init();
    }

    protected override void WhenEnabled()
    {
        FloorNum = Info.GetFloorNum(Node.Position.Y);
        v3_Pos = (tm_Center ?? Node).Position;
        if (bAction && DeathHide)
        {
            Node.Active = false;
        }
        else if (bAction)
        {
            sc_ShowPlay.ShowStop(false);
            Play(h_show_death);
        }
    }

    protected override void Step()
    {
        if (CurrentHp > 0 && IconType != IconList.TYPE.None)
            icon.Follow(IconType, Node, tm_Ui_IconPos, Icon_ShowDist);
    }

    protected override void WhenDisabled() => IconHide();

    private static Info_ShowInfo? OwnCopy(Info_ShowInfo? show, string name)
    {
        if (show == null)
            Log.Error($"{name} Null");
        return show?.Duplicate();
    }

    private void Play(Info_ShowInfo? show)
    {
        if (show != null)
            sc_ShowPlay.OnShowPlay(show);
    }

    private void ShowWallBlack(int count)
    {
        for (var i = 0; i < go_WallBlack.Length; i++)
            go_WallBlack[i].Active = i < count;
    }

    private void OnBlockCombine()
    {
        var manager = Manager.Instance;
        var left = manager.GetBlockNum(FloorNum, Node.Position.X - RoomReach);
        var right = manager.GetBlockNum(FloorNum, Node.Position.X + RoomReach);
        if (BlockCombine && left < right)
            manager.OnBlockCombine(FloorNum, left, right);
    }

    private void ui_HpUpdate()
    {
        var manager = Manager.Instance;
        if (Info.Distance(manager.GetPlayerPosX(), Node.Position.X) > HpBarReach)
            return;
        if (CurrentHp <= 0)
        {
            sc_HpBar?.Hide();
            return;
        }

        if (sc_HpBar == null && HpList.Instance.HpInit(tm_Ui_HpPos, 0) is >= 0 and var slot)
            sc_HpBar = HpList.Instance.GetHpBar(slot);
        sc_HpBar?.HpUpdate(ui_HpBar.TYPE.HP, tm_Ui_HpPos, 0, (float)CurrentHp / Hp, -1);
    }

    private IEnumerator<Wait> IE_CollBoxActive(bool state, float delay)
    {
        yield return delay;
        CollBox_Active(state);
    }
}
