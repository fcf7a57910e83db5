namespace Ashveil.Game;

/// <summary>The layer of pooled icons over the stage. Whoever shows one keeps its slot to move or hide it.</summary>
public sealed partial class IconList : Component
{
    public AttachUi[] AttachUi_GunLoad = [];
    public AttachUi AttachUi_BulletZero = null!;

    /// <summary>The keys that leap off either side of a climb, shown over a hero who can climb no higher.</summary>
    public AttachUi? AttachUi_ClimbOff;

    /// <summary>The stars that circle a hero whom a blow has left unable to act.</summary>
    public AttachUi? AttachUi_Dazed;
    public Icon_ItemKey sc_Icon_ItemKey = null!;
    public MoveMoneyCtl sc_MoveMoney = null!;
    public AttachUi AttachUi_ResurrectionTime = null!;
    public Label Label_ResurrectionTime = null!;
    public ui_IngameTimer sc_ui_IngameTimer = null!;
    public ui_IngameBulletCount sc_BulletCount = null!;

    public enum TYPE
    {
        Bullet = 0,
        Money = 1,
        Cash = 2,
        Damage = 3,
        FinishIcon = 4,
        FinishHint = 5,
        Mine = 6,
        Hammer = 7,
        Jump = 8,
        Attack = 9,
        Push = 10,
        Key = 11,
        Door_On = 12,
        Door_Off = 13,
        SpeechBubble = 14,
        ZombieSound_L = 15,
        ZombieSound_R = 16,
        DropItem = 17,
        ZombieTreeWeakpoint = 18,
        Empty1 = 19,
        TimingUi = 20,
        NpcSkillBtn = 21,
        Hint = 22,
        Damage_WeakPoint = 23,
        Arrow_Down = 24,
        Arrow_Right = 25,
        Text_Runaway = 26,
        Text_Bullet = 27,
        Stone_Red = 28,
        Damage_Shadow = 29,
        Damage_WeakPoint_Shadow = 30,
        Dodge = 31,
        Text_Runaway_Bear = 32,
        Text_Tuto_ClimbJump = 33,
        None = 1000,
    }

    public void Active(bool state) => Node.Active = state;

    /// <summary>Holds an icon over a point and returns its slot; -1 asks for a free one.</summary>
    public int ShowIcon(TYPE type, FOLLOWTYPE attachType, Vector3 pos, int n)
    {
        var slot = Pool(type).SlotFor(n);

        // Goods still in the air are paid before their icon flies again.
        if (type is TYPE.Money or TYPE.Cash or TYPE.Stone_Red)
            Pool(type).Hide(slot);
        return Pool(type).Attach(attachType, slot, pos);
    }

    public int ShowIcon_Follow(TYPE type, Node tm, float offsetY, int n) => Pool(type).Follow(tm, offsetY, n);

    public Node GetIcon_GameObject(TYPE type, int n) => Pool(type).AttachUi_List[n].Node;

    public void IconHide(TYPE type, int n, bool all)
    {
        if (all)
            Pool(type).Hide_All();
        else
            Pool(type).Hide(n);
    }

    /// <summary>Shows the keys that leap off a climb over a node, or hides them.</summary>
    public void ShowClimbOff(Node tm, float sizeY, bool state) => ShowOrHide(AttachUi_ClimbOff, tm, sizeY, state);

    /// <summary>Shows the stars of a dazed hero over a node, or hides them.</summary>
    public void ShowDazed(Node tm, float sizeY, bool state) => ShowOrHide(AttachUi_Dazed, tm, sizeY, state);

    public void IconHideAll()
    {
        AttachUi_List.ForEach(pool => pool.Hide_All());
        HideIconGunLoad();
        sc_Icon_ItemKey.Node.Active = false;
        sc_MoveMoney.Hide();
        AttachUi_BulletZero.SetActive(false);
        AttachUi_ClimbOff?.SetActive(false);
        AttachUi_Dazed?.SetActive(false);
        HideSpeech_All();
        Label_ResurrectionTime.Node.Active = false;
    }

    /// <summary>Shows a damage number; a type that is no kind of damage is ignored.</summary>
    public void ShowIconDamage(TYPE damageType, Vector3 pos, string damageText, bool x2)
    {
        if (damageType is not (TYPE.Damage or TYPE.Damage_WeakPoint or TYPE.Damage_Shadow
            or TYPE.Damage_WeakPoint_Shadow))
        {
            return;
        }

        DamageLabel_List[ShowAfresh(TYPE.Damage, pos)].Show(damageType, damageText, x2);
    }

    /// <summary>Flies a bullet from a point of the stage to a widget.</summary>
    public void ShowIconBullet(Vector3 startPos, Node tmEnd, Delegate_Void? deathEvent)
    {
        var pool = Pool(TYPE.Bullet);
        var slot = pool.SlotFor(AttachUi_IconInfo.AnySlot);
        pool.Hide(slot);
        sc_MoveMoney_BulletList[slot].SetMove(tmEnd, deathEvent);
        pool.Attach(FOLLOWTYPE.Pos, slot, startPos);
    }

    public int ShowDropItem(int type, int grade, Vector3 pos, int iconNum)
    {
        var slot = Pool(TYPE.DropItem).Attach(FOLLOWTYPE.Pos, iconNum, pos);
        sc_DropItem_IconType_List[slot].ShowIcon(type, grade);
        return slot;
    }

    public int ShowIconMineCount(int showNum, Vector3 pos, int mineCount)
    {
        var slot = Pool(TYPE.Mine).Attach(FOLLOWTYPE.Pos, Math.Max(showNum, AttachUi_IconInfo.AnySlot), pos);
        GetIcon_GameObject(TYPE.Mine, slot).GetBelow<Label>()!.Text = mineCount.ToString();
        return slot;
    }

    public void ShowTimer(Node tm, float timer, float offsetY)
    {
        sc_ui_IngameTimer.OnStart(timer);
        sc_ui_IngameTimer.Node.Get<AttachUi>()!.SetTarget(tm, offsetY);
    }

    public void ShowMoveMoney(Vector3 startPos, Node tmEnd, Delegate_Void? deathEvent) =>
        sc_MoveMoney.Show(startPos, tmEnd, deathEvent);

    public void ShowIconItemKey(TRIGGERITEMKEY key, Node tm) => sc_Icon_ItemKey.Show(key, tm);

    public void ShowResurrectionTime(float time, Node tm)
    {
        AttachUi_ResurrectionTime.ShowOver(tm, 0);
        Label_ResurrectionTime.Node.Active = true;
        Label_ResurrectionTime.Text = $"{SystemText.Time.Text()}\n{time.General()}";
    }

    public bool isResurrectionTime() => Label_ResurrectionTime.Node.Active;

    private AttachUi_IconInfo Pool(TYPE type) => AttachUi_List[(int)type];

    /// <summary>Takes a slot and starts its motion again, even if it was taken over while showing.</summary>
    private int ShowAfresh(TYPE type, Vector3 pos)
    {
        var slot = Pool(type).SlotFor(AttachUi_IconInfo.AnySlot);
        Pool(type).Hide(slot);
        return Pool(type).Attach(FOLLOWTYPE.Pos, slot, pos);
    }

    private static void ShowOrHide(AttachUi? widget, Node tm, float sizeY, bool state)
    {
        if (widget is null || (widget.GetActive() == state && (!state || widget.Tm_Target == tm)))
            return;
        if (state)
            widget.ShowOver(tm, sizeY);
        else
            widget.SetActive(false);
    }
}
