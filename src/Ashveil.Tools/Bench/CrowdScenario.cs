/*
 * Builds a world without the game: boxes on four storeys and a hundred copies of one animated
 * figure, then times its steps with FrameCost. Each Walker moves to and fro along its storey,
 * changes gait at random intervals and casts six rays a step. The share of rays that hit is
 * reported beside the cost, which shows whether the rays met anything.
 */
namespace Ashveil.Tools;

/// <summary>The engine under a crowd: figures that walk, cross-fade and feel their way among boxes.</summary>
internal static class CrowdScenario
{
    private const int Figures = 100, Boxes = 500, RaysEach = 6;
    private const int Storeys = 4;
    private const float Width = 80;

    public static Scenario Scenario { get; } = new(
        "crowd", $"{Figures} animated figures cast {RaysEach} rays each among {Boxes} boxes, without a window", Run);

    private static Measurement[] Run(Action<LogEntry> log)
    {
        // Made first, since AddBoxes adds to the world through the static World.Add.
        using var world = new World(new Host { LogSink = log });
        AddBoxes();
        var template = BuildFigure();
        var walkers = Enumerable.Range(0, Figures)
            .Select(i => template.Spawn(new Vector3(Dice.Range(0, Width), i % Storeys, 0)).Get<Walker>()!)
            .ToArray();

        // A limit of 0 bytes means that any allocation on this thread during the sampled frames
        // fails the scenario.
        var cost = FrameCost.Measure(world.Step, limitMilliseconds: 1, limitBytes: 0);
        // Hits also grow during the warm-up, so the sum is divided by the rays of all frames so
        // far, 600 for each, and not by those of the sampled frames.
        var hits = walkers.Sum(walker => (double)walker.Hits) / (Clock.Frame * Figures * RaysEach);
        return [.. cost, new("rays that hit", Math.Round(100 * hits), "%")];
    }

    private static void AddBoxes()
    {
        const float FloorLength = 4;
        // 80 / 4 = 20 slabs cover the whole width of a storey without a gap.
        const int FloorsEach = (int)(Width / FloorLength);
        var stage = World.Add(new Node("Stage"));
        for (var i = 0; i < Boxes; i++)
        {
            // Boxes are dealt out to the storeys in turn: box 7 is place 1 on storey 3. The first
            // 20 places of each storey are floor, 80 boxes in all, and the other 420 are obstacles
            // at random spots. A slab's top lies at the storey's height, 0.1 / 2 above its centre,
            // and the obstacles stand on it.
            var (storey, place) = (i % Storeys, i / Storeys);
            var (centre, size) = place < FloorsEach
                ? (new Vector3((place + 0.5f) * FloorLength, storey - 0.05f, 0), new Vector3(FloorLength, 0.1f, 1))
                : (new Vector3(Dice.Range(0, Width), storey + 0.2f, 0), new Vector3(0.3f, 0.4f, 1));
            stage.AddChild("Box", centre).Add(new BoxCollider { Size = size });
        }
    }

    private static Node BuildFigure()
    {
        var unit = new Node("Walker");
        var model = Skeleton.AddTo(unit);
        // Each gait's name becomes a clip, and Walker cross-fades by the same names.
        var controller = new AnimatorController().With(Walker.Gaits.Select(gait => EveryBoneSwinging(gait, model)));
        unit.Add(new BoxCollider { Size = new(0.3f, 0.7f, 0.3f), Centre = new(0, 0.35f, 0) });
        unit.Add(new Walker
        {
            Animator = model.Add(new Animator { Controller = controller }),
            Head = Skeleton.Bone(model, Bones.Head),
        });
        return unit;
    }

    /// <summary>Keys every bone, so that the cost does not change as the game's clips are redrawn.</summary>
    private static Clip EveryBoneSwinging(string name, Node model)
    {
        // Six keys at 0, 1/6 and so on up to 5/6 of a second, in a looping clip one second long.
        const int Keys = 6;
        Track Swing(string bone, Channel channel, float size) => new(bone, channel,
            [.. Enumerable.Range(0, Keys).Select(i => new TrackKey((float)i / Keys, Dice.InsideUnitSphere() * size))]);

        var bones = model.Tree().Where(node => node.Name.StartsWith("Bip001"));
        return new Clip(name, 1, loops: true,
            [Swing(Bones.Pelvis, Channel.Move, 0.02f), .. bones.Select(bone => Swing(bone.Name, Channel.Turn, 30))]);
    }

    private sealed class Walker : Component
    {
        public static readonly string[] Gaits = ["walk", "run"];

        private float untilChange;
        private int gait;

        public required Animator Animator { get; init; }

        public required Node Head { get; init; }

        public long Hits { get; private set; }

        protected override void Step()
        {
            untilChange -= Clock.Delta;
            // The wait starts at zero, so the first step already changes the gait, from 0 to 1,
            // which is "run".
            if (untilChange <= 0)
            {
                (untilChange, gait) = (Dice.Range(0.5f, 1.5f), 1 - gait);
                Animator.CrossFade(Gaits[gait], 0.3f);
            }

            var (feet, ahead) = (Node.Position, Node.Right);
            // Six rays: two down, one up, two ahead and one behind. Their number must stay equal
            // to RaysEach, or the share of hits comes out wrong.
            Feel(feet + new Vector3(0, 0.05f, 0), -Vector3.UnitY, 0.1f);
            Feel(feet + new Vector3(0, 0.5f, 0) + ahead * 0.3f, -Vector3.UnitY, 2);
            Feel(feet + new Vector3(0, 0.2f, 0), ahead, 0.3f);
            Feel(feet + new Vector3(0, 0.6f, 0), Vector3.UnitY, 1);
            Feel(feet + new Vector3(0, 0.6f, 0), -ahead, 5);
            Feel(Head.Position, ahead, 10);

            // Turns only a figure that is heading outwards. One that is still past the edge after
            // turning walks back in instead of turning again at each step.
            if (ahead.X > 0 ? feet.X > Width : feet.X < 0)
                Node.Turn(new Vector3(0, 180, 0));
            // One unit a second when walking, two when running.
            Node.MoveAlongAxes(new Vector3((1 + gait) * Clock.Delta, 0, 0));
        }

        private void Feel(Vector3 origin, Vector3 direction, float length) =>
            Hits += Rays.Cast(origin, direction, length) == null ? 0 : 1;
    }
}
