namespace Ashveil.Tools;

/// <summary>What a monkey's run came to.</summary>
/// <param name="Frames">The frames played.</param>
/// <param name="Steps">The random inputs given.</param>
/// <param name="Restarts">How often the game was quit and started again on the same files.</param>
/// <param name="Kills">How often the game was killed while storing its files and started again on what was left.</param>
/// <param name="KillsInSets">How many of those kills fell after a set's journal was stored and before the set was done.</param>
/// <param name="HomeTrips">How often the way back to the menu was checked.</param>
/// <param name="Stages">How many stages were entered.</param>
/// <param name="Fault">The first thing that went wrong, or null.</param>
public sealed record MonkeyOutcome(
    long Frames, int Steps, int Restarts, int Kills, int KillsInSets, int HomeTrips, int Stages, string? Fault)
{
    public override string ToString() =>
        $"{Frames} frames, {Steps} inputs, {Restarts} restarts, {Kills} kills ({KillsInSets} within a set), " +
        $"{Stages} stages entered, " +
        $"{HomeTrips} trips home: {Fault ?? "no fault"}";
}

/// <summary>
/// A careless player: presses random keys, clicks what is shown and what is not, drags, turns the wheel, goes back,
/// and quits and starts again. Without a data folder it is also killed now and then while the game stores its files,
/// and starts again on what the kill left, which must be the records as the player had them. After every input it
/// checks that nothing was logged as a fault, that no goods are below zero, and now and then that the menu can still
/// be reached by the back key and the closing buttons.
/// </summary>
public sealed class Monkey : IDisposable
{
    /// <summary>How long the way home may take, in real seconds.</summary>
    public const float HomePatience = 60;

    private const int StepsPerHomeTrip = 60;

    // A kill strikes before one of the next so many changes of the folder, which may span several sets.
    private const int KillReach = 24;

    // The buttons that a player presses to leave whatever is open, in the order in which they are tried. The
    // placeholder advert keeps the back key from the game, so only its own buttons end it.
    private static readonly string[] Homeward =
        ["Leave", "Leave stage", "Stay", "Back", "Prologue/NextPage", "SkipAdvert", "FinishAdvert"];

    private static readonly string[] StartUpAnswers = ["KeepLocal", "RetrySignIn"];

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly DriveSeat seat;
    private readonly Random dice;
    private readonly bool advanced;
    private readonly RecordWitness witness;
    private MemoryDrive? drive;
    private (ulong Before, ulong After)? killedWithin;
    private long frames;
    private int steps, restarts, kills, killsInSets, homeTrips, stages;
    private bool wasInStage;

    /// <param name="options">The run to play; its files are kept across restarts.</param>
    /// <param name="seed">The seed of the monkey's own choices, apart from the game's.</param>
    /// <param name="advanced">Whether to begin from a save that is far into the campaign and rich in goods.</param>
    /// <param name="witnessLog">Where to write each state of the records and each one stored, for a process that is killed.</param>
    public Monkey(RunOptions options, int seed, bool advanced, string? witnessLog = null)
    {
        drive = options.DataFolder is null ? options.Memory ?? new MemoryDrive() : null;
        seat = new DriveSeat(options with { Memory = drive ?? options.Memory ?? new MemoryDrive() });
        dice = new Random(seed);
        this.advanced = advanced;
        witness = new RecordWitness(witnessLog);
        witness.Follow(World.Host.Files);
        Player = new VirtualPlayer(Step);
    }

    private VirtualPlayer Player { get; }

    /// <summary>Plays for about that many frames, and stops at the first fault.</summary>
    public MonkeyOutcome Play(long frameCount)
    {
        try
        {
            GoHome("the game did not start up to its menu");
            if (advanced)
                Advance();
            while (frames < frameCount)
            {
                RandomInput();
                steps++;
                Check();
                if (killedWithin is { } states)
                    RestartAfterKill(states);
                else if (World.Current.QuitRequested)
                    Restart();
                else if (steps % StepsPerHomeTrip == 0)
                {
                    GoHome($"the menu could not be reached within {HomePatience} s");
                    homeTrips++;
                }
            }

            return Outcome(null);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            return Outcome(failure is PlayException ? failure.Message : $"{failure.GetType().Name}: {failure.Message}\n{failure.StackTrace}");
        }
    }

    public void Dispose() => seat.Dispose();

    /// <summary>Everything below zero that a player owns, named.</summary>
    public static IEnumerable<string> NegativeGoods()
    {
        if (Singleton.Find<Data_Manager>() is not { } data)
            yield break;
        foreach (var counter in (BASEINFOTYPE[])[BASEINFOTYPE.Money, BASEINFOTYPE.CashCount, BASEINFOTYPE.StageKey,
                     BASEINFOTYPE.Card_Cash, BASEINFOTYPE.CardMul2, BASEINFOTYPE.CardMul3])
        {
            if (data.GetBaseInfo(counter) < 0)
                yield return $"{counter} is {data.GetBaseInfo(counter)}";
        }

        for (var slot = 0; slot < Data_Manager.TabSlotCount; slot++)
        {
            var item = data.GetInventory(BagTab.Etc, slot);
            if (item[Info.ITEMINFO_ItemType] >= 0 && item[Info.ITEMINFO_ItemCount] < 0)
                yield return $"{(ETC_ITEMTYPE)item[Info.ITEMINFO_ItemNum]} in slot {slot} counts {item[Info.ITEMINFO_ItemCount]}";
        }
    }

    /// <summary>Whether the menu is up with no window open over it.</summary>
    public static bool AtHome() =>
        Scenes.Current == SceneNames.Menu && Singleton.Find<Manager>() is { sc_Menu: not null } manager
        && !manager.isGamePlay() && !manager.GetAndoid_Back() && StageTrial.CanOpen;

    private MonkeyOutcome Outcome(string? fault) => new(frames, steps, restarts, kills, killsInSets, homeTrips, stages, fault);

    private void Step()
    {
        seat.Step();
        witness.Poll();
        frames++;
        var inStage = Singleton.Find<Manager>()?.isGamePlay() == true;
        if (inStage && !wasInStage)
            stages++;
        wasInStage = inStage;
    }

    private void Check()
    {
        seat.ThrowIfFaulted();
        if (NegativeGoods().FirstOrDefault() is { } negative)
            throw new PlayException($"goods went below zero: {negative}");
    }

    private void Restart()
    {
        seat.Restart();
        witness.Follow(World.Host.Files);
        restarts++;
        GoHome("the game did not start up to its menu again");
    }

    /// <summary>Arms a kill within the next changes of the folder; without a data folder of its own only.</summary>
    private void ArmKill()
    {
        if (drive is null || killedWithin is not null)
            return;
        drive.KillBefore(dice.Next(1, KillReach), () => killedWithin = (witness.Previous, witness.Digest));
    }

    /// <summary>
    /// Starts again on the files that the kill left: the records before the set that it cut short, or after it, as
    /// the journal brings them back. The run that went on meanwhile is lost, as it would be.
    /// </summary>
    private void RestartAfterKill((ulong Before, ulong After) states)
    {
        var remains = drive!.Remains!;
        killedWithin = null;
        killsInSets += remains.Data.Stored.ContainsKey(QueuedFileStore.JournalPath) ? 1 : 0;
        var found = RecordWitness.DigestOf(remains.Data);
        if (found != states.Before && found != states.After)
            throw new PlayException($"after kill {kills + 1} the records were in none of the states that the player had");

        drive = remains;
        seat.Restart(remains);
        witness.Follow(World.Host.Files);
        kills++;
        GoHome("the game did not start up to its menu after a kill");
    }

    /// <summary>Presses the back key and the buttons that close things until the menu is up, as a lost player would.</summary>
    private void GoHome(string otherwise)
    {
        for (var tries = 0; !AtHome(); tries++)
        {
            if (tries * 0.5f > HomePatience)
                throw new PlayException($"{otherwise}; stuck in {Scenes.Current} with {Describe()}");
            if (World.Current.QuitRequested)
            {
                seat.Restart();
                witness.Follow(World.Host.Files);
                restarts++;
            }
            else if (!StageTrial.CanOpen)
            {
                // Starting up may ask which save to keep, or to try the games service again.
                if (StartUpAnswers.SelectMany(VirtualPlayer.Shown).FirstOrDefault(IsFree) is { } answer)
                    Player.ClickAt(Pointer.Locate(answer)!.Value.Viewport);
            }
            else if (Homeward.SelectMany(VirtualPlayer.Shown).Concat(Closers()).FirstOrDefault(IsFree) is { } button)
                Player.ClickAt(Pointer.Locate(button)!.Value.Viewport);
            else if (tries % 2 == 0)
                Player.Press(Key.Escape);
            Player.Wait(0.5f);
            Check();
        }
    }

    private static IEnumerable<Node> Closers() =>
        World.FindAll<Button>().Select(button => button.Node).Where(node => node.ActiveInTree && node.Name.StartsWith("Close", StringComparison.Ordinal));

    private static bool IsFree(Node node) => Pointer.Locate(node) is { CoveredBy: null } spot && Rect.Unit.Contains(spot.Viewport);

    private static string Describe() =>
        string.Join(", ", World.FindAll<Button>().Where(button => button.Node.ActiveInTree).Select(button => button.Node.Path).Take(12));

    private void Advance()
    {
        var data = Data_Manager.Instance;
        var last = Enumerable.Range(0, 40).LastOrDefault(scene => Scenes.Exists(SceneNames.Stage(scene)));
        StageTrial.Equip(SceneNames.Stage(last));
        data.SetBaseInfo(BASEINFOTYPE.Money, 2_000_000, add: true);
        data.SetBaseInfo(BASEINFOTYPE.CashCount, 5_000, add: true);
        foreach (var goods in (ETC_ITEMTYPE[])[ETC_ITEMTYPE.Bolt, ETC_ITEMTYPE.Ston_Blue, ETC_ITEMTYPE.Ston_Red])
            Store_View.AddStoreItem_Etc(goods, 0, 500);
        data.Save_AtMenuEntry();
    }

    private void RandomInput()
    {
        switch (dice.Next(100))
        {
            case < 25:
                Player.Hold(Keys[dice.Next(Keys.Length)], dice.NextSingle() * 0.6f);
                break;
            case < 55:
                ClickShown();
                break;
            case < 65:
                Player.ClickAt(new Vector2(dice.NextSingle(), dice.NextSingle()));
                break;
            case < 72:
                Player.DragFrom(new Vector2(dice.NextSingle(), dice.NextSingle()),
                    new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * 800, dice.NextSingle() * 0.3f);
                break;
            case < 77:
                Player.TurnWheel(dice.Next(-4, 5));
                break;
            case < 85:
                Player.Press(Key.Escape);
                break;
            case < 97:
                Player.Wait(dice.NextSingle() * 2);
                break;
            case < 99:
                ArmKill();
                break;
            default:
                Restart();
                break;
        }
    }

    private void ClickShown()
    {
        var buttons = World.FindAll<HitArea>().Where(area => area.Node.ActiveInTree && IsFree(area.Node)).ToArray();
        if (buttons.Length == 0)
        {
            Player.Wait(0.1f);
            return;
        }

        var spot = Pointer.Locate(buttons[dice.Next(buttons.Length)].Node)!.Value.Viewport;
        Player.HoldAt(spot, dice.Next(4) == 0 ? dice.NextSingle() * 1.5f : 2 * Clock.RealDelta);
    }
}
