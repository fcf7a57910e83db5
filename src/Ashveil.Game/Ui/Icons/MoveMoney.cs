namespace Ashveil.Game;

/// <summary>
/// A picture that flies from its parent, the carrying icon, to a counter. Showing the icon starts the flight, and
/// hiding it, on arrival or for any other reason, books the gain.
/// </summary>
public sealed class MoveMoney : Component
{
    public TYPE Type;

    /// <summary>The shortest and the longest flight, in seconds.</summary>
    public Vector2 MoveSpeedRange = new(0.5f, 0.7f);

    /// <summary>A template to leave at the end of the flight in place of the pooled effect.</summary>
    public Node? go_Fx;

    public Sound.SOUNDMENU DeathSound = Sound.SOUNDMENU.None;

    /// <summary>Its x is how far the picture may swing out as it sets off.</summary>
    public Vector2 UpPower;

    private float MoveSpeed = 1;
    private Node? Tm_End;
    private Delegate_Void? Event_Death;
    private float Speed = 1.5f;
    private bool bUp;
    private float UpTime;
    private Vector3 Up_StartDir;
    private Vector3 Up_EndDir;

    public enum TYPE
    {
        Money = 0,
        Cash = 1,
        Bullet = 2,
        StoneRed = 3,
        None = 4,
    }

    private Node tm_Parent => Node.Parent!;

    public void SetMove(Node tmEnd, Delegate_Void? deathEvent) => SetMove(1, tmEnd, deathEvent);

    /// <summary>Prepares the flight and hides the carrying icon.</summary>
    /// <param name="speed">Multiplies how long the flight takes.</param>
    public void SetMove(float speed, Node tmEnd, Delegate_Void? deathEvent)
    {
        Hide();
        Node.Active = true;
        (Speed, Tm_End, Event_Death) = (speed, tmEnd, deathEvent);
        Rewind();
    }

    public void Hide() => tm_Parent.Active = false;

    /// <summary>Turns the picture at random as it appears.</summary>
    public void Init() => Node.LocalEuler = new Vector3(0, 0, Dice.Range(0, 360));

    /// <summary>Sets off, with a swing of its own.</summary>
    public void OnUp()
    {
        (bUp, UpTime, Up_EndDir) = (true, 0, Vector3.Zero);
        Up_StartDir = new Vector3(Dice.Range(-UpPower.X, UpPower.X), Dice.Range(-UpPower.X, UpPower.X), 0);
    }

    /// <summary>Follows the curve from the icon to the counter, both read afresh each frame.</summary>
    public void run_Up()
    {
        if (!bUp)
            return;
        UpTime += Clock.Delta * MoveSpeed;
        Node.Position = Info.GetBezier_Dir_Vec3(
            tm_Parent.Position, Up_StartDir, Tm_End!.Position, Up_EndDir, Mix.Clamp01(UpTime));
        if (UpTime > 1)
            Hide();
    }

    protected override void WhenEnabled()
    {
        Init();
        if (Tm_End != null)
            OnUp();
    }

    protected override void Step() => run_Up();

    protected override void WhenDisabled()
    {
        if (!bUp)
            return;
        bUp = false;

        // An icon left on under a hidden parent would fly, and pay, again when that parent came back.
        Hide();
        var isPlaying = Manager.Instance.isGamePlay();
        ShowFx(isPlaying);
        Rewind();
        Event_Death?.Invoke();
        if (isPlaying && DeathSound != Sound.SOUNDMENU.None)
            Sound.Instance.Play(DeathSound);
    }

    private void Rewind()
    {
        UpTime = 0;
        MoveSpeed = 1 / (Dice.Range(MoveSpeedRange.X, MoveSpeedRange.Y) * Speed);
        Node.LocalPosition = Vector3.Zero;
    }

    /// <summary>The pooled effect with which a picture of that type arrives, if it has one.</summary>
    public static string? ArrivalEffect(TYPE type) => type switch
    {
        TYPE.Money => "fx_money_Hit02",
        TYPE.Cash => "fx_Cash_Hit01",
        TYPE.StoneRed => "fx_StoneRed_Hit01",
        _ => null,
    };

    private void ShowFx(bool isPlaying)
    {
        if (go_Fx != null)
        {
            go_Fx.Spawn(Node.Position).Active = true;
        }
        else if (isPlaying && ArrivalEffect(Type) is { } effect)
        {
            PoolManager.Instance.Show_ObjectPool(effect, Node.Position);
            Sound.Instance.Play(Sound.SOUNDMENU.MoneyDeath);
        }
    }
}
