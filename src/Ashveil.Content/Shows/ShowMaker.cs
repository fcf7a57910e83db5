/*
 * Turns the text of shows into Info_ShowInfo objects. Find looks a show up by name, while From
 * takes either such a name or steps written in place; new shows pass through Fill, where a
 * ShowDraft writes the lines into the object. The dictionary keeps this file's named shows for as
 * long as the maker lives.
 */
namespace Ashveil.Content;

/// <summary>Makes the shows of one file. Those that name each other are made once and share their assets.</summary>
internal sealed class ShowMaker(ShowFile file, Func<string, int>? keyNamed = null)
{
    private readonly Dictionary<string, Info_ShowInfo> made = [];

    public ShowFile File => file;

    public int EventKey(string text, ShowLine line) => int.TryParse(text, out var number)
        ? number
        : keyNamed?.Invoke(text) ?? throw line.Problem($"only a show written in a stage can name a key \"{text}\"");

    /// <summary>A show of this file, or "FILE/NAME".</summary>
    public Info_ShowInfo? Find(string name)
    {
        if (made.TryGetValue(name, out var known))
            return known;
        // The empty show is stored before its lines are written, so a lookup of the same name
        // during Fill gets this object instead of starting over without end.
        if (file.Shows.TryGetValue(name, out var lines))
            return Fill(made[name] = new Info_ShowInfo { Name = name }, lines);

        var (otherFile, otherName) = ShowLibrary.Split(name);
        if (otherFile == "" || !ShowLibrary.Has(otherFile))
            return null;
        // A prefix naming this file leads back to the shared dictionary. Another file gets a maker
        // without keyNamed, so its shows can use only numeric keys.
        return otherFile == file.Name ? Find(otherName) : new ShowMaker(ShowLibrary.Read(otherFile)).Find(otherName);
    }

    public Info_ShowInfo From(Yaml value) => !value.IsList && value.Text.Contains('/') && !value.Text.Contains(' ')
        ? Find(value.Text) ?? throw value.Problem($"there is no show \"{value.Text}\"")
        : Fill(new Info_ShowInfo { Name = $"{value.File}:{value.Line}" }, ShowLine.Read(value));

    private Info_ShowInfo Fill(Info_ShowInfo show, ShowLine[] lines)
    {
        new ShowDraft(this, show).Write(lines);
        return show;
    }
}
