namespace Ashveil.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it if the process dies.</summary>
internal static class DataFolderLock
{
    private const string FileName = "ashveil.lock";

    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            if (!File.Exists(path))
                File.WriteAllBytes(path, []);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new CommandException($"Ashveil cannot use the data folder {folder}: {failure.Message}");
        }

        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            throw new CommandException($"Ashveil is already running on the data folder {folder}.");
        }
    }
}
