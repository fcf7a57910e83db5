using System.Diagnostics;

namespace Ashveil.Game;

// The cloud pack is every record as "name{scrambled text", with "}" between the entries.
public static partial class FileSaveLoad
{
    private const char NameEnd = '{';
    private const char EntryEnd = '}';
    private const string StampRecord = "0_CloudInfo";
    private const int MostNameLength = 32;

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

    /// <summary>
    /// Writes a pack's records over the local ones, all of them or none: a pack with a record that the game does not
    /// write, one that is too long, damaged or given twice, or a piece cut short, changes nothing.
    /// </summary>
    /// <returns>Whether the pack was taken.</returns>
    public static bool StringToSaveData(string pack)
    {
        if (WholePack(pack) is not { } records)
        {
            Log.Warning("The cloud save is not whole, so none of it is taken and the local records are kept.");
            World.State<Findings>().Refused = true;
            return false;
        }

        using var fromCloud = NotLocalChanges();
        foreach (var (name, stored) in records)
            Save_Binary(name, stored);
        return true;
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

    private static Dictionary<string, string>? WholePack(string pack)
    {
        if (pack.Length > KnownRecords.Count * (RecordLayout.LongestStoredText + 2 + MostNameLength))
            return null;
        var records = new Dictionary<string, string>();
        foreach (var entry in pack.Split(EntryEnd))
        {
            if (entry.Split(NameEnd) is not [var name, var stored] || !IsKnownRecord(name)
                || Unscramble(name, stored, whole: true) is null || !records.TryAdd(name, stored))
            {
                return null;
            }
        }

        // Every record but the draw codes exists from the first start on, so a pack without one was cut short.
        return KnownRecords.All(name => records.ContainsKey(name) || name == GachaRecord) ? records : null;
    }

    private static IEnumerable<(string Name, string Stored)> Entries(string pack) =>
        pack.Split(EntryEnd)
            .Select(entry => entry.Split(NameEnd))
            .Where(parts => parts.Length > 1)
            .Select(parts => (parts[0], parts[1]));
}
