using System.Diagnostics;

namespace Ashveil.Game;

// The cloud pack is every record as "name{scrambled text", with "}" between the entries.
public static partial class FileSaveLoad
{
    private const char NameEnd = '{';
    private const char EntryEnd = '}';
    private const string StampRecord = "0_CloudInfo";

    /// <summary>Saves the stamp by which two copies of a save are compared: star totals and the game clock.</summary>
    public static void Save_CloudInfo()
    {
        var manager = Manager.Instance;
        var now = manager.ServerTime;
        var stamp = string.Join('/',
            manager.GetStageStarNormal_Total(0, true),
            manager.GetStageStarRare_Total(0, true),
            manager.GetCurrentTime_Second(),
            $"{now.Year}-{now.Month}-{now.Day}[{now.Hour}:{now.Minute}]",
            0);
        Log.Info(stamp);
        Save_CloudInfo(stamp);
    }

    /// <summary>Packs every record into one text.</summary>
    public static string Get_ClouldData()
    {
        var watch = Stopwatch.StartNew();
        var entries =
            from name in RecordNames()
            let stored = Load_Binary(name)
            where stored != ""
            select name + NameEnd + stored;
        var pack = string.Join(EntryEnd, entries);
        Log.Info($"Get_ClouldData Time : {watch.Elapsed}");
        return pack;
    }

    /// <summary>Writes a pack's records over the local ones; a bad name or a damaged text replaces nothing.</summary>
    public static void StringToSaveData(string pack)
    {
        using var fromCloud = NotLocalChanges();
        foreach (var (name, stored) in Entries(pack))
        {
            if (IsRecordName(name) && Unscramble(name, stored) is not null)
                Save_Binary(name, stored);
            else
                Log.Warning("Skipped a malformed record of the cloud save.");
        }
    }

    /// <summary>The plain stamp inside a pack; empty when the pack has no readable one.</summary>
    public static string GetCloudDataToCloudInfo(string pack)
    {
        Log.Info($"GetCloudDataToCloudInfo File Count : {pack.AsSpan().Count(EntryEnd) + 1}");
        foreach (var (name, stored) in Entries(pack))
        {
            if (name != StampRecord)
                continue;
            Log.Info($"{name} : {stored}");
            return Unscramble(name, stored) ?? "";
        }
        return "";
    }

    private static IEnumerable<(string Name, string Stored)> Entries(string pack) =>
        pack.Split(EntryEnd)
            .Select(entry => entry.Split(NameEnd))
            .Where(parts => parts.Length > 1)
            .Select(parts => (parts[0], parts[1]));
}
