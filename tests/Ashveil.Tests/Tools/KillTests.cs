using System.Diagnostics;
using System.Text.Json;

namespace Ashveil.Tests;

/// <summary>The game killed at random moments as a headless process on a real data folder.</summary>
public sealed class KillTests
{
    /// <summary>How many kills; a long run sets ASHVEIL_KILLS.</summary>
    private static int Kills => int.TryParse(Environment.GetEnvironmentVariable("ASHVEIL_KILLS"), out var kills) ? kills : 4;

    private static int Seed => int.TryParse(Environment.GetEnvironmentVariable("ASHVEIL_KILL_SEED"), out var seed) ? seed : 0;

    [Fact]
    public void Each_restart_after_a_kill_loads_and_every_file_holds_its_old_or_its_new_text()
    {
        using var folder = new TempFolder();
        var dice = new Random(Seed);
        var (changed, kept, struckWrites, halfWritten) = (0, 0, 0, 0);
        for (var round = 0; round < Kills; round++)
        {
            var before = Snapshot(folder.Path);
            var roundStart = DateTime.UtcNow;

            // A rich start saves at once, and the random player goes on saving in menus, bags and stages.
            using var game = Process.Start(new ProcessStartInfo("dotnet",
            [
                typeof(Tools.Program).Assembly.Location, "monkey", "--data-dir", folder.Path, "--save", "advanced",
                "--frames", "100000000", "--seed", $"{Seed * 1000 + round}",
            ])
            { RedirectStandardOutput = true, RedirectStandardError = true })!;

            // Most kills wait for the game to begin writing a file, and strike while it does; the rest come blind.
            using var watcher = new FileSystemWatcher(folder.Path, "*.draft") { IncludeSubdirectories = true };
            using var writing = new ManualResetEventSlim();
            watcher.Created += (_, _) => writing.Set();
            watcher.Changed += (_, _) => writing.Set();
            Thread.Sleep(dice.Next(500, 3000));
            writing.Reset();
            watcher.EnableRaisingEvents = true;
            var struck = dice.Next(4) > 0 && writing.Wait(TimeSpan.FromSeconds(3));
            game.Kill();
            game.WaitForExit();
            struckWrites += struck ? 1 : 0;

            // A draft written in this round and left beside its file shows that the kill cut a write short.
            halfWritten += Directory.EnumerateFiles(folder.Path, "*.draft", SearchOption.AllDirectories)
                .Any(draft => File.GetLastWriteTimeUtc(draft) >= roundStart) ? 1 : 0;

            foreach (var (path, text) in Snapshot(folder.Path))
            {
                if (before.TryGetValue(path, out var old) && old.AsSpan().SequenceEqual(text))
                {
                    kept++;
                    continue;
                }

                changed++;
                Assert.True(IsWhole(path, text), $"After kill {round + 1}, {path} holds neither its old nor a new text.");
            }

            Assert.All(before.Keys, path => Assert.True(File.Exists(Path.Combine(folder.Path, path)), path));
            using var restarted = new RealGame(new RunOptions { DataFolder = folder.Path }, toMenu: false);
            ReachMenu(restarted, round);
            Assert.False(FileSaveLoad.FoundDamage, $"After kill {round + 1} the game found a damaged record.");
            Assert.False(Directory.Exists(folder["Damaged"]), $"After kill {round + 1} a file was moved aside.");
        }

        Console.WriteLine(
            $"{Kills} kills, {struckWrites} as soon as a file began to be written and {halfWritten} that cut a write " +
            $"short: {changed} files found rewritten and {kept} unchanged.");
        Assert.True(changed > 0, "No kill came after a save.");
    }

    /// <summary>Starts up as a player would, keeping the local records when the game asks which to keep.</summary>
    private static void ReachMenu(RealGame game, int round)
    {
        for (var waited = 0; Scenes.Current != SceneNames.Menu; waited++)
        {
            if (waited > 30 * Clock.FramesPerSecond)
            {
                Assert.Fail($"After kill {round + 1} the game stayed in {Scenes.Current} with " +
                    string.Join(", ", World.FindAll<Button>().Where(button => button.Node.ActiveInTree).Select(button => button.Node.Path)));
            }

            if (VirtualPlayer.Shown("KeepLocal").Any())
                game.Player.Click("KeepLocal");
            game.Step();
        }
    }

    /// <summary>The records and the preferences, by path within the folder.</summary>
    private static Dictionary<string, byte[]> Snapshot(string folder) =>
        Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(folder, path))
                .Where(path => path.EndsWith(".dat", StringComparison.Ordinal) || path == "preferences.json")
                .ToDictionary(path => path, path => File.ReadAllBytes(Path.Combine(folder, path)))
            : [];

    private static bool IsWhole(string path, byte[] text)
    {
        if (path.EndsWith(".dat", StringComparison.Ordinal))
            return RecordBody.Decode(text) != null;
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
