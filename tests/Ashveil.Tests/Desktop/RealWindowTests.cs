/*
 * Launches the game and the tools as separate processes on a virtual desktop and judges them by
 * pixels, files, exit codes and output. xUnit makes a new instance of the class for each test, so
 * each has its own desktop and data folder, which Dispose takes down.
 */
using static Ashveil.Tests.VirtualDesktop;

namespace Ashveil.Tests;

[Trait("Needs", "Xvfb")]
public sealed class RealWindowTests : IDisposable
{
    private static readonly Type Game = typeof(Desktop.Program);
    private static readonly Type Tool = typeof(Tools.Program);

    private readonly VirtualDesktop desktop = new();

    private string DataFolder => Path.Combine(desktop.Folder, "data");

    [Fact]
    public void A_click_on_a_button_changes_the_picture_and_escape_goes_back_without_closing()
    {
        var showcase = desktop.Launch(Tool, "gallery", "showcase/whole", "--window");
        WaitUntil(ButtonIsLit, "the amber button shows");

        desktop.Click(1240, 664);
        WaitUntil(() => !ButtonIsLit(), "the window has opened");
        desktop.Press("Escape");
        WaitUntil(ButtonIsLit, "the window has closed");

        Assert.False(showcase.HasExited);

        // The point sampled is the one clicked, so the opened window must cover the button for
        // this to turn false.
        bool ButtonIsLit() => desktop.Pixel(1240, 664) is { R: > 0.8f, G: > 0.5f, B: < 0.45f };
    }

    [Fact]
    public void The_game_reaches_its_menu_keeps_a_second_copy_out_and_ends_in_good_order()
    {
        var first = desktop.Launch(Game, "--data-dir", DataFolder);
        var cloudCopy = Path.Combine(DataFolder, "GamesService", $"{PlatformManager.CloudData_Name}.save");
        // The save shows that the first copy is well past its start, so the second launch meets a
        // running game.
        WaitUntil(() => File.Exists(cloudCopy), "the menu has made its first cloud save");

        var second = Outcome(desktop.Launch(Game, "--data-dir", DataFolder));

        Assert.Equal((1, $"Ashveil is already running on the data folder {DataFolder}."), second);
        Assert.Equal((0, ""), desktop.Terminate(first));
    }

    [Fact]
    public void A_drive_script_plays_a_stage_to_its_end_in_the_window()
    {
        var script = Path.Combine(desktop.Folder, "stage.drive");
        File.WriteAllText(script, "stage TestStage_Hazards\nautoplay");

        Assert.Equal((0, ""), Outcome(desktop.Launch(Tool, "drive", script, "--window", "--size", "640x360")));
    }

    [Theory]
    [InlineData("DISPLAY", "", "no display is available")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "the graphics driver does not offer OpenGL 3.3")]
    public void A_window_that_cannot_open_is_explained_in_one_line(string variable, string value, string cause)
    {
        // Set before Launch so that the new process starts with it. An empty DISPLAY names no
        // screen, and Mesa's override makes the driver report 2.1, below the 3.3 required.
        desktop.Variables[variable] = value;

        var outcome = Outcome(desktop.Launch(Game, "--data-dir", DataFolder));

        Assert.Equal((1, $"Ashveil cannot open its window: {cause}."), outcome);
    }

    public void Dispose() => desktop.Dispose();
}
