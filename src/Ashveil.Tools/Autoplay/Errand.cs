namespace Ashveil.Tools;

/// <summary>Something in a stage that is worth going to before the exit.</summary>
/// <param name="Subject">What it is about.</param>
/// <param name="Where">Where that is now.</param>
/// <param name="IsDone">Whether nothing is left to do about it.</param>
/// <param name="NeedsHammer">Whether it is struck, not touched.</param>
internal sealed record Errand(Component Subject, Func<Vector3> Where, Func<bool> IsDone, bool NeedsHammer = false)
{
    /// <summary>How often it has been tried.</summary>
    public int Tries { get; set; }

    /// <summary>For how many seconds the dead have kept the hero fighting when he came to it.</summary>
    public float Fought { get; set; }

    /// <summary>Whether it comes back once done, as a portcullis that falls again needs its winch again.</summary>
    public bool Lasting { get; init; }

    /// <summary>Whether it cannot wait: it is done before anything else in reach, such as a lit fuse.</summary>
    public bool Urgent { get; init; }

    /// <summary>Whether it is worth doing yet, when that depends on more than the thing itself.</summary>
    public Func<bool>? IsDue { get; init; }

    /// <summary>Whether it can be done now: a switch that waits on another takes no blow until that is done.</summary>
    public bool IsReady => Subject is not Trigger_EventKey { Type: TRIGGERITEMKEY.Switch, bState: false }
        && (IsDue?.Invoke() ?? true);

    /// <summary>
    /// The share of his health below which a first-aid crate is worth going out of the way for: a player saves one
    /// that he need not walk through for when he is hurt.
    /// </summary>
    private const float HurtShare = 0.45f;

    /// <summary>Every star, everything that sets a key or runs an event, and every zombie that carries a key.</summary>
    public static List<Errand> AllIn(MapCombineCheck stage) =>
    [
        .. stage.StarList.Where(star => star.Node.Active && !IsPaidByTime(star)).Select(ForStar),
        .. stage.Node.GetAllBelow<TriggerBase>().Select(ForTrigger).OfType<Errand>(),
        .. stage.Node.GetAllBelow<Portcullis>().Select(ForWinch),
        .. stage.Node.GetAllBelow<KeyCarrier>().Select(ForKeyCarrier),
        .. stage.Node.GetAllBelow<LifeObj>().Where(Heals).Select(ForFirstAid),
    ];

    /// <summary>Whether breaking it heals the hero, as a first-aid crate does.</summary>
    private static bool Heals(LifeObj crate) => crate.Show_Death?.EventKey
        .Exists(step => step is { EventKey: EnumList.SHOWEVENTKEY.Heal, Value1: 0 }) ?? false;

    /// <summary>
    /// A first-aid crate, struck once the hero is hurt enough for it to count, and only while none of the dead stands
    /// between him and it: he does not run through a fight for it.
    /// </summary>
    private static Errand ForFirstAid(LifeObj crate) => new(
        crate,
        () => crate.Node.Position,
        () => crate.bDeath || !crate.Node.ActiveInTree,
        NeedsHammer: true)
    { IsDue = () => Pilot.Hero.CurrentHp < Pilot.Hero.Hp * HurtShare && IsClearTo(crate.Node.Position.X) };

    private static bool IsClearTo(float x)
    {
        var from = Pilot.Hero.Node.Position.X;
        var (left, right) = (MathF.Min(from, x), MathF.Max(from, x));
        return !Manager.Instance.ZombieList.Exists(zombie => zombie.isLife() && zombie.Node.ActiveInTree
            && zombie.UnitPos.X > left && zombie.UnitPos.X < right);
    }

    /// <summary>
    /// A portcullis's winch, to be struck whenever the gate stands down across the way with the hero on the winch's
    /// side of it; once he is through, it is nothing to him.
    /// </summary>
    private static Errand ForWinch(Portcullis gate) => new(
        gate.Winch,
        () => gate.Winch.Node.Position,
        () => !gate.IsDown || (Pilot.Hero.Node.Position.X - gate.Middle) * gate.WinchSide < 0,
        NeedsHammer: true)
    { Lasting = true };

    /// <summary>A marker that stands for a star that a boss's timer pays, which nothing can pick up.</summary>
    private static bool IsPaidByTime(Star star) => star.Hide && star.Node.Get<ZombiePoint>() == null;

    private static Errand ForStar(Star star) => new(
        star,
        () => (star.Node.Get<ZombiePoint>()?.sc_Zombie?.Node ?? star.Node).Position,
        () => Manager.Instance.GetStageTmpStar(star.StarNum));

    /// <summary>The carrier is hunted down where it walks, or where it will stand, for the key on its belt.</summary>
    private static Errand ForKeyCarrier(KeyCarrier carrier) => new(
        carrier,
        () => (carrier.Carrier?.Node ?? carrier.Node).Position,
        () => carrier.IsTaken);

    private static Errand? ForTrigger(TriggerBase trigger)
    {
        var isSwitch = trigger is Trigger_EventKey { Type: TRIGGERITEMKEY.Switch };
        var area = trigger.Coll_TriggerArea.AreaAt(trigger.Coll_TriggerArea.Node);
        var place = isSwitch
            ? trigger.Node.Position
            : new Vector3(area.Centre.X, Math.Max(area.Min.Y, trigger.Node.Position.Y), 0);
        if (trigger.EventKeyNum.Length > 0 && (isSwitch || trigger.EventKeyValue.Contains(true)))
            return new Errand(trigger, () => place, () => trigger.EventKeyNum.Any(key => key.Get_Bool()), isSwitch);

        var events = (trigger as Trigger_IngameEventKey)?.info_Evenet.EventList ?? [];
        return events.Any(one => one is >= EVENTLIST.ItemKey_Heal and <= EVENTLIST.ItemKey_Key)
            ? new Errand(trigger, () => place, () => area.Encloses(Pilot.Hero.Node.Position))
            : null;
    }
}
