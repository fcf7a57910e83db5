namespace Ashveil.Engine;

/// <summary>Something wrong in a content file. Line 0 stands for the file as a whole.</summary>
public sealed record ContentProblem(string File, int Line, string Cause)
{
    public override string ToString() => Line > 0 ? $"{File}:{Line}: {Cause}" : $"{File}: {Cause}";
}

/// <summary>Thrown by a loader that cannot go on with a file.</summary>
public sealed class ContentException(ContentProblem problem) : Exception(problem.ToString())
{
    public ContentException(string file, int line, string cause)
        : this(new ContentProblem(file, line, cause))
    {
    }

    public ContentProblem Problem { get; } = problem;
}
