namespace Ashveil.Tests;

/// <summary>The real game at the start of play, in a stage of the content or one that the test writes out.</summary>
public class StageGame : RealGame
{
    private const string Written = "Written";

    /// <param name="stage">A stage's name, or its whole text.</param>
    public StageGame(string stage)
    {
        try
        {
            var isText = stage.Contains(':');
            if (isText)
                StageLibrary.Register(Written, stage);
            Player.OpenStage(isText ? Written : stage);
        }
        catch
        {
            // Nobody disposes what was never made, and the thread's next test needs a world of its own.
            Run.Dispose();
            throw;
        }
    }

    public Manager Manager => Manager.Instance;

    public UnitPlayer Hero => Manager.sc_Player;

    public MapCombineCheck Stage => Manager.sc_MapCombineCheck!;

    /// <summary>The text of a stage that is one map, with any further lines after it.</summary>
    public static string Drawn(string map, string more = "") =>
        $"theme: {Themes.All[0].Name}\ncolumns:\n  - map: |\n      {map.ReplaceLineEndings("\n      ")}\n{more}";

    public Outcome Autoplay(float seconds = 300) => new Autoplayer(World.Step, seconds).Play();

    /// <summary>Plays the stage by the autoplayer with some of its moves taken away.</summary>
    internal Outcome Autoplay(params Gait[] without) => new Autoplayer(World.Step, 300, without.ToHashSet()).Play();

    /// <summary>Why building a written stage fails; a test world stands round the build.</summary>
    public static string BuildProblem(string text)
    {
        using var world = new TestWorld();
        GameSetup.Register();
        return Assert.Throws<ContentException>(() =>
            StageBuilder.Build(StageFile.Read(Written, Yaml.Parse("stage", text)), new Node("Scene"))).Problem.Cause;
    }
}
