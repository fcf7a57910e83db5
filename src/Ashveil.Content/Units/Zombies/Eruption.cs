namespace Ashveil.Content;

/// <summary>A pooled danger that settles on the floor and strikes once, as hard as the stage's zombies do.</summary>
public sealed class Eruption : Component
{
    private const float Aftermath = 0.6f, FloorSearch = 10, SameFloor = 0.5f;

    /// <summary>The slot of the stage's plain zombies among the manager's base figures.</summary>
    private const int Plain = 0;

    /// <summary>Seconds of warning.</summary>
    public required float Fuse { get; init; }

    public required string Effect { get; init; }

    public required Sound.SOUNDMENU Noise { get; init; }

    /// <summary>How many plain zombies' blows it is worth.</summary>
    public int Blows { get; init; } = 1;

    /// <summary>How many plain zombies' lives it takes, at most, from each zombie near it.</summary>
    public int Lives { get; init; }

    /// <summary>The show that a zombie under it breaks off for, where its kind has one.</summary>
    public string? Pins { get; init; }

    protected override void WhenEnabled()
    {
        if (Rays.Cast(Node.Position + 0.3f * Vector3.UnitY, -Vector3.UnitY, FloorSearch, Info.CollType_Bg) is { } floor)
            Node.Position = floor.Point;
        var (manager, box) = (Manager.Instance, Node.GetBelow<DamageCollBox>()!);
        box.Set(Fuse, Blows * manager.GetZombieStat_PowerMin(Plain), Blows * manager.GetZombieStat_PowerMax(Plain));
        Run(Erupt(manager, box));
    }

    private IEnumerator<Wait> Erupt(Manager manager, DamageCollBox box)
    {
        yield return Fuse;
        Burst(Node.Position, Effect, Noise);
        if (Lives > 0)
            manager.OnBoom(Node.Position, box.AttackBoxSize.X, manager.GetZombieStat_Hp(Plain).GetMul(Lives));
        if (Pins != null)
            Pin(manager, box.AttackBoxSize.X, Pins);
        yield return Aftermath;
        Node.Active = false;
    }

    /// <summary>What is seen and heard as something blows up there: its effect, its noise and the camera's shake.</summary>
    public static void Burst(Vector3 at, string effect, Sound.SOUNDMENU noise)
    {
        PoolManager.Instance.Show_ObjectPool(effect, at);
        Sound.Instance.Play(noise);
        Manager.Instance.OnCameraShake(CAMERASHAKE.middle, false);
    }

    /// <summary>Those standing under it when it lands, on its own floor, are caught there for a while.</summary>
    private void Pin(Manager manager, float reach, string show)
    {
        foreach (var zombie in manager.ZombieList)
        {
            if (zombie.isLife() && zombie.GetDist(Node.Position.X) < reach
                && MathF.Abs(zombie.UnitPos.Y - Node.Position.Y) < SameFloor)
                zombie.Stagger(show);
        }
    }
}
