using System.Text.RegularExpressions;

namespace Ashveil.Tests;

/// <summary>A scratch copy of the shipped tables and texts, for tests that spoil or replace them.</summary>
public sealed class TableCopy : IDisposable
{
    public TableCopy()
    {
        var shipped = ContentFiles.Shipped;
        foreach (var path in shipped.List("tables").Concat(shipped.List("text")))
            Write(path, shipped.ReadText(path));
    }

    public ContentFiles Content { get; } = new(Directory.CreateTempSubdirectory("ashveil-tables-").FullName);

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Content.FullPath(path))!);
        File.WriteAllText(Content.FullPath(path), text);
    }

    /// <summary>Replaces the first match of a pattern, and returns the line that it began on.</summary>
    public int Edit(string path, string pattern, string replacement)
    {
        var (text, regex) = (Content.ReadText(path), new Regex(pattern, RegexOptions.Multiline));
        Assert.Matches(regex, text);
        Write(path, regex.Replace(text, replacement, 1));
        return text.AsSpan(0, regex.Match(text).Index).Count('\n') + 1;
    }

    public void Dispose() => Directory.Delete(Content.Folder, recursive: true);
}
