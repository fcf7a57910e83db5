namespace Ashveil.Content;

/// <summary>
/// A key that one of the dead carries on its belt, glowing its colour at the hip. Whoever kills the carrier takes the
/// key off it at once, as though he had picked it up, by whatever death it dies. Each zombie that its spawner places
/// carries it until the key has been taken.
/// </summary>
public sealed class KeyCarrier : Component
{
    /// <summary>
    /// Where the key hangs from the carrier's hips as it faces right: at the back of its belt, where a shield held
    /// before it hides none of it, and a little nearer than its body.
    /// </summary>
    public static readonly Vector3 BeltOffset = new(-0.14f, -0.02f, -0.3f);

    public ZombiePoint Point = null!;

    /// <summary>The key's model, which rides the carrier.</summary>
    public Node Key = null!;

    /// <summary>The event key that a door of the key's colour reads.</summary>
    public int EventKey;

    private UnitZombie? carrier;

    /// <summary>Whether the key has been taken, by this carrier's death or otherwise.</summary>
    public bool IsTaken => Manager.Instance.GetEventKey(EventKey) > 0;

    /// <summary>The zombie that carries the key now, if one has been placed and the key is still on it.</summary>
    public UnitZombie? Carrier => IsTaken ? null : Point.sc_Zombie is { } zombie && zombie.isLife() ? zombie : null;

    protected override void WhenEnabled() => Key.Active = false;

    protected override void Step()
    {
        if (Carrier is not { } zombie || !zombie.Node.ActiveInTree)
        {
            Key.Active = false;
            return;
        }

        if (zombie != carrier)
        {
            carrier = zombie;
            zombie.Event_AddDeath(() => TakeFrom(zombie));
        }

        var side = zombie.Dir == DIR.Left ? -1 : 1;
        Key.Position = zombie.GetTm_Pos(BIP.Pelvis) + BeltOffset with { X = BeltOffset.X * side };
        Key.Active = true;
    }

    /// <summary>Gives the hero the key, where it hung on its carrier.</summary>
    private void TakeFrom(UnitZombie zombie)
    {
        carrier = null;
        if (IsTaken)
            return;
        Manager.Instance.SetEventKey(EventKey, 1);
        var at = zombie.GetTm_Pos(BIP.Pelvis);
        PoolManager.Instance.Show_ObjectPool("fx_LockOpen_01", at);
        Sound.Instance.Play(Sound.SOUNDMENU.ItemGet);
        Key.Active = false;
    }
}
