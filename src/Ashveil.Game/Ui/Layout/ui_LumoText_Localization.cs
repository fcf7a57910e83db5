namespace Ashveil.Game;

/// <summary>Gives its node's label a text-table row, each time it is shown and whenever the language changes.</summary>
public sealed class ui_LumoText_Localization : Component
{
    /// <summary>The node's own label unless set.</summary>
    public Label? Label_Text;

    public Text_Localization.TYPE Type;
    public int TextNum;

    private Manager? manager;
    private int language;

    protected override void WhenEnabled()
    {
        // There is no manager between a log-out and the reload, and asking for a text would make an empty one.
        manager = Singleton.Find<Manager>();
        if (manager == null)
            return;
        language = manager.Text_LanguageNum;
        (Label_Text ??= Node.Get<Label>()!).Text = Text_Localization.GetLocalizationText(Type, TextNum);
    }

    protected override void Step()
    {
        if (manager != null && manager.Text_LanguageNum != language)
            WhenEnabled();
    }
}
