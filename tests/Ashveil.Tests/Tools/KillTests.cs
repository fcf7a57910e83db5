using System.Diagnostics;
using System.Text.Json;

namespace Ashveil.Tests;

/// <summary>
/// The game killed at random moments as a headless process on a real data folder. The random player in it writes
/// down every state of the save records that the player had, and which of them the disk had taken; after each kill
/// the records found, taken together, must be one of those states, and none older than the last one taken.
/// </summary>
public sealed class KillTests
{
    /// <summary>How many kills; a long run sets ASHVEIL_KILLS.</summary>
    private static int Kills => int.TryParse(Environment.GetEnvironmentVariable("ASHVEIL_KILLS"), out var kills) ? kills : 4;

    private static int Seed => int.TryParse(Environment.GetEnvironmentVariable("ASHVEIL_KILL_SEED"), out var seed) ? seed : 0;

    [Fact]
    public void Each_restart_after_a_kill_finds_the_records_as_the_player_had_them_and_loads()
    {
        using var folder = new TempFolder();
        using var notes = new TempFolder();
        var witnessed = notes["witness"];
        var dice = new Random(Seed);
        var (changed, kept, struckWrites, struckSets, halfWritten) = (0, 0, 0, 0, 0);
        var cutShort = new Dictionary<string, int>();
        File.WriteAllLines(witnessed, [$"state {0:x16} empty", $"durable {0:x16}"]);
        for (var round = 0; round < Kills; round++)
        {
            var before = Snapshot(folder.Path);
            var roundStart = DateTime.UtcNow;

            // A rich start saves at once, and the random player goes on saving in menus, bags and stages.
            using var game = Process.Start(new ProcessStartInfo("dotnet",
            [
                typeof(Tools.Program).Assembly.Location, "monkey", "--data-dir", folder.Path, "--save", "advanced",
                "--frames", "100000000", "--seed", $"{Seed * 1000 + round}", "--witness", witnessed,
            ])
            { RedirectStandardOutput = true, RedirectStandardError = true })!;

            // Most kills wait for the game to begin writing a file, half of those for a set of several records, such
            // as a purchase, an item operation or a stage end, and strike while it does; the rest come blind.
            var kind = dice.Next(4);
            using var watcher = new FileSystemWatcher(folder.Path, kind == 1 ? "*.draft" : "commit.journal.draft")
            {
                IncludeSubdirectories = true,
            };
            using var writing = new ManualResetEventSlim();
            watcher.Created += (_, _) => writing.Set();
            watcher.Changed += (_, _) => writing.Set();
            Thread.Sleep(dice.Next(500, 3000));
            writing.Reset();
            watcher.EnableRaisingEvents = true;
            var struck = kind > 0 && writing.Wait(TimeSpan.FromSeconds(kind == 1 ? 3 : 6));
            game.Kill();
            game.WaitForExit();
            struckWrites += struck ? 1 : 0;
            struckSets += struck && kind > 1 ? 1 : 0;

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

            CheckRecords(folder.Path, witnessed, round, cutShort);
            using (var restarted = new RealGame(new RunOptions { DataFolder = folder.Path }, toMenu: false))
            {
                ReachMenu(restarted, round);
                Assert.False(FileSaveLoad.FoundDamage, $"After kill {round + 1} the game found a damaged record.");
                Assert.False(Directory.Exists(folder["Damaged"]), $"After kill {round + 1} a file was moved aside.");
            }

            // The restart is a state of the player's too, from which the next round goes on.
            var now = RecordWitness.DigestOf(new DiskFileStore(folder.Path));
            File.AppendAllLines(witnessed, [$"state {now:x16} restart", $"durable {now:x16}"]);
        }

        Console.WriteLine(
            $"{Kills} kills, {struckWrites} as soon as a file began to be written ({struckSets} a set of several " +
            $"records) and {halfWritten} that cut a write short: {changed} files found rewritten and {kept} unchanged. " +
            $"Sets that a kill may have cut short: {string.Join(", ", cutShort.Select(set => $"{set.Value} × {set.Key}"))}.");
        Assert.True(changed > 0, "No kill came after a save.");
    }

    /// <summary>
    /// Finds the records as the next start will, the journal replayed, and asserts that they are a state that the
    /// player had and not older than the last one stored. Counts what the sets were that the kill could have cut.
    /// </summary>
    private static void CheckRecords(string folder, string witnessed, int round, Dictionary<string, int> cutShort)
    {
        var files = new DiskFileStore(folder);
        var found = RecordWitness.DigestOf(files);
        files.Flush();

        // A line that the kill cut short is no state.
        var lines = File.ReadAllLines(witnessed).Select(line => line.Split(' ')).Where(line => line.Length >= 2
            && line[0] is "state" or "durable" && line[1].Length == 16).ToList();
        var lastStored = lines.FindLastIndex(line => line[0] == "durable");
        var storedState = lines.FindLastIndex(lastStored, line => line[0] == "state" && line[1] == lines[lastStored][1]);
        var foundState = lines.FindLastIndex(line => line[0] == "state" && line[1] == $"{found:x16}");
        Assert.True(foundState >= 0, $"After kill {round + 1} the records were in a state that the player never had.");
        Assert.True(foundState >= storedState,
            $"After kill {round + 1} the records went back to a state older than the last one stored.");

        foreach (var set in lines.Skip(lastStored + 1).Where(line => line[0] == "state" && line.Length > 2))
            cutShort[set[2]] = cutShort.GetValueOrDefault(set[2]) + 1;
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
