namespace Ashveil.Tests;

public class WiringTests
{
    /// <summary>
    /// A reference that a builder forgot compiles and fails only on the path that reads it. Every scene, template,
    /// window and cutscene of the game, the developer's included, leaves no field empty whose type forbids it.
    /// </summary>
    [Fact]
    public void Every_scene_template_and_window_of_the_game_is_wired_whole()
    {
        using var game = new RealGame(new RunOptions { Developer = true });
        var faults = WiringCheck.Faults();
        Assert.True(faults.Count == 0, $"Wires left empty ({faults.Count}):\n{string.Join('\n', faults)}");
    }

    [Fact]
    public void An_empty_wire_is_named_by_its_type_and_field_and_where_it_stands()
    {
        using var world = new TestWorld();
        var pool = new Node("Pool").Add(new Gauge { Bar = new Node("Bar") });
        var marks = new[] { new Node("Mark"), null! };
        var gauge = new Node("Hud").AddChild("Gauge").Add(new Gauge { Pool = [pool.Node], Marks = marks });

        string[] expected =
        [
            "test: Gauge.Bar is null (Gauge on \"Hud/Gauge\")",
            "test: Gauge.Caption is null (Gauge on \"Hud/Gauge\")",
            "test: Gauge.Caption is null (Gauge on \"Pool\")",
            "test: Gauge.Marks[1] is null (Gauge on \"Hud/Gauge\")",
            "test: Sheet.Title is null (Gauge on \"Hud/Gauge\", Page)",
            "test: Sheet.Title is null (Gauge on \"Pool\", Page)",
        ];
        Assert.Equal(expected, WiringCheck.Faults(gauge.Node.Root, "test").Order());
    }

    private sealed class Gauge : Component
    {
        public Node Bar = null!;
        public Node? Shadow = null;
        public Label Caption { get; set; } = null!;

        /// <summary>Reads as its own node until set.</summary>
        public Node Target { get => field ?? Node; set; }

        public Node[] Marks = [];
        public Node?[] Slots = [null];
        public List<Node> Pool = [];
        public Sheet Page = new();
    }

    private sealed class Sheet
    {
        public string Title = null!;
        public string? Note = null;
    }
}
