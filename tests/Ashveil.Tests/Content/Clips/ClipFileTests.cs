/*
 * Tests clip files by loading short YAML texts and sampling what comes out. Write saves the shared
 * body and the case's text as two files of one temporary folder; Load turns the second into clips,
 * and TrackOf picks a node's track from one. The check test instead hands the folder to
 * ClipLibrary.Check and reads its report.
 */
namespace Ashveil.Tests;

public sealed class ClipFileTests : IDisposable
{
    /// <summary>
    /// A lone number turns a node about the file's axis, so leg.R: -20 means (-20, 0, 0). As run is
    /// symmetric, its second half is the first with left and right swapped: at 0.5 the right leg
    /// takes the left's stride with y negated, (40, -10).
    /// </summary>
    private const string Body = """
        axis: x
        nodes: {head: Head, leg.L: Left, leg.R: Right}
        poses:
          stride: {leg.L: [40, 10, 0], leg.R: -20}
          hunch: {head: 30}
        clips:
          run: {length: 1, loop: true, symmetric: true, keys: {0: stride, 0.25: rest}}
        """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Some cases traced: adding stride*0.5 makes 40 + 20 and 10 + 5. A lag of 0.6 at time 0.1
    /// reads the loop at -0.5, which is 0.5, where the left leg has the right's -20. Hunch plus
    /// hunch is 60, a quarter of which is 15. Reversed, time 0.1 reads 0.9 of 30, which is 27.
    /// </summary>
    [Theory]
    [InlineData("{like: run}", "Right", 0.5f, 40, -10)]
    [InlineData("{like: run, mirror: true, length: 2}", "Left", 1, 40, 10)]
    [InlineData("{like: run, add: stride*0.5}", "Left", 0, 60, 15)]
    [InlineData("{like: run, hold: {leg.L: 5}}", "Left", 0.3f, 5, 0)]
    [InlineData("{like: run, lag: {leg.L: 0.6}}", "Left", 0.1f, -20, 0)]
    [InlineData("{keys: {0: ~stride, 1: {head: 9}}}", "Right", 1, 40, -10)]
    [InlineData("{keys: {0: stride, 1: hunch}}", "Left", 1, 0, 0)]
    [InlineData("{pose: hunch, keys: {0: {pose: rest, head: 0}, 1: stride}}", "Head", 1, 30, 0)]
    [InlineData("{keys: {0: rest, 1: {pose: hunch, add: hunch, ease: linear}}}", "Head", 0.25f, 15, 0)]
    [InlineData("{ease: jump, keys: {0: rest, 1: hunch}}", "Head", 0.99f, 0, 0)]
    [InlineData("{reverse: true, keys: {0: rest, 1: {pose: hunch, ease: linear}}}", "Head", 0.1f, 27, 0)]
    public void A_clip_reads_as_written(string clip, string node, float time, float x, float y)
    {
        // A key that names a pose returns the nodes missing from it to the clip's own pose, or to
        // rest; a key that lists only nodes leaves the others as they were. So hunch brings the
        // left leg back to 0, while {head: 9} keeps the right leg at 40, -10.
        var value = TrackOf(Load($"{{base: body, clips: {{it: {clip}}}}}")["it"], node).At(time);
        Assert.Equal(0, Vector3.Distance(new(x, y, 0), value), 0.01f);
    }

    [Theory]
    [InlineData("{0: {a: 0}, 0.25: {a: 9}, 0.6: {a: -9}}")]
    [InlineData("{0.2: {a: 9}, 0.7: {a: -9}}")]
    [InlineData("{0: {a: 0}, 0.3: {a: 9}, 0.6: {a: -9}, 1: {a: 0}}")]
    public void A_loop_passes_its_seam_without_a_jump_or_a_pause(string keys)
    {
        var track = TrackOf(Load($"clips: {{it: {{length: 1, loop: true, keys: {keys}}}}}")["it"], "a");
        // Compares the last thousandth of the loop with the first. Equal steps mean no break in
        // speed, and the lower bound on the step rules out a curve that flattens at the seam.
        var (before, after) = (track.At(1).Z - track.At(0.999f).Z, track.At(0.001f).Z - track.At(0).Z);

        Assert.Equal(track.At(0).Z, track.At(1).Z, 0.001f);
        Assert.True(after > 0.01f);
        Assert.Equal(before, after, 0.001f);
    }

    [Fact]
    public void An_interface_clip_fades_tints_and_switches()
    {
        using var world = new TestWorld();
        var window = World.Add(new Node("Window"));
        var star = window.AddChild("star").Add(new LineView { Tint = new(1, 1, 1, 0.5f) });
        var clips = Load(
            "clips: {it: {keys: {0: {self: {alpha: 0}}, "
            + "0.5: {star: {on: true, tint: FF0000}}, 1: {self: {alpha: 1}}}}}");

        window.Add(new ClipPlayer { Clips = clips, PlayOnEnable = "it" });
        // The first key applies as soon as the player is added, without a step; the star is off
        // until its own key at 0.5 turns it on.
        Assert.Equal((false, 0), (star.Node.Active, star.Tint.A));
        world.Play(1.1f);
        // The tint key gives red without an alpha, so the star keeps its own 0.5, times the
        // window's alpha, now 1.
        Assert.Equal((true, new Colour(1, 0, 0, 0.5f)), (star.Node.Active, star.Tint));
    }

    [Theory]
    [InlineData("base: set", "its own base")]
    [InlineData("base: nothing", "there is no clips/nothing.yaml")]
    [InlineData("base: body\nposes: {a: {haed: 1}}", "unknown node \"haed\"")]
    [InlineData("clips:\n  a: {keys: {1: crouch}}", "no pose \"crouch\"")]
    [InlineData("clips:\n  a: {keys: {1: rest, 0.5: rest}}", "rising time")]
    [InlineData("clips:\n  a: {length: 1, keys: {2: rest}}", "outside")]
    [InlineData("clips:\n  a: {loop: true, keys: {1: rest}}", "\"length\" is missing")]
    [InlineData("clips:\n  a: {keys: {1: rest}, events: {0: Nobody}}", "\"Nobody\"")]
    public void The_check_names_the_line_and_the_cause(string text, string cause)
    {
        var report = new ContentReport();
        ClipLibrary.Check(Write(text), report);

        var problem = Assert.Single(report.Errors.Concat(report.Warnings));
        // The mistake must stand on the last line of each text, since the expected line is the
        // number of lines.
        Assert.Equal(("clips/set.yaml", text.Split('\n').Length), (problem.File, problem.Line));
        Assert.Contains(cause, problem.Cause);
    }

    private static Track TrackOf(Clip clip, string node) => clip.Tracks.ToArray().Single(track => track.Node == node);

    private ClipSet Load(string text) => ClipLibrary.Load(Write(text), "set");

    private ContentFiles Write(string text)
    {
        var clips = folder.CreateSubdirectory("clips").FullName;
        File.WriteAllText(Path.Combine(clips, "body.yaml"), Body);
        File.WriteAllText(Path.Combine(clips, "set.yaml"), text);
        return new ContentFiles(folder.FullName);
    }
}
