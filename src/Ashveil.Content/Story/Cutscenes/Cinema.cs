using static Ashveil.Game.EnumList;

namespace Ashveil.Content;

/// <summary>The menu's cutscenes between their black bars. Each is built from its file when it is shown.</summary>
public static class Cinema
{
    public const string Opening = "opening", Ending = "ending";

    internal const float TopBar = 72, BottomBar = 112;

    /// <summary>The file of each cutscene node of the stage table, in order.</summary>
    public static IReadOnlyList<string> Interludes { get; } =
        ["first-night", "the-signal", "the-companion", "out-of-the-district", "halfway", Ending];

    public static void Register()
    {
        foreach (var type in Enum.GetValues<SPEECHBUBBLETYPE>())
            Resources.Register(ct_ShowSpeechBubble.PathOf(type), () => Bubble(type));
    }

    public static void AddTo(MenuScene scene)
    {
        var node = scene.Scene.AddChild(new Node("Cutscenes") { Active = false });
        var screen = Box.ScreenAt(node, scene.Interface.Node.Position);
        screen.Node.Add(new Panel { Depth = 3 });
        screen.Bottom(BottomBar).Fill("", UiColours.Night);
        var top = screen.Top(TopBar);
        top.Fill("", UiColours.Night);

        node.Add(new InPlaceOfMap { Map = scene.Menu.MenuCutscene_Camera });
        scene.Menu.sc_ct_CutsceneList = node.Add(new ct_CutsceneList
        {
            go_Start = Slot(Opening),
            go_List = [.. Interludes.Select(Slot)],
            Label_CutsceneNum = top.Inset(24, 12).Left(48).Plate("Number", padding: 4)
                .Text("", TextStyle.Title.In(UiColours.Amber)),
        });

        Node Slot(string name) => node.AddChild(new Node(name) { Active = false }).Add(new WhenShown(slot =>
        {
            foreach (var earlier in slot.Children.ToArray())
                earlier.DestroyNow();
            slot.AddChild(new CutsceneBuilder(scene, name).Build());
        })).Node;
    }

    /// <summary>Every cutscene, the opening first.</summary>
    public static IEnumerable<string> All => Interludes.Prepend(Opening);

    /// <summary>Builds a cutscene aside, as showing it would, for checks of what it holds.</summary>
    public static Node Build(MenuScene scene, string name) => new CutsceneBuilder(scene, name).Build();

    private static Node Bubble(SPEECHBUBBLETYPE type)
    {
        var bubble = GuidanceWidgets.Bubble($"Icon_SpeechBubble{(int)type}");
        bubble.Active = false;
        foreach (var paper in bubble.GetAllBelow<Sprite>().Where(sprite => sprite.SpriteName.StartsWith("bubble")))
        {
            paper.Tint = type switch
            {
                SPEECHBUBBLETYPE.Think => Colour.Hex(0xC4DEFF),
                SPEECHBUBBLETYPE.Angry => Colour.Hex(0xFFB4A4),
                _ => Colour.White,
            };
        }

        return bubble;
    }

    /// <summary>Spares the map its drawing while a cutscene covers it, and gives it its own light back after.</summary>
    private sealed class InPlaceOfMap : Component
    {
        public required Camera Map;

        private (string Name, float[] Value)[] light = [];

        protected override void WhenEnabled()
        {
            Map.Enabled = false;
            light = [.. StageLight.Names.Select(name => (name, ShaderValues.Global.Get(name).ToArray()))];
        }

        protected override void WhenDisabled()
        {
            Map.Enabled = true;
            new StageLight().Publish();
            foreach (var (name, value) in light.Where(saved => saved.Value.Length > 0))
                ShaderValues.Global.Set(name, value);
        }
    }
}
