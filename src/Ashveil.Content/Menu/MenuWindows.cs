namespace Ashveil.Content;

/// <summary>Windows that only developers open, built over the menu the first time they are asked for.</summary>
public static class MenuWindows
{
    /// <summary>
    /// Opens the menu's window of that name through <paramref name="open"/>, built by <paramref name="build"/> if it is
    /// not there yet, and returns it.
    /// </summary>
    public static T Open<T>(Menu menu, string name, Func<Box, T> build, Action<T> open)
        where T : Component
    {
        var window = menu.go_ui_Menu.Child(name)?.Get<T>() ?? build(Box.Screen(menu.go_ui_Menu));
        open(window);
        return window;
    }
}
