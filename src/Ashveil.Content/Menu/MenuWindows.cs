namespace Ashveil.Content;

/// <summary>Windows that only developers open, built over the menu the first time they are asked for.</summary>
public static class MenuWindows
{
    /// <summary>The menu's window of that name, built by <paramref name="build"/> if it is not there yet.</summary>
    public static T Once<T>(Menu menu, string name, Func<Box, T> build)
        where T : Component =>
        menu.go_ui_Menu.Child(name)?.Get<T>() ?? build(Box.Screen(menu.go_ui_Menu));
}
