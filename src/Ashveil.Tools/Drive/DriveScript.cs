/*
 * Turns a text of commands into actions on a DriveSeat and plays them in order. The constructor
 * parses each line into a delegate kept with its line number, so a misspelt command or a bad
 * number fails before the first frame; names of widgets, stages and exhibits are looked up only in
 * play. Both phases go through At, which adds the file and line to a failure.
 */
namespace Ashveil.Tools;

/// <summary>A text of player input, one command a line. It is read whole before any of it is played.</summary>
public sealed class DriveScript
{
    /// <summary>
    /// Serves as the help text of the FILE argument. Parse does not read it, so a command added
    /// there must be listed here too.
    /// </summary>
    public const string Help = """
        One command a line; "#" starts a comment. Times are real seconds; places are interface units from the
        middle of the picture, y up. A widget's NAME may be narrowed by ancestors, as in Pause/Close.
          wait SECONDS
          press KEY | hold KEY SECONDS | down KEY | up KEY
          click NAME | click X Y | hover NAME | hold-click NAME SECONDS
          drag NAME DX DY [SECONDS] | drag-at X Y DX DY | wheel NOTCHES
          expect scene NAME | expect shown NAME | expect hidden NAME | expect text WORDS...
          exhibit NAME          (shows an exhibit of the gallery in place of the game)
          stage NAME            (opens a stage from the menu, with gear that fits it)
          autoplay              (plays the running stage to its end by keys, and expects to win)
          screenshot FILE.png   (with --window)
          restart
        """;

    private const float LongestTime = 3600;

    private readonly string file;
    private readonly List<(int Line, Action<DriveSeat> Act)> commands = [];

    public DriveScript(string file, string text)
    {
        this.file = file;
        foreach (var (index, line) in text.Split('\n').Index())
        {
            // A null separator splits on white space, which also drops the "\r" of Windows line
            // ends. "click Close # leave" gives "click" and "Close"; a blank or comment line gives
            // no words and is skipped.
            var words = line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length > 0)
                At(index + 1, () => commands.Add((index + 1, Parse(words))));
        }
    }

    /// <exception cref="ContentException">An expectation was not met, or the game logged a fault.</exception>
    public void Play(DriveSeat seat)
    {
        foreach (var (line, act) in commands)
        {
            At(line, () =>
            {
                // Faults are looked for after each command, so one that is logged is blamed on the
                // line during which it came.
                act(seat);
                seat.ThrowIfFaulted();
            });
        }
    }

    /// <summary>
    /// Arguments are converted while the line is read, outside the returned delegate, so that a bad
    /// one is reported then. "down" and "up" only set the key and advance no frame, so a later
    /// command must let time pass. A drag without a time is parsed again with "0" added.
    /// </summary>
    private static Action<DriveSeat> Parse(string[] words) => words switch
    {
        ["wait", var time] => With(Seconds(time), (player, seconds) => player.Wait(seconds)),
        ["press", var key] => With(KeyNamed(key), (player, it) => player.Press(it)),
        ["hold", var key, var time] => With((KeyNamed(key), Seconds(time)), (player, it) => player.Hold(it.Item1, it.Item2)),
        ["down" or "up", var key] => With(KeyNamed(key), (_, it) => Input.Feed.SetKey(it, words[0] == "down")),
        ["click", var name] => seat => seat.Player.Click(name),
        ["click", var x, var y] => With(Place(x, y), (player, place) => player.ClickAt(place)),
        ["hover", var name] => seat => seat.Player.Hover(name),
        ["hold-click", var name, var time] => With(Seconds(time), (player, seconds) => player.Hold(name, seconds)),
        ["drag", _, _, _] => Parse([.. words, "0"]),
        ["drag", var name, var dx, var dy, var time] =>
            With((Pair(dx, dy), Seconds(time)), (player, it) => player.Drag(name, it.Item1, it.Item2)),
        ["drag-at", var x, var y, var dx, var dy] =>
            With((Place(x, y), Pair(dx, dy)), (player, it) => player.DragFrom(it.Item1, it.Item2)),
        ["wheel", var notches] => With(Number(notches), (player, it) => player.TurnWheel(it)),
        ["expect", "scene", var name] => Expect(() => Scenes.Current == name, words),
        ["expect", "shown", var name] => Expect(() => VirtualPlayer.Shown(name).Any(), words),
        ["expect", "hidden", var name] => Expect(() => !VirtualPlayer.Shown(name).Any(), words),
        ["expect", "text", _, ..] => Expect(() => VirtualPlayer.Reads(string.Join(' ', words[2..])), words),
        ["exhibit", var name] => seat => seat.ShowExhibit(name),
        ["stage", var name] => seat => seat.Player.OpenStage(name),
        ["autoplay"] => Autoplay,
        ["screenshot", var path] => seat => seat.Screenshot(path),
        ["restart"] => seat => seat.Restart(),
        _ => throw new PlayException($"cannot read \"{string.Join(' ', words)}\"; see drive --help"),
    };

    private static Action<DriveSeat> With<T>(T argument, Action<VirtualPlayer, T> act) => seat => act(seat.Player, argument);

    /// <summary>
    /// Steps the game until the condition holds, and fails only when the player's patience runs
    /// out, so a script needs no wait before an expectation. One that already holds passes without
    /// a frame.
    /// </summary>
    private static Action<DriveSeat> Expect(Func<bool> condition, string[] words) =>
        seat => seat.Player.WaitUntil(condition, () => $"expected {string.Join(' ', words[1..])}");

    private static void Autoplay(DriveSeat seat)
    {
        if (Singleton.Find<Manager>() is not { bGamePlay: true })
            throw new PlayException("no stage is being played");
        // Given the seat's own Step, so that a window keeps being drawn while the autoplayer
        // plays.
        if (new Autoplayer(seat.Step).Play().Failure is { } failure)
            throw new PlayException($"the autoplayer {failure}");
    }

    /// <summary>
    /// The parser also accepts "NaN" and infinities, which IsFinite turns away.
    /// </summary>
    private static float Number(string word) => float.TryParse(word, out var number) && float.IsFinite(number)
        ? number
        : throw new PlayException($"\"{word}\" is not a number");

    /// <summary>A time of 0 to an hour, so that a slip of the pen cannot play for ever.</summary>
    private static float Seconds(string word) => Number(word) is >= 0 and <= LongestTime and var seconds
        ? seconds
        : throw new PlayException($"\"{word}\" is no time from 0 to {LongestTime} seconds");

    private static Vector2 Pair(string x, string y) => new(Number(x), Number(y));

    /// <summary>
    /// Turns units from the middle into the pointer's range, where (0, 0) is the bottom left and
    /// (1, 1) the top right. On an interface of 1000 by 500, "250 -125" becomes (0.25, -0.25) and
    /// then (0.75, 0.25).
    /// </summary>
    private static Vector2 Place(string x, string y) => Pair(x, y) / InterfaceRoot.Size + new Vector2(0.5f);

    /// <summary>
    /// An enum name cannot begin with a digit, and TryParse would take "1" for a raw value, so "1"
    /// is looked up as "Digit1". Words are never empty here, which makes word[0] valid.
    /// </summary>
    private static Key KeyNamed(string word) =>
        Enum.TryParse<Key>(char.IsAsciiDigit(word[0]) ? $"Digit{word}" : word, ignoreCase: true, out var key)
            ? key
            : throw new PlayException($"there is no key \"{word}\"");

    /// <summary>
    /// Only a PlayException is given the file and line; other exceptions pass through unchanged.
    /// </summary>
    private void At(int line, Action action)
    {
        try
        {
            action();
        }
        catch (PlayException failure)
        {
            throw new ContentException(file, line, failure.Message);
        }
    }
}
