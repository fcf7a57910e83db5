/*
 * Builds the pause dialog in two forms, plus a menu form with toggles but no dialog. ForStage and
 * WithGraphicsLevels each add the pause component to the root, call Open for the dialog, take any
 * row of their own and then call Fill for the shared rest. Buttons call the component's methods,
 * and its fields receive the nodes, pictures and captions made here. Rows are cut from the bottom
 * of the body, so the order of the calls sets the layout.
 */
namespace Ashveil.Content;

/// <summary>The pause window, in its plain form, with a choice of graphics level, and behind the options.</summary>
public static class PauseWindows
{
    private const float Width = 560, Height = 400;

    /// <param name="root">The node that is shown while the window is open; it sits in the middle of the screen.</param>
    /// <param name="unpaused">What is shown only while it is closed.</param>
    public static InGamePause ForStage(Node root, Node unpaused)
    {
        var pause = root.Add<InGamePause>();
        // The extra height equals the test row plus its gap of 16; without developer mode there is
        // no such row, and the window stays at 400.
        var window = Open(root, World.Host.Developer ? Buttons.Short + 16 : 0);
        if (World.Host.Developer)
        {
            var tests = window.Body.Bottom(Buttons.Short, gap: 16).Columns(2, gap: 16);
            pause.Label_Test_GameMode =
                tests[0].Secondary("Test mode", "").OnClick(pause.EDITOR_btn_GameModeChnage).Caption;
            tests[1].Secondary("Test win", "", Icon.Trophy).OnClick(pause.btn_Test_Complete);
        }

        // Yes leads to btn_ShowBlackScreen here, and btn_Exit_Game goes to the black cover;
        // WithGraphicsLevels puts btn_Exit_Game on the button itself.
        pause.go_btn_GoMenu = Fill(pause, window, unpaused).OnClick(pause.btn_ShowBlackScreen).Node;
        pause.go_BlackScreen = Box.Screen(root).BlackCover(pause.btn_Exit_Game);
        return pause;
    }

    /// <inheritdoc cref="ForStage"/>
    public static InGamePause_Ingame WithGraphicsLevels(Node root, Node unpaused)
    {
        var pause = root.Add<InGamePause_Ingame>();
        var window = Open(root, Buttons.Short + 16);
        var row = window.Body.Bottom(Buttons.Short, gap: 16);
        row.Left(Buttons.Tall).IconButton("Graphics", Icon.Computer).OnClick(pause.btn_GriphicLv).WithSound();

        var chooser = row.Group("Levels");
        var cells = chooser.Columns(4);
        pause.go_GriphicLv = chooser.Node;
        // The four buttons share one handler, and each node name carries the cell's index less
        // LevelOfButtonZero after the @. The captions count the other way: indexes 0 to 3 read 4,
        // 3, 2, 1.
        pause.img_btn_GriphicLv_Bg =
        [
            .. cells.Select((cell, level) => cell
                .Secondary($"Level@{level - InGamePause_Ingame.LevelOfButtonZero}", $"{cells.Length - level}")
                .OnClick(pause.btn_GriphicLv_Chage)),
        ];
        // Captions and selection marks follow the order of the cells, so one index fits all three
        // arrays.
        pause.Label_GriphicLv_Bg = [.. pause.img_btn_GriphicLv_Bg.Select(button => button.Caption)];
        pause.go_Label_GriphicLv = [.. cells.Select(cell => cell.Selection().Hidden().Node)];
        Fill(pause, window, unpaused).OnClick(pause.btn_Exit_Game);
        return pause;
    }

    /// <summary>The form that opens and closes the menu's options, with its toggles in the first two rooms.</summary>
    public static InGamePause ForMenu(Node options, Node menuLayer, Box[] toggles)
    {
        var pause = options.Add(new InGamePause { go_UiRoot = [menuLayer, options] });
        AddToggles(pause, toggles);
        return pause;
    }

    /// <summary>Makes a notice the question before leaving, and returns the room for the button that says yes.</summary>
    public static Box Asks(this PauseWindow pause, UiWindow question)
    {
        pause.go_win_Ingame_Exit = question.Node;
        var answers = question.Body.Columns(2, gap: 16);
        // Stay holds the back key, so backing out of the question answers no.
        answers[0].Secondary("Stay", SystemText.Stay).OnClick(pause.btn_win_IngameExit_Close).WithSound().WithBackKey();
        return answers[1];
    }

    /// <summary>
    /// The root alone decides whether the window shows: it starts inactive while the window under
    /// it is active, so switching on the root is enough.
    /// </summary>
    private static UiWindow Open(Node root, float extraHeight)
    {
        var window =
            Box.Screen(root).Dialog("Pause window", SystemText.Paused, Width, Height + extraHeight, Icon.Pause);
        (root.Active, window.Node.Active) = (false, true);
        return window;
    }

    /// <summary>Adds what both forms have, and returns the button that confirms leaving the stage.</summary>
    private static Button Fill(PauseWindow pause, UiWindow window, Node unpaused)
    {
        // First what shows while the window is closed, then what shows while it is open; ForMenu
        // keeps the same order.
        pause.go_UiRoot = [unpaused, pause.Node];
        window.ClosedBy(pause.btn_Play);
        var actions = window.Body.Bottom(Buttons.Tall, gap: 16).Columns(2, gap: 16);
        actions[0].Secondary("Leave stage", SystemText.LeaveStage, Icon.Home).OnClick(pause.btn_win_IngameExit_Open)
            .WithSound();
        actions[1].Primary("Resume", SystemText.Resume, Icon.Play).OnClick(pause.btn_Play);

        AddToggles(pause, window.Body.Columns(2, gap: 16));
        var question =
            window.Overlay.Notice("Leave?", SystemText.LeaveStage, SystemText.LeaveStageWarning, Icon.Warning);
        // Returned without a click handler, which the caller must attach, since the two forms
        // leave in different ways.
        return pause.Asks(question).Danger("Leave", SystemText.Leave).WithSound();
    }

    /// <summary>
    /// Needs at least two rooms: a shorter array throws, and further rooms are ignored.
    /// </summary>
    private static void AddToggles(PauseWindow pause, Box[] rooms)
    {
        (pause.go_btn_Bgm, pause.tm_Scale_Bgm) = Toggle(pause, rooms[0], SystemText.Music, Icon.Music, pause.btn_Bgm);
        (pause.go_btn_Sound, pause.tm_Scale_Sound) =
            Toggle(pause, rooms[1], SystemText.Sounds, Icon.Speaker, pause.btn_Sound);
    }

    private static (Node Button, Node Picture) Toggle(
        PauseWindow pause, Box room, SystemText name, string icon, Action flip)
    {
        var card = room.Card(name.ToString(), padding: 16).PopsIn(from: 0.94f);
        var lamp = card.Bottom(10).Centre(96, 10).Group("Lamp");
        lamp.Fill(Frames.Rounded, UiColours.Night);
        var line = lamp.Fill("ui_gage_03");
        card.Bottom(36).Text(name, TextStyle.Heading);
        var picture = card.Inset(12).Image(icon);
        // Each call appends one entry to both arrays, which must not be null beforehand.
        // AddToggles calls for music first, so with empty arrays music gets index 0 and sounds
        // index 1.
        pause.img_SoundLine = [.. pause.img_SoundLine, line];
        pause.img_btn_Sound = [.. pause.img_btn_Sound, picture];
        return (card.Clickable().OnClick(flip).Node, picture.Node);
    }
}
