namespace Ashveil.Engine;

/// <summary>Gathers what the content checks find, so that one run shows every problem.</summary>
public sealed class ContentReport
{
    private readonly List<ContentProblem> errors = [];
    private readonly List<ContentProblem> warnings = [];

    public IReadOnlyList<ContentProblem> Errors => errors;

    public IReadOnlyList<ContentProblem> Warnings => warnings;

    public void Error(string file, int line, string cause) => errors.Add(new ContentProblem(file, line, cause));

    public void Warning(string file, int line, string cause) => warnings.Add(new ContentProblem(file, line, cause));

    /// <summary>Runs a loader and records the problem that stops it, if any.</summary>
    public void Attempt(Action load)
    {
        try
        {
            load();
        }
        catch (ContentException failure)
        {
            errors.Add(failure.Problem);
        }
    }
}
