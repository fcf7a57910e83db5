using Raylib_cs;

namespace Ashveil.Desktop;

/// <summary>Passes the window's keys, mouse and focus on to the running world.</summary>
internal sealed class WindowInput
{
    private const uint TouchUpEvent = 14;
    private const uint TouchDownEvent = 15;

    private static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>().ToDictionary(NativeKey);

    private readonly bool[] held = new bool[Keys.Count];
    private readonly MouseReading mouse = new();

    public WindowInput() => SetTapWatch(true);

    /// <summary>Call once after every poll of the window's events.</summary>
    public void Read()
    {
        World.Current.SetPaused(!Raylib.IsWindowFocused() || Raylib.IsWindowMinimized());
        ReadKeys(Input.Feed);
        ReadMouse(Input.Feed);
    }

    private void ReadKeys(InputFeed feed)
    {
        // The queue also holds keys that went down and up again between two polls.
        for (int code; (code = Raylib.GetKeyPressed()) != 0;)
        {
            if ((KeyboardKey)code == KeyboardKey.F11)
                Raylib.ToggleBorderlessWindowed();
            if (!Keys.TryGetValue((KeyboardKey)code, out var key))
                continue;
            feed.SetKey(key, true);
            held[(int)key] = true;
        }

        foreach (var (native, key) in Keys)
        {
            if (!held[(int)key] || Raylib.IsKeyDown(native))
                continue;
            feed.SetKey(key, false);
            held[(int)key] = false;
        }
    }

    private void ReadMouse(InputFeed feed)
    {
        var area = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var place = area.ToViewport(Raylib.GetMousePosition());
        bool sawRelease = !Raylib.IsMouseButtonDown(MouseButton.Left);
        SetTapWatch(false);
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        SetTapWatch(true);

        mouse.Pass(feed, place, down, sawRelease);
        if (Raylib.GetMouseWheelMove() is var notches and not 0)
            feed.TurnWheel(notches);
    }

    // Raylib keeps only the button's last state, so it loses a touchpad tap that begins and ends between two polls.
    // A real release also clears its touch flag, though: we raise that flag ourselves and see whether it survives.
    private static void SetTapWatch(bool on) =>
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = on ? TouchDownEvent : TouchUpEvent });

    private static KeyboardKey NativeKey(Key key) => key is >= Key.Digit0 and <= Key.Digit9
        ? KeyboardKey.Zero + (key - Key.Digit0)
        : Enum.Parse<KeyboardKey>(key.ToString());
}
