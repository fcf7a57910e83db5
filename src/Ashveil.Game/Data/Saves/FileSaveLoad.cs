namespace Ashveil.Game;

/// <summary>
/// The save folder: one file for each record, holding its scrambled text. A record that cannot be read is moved
/// aside when it is met and then counts as missing, so a loaded text is always empty or well formed.
/// </summary>
public static partial class FileSaveLoad
{
    /// <summary>The save folder, within the player's data folder.</summary>
    public const string SavePath = "Cinderlot2_G/";

    private const string Extension = ".dat";

    /// <summary>Whether any record has been found damaged since the game was started.</summary>
    public static bool FoundDamage => World.State<Findings>().Damage;

    /// <summary>Whether records were set aside and the player has yet to be told; nothing is uploaded meanwhile.</summary>
    public static bool HoldsUploads => World.State<Findings>() is { Damage: true, Seen: false };

    /// <summary>Whether a cloud copy was refused in this run because it was not whole.</summary>
    public static bool RefusedCloudCopy => World.State<Findings>().Refused;

    /// <summary>Lets uploads go on once the player has read that records were set aside.</summary>
    public static void DamageSeen() => World.State<Findings>().Seen = FoundDamage;

    private static IFileStore Files => World.Host.Files;

    public static void CreateSaveDir()
    {
        Log.Info(SavePath);
        Files.CreateFolder(SavePath);
    }

    public static bool GetFileExists(string name) => Read(SavePath, name) is not null;

    /// <summary>The scrambled text of a record; empty when it is missing.</summary>
    public static string Load_Binary(string name) => Load_Binary(SavePath, name);

    public static string Load_Binary(string folder, string name) => Read(folder, name)?.Stored ?? "";

    /// <summary>Stores an already scrambled text; the flag has no effect.</summary>
    public static void Save_Binary(string name, string text, bool flag = false) => Save_Binary(SavePath, name, text);

    public static void Save_Binary(string folder, string name, string text)
    {
        if (folder == SavePath)
            NoteChange(name);
        Files.Write(folder + name + Extension, RecordBody.Encode(text));
    }

    /// <summary>The names of the record files, with their extension.</summary>
    public static void GetDirFileList(out string[] fileNames) =>
        fileNames = [.. Files.List(SavePath).Where(file => file.EndsWith(Extension, StringComparison.Ordinal))];

    public static void DelAllFile()
    {
        foreach (var file in Files.List(SavePath))
            Files.Delete(SavePath + file);
        Files.Delete(BehindMark);
        Uploads.Behind = false;
    }

    /// <summary>Reads every record once, so that <see cref="FoundDamage"/> speaks for the whole folder.</summary>
    public static void SetAsideDamagedRecords()
    {
        foreach (var name in RecordNames())
            Read(SavePath, name);
    }

    private static IEnumerable<string> RecordNames()
    {
        GetDirFileList(out string[] files);
        return files.Select(file => file[..^Extension.Length]).Where(IsKnownRecord);
    }

    private static string Load(string name) => Read(SavePath, name)?.Plain ?? "";

    // Saving a bag tab rewrites sixteen records, of which one or two have changed.
    private static void Save(string name, string text)
    {
        if (Read(SavePath, name)?.Plain == text)
            Files.RetryRefused();
        else
            Save_Binary(name, csKey.encrypt(text));
    }

    private static (string Stored, string Plain)? Read(string folder, string name)
    {
        var path = folder + name + Extension;
        if (Files.Read(path) is not { } body)
            return null;
        if (RecordBody.Decode(body) is { } stored && Unscramble(name, stored) is { } plain)
            return (stored, plain);

        Log.Error($"The save record {name} is damaged; it is moved aside and counts as missing.");
        World.State<Findings>().Damage = true;
        Files.MoveAside(path);
        return null;
    }

    /// <summary>The plain text of a record, or null when the stored text is not one of that record.</summary>
    private static string? Unscramble(string name, string stored, bool whole = false)
    {
        if (stored.Length > RecordLayout.LongestStoredText)
            return null;
        var plain = csKey.decrypt(stored);
        return RecordLayout.Fits(name, plain, whole) && !stored.AsSpan().ContainsAny(NameEnd, EntryEnd) ? plain : null;
    }

    private sealed class Findings
    {
        public bool Damage { get; set; }

        public bool Seen { get; set; }

        public bool Refused { get; set; }
    }
}
