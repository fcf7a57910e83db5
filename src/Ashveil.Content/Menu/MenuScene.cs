namespace Ashveil.Content;

/// <summary>The menu scene. So far it is empty.</summary>
public static class MenuScene
{
    public static void Build(Node scene) => scene.AddChild("Menu").Add(new Menu { go_ui_Menu = scene.AddChild("Menu layer") });
}
