namespace Ashveil.Content;

/// <summary>
/// A searchlight on its tower in the gaol's yard, its beam swung to and fro along the ground on a steady rhythm. One
/// clock, the stage's play time, drives it. Whoever the beam falls on, where nothing stands between him and the lamp,
/// sets off the tower's siren: it wails, and the dead of its floor within hearing are sent at him. Beyond a gantry or
/// a wall, and under the tower's own gallery, the hero is in shadow. The light goes out for good once its key is set, as its switch does.
/// </summary>
public sealed class Searchlight : Component, IEventKeyUser
{
    /// <summary>
    /// How high the lamp is over the tower's foot: just over its gallery two floors up, which a stage may draw as a
    /// landing at most 1.5 wide.
    /// </summary>
    public const float LampHeight = 2 * MapCombineCheck.FloorHeight + GalleryDrop;

    /// <summary>Half the width of the beam's pool on the ground at the tower's foot level.</summary>
    public const float HalfSpot = 0.5f;

    /// <summary>Seconds for a sweep there and back, and how far to each side it reaches, unless the thing says.</summary>
    public const float DefaultEvery = 12, DefaultReach = 5;

    /// <summary>Seconds that the beam rests at each end of its sweep.</summary>
    public const float Rest = 1;

    /// <summary>Seconds after the siren is set off before the beam can set it off again.</summary>
    public const float Rearm = 4;

    /// <summary>How far the siren is heard along its floor unless the thing says otherwise.</summary>
    private const float DefaultHeard = 10;

    /// <summary>
    /// How far along the beam its rays start: past the floor of the lamp's own gallery, which would otherwise stop all
    /// but its steepest rays.
    /// </summary>
    private const float Clear = 1;

    /// <summary>How far to each side of the tower its gallery keeps the ground under it dark.</summary>
    public const float FootShade = 1.3f;

    /// <summary>How far the gallery's floor is below the lamp.</summary>
    private const float GalleryDrop = 0.45f;

    /// <summary>The heights over the feet at which the beam is checked against a body: the shins and the head.</summary>
    private static readonly float[] Body = [0.15f, 0.6f];

    /// <summary>The beam's cold light, and the same beam while the siren wails.</summary>
    public Node Beam = null!, Alarm = null!;

    /// <summary>The pool of light where the beam meets the ground, with its lamp.</summary>
    public Node Pool = null!;

    public ShowPlay Siren = null!;

    public Info_ShowInfo Sounding = null!;

    public EventKey_Check OutKey;

    public float Every = DefaultEvery, Reach = DefaultReach;

    /// <summary>-1 for a sweep that starts at the left end, 1 for one that starts at the right.</summary>
    public int Start = -1;

    private float rearmed, alarmUntil;
    private bool isOut;

    /// <summary>How often the beam has set off the siren since the stage began.</summary>
    public int Alarms { get; private set; }

    /// <summary>Where the lamp is.</summary>
    public Vector3 Lamp => Node.Position + Vector3.UnitY * LampHeight;

    public float Floor => Node.Position.Y;

    /// <summary>Whether the light has been put out: once its key has been set, whatever becomes of the key after.</summary>
    public bool IsOut => isOut || (isOut = OutKey.Get_Bool());

    public bool UsesEventKey(int key) => OutKey.EventKeyNum == key;

    /// <summary>
    /// The point on the tower's floor level that the beam's middle is aimed at, at that play time: it rests at one end,
    /// runs across at a steady pace, rests at the other end and runs back.
    /// </summary>
    public float AimAt(float time)
    {
        var run = (Every - 2 * Rest) / 2;
        var phase = time % Every;
        if (phase < 0)
            phase += Every;
        var across = phase < Rest ? 0
            : phase < Rest + run ? (phase - Rest) / run
            : phase < 2 * Rest + run ? 1
            : 1 - (phase - 2 * Rest - run) / run;
        return Node.Position.X + Start * Reach * (1 - 2 * across);
    }

    /// <summary>
    /// Whether the beam, at that play time, falls on a body whose feet are at that point: the body lies within the
    /// cone and nothing solid stands between it and the lamp.
    /// </summary>
    public bool Catches(float time, Vector3 feet)
    {
        if (IsUnderGallery(feet))
            return false;
        var aim = AimAt(time);
        var (left, right) = (AngleTo(new Vector3(aim - HalfSpot, Floor, 0)), AngleTo(new Vector3(aim + HalfSpot, Floor, 0)));
        return Body.Any(height =>
        {
            var point = feet with { Y = feet.Y + height, Z = 0 };
            var angle = AngleTo(point);
            return angle >= left && angle <= right && IsInSight(point);
        });
    }

    /// <summary>Whether the beam could ever fall on a body there: within its sweep and not in shadow.</summary>
    public bool Covers(Vector3 feet)
    {
        if (IsOut || IsUnderGallery(feet))
            return false;
        var (left, right) = (AngleTo(new Vector3(Node.Position.X - Reach - HalfSpot, Floor, 0)),
            AngleTo(new Vector3(Node.Position.X + Reach + HalfSpot, Floor, 0)));
        return Body.Any(height =>
        {
            var point = feet with { Y = feet.Y + height, Z = 0 };
            var angle = AngleTo(point);
            return angle >= left && angle <= right && IsInSight(point);
        });
    }

    /// <summary>Seconds from that play time until the beam falls on a body there: a whole sweep where it never does.</summary>
    public float SecondsClear(float time, Vector3 feet)
    {
        const float Step = 0.05f;
        if (IsOut)
            return Every;
        for (var ahead = 0f; ahead < Every; ahead += Step)
        {
            if (Catches(time + ahead, feet))
                return ahead;
        }

        return Every;
    }

    public static Placeable Form => new("searchlight", Build)
    {
        Options = ["reach", "every", "siren", "sets", "from"],
        Footprint = Footprint.Floor,
    };

    protected override void Step()
    {
        var manager = Manager.Instance;
        var time = manager.PlayTime;
        var lit = !IsOut;
        Beam.Active = lit && time >= alarmUntil;
        Alarm.Active = lit && time < alarmUntil;
        Pool.Active = lit;
        if (!lit)
            return;

        var lamp = Lamp;
        var aim = new Vector3(AimAt(time), Floor, 0);
        var spot = Landing(aim);
        var way = spot - lamp;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(way.X, -way.Y));
        foreach (var beam in new[] { Beam, Alarm })
            (beam.LocalRotation, beam.LocalScale) = (turn, new Vector3(1, way.Length() / BeamLength, 1));
        Pool.LocalPosition = spot - Node.Position;

        var hero = manager.sc_Player;
        if (!manager.isGamePlay() || time < rearmed || hero.MainState == UNITACTION.death
            || !Catches(time, hero.Node.Position))
            return;
        (rearmed, alarmUntil) = (time + Rearm, time + Sounding.Length);
        Siren.OnShowPlay(Sounding);
        Alarms++;
    }

    /// <summary>
    /// Whether a body stands where the beam never falls: under the tower's gallery, or up level with the lamp or over it.
    /// </summary>
    private bool IsUnderGallery(Vector3 feet) =>
        feet.Y >= Lamp.Y - 0.5f || MathF.Abs(feet.X - Node.Position.X) < FootShade;

    /// <summary>The angle from straight down at which the lamp sees a point, growing to the right.</summary>
    private float AngleTo(Vector3 point)
    {
        var way = point - Lamp;
        return MathF.Atan2(way.X, -way.Y);
    }

    /// <summary>Whether nothing solid stands between the lamp and the point.</summary>
    private bool IsInSight(Vector3 point)
    {
        var way = point - Lamp;
        var length = way.Length();
        if (length <= Clear)
            return true;
        var direction = way / length;
        return Rays.Cast(Lamp + direction * Clear, direction, length - Clear - 0.02f, Info.CollType_Bg) == null;
    }

    /// <summary>
    /// Where the beam aimed at a point first meets something solid, or the point itself; aimed at the tower's foot, it
    /// stops on the gallery.
    /// </summary>
    private Vector3 Landing(Vector3 aim)
    {
        var way = Vector3.Normalize(aim - Lamp);
        if (MathF.Abs(aim.X - Node.Position.X) < FootShade)
            return Lamp + way * (GalleryDrop / -way.Y);
        var from = Lamp + way * Clear;
        return Rays.Cast(from, way, Rays.Unlimited, Info.CollType_Bg)?.Point ?? aim;
    }

    private static void Build(Thing thing, StageSite site)
    {
        var (reach, every) = (thing["reach"]?.Float ?? DefaultReach, thing["every"]?.Float ?? DefaultEvery);
        var heard = thing["siren"]?.Float ?? DefaultHeard;
        if (every < 2 * Rest + 2 || reach <= 0)
            throw thing.Problem("a searchlight sweeps at least 4 seconds there and back, over a reach above 0");

        var node = site.AddLasting(thing);
        node.AddChild("Tower", Vector3.UnitZ * Depth).Show("Object/Searchlight tower",
            () => PrisonProps.SearchlightTower(LampHeight), Materials.Scenery);
        var siren = node.AddChild("Siren", Vector3.UnitX * SirenAside);
        siren.Part("Post", "Siren", DeviceModels.Siren, Vector3.UnitZ * Staging.PropLine)
            .Aura(0.7f, Paint.Lit(0xFF3A30), new Vector3(0, 0.9f, -0.2f)).Active = false;
        var lamp = node.AddChild("Lamp", Vector3.UnitY * LampHeight);
        var beam = lamp.AddChild("Beam", Vector3.UnitZ * BeamDepth).Show("Object/Searchlight beam",
            () => BeamShape(PrisonProps.Searchlight), Materials.Glow);
        var alarm = lamp.AddChild("Alarm", Vector3.UnitZ * BeamDepth).Show("Object/Searchlight alarm",
            () => BeamShape(Paint.Lit(0xFF6A58)), Materials.Glow);
        lamp.AddChild("Glare", Vector3.UnitZ * (BeamDepth - 0.05f)).Show("Object/Searchlight glare",
            () => LampProps.Glare(0.3f, PrisonProps.Searchlight), Materials.Glow);
        var pool = node.AddChild("Pool");
        pool.AddChild("Glow", Vector3.UnitZ * -0.02f).Show("Object/Searchlight pool", () => new Shape()
            .Halo(HalfSpot + 0.25f, PrisonProps.Searchlight.WithAlpha(0.7f)).Scale(1, 0.3f, 1)
            .Halo(HalfSpot * 0.6f, PrisonProps.Searchlight.WithAlpha(0.5f)).Scale(1, 0.3f, 1), Materials.Glow);
        pool.AddChild("Light", Vector3.UnitY * 0.5f)
            .Add(new PixelLightPos { LightSize = 2, LightPower = 1.6f, LightColor = new Colour(0.85f, 0.92f, 1) });

        siren.Add(new ZombieGroup
        {
            Area = new Vector2(-heard, heard) - new Vector2(SirenAside),
            info_ShowInfo = ShowLibrary.Get("zombie/hunt"),
        });
        var sounding = Prop.Show("siren");
        if (thing["sets"] is { } key)
            sounding.And(site.Show(Yaml.Parse(key.File, $"key {key.Text}")));
        node.Add(new Searchlight
        {
            Beam = beam,
            Alarm = alarm,
            Pool = pool,
            Siren = siren.Staged(),
            Sounding = sounding,
            OutKey = site.Key(thing.Needs("searchlight")),
            Every = every,
            Reach = reach,
            Start = thing.Side("from", DIR.Left) == DIR.Left ? -1 : 1,
        });
    }

    /// <summary>
    /// The beam as it is built, longer than it is ever drawn and shortened to reach the ground, so that it is never
    /// taken for out of sight: a soft cone round a brighter core.
    /// </summary>
    private static Shape BeamShape(Paint light) =>
        PrisonProps.SearchlightBeam(BeamLength, 2 * HalfSpot + 0.3f, light)
            .Add(PrisonProps.SearchlightBeam(BeamLength, HalfSpot, light));

    private const float BeamLength = 10;

    /// <summary>How far behind the way the tower stands, and its beam, so that the figures pass in front of them.</summary>
    private const float Depth = 0.5f, BeamDepth = 0.15f;

    /// <summary>How far to the right of the tower's foot its siren stands.</summary>
    private const float SirenAside = 0.55f;
}
