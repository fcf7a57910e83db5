namespace Ashveil.Tests;

/// <summary>An empty folder on disk that goes away with the test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("ashveil-").FullName;

    /// <summary>The full path of something inside.</summary>
    public string this[string path] => System.IO.Path.Combine(Path, path);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
