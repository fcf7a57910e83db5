namespace Ashveil.Engine;

/// <summary>The read-only folder of shipped content. Paths are relative to it and use "/".</summary>
public sealed class ContentFiles(string folder) : IShared
{
    private const string FolderName = "content";

    /// <summary>The content beside a published program, or that of the checkout it was built in.</summary>
    public static ContentFiles Shipped { get; } = new(Locate());

    public string Folder { get; } = folder;

    public bool Exists(string path) => File.Exists(FullPath(path));

    /// <exception cref="ContentException">The file cannot be read.</exception>
    public string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(FullPath(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, 0, Exists(path) ? failure.Message : "the file is missing");
        }
    }

    /// <summary>The paths of the matching files in a folder and below it, in a stable order.</summary>
    public string[] List(string folder, string pattern = "*")
    {
        if (!Directory.Exists(FullPath(folder)))
            return [];
        return [.. Directory.EnumerateFiles(FullPath(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }

    public string FullPath(string path) => Path.Combine(Folder, path);

    private static string Locate()
    {
        for (var place = new DirectoryInfo(AppContext.BaseDirectory); place != null; place = place.Parent)
        {
            var candidate = Path.Combine(place.FullName, FolderName);
            if (Directory.Exists(candidate))
                return candidate;
        }

        return Path.Combine(AppContext.BaseDirectory, FolderName);
    }
}
