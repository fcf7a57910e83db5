namespace Ashveil.Desktop;

/// <summary>Every shader of the content, compiled. One that draws models has a second form for figures.</summary>
internal sealed class ShaderLibrary : IDisposable
{
    private const string FigureSwitch = "FIGURE_PIECES";

    private readonly Dictionary<(string Name, bool ForFigure), ShaderProgram> programs = [];
    private readonly HashSet<string> missed = [];

    /// <exception cref="ContentException">A shader cannot be read or compiled.</exception>
    public ShaderLibrary(ContentFiles content)
    {
        var forFigures = $"#define {FigureSwitch} {Figure.MostPieces}";
        foreach (var path in ShaderSource.Paths(content))
        {
            var source = new ShaderSource(content, path);
            programs[(source.Name, false)] = new ShaderProgram(source, "");
            if (source.Text.Contains(FigureSwitch))
                programs[(source.Name, true)] = new ShaderProgram(source, forFigures);
        }
    }

    /// <summary>Every program, with whether it is one that draws models.</summary>
    public IEnumerable<(ShaderProgram Program, bool DrawsModels)> All =>
        programs.Select(pair => (pair.Value, programs.ContainsKey((pair.Key.Name, true))));

    /// <summary>A shader that the renderer cannot do without.</summary>
    /// <exception cref="ContentException">There is no such shader.</exception>
    public ShaderProgram this[string name] => programs.GetValueOrDefault((name, false))
        ?? throw new ContentException($"shaders/{name}.shader", 0, "the file is missing");

    /// <summary>A material's shader, or null, reported once, when there is none.</summary>
    public ShaderProgram? Find(string name, bool forFigure = false)
    {
        if (!programs.TryGetValue((name, forFigure), out var program) && missed.Add(name))
            Log.Missed($"There is no shader \"{name}\".");
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }
}
