namespace Ashveil.Content;

/// <summary>
/// A pocket of firedamp gathered under the roof of the old workings, from its letter as far to the right as its value
/// says: a sickly yellow haze that thickens toward the roof, and a red board with a flame on it hung at each end.
/// While the hero stands in it the flame of his lamp burns tall and blue. A shot fired in it, or into it from outside,
/// lights it: a flame runs along the pocket from where the shot came in, throwing the hero if he is in it and burning
/// the dead in it, and the gas is gone; then it sets its key <c>sets</c>, if it has one.
/// </summary>
public sealed class Firedamp : Component, IEventKeyUser
{
    public static Placeable Form => new("firedamp", Build) { Options = [Sets] };

    private const string Sets = "sets";

    /// <summary>How fast the flame runs along the pocket from where it was lit, in units a second.</summary>
    public const float FlameSpeed = 9;

    /// <summary>How far beyond the gas, along the floor, the blast still takes the hero.</summary>
    public const float Margin = 0.25f;

    /// <summary>The blast on the hero, in shares of his greatest hit points; doubled in hell, as every hazard is.</summary>
    public const float HeroShare = 0.2f;

    /// <summary>The blast on each of the dead in it, in plain zombies' lives, which hell raises with everyone's.</summary>
    public const float DeadShare = 3;

    /// <summary>How high over the floor the gas gathers, up to the roof that the picture shows, and where it reaches.</summary>
    private const float Height = 1.25f, Reach = Info.FloorHeight;

    private const float FlameLife = 0.5f, FireEvery = 0.45f;

    private readonly HashSet<UnitBase> burnt = [];

    /// <summary>The haze, and the tall blue flame that stands at the hero's lamp while he is in the gas.</summary>
    public Node Gas = null!, Lamp = null!;

    public ShowPlay Shows = null!;

    public float HalfWidth;

    /// <summary>The event key that its blast sets, or 0.</summary>
    public int SetsKey;

    private UnitPlayer? hero;
    private int floor;

    /// <summary>Whether the gas has been lit and burnt away.</summary>
    public bool IsSpent { get; private set; }

    public float Left => Node.Position.X - HalfWidth;

    public float Right => Node.Position.X + HalfWidth;

    /// <summary>Whether the blast, if the gas were lit now, would take this body: it stands in the gas on its floor.</summary>
    public bool Holds(UnitBase unit) => !IsSpent && Takes(unit, Margin);

    public bool UsesEventKey(int key) => SetsKey != 0 && SetsKey == key;

    protected override void WhenEnabled()
    {
        floor = Info.GetFloorNum(Node.Position.Y);
        hero = Manager.Instance.sc_Player;
        hero.Fired += OnFired;
        Gas.Active = !IsSpent;
        Lamp.Active = false;
    }

    protected override void WhenDisabled()
    {
        if (hero != null)
            hero.Fired -= OnFired;
        Lamp.Active = false;
    }

    protected override void Step()
    {
        if (hero == null)
            return;
        Lamp.Active = Holds(hero) && hero.MainState != UNITACTION.death;
        if (Lamp.Active)
            Lamp.Position = hero.GetTm_Pos(BIP.Pelvis) + new Vector3(hero.Dir == DIR.Left ? -0.12f : 0.12f, -0.1f, -0.2f);
    }

    /// <summary>A shot lights the gas if it is fired in it, or reaches into it before it meets a wall or a body.</summary>
    private void OnFired(Vector3 start, float side, float length)
    {
        if (IsSpent || hero == null || Info.GetFloorNum(start.Y) != floor || !Manager.Instance.isGamePlay())
            return;
        var near = hero.Node.Position.X;
        if (Holds(hero))
        {
            Light(Math.Clamp(near, Left, Right));
            return;
        }

        if (side == 0)
            return;
        var way = Vector3.UnitX * MathF.Sign(side);
        var end = Rays.Cast(start, way, length, Info.CollType_CreateLine) is { } hit
            ? hit.Point.X + way.X * 0.1f
            : start.X + way.X * length;
        if (MathF.Min(near, end) <= Right && MathF.Max(near, end) >= Left)
            Light(Math.Clamp(near, Left, Right));
    }

    /// <summary>Spends the gas at once, so that the next shot of a volley finds none, and sends the flame along it.</summary>
    private void Light(float from)
    {
        // Only a hero who stands in the gas as it goes up is caught: one who steps in after the flash walks into smoke.
        var catches = hero != null && Takes(hero, Margin);
        (IsSpent, Gas.Active, Lamp.Active) = (true, false, false);
        burnt.Clear();
        Shows.OnShowPlay(Prop.Show("firedamp-fires"));
        Run(Burn(from, catches));
    }

    private IEnumerator<Wait> Burn(float from, bool catches)
    {
        var manager = Manager.Instance;
        if (SetsKey != 0)
            manager.SetEventKey(SetsKey, 1);
        var longest = MathF.Max(from - Left, Right - from) + Margin;
        var next = 0f;
        for (var reach = 0f; ; reach += FlameSpeed * Clock.Delta)
        {
            for (; next <= reach && next <= longest; next += FireEvery)
            {
                Flare(from + next);
                if (next > 0)
                    Flare(from - next);
            }

            Strike(manager, from, reach, catches);
            if (reach > longest)
                break;
            yield return Wait.NextFrame;
        }

        yield return FlameLife;
    }

    private void Flare(float x)
    {
        if (x < Left - 0.1f || x > Right + 0.1f)
            return;
        PoolManager.Instance.Show_ObjectPool("fx_Boom_0", new Vector3(x, Node.Position.Y + 0.6f, 0));
    }

    /// <summary>Takes whoever the flame's front has reached since the last frame.</summary>
    private void Strike(Manager manager, float from, float reach, bool catchesHero)
    {
        if (hero != null && catchesHero && Takes(hero, Margin) && Reached(hero, from, reach) && burnt.Add(hero)
            && hero.MainState != UNITACTION.death)
        {
            var x = hero.Node.Position.X;
            HazardBlows.HurtHero(manager, HeroShare, x < from ? DIR.Right : DIR.Left);
            hero.OnDamageFly(x < from ? x + 1 : x - 1, 3, 0.6f, false);
        }

        foreach (var zombie in manager.ZombieList)
        {
            if (zombie is not { bBoss: false, Sleep: false } || !zombie.Node.ActiveInTree || !zombie.isLife()
                || !Takes(zombie, 0.1f) || !Reached(zombie, from, reach) || !burnt.Add(zombie))
                continue;
            HazardBlows.HurtDead(manager, zombie, from, DeadShare);
            zombie.OnDamageMove(from, 2, false, true);
        }
    }

    private bool Takes(UnitBase unit, float margin)
    {
        var (x, feet) = (unit.Node.Position.X, unit.Node.Position.Y);
        return Left - margin <= x && x <= Right + margin && feet >= Node.Position.Y - 0.2f
            && feet < Node.Position.Y + Reach - 0.2f;
    }

    private static bool Reached(UnitBase unit, float from, float reach) => MathF.Abs(unit.Node.Position.X - from) <= reach;

    private static void Build(Thing thing, StageSite site)
    {
        var width = thing.Value?.Float ?? throw thing.Problem("a pocket of firedamp needs its width: {firedamp: 4}");
        if (width < Terrain.CellWidth)
            throw thing.Problem($"a pocket of firedamp is at least {Terrain.CellWidth} wide");
        var node = site.AddLasting(thing);
        node.Position += Vector3.UnitX * (width - Terrain.CellWidth) / 2;
        var gas = node.AddChild("Gas", Vector3.UnitZ * 0.25f);
        gas.Show($"Object/Firedamp {width}", () => CollieryProps.Firedamp(width, Height), Materials.Glow);
        foreach (var end in (float[])[-1, 1])
        {
            node.AddChild($"Board {end}", new Vector3(end * (width / 2 - 0.12f), Height - 0.5f, 0.3f))
                .Show("Object/Firedamp board", CollieryProps.FiredampBoard, Materials.Scenery);
        }

        var lamp = node.AddChild("Lamp");
        lamp.AddChild("Body").Show("Object/Safety lamp", () => CollieryProps.BrassLamp(false), Materials.Scenery);
        lamp.AddChild("Flame", Vector3.UnitY * 0.07f).Show("Object/Firedamp flame", CollieryProps.BlueFlame, Materials.Glow);
        lamp.Aura(0.35f, Paint.Lit(0x3A6CFF), Vector3.UnitY * 0.12f);
        var sets = thing[Sets] is { } key ? site.Key(key) : 0;
        node.Add(new Firedamp { Gas = gas, Lamp = lamp, Shows = node.Staged(), HalfWidth = width / 2, SetsKey = sets });
    }
}
