/*
 * Builds the `pose` command, which holds a clip at one moment and draws it to a PNG, shows it in a
 * window, or both. The action checks its options, has Find turn the clip name and moment into an
 * exhibit, and lets ExhibitPlayer play that exhibit. Drawing and the live window both run inside
 * the player's callback, while the pose is in the world. In the window, a Scrubber component moves
 * the pose from frame to frame.
 */
using System.CommandLine;

namespace Ashveil.Tools;

internal static class PoseCommand
{
    /// <summary>How far a held arrow key scrubs in a frame, as a share of the clip.</summary>
    private const float ScrubStep = 0.005f;

    public static Command Create()
    {
        var clip = new Argument<string>("CLIP") { Description = "A clip as the gallery names it, such as hero/run01." };
        var at = new Option<float>("--at")
        {
            HelpName = "MOMENT",
            Description = "How far through the clip, from 0 to 1.",
            DefaultValueFactory = _ => 0,
        };
        var output = new Option<string>("--out") { HelpName = "PATH", Description = "The PNG file to draw to." };
        var live = new Option<bool>("--window")
        {
            Description = "Show the pose in a window, where the left and right arrow keys scrub through the clip.",
        };
        var size = Cli.Size();
        var command = new Command("pose", "Draws one figure held at a moment of a clip.") { clip, at, output, size, live };
        command.SetAction(given =>
        {
            var moment = given.GetValue(at);
            if (moment is < 0 or > 1)
                throw new CommandException($"--at takes a moment from 0 to 1, not {moment}.");
            var (path, window) = (given.GetValue(output), given.GetValue(live));
            if (path == null && !window)
                throw new CommandException("Give --out for a picture or --window to scrub.");

            // Looked up before the window is made, so an unknown clip ends the command without
            // opening one.
            var exhibit = Find(given.GetRequiredValue(clip), moment);
            using var game = new GameWindow(ContentFiles.Shipped, given.GetValue(size) ?? PixelSize.Standard);
            var faults = ExhibitPlayer.Play(exhibit, ContentFiles.Shipped, world =>
            {
                // Drawn before the window goes live, so the picture shows the moment asked for and
                // not one scrubbed to.
                if (path != null)
                    game.Draw(path);
                if (window)
                {
                    World.Roots[^1].Add<Scrubber>();
                    game.Play(world);
                }
            });
            foreach (var fault in faults)
                Console.Error.WriteLine($"{exhibit.Name}: {fault}");
            if (path != null)
                Console.WriteLine(path);
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Accepts the name with or without its prefix: hero/run01 and clips/hero/run01 find the same
    /// exhibit. One that has no Pose ends in the same error as a missing name.
    /// </summary>
    private static Exhibit Find(string name, float moment)
    {
        var wanted = name.StartsWith("clips/", StringComparison.Ordinal) ? name : $"clips/{name}";
        var clip = ExhibitPlayer.List(ContentFiles.Shipped).FirstOrDefault(exhibit => exhibit.Name == wanted);
        return clip?.Pose?.Invoke(moment)
            ?? throw new CommandException($"There is no clip \"{name}\". \"gallery clips\" lists them.");
    }

    /// <summary>Moves every held pose through its clip while an arrow key is held, and tells where it is.</summary>
    private sealed class Scrubber : Component
    {
        /// <summary>
        /// Starts outside the 0 to 1 range of a clamped position, so the first step prints even at
        /// 0.
        /// </summary>
        private float shown = -1;

        protected override void Step()
        {
            // Both keys together cancel out. One key held takes 1 / 0.005 = 200 frames to cross
            // the whole clip.
            var step = (Input.Held(Key.Right) ? ScrubStep : 0) - (Input.Held(Key.Left) ? ScrubStep : 0);
            foreach (var pose in World.Roots.SelectMany(root => root.GetAllBelow<Editor_AniPlay>()))
            {
                pose.PlayTimePos = Math.Clamp(pose.PlayTimePos + step, 0, 1);
                // The assignment inside the printed text is what updates `shown`; without it a
                // pose at rest would print on each frame.
                if (pose.PlayTimePos != shown)
                    Console.WriteLine($"{pose.PlayAniName} at {shown = pose.PlayTimePos:0.000}");
            }
        }
    }
}
