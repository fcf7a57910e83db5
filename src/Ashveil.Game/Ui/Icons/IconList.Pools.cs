/*
 * Builds the pools from which icons are taken. Init must come first: it finds the cameras and
 * makes a fresh record for each type. Spawn_Init then copies the templates, hands the cameras to
 * the copies that can take them, and lets CreatePool gather parts or aim the flying pictures. The
 * three static methods are the payments those pictures make when their flight ends, one call a
 * picture.
 */
namespace Ashveil.Game;

// The pools are made once, while the game loads.
public sealed partial class IconList
{
    public Camera? gameCamera;
    public Camera? uiCamera;

    /// <summary>One template for each <see cref="TYPE"/>, by its value.</summary>
    public Node?[] go_Spawn_AttachUi = [];

    /// <summary>
    /// Indexed by the number of the type, so its order must stay that of go_Spawn_AttachUi.
    /// </summary>
    public readonly List<AttachUi_IconInfo> AttachUi_List = [];
    /// <summary>
    /// Entry n is the part on the widget in slot n of the damage pool, so one slot number serves
    /// for both lists.
    /// </summary>
    public readonly List<DamageText> DamageLabel_List = [];
    public readonly List<MoveMoney> sc_MoveMoney_BulletList = [];
    public readonly List<SpeechBubble> sc_SpeechBubble_List = [];
    public readonly List<ui_Hint> sc_Hint_List = [];
    public readonly List<ui_DropItem_IconType> sc_DropItem_IconType_List = [];

    private bool bInit;

    public int AttachUi_Count => go_Spawn_AttachUi.Length;

    /// <summary>How many widgets of a type there are. The other kinds of damage use the pool of plain damage.</summary>
    public static int PoolSize(TYPE type) => type switch
    {
        TYPE.Money => 50,
        TYPE.ZombieSound_L or TYPE.ZombieSound_R => 30,
        TYPE.Damage => 20,
        TYPE.Cash or TYPE.Stone_Red or TYPE.Hammer or TYPE.Jump or TYPE.Attack or TYPE.Push or TYPE.Key => 10,
        TYPE.DropItem or TYPE.TimingUi or TYPE.Hint or TYPE.Dodge => 10,
        TYPE.Bullet => 8,
        TYPE.FinishIcon or TYPE.FinishHint or TYPE.Mine or TYPE.Door_On or TYPE.Door_Off or TYPE.SpeechBubble => 5,
        TYPE.ZombieTreeWeakpoint or TYPE.NpcSkillBtn or TYPE.Arrow_Down or TYPE.Arrow_Right => 3,
        TYPE.Text_Bullet or TYPE.Text_Tuto_ClimbJump => 2,
        TYPE.Text_Runaway or TYPE.Text_Runaway_Bear => 1,
        _ => 0,
    };

    public void Init()
    {
        Active(true);
        Camera_Init();
        AttachUi_Init();
    }

    public void Camera_Init()
    {
        gameCamera ??= Manager.Instance.go_Camera[0];
        uiCamera ??= Manager.Instance.go_Camera[1];
    }

    public void AttachUi_Init()
    {
        AttachUi_List.Clear();
        // Types without a template get a record too; skipping one would shift the index of each
        // type after it.
        AttachUi_List.AddRange(go_Spawn_AttachUi.Select(_ => new AttachUi_IconInfo()));
        bInit = true;
    }

    public void Spawn_Init()
    {
        if (!bInit)
            AttachUi_Init();
        for (var i = 0; i < AttachUi_Count; i++)
        {
            // A type without a template is logged and gets no widgets, and the loop goes on with
            // the rest.
            if (go_Spawn_AttachUi[i] is { } template)
                CreatePool((TYPE)i, template);
            else
                Log.Error($"go_ui Null : {(TYPE)i}");
        }

        foreach (var child in Node.Children)
            child.Active = false;
    }

    /// <summary>
    /// Runs for a flight cut short as well as for one that arrives, since MoveMoney pays whenever
    /// it is switched off in flight.
    /// </summary>
    public static void OnMoneyAddOne()
    {
        var manager = Manager.Instance;
        manager.SetBaseInfo(BASEINFOTYPE.Money, manager.GetMoneyValue(), add: true);
        manager.AddObtainGoods(0, manager.GetMoneyValue());
        manager.ui_IngameGoodsUpdate();
    }

    public static void OnCashAddOne()
    {
        var manager = Manager.Instance;
        manager.SetBaseInfo(BASEINFOTYPE.CashCount, 1, add: true);
        manager.AddObtainCash(1);
        manager.ui_IngameCashUpdate();
    }

    /// <summary>Red stones are only counted here; they reach the bag when the stage is won.</summary>
    public static void OnStoneRedAddOne()
    {
        var manager = Manager.Instance;
        manager.AddObtainGoods(1, manager.GetStoneRedValue());
        manager.ui_IngameGoodsUpdate();
    }

    private void CreatePool(TYPE type, Node template)
    {
        // Speech bubbles and hints go only into lists of their own, so hiding the pools of
        // AttachUi_List does not reach them.
        if (type == TYPE.SpeechBubble)
            Create_AttachUi(template, PoolSize(type), sc_SpeechBubble_List);
        else if (type == TYPE.Hint)
            Create_AttachUi(template, PoolSize(type), sc_Hint_List);
        else
            Create_AttachUi(template, PoolSize(type), Pool(type).AttachUi_List);

        var hud = Manager.Instance.sc_Ui_InGameInfo;
        // The widgets have to exist by now, as Gather and AimFlights read them from the finished
        // pool.
        switch (type)
        {
            case TYPE.Bullet: Gather(type, sc_MoveMoney_BulletList); break;
            case TYPE.Damage: Gather(type, DamageLabel_List); break;
            case TYPE.DropItem: Gather(type, sc_DropItem_IconType_List); break;
            case TYPE.Money: AimFlights(type, hud.Label_MoneyCount, OnMoneyAddOne); break;
            case TYPE.Cash: AimFlights(type, hud.Label_CashCount, OnCashAddOne); break;
            case TYPE.Stone_Red: AimFlights(type, hud.Label_MoneyCount, OnStoneRedAddOne); break;
        }
    }

    private void Create_AttachUi<T>(Node spawnGo, int count, List<T> list) where T : Component
    {
        list.Clear();
        for (var i = 0; i < count; i++)
        {
            // The cameras are handed on as they stand now, so they must be set before spawning; a
            // T that is no AttachUi goes without.
            list.Add(Create_Ui<T>(spawnGo, Node));
            (list[i] as AttachUi)?.SetCamera_Init(gameCamera, uiCamera);
        }
    }

    /// <summary>A copy of a template under a holder, switched off before anything on it runs.</summary>
    internal static T Create_Ui<T>(Node spawnGo, Node holder) where T : Component
    {
        var widget = spawnGo.Copy();
        widget.Active = false;
        widget.ResetLocal();
        return holder.AddChild(widget).Get<T>()!;
    }

    /// <summary>Lists one part of each widget of a pool, in slot order.</summary>
    private void Gather<T>(TYPE type, List<T> parts) where T : Component
    {
        parts.Clear();
        parts.AddRange(Pool(type).AttachUi_List.Select(widget => widget.Node.GetBelow<T>()!));
    }

    private void AimFlights(TYPE type, Label counter, Delegate_Void pay)
    {
        // Each child of a widget must carry a MoveMoney, and each pays for itself: a widget with
        // three pictures calls pay three times a showing.
        foreach (var picture in Pool(type).AttachUi_List.SelectMany(widget => widget.Node.Children))
            picture.Get<MoveMoney>()!.SetMove(counter.Node, pay);
    }
}
