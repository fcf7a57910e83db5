namespace Ashveil.Game;

/// <summary>
/// What a scene of the game can show, for the renderer to rasterise ahead. A stage shows the scene, its own windows
/// (the HUD and what is under it, the lessons, the pause window), the pools and every line that its speech bubbles can
/// say. The menu shows its scene and the windows that it opens over it, which a stage does not.
/// </summary>
public sealed class SceneWarming : Component, IWarmingPlan
{
    /// <summary>
    /// How much of the atlas warming fills at the menu: its windows show texts and pictures that are set as they open,
    /// such as the names of what the player holds and prices, and those need room then.
    /// </summary>
    private const float MenuShare = 0.7f;

    private static bool AtMenu => Scenes.Current == SceneNames.Menu;

    /// <summary>
    /// Only at the menu: a stage's pools hold so many pictures that they would leave no room for what it draws, and
    /// its pictures come up a few at a time.
    /// </summary>
    public bool WarmsPictures => AtMenu;

    public float AtlasShare => AtMenu ? MenuShare : 1;

    public IReadOnlyList<Node> Roots()
    {
        var roots = World.Roots.Where(root => !root.KeepAlive).ToList();
        if (Singleton.Find<Manager>() is not { } manager)
            return roots;

        var atMenu = AtMenu;
        roots.AddRange(manager.go_UiRoot.Where((_, index) => (index is Manager.MainRoot or Manager.PauseRoot) != atMenu));
        if (!atMenu)
            roots.Add(manager.sc_PoolManager.Node);
        return roots;
    }

    /// <summary>Its row of the text tables, if it has one.</summary>
    public string TextOf(Label label)
    {
        var localised = label.Node.Get<ui_LumoText_Localization>();
        return localised != null && (localised.Label_Text ?? label) == label
            ? Text_Localization.GetLocalizationText(localised.Type, localised.TextNum)
            : label.Text;
    }

    /// <summary>In a stage, every line that its speech bubbles can say, which stand wherever their speakers do.</summary>
    public IEnumerable<WarmedLine> Lines(IReadOnlyList<Node> roots)
    {
        if (AtMenu || Singleton.Find<Manager>() is not { } manager
            || manager.sc_IconList?.sc_SpeechBubble_List.FirstOrDefault()?.Label_Speech is not { } bubble)
            yield break;

        foreach (var row in BubbleLines.Below(roots))
        {
            var line = Text_Localization.GetLocalizationText(
                Text_Localization.TYPE.Talk, row, manager.Text_LanguageNum);
            if (line != "")
                yield return new WarmedLine(bubble, line);
        }
    }
}
