using System.Text.RegularExpressions;

namespace Ashveil.Content;

/// <summary>
/// The text of a shader with its includes in place. One file holds both stages and tells them apart with
/// <c>#ifdef VERTEX</c>.
/// </summary>
public sealed partial class ShaderSource
{
    private const string Folder = "shaders";

    private readonly List<(string File, int Line, string Text)> lines = [];
    private readonly HashSet<string> included = [];

    /// <exception cref="ContentException">The file or one that it includes cannot be read.</exception>
    public ShaderSource(ContentFiles content, string path)
    {
        Path = path;
        Include(content, path);
        Text = string.Join('\n', lines.Select(line => line.Text));
    }

    public string Path { get; }

    /// <summary>What a material calls the shader.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public string Text { get; }

    [GeneratedRegex("""^\s*#include\s+"(.+)"\s*$""")]
    private static partial Regex IncludeLine { get; }

    /// <summary>Drivers begin a complaint with "0:12" or "0(12)".</summary>
    [GeneratedRegex(@"\d+[:(](\d+)\)?(?:\(\d+\))?\s*:\s*(.*)")]
    private static partial Regex Complaint { get; }

    /// <summary>The files of all shaders.</summary>
    public static string[] Paths(ContentFiles content) => content.List(Folder, "*.shader");

    /// <summary>Finds missing includes. Only a driver can find the rest, as the window opens.</summary>
    public static void Check(ContentFiles content, ContentReport report)
    {
        foreach (var path in Paths(content))
            report.Attempt(() => _ = new ShaderSource(content, path));
    }

    /// <summary>Traces a driver's first complaint about <see cref="Text"/> back to its file and line.</summary>
    public ContentProblem Explain(string driverLog)
    {
        var match = Complaint.Match(driverLog);
        if (!match.Success)
            return new ContentProblem(Path, 0, driverLog.Trim().ReplaceLineEndings(" "));
        var (file, line, _) = lines[Math.Clamp(int.Parse(match.Groups[1].Value) - 1, 0, lines.Count - 1)];
        return new ContentProblem(file, line, match.Groups[2].Value.Trim());
    }

    private void Include(ContentFiles content, string path)
    {
        if (!included.Add(path))
            return;
        foreach (var (index, text) in content.ReadText(path).Split('\n').Index())
        {
            if (IncludeLine.Match(text) is not { Success: true } match)
            {
                lines.Add((path, index + 1, text));
                continue;
            }

            var other = $"{Folder}/include/{match.Groups[1].Value}";
            if (!content.Exists(other))
                throw new ContentException(path, index + 1, $"there is no {other} to include");
            Include(content, other);
        }
    }
}
