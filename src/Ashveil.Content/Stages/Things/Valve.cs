namespace Ashveil.Content;

/// <summary>
/// The headstock of one of the reservoir's draw-off valves: its hand wheel takes a hammer's blow for each turn, and
/// opens the valve at the last. The first blow is heard all down the shaft. A wheel that waits on another valve will
/// not move against the head of water until that one is open. Dressed as a pit's sump pump, its hand wheel is the
/// pump's flywheel, which runs on by itself once the pump is started.
/// </summary>
internal sealed class Valve : Component, IEventKeyUser
{
    /// <summary>How far round a blow sends the wheel, in radians.</summary>
    private const float TurnPerBlow = MathF.PI * 1.5f;

    /// <summary>How fast the wheel comes round to where the blows have sent it, in radians a second.</summary>
    private const float Spin = MathF.PI * 5;

    public const int DefaultTurns = 6;

    public Trigger_EventKey Wheel = null!;
    public Node Rim = null!;
    public Node Pointer = null!;

    /// <summary>The key that the first blow sets, if any.</summary>
    public EventKey_Check? Wakes;

    /// <summary>The key of the valve that must be open first, if any.</summary>
    public EventKey_Check? After;

    /// <summary>Whether the wheel goes on turning once the last blow has opened it, as a pump's flywheel does.</summary>
    public bool RunsOn;

    private float angle;

    public bool UsesEventKey(int key) => Wakes?.EventKeyNum == key || After?.EventKeyNum == key;

    /// <summary>Whether a blow now turns the wheel.</summary>
    public bool IsFree => Wheel.Blows < Wheel.Turns && After?.Get_Bool() != false;

    protected override void Step()
    {
        Wheel.bState = IsFree;
        if (Wheel.Blows > 0 && Wakes is { } wakes && !wakes.Get_Bool())
            wakes.Set(true);

        var full = Wheel.Turns * TurnPerBlow;
        var target = RunsOn && Wheel.Blows >= Wheel.Turns ? float.PositiveInfinity : Wheel.Blows * TurnPerBlow;
        angle = MathF.Min(target, angle + Spin * Clock.Delta);
        Rim.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -(angle % (2 * MathF.PI)));
        var open = MathF.Min(angle / full, 1);
        Pointer.LocalPosition = Pointer.LocalPosition with
        {
            Y = ValveProps.PointerLow + (ValveProps.PointerHigh - ValveProps.PointerLow) * open,
        };
    }

    public static Placeable Form => new("valve", Build)
    {
        Options = ["turns", "wakes", "after", "stuck", Pump],
        Footprint = Footprint.Floor,
    };

    /// <summary>An option: it is dressed as a pit's sump pump, whose flywheel is its wheel.</summary>
    private const string Pump = "pump";

    private static void Build(Thing thing, StageSite site)
    {
        var (node, key) = (site.AddLasting(thing), site.Key(thing.Needs("valve")));
        var turns = thing["turns"]?.Int ?? DefaultTurns;
        if (turns < 2)
            throw thing.Problem("a valve's wheel takes two turns or more: {valve: KEY, turns: 6}");

        var isPump = thing[Pump]?.Bool ?? false;
        var stock = isPump
            ? node.Part("Headstock", "Sump pump", CollieryProps.SumpPump, new Vector3(0, 0, 0.3f))
            : node.Part("Headstock", "Valve headstock", ValveProps.Headstock, new Vector3(0, 0, 0.3f));
        var rim = isPump
            ? stock.Part(Prop.Body, "Sump pump flywheel", () => ValveProps.HandWheel(CollieryProps.PumpWheelRadius),
                CollieryProps.PumpWheel)
            : stock.Part(Prop.Body, "Valve wheel", ValveProps.HandWheel,
                new Vector3(0, ValveProps.WheelHeight, ValveProps.WheelDepth));
        var pointer = stock.Part("Pointer", "Valve pointer", ValveProps.Pointer,
            isPump ? CollieryProps.PumpPointer : new Vector3(0.2f, ValveProps.PointerLow, -0.22f));
        Locks.AddLamps(stock, isPump
            ? CollieryProps.PumpWheel + new Vector3(0.06f, CollieryProps.PumpWheelRadius + 0.1f, -0.04f)
            : new Vector3(-0.12f, ValveProps.WheelHeight + 0.1f, -0.24f));
        Breakables.AddReach(node, Layer.CheckBox);

        var wheel = node.Add(new Trigger_EventKey
        {
            Type = TRIGGERITEMKEY.Switch,
            Turns = turns,
            EventKeyNum = [key],
            Coll_TriggerArea = node.AddArea(default),
        });
        node.Add(new EventKey_PlayShow
        {
            EventKey = key,
            sc_ShowPlay = node.Staged(),
            True_Show = Prop.Show("valve-open"),
        });
        var after = thing["after"] is { } first ? site.Key(first) : (int?)null;
        node.Add(new Valve
        {
            Wheel = wheel,
            Rim = rim,
            Pointer = pointer,
            Wakes = thing["wakes"] is { } wakes ? site.Key(wakes) : null,
            After = after,
            RunsOn = isPump,
        });

        var prompt = node.AddChild("Prompt");
        // Beside the wheel and under the ceiling, so that it is never read as the prompt of the landing above.
        prompt.AddChild("Icon", new Vector3(0.45f, ValveProps.WheelHeight, 0));
        // An open wheel takes no more blows, so it asks for none.
        prompt.Add(new EventKey_AttachUi
        {
            EventKey = key,
            sc_ShowPlay = prompt.Add<ShowPlay>(),
            True_Show = Prop.Show("struck-home"),
            False_Show = Prop.Show("strike-me"),
        });

        // Whoever strikes a wheel that waits on another hears why it will not move.
        if (after is { } waited && thing["stuck"] is { } row)
        {
            var remark = Triggers.AddSpeech(node.AddChild("Remark"), row.Int, width: 1.2f);
            remark.Node.Add(new EventKey_Hide { EventKey = waited });
        }
    }
}
