namespace Ashveil.Content;

/// <summary>
/// The open mouth of a burial vault in the crypt's floor, its grille thrown back over the steps that go down into the
/// dark. Once its key is set, every one of the dead on its floor within its reach walks to it in procession, past
/// whoever stands in the way and striking him as it goes. The mourners go down the steps and are gone; the others
/// turn on the hero once they reach it, or as soon as a hit turns them.
/// </summary>
internal sealed class Vault : Component, IEventKeyUser
{
    /// <summary>How near the mouth one of the procession has come to it.</summary>
    private const float Arrived = 0.35f;

    /// <summary>How long, in seconds, the call to the vault lasts: longer than any walk to it.</summary>
    private const float Procession = 90;

    public const float DefaultReach = 16;

    public EventKey_Check EventKey;
    public ShowPlay Shows = null!;

    /// <summary>How far along the stage, either way, the dead are called.</summary>
    public float Reach = DefaultReach;

    /// <summary>Those called, for as long as they are about: each is called once, so a hit that turns one holds.</summary>
    private readonly HashSet<UnitZombie> called = [];

    public bool UsesEventKey(int key) => EventKey.EventKeyNum == key;

    protected override void WhenEnabled() => called.Clear();

    protected override void Step()
    {
        var mouth = Node.Position;
        var floor = Info.GetFloorNum(mouth.Y);
        called.RemoveWhere(zombie => !zombie.Node.ActiveInTree || !zombie.isLife());
        foreach (var zombie in called.Where(zombie => zombie.IsLured && IsAt(zombie, mouth, floor)).ToList())
            Receive(zombie);
        if (EventKey.Get_Int() == 0)
            return;

        foreach (var zombie in Manager.Instance.ZombieList)
        {
            if (zombie.Node.ActiveInTree && !zombie.bTree && !zombie.bBoss && !zombie.Sleep && zombie.isLife()
                && zombie.FloorNum == floor && MathF.Abs(zombie.UnitPos.X - mouth.X) <= Reach && called.Add(zombie))
                zombie.Lure(mouth, Procession);
        }
    }

    private static bool IsAt(UnitZombie zombie, Vector3 mouth, int floor) =>
        MathF.Abs(zombie.UnitPos.X - mouth.X) < Arrived && zombie.FloorNum == floor;

    /// <summary>A mourner goes down into the vault; any other of the dead turns back on the living.</summary>
    private void Receive(UnitZombie zombie)
    {
        if (zombie.bInvincibility)
        {
            Shows.OnShowPlay(Prop.Show("vault-takes"));
            zombie.Node.Active = false;
        }
        else
            zombie.CallOff();
    }

    public static Placeable Form =>
        new("vault", Build) { Options = ["reach"], Footprint = Footprint.Floor };

    private static void Build(Thing thing, StageSite site)
    {
        var node = site.AddLasting(thing);
        node.AddChild("Mouth").Show("Object/Vault mouth", CathedralProps.VaultMouth, Materials.Scenery);
        node.Add(new Vault
        {
            EventKey = site.Key(thing.Needs("vault")),
            Shows = node.Staged(),
            Reach = thing["reach"]?.Float ?? DefaultReach,
        });
    }
}
