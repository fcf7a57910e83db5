namespace Ashveil.Content;

/// <summary>Gives its node's label a text-table row, each time it is shown and whenever the language changes.</summary>
public sealed class LocalisedLabel : Component
{
    private Manager? manager;
    private int language;

    public Wording Wording { get; init; }

    protected override void WhenEnabled()
    {
        // There is no manager between a log-out and the reload, and asking for a text would make an empty one.
        manager = Singleton.Find<Manager>();
        if (manager == null)
            return;
        language = manager.Text_LanguageNum;
        Node.Get<Label>()!.Text = Wording.ToString();
    }

    protected override void Step()
    {
        if (manager != null && manager.Text_LanguageNum != language)
            WhenEnabled();
    }
}
