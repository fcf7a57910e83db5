namespace Ashveil.Content;

/// <summary>Turns a file of <c>content/cutscenes</c> into a set with lights, a camera, actors and subtitles.</summary>
internal sealed partial class CutsceneBuilder
{
    private const float CameraSize = 1.3f, EyeLevel = 0.56f, LampShare = 0.55f;
    private const float RainWidth = 10, RainFall = 3.2f;

    /// <summary>Far below the map, whose camera and rays must not meet the set.</summary>
    private static readonly Vector3 Place = new(0, -60, 0);

    private readonly MenuScene scene;
    private readonly Yaml file;
    private readonly Node set;
    private readonly ct_Show show;

    /// <summary>Cues the actors' sounds and effects.</summary>
    private readonly ct_Director director;
    private readonly Cues cues;
    private readonly Box screen;
    private readonly Camera camera;

    /// <summary>The height of the floor that the scene plays on.</summary>
    private readonly float floor;

    public CutsceneBuilder(MenuScene scene, string name)
    {
        this.scene = scene;
        file = Yaml.Load(World.Host.Content, $"cutscenes/{name}.yaml")
            .Allow("title", "length", "set", "floor", "camera", "cast");
        show = new Node("Cutscene").Add(new ct_Show
        {
            ShowTime = file["length"].Float,
            StartSscene = name == Cinema.Opening,
            Ending = name == Cinema.Ending,
            sc_Menu = scene.Menu,
        });
        cues = show.Node.Add<Cues>();
        set = show.Node.AddChild("Set", Place);
        director = set.Add<ct_Director>();
        screen = Box.ScreenAt(show.Node, scene.Interface.Node.Position);
        floor = Terrain.HeightOf(file.Optional("floor")?.Int ?? 0);
        camera = Staging.AddCamera(AddActor("Camera", file["camera"]), new Vector2(0, EyeLevel), CameraSize);
        camera.Order = MenuScene.MapOrder + 1;
        camera.Node.Add(new ShakenWithMenu { Shake = scene.Menu.Shake_GameCamera });
    }

    public Node Build()
    {
        AddScenery(new Vector2(file["camera"]["at"].Vector2.X, floor));
        foreach (var (name, part) in file["cast"].Entries)
            AddActor(name.Text, part);

        screen.Node.Add(new Panel { Depth = 4 });
        screen.At(Pivots.Top, screen.Width, Cinema.TopBar).Inset(88, 12)
            .Text((TalkText)file["title"].Int, TextStyle.Title.Left);
        screen.Group("Fade").FadesOut(0.7f, delay: 0.1f).Inset(-32).Fill("", UiColours.Night);
        return show.Node;
    }

    private void AddScenery(Vector2 middle)
    {
        var plan = StageFile.Read(file.File, file["set"]);
        plan.Things.Clear();
        set.AddChild("Key light", new Vector3(middle.X + 0.4f, floor + 1, 0)).Add(new PixelLightPos { LightSize = 2 });
        foreach (var lamp in StagePictures.AddStill(set, plan, middle))
            set.AddChild("Lamp", new Vector3(lamp.X, lamp.Y, 0)).Add(new PixelLightPos { LightSize = (int)lamp.Reach });
        Staging.AddShadowFloor(set, floor);

        // Behind the back wall, so that it shows only outdoors.
        set.AddChild(Weather.Rain(RainWidth, RainFall)).LocalPosition =
            new Vector3(middle.X, floor + RainFall - 1, Staging.Back + Staging.FloorDepth);

        // A cutscene's lamps all burn at twice the power of a stage's.
        var light = plan.Themes[0].Light;
        cues.Add(0, light.Publish);
        if (light.Values.TryGetValue("_LampColor", out var colour))
            cues.Add(0, () => ShaderValues.Global.Set("_LampColor", colour * LampShare));
    }

    private void AddSubtitle(float from, float to, TalkText speaker, TalkText line)
    {
        var subtitle = screen.At(Pivots.Bottom, 1040, Cinema.BottomBar).Inset(0, 10).Group("Subtitle").Hidden();
        subtitle.Top(28, gap: 0).Text(speaker, TextStyle.Heading.In(UiColours.Amber) with { Size = 20 });
        subtitle.Text(line, TextStyle.Body with { Size = 26, Alignment = Pivots.Top });
        cues.Add(from, () => subtitle.Node.Active = true);
        cues.Add(to, () => subtitle.Node.Active = false);
    }

    /// <summary>
    /// Takes on the shake of the menu's camera, which a show's menu shake moves, while the cutscene's own camera draws
    /// in its place.
    /// </summary>
    private sealed class ShakenWithMenu : Component
    {
        public required ui_Shake Shake;

        private Vector3 rest;

        protected override void WhenStarted() => rest = Node.LocalPosition;

        protected override void Step() =>
            Node.LocalPosition = rest + (Shake.bShake ? Shake.Node.LocalPosition - Shake.LocalPos : Vector3.Zero);
    }

    /// <summary>Does things at scaled seconds from the start.</summary>
    private sealed class Cues : Component
    {
        private readonly List<(float Time, Action Act)> cues = [];

        public void Add(float time, Action act) => cues.Add((time, act));

        protected override void WhenStarted() => Run(Play());

        private IEnumerator<Wait> Play()
        {
            var start = Clock.Time;
            foreach (var (time, act) in cues.OrderBy(cue => cue.Time))
            {
                if (start + time > Clock.Time)
                    yield return start + time - Clock.Time;
                act();
            }
        }
    }
}
