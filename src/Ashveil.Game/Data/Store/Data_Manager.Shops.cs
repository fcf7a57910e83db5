/*
 * Keeps the shop's state in memory: package states, exchange counts, ad slots and rune offers.
 * Setters touch only the arrays, so a change outlasts the session only once the matching save
 * writes its whole array as one text record. LoadRecords runs the loads, and an empty record
 * leaves the present values standing. Rune offers hold three numbers each, so they have a nested
 * text format of their own.
 */
namespace Ashveil.Game;

public sealed partial class Data_Manager
{
    /// <summary>The states of packages, indexed by <see cref="PACKAGEINFO"/>.</summary>
    public int[] PackageInfo = new int[Info.PackageInfoCount];

    /// <summary>The states of the star packages, from the first of them on.</summary>
    public int[] Store_StarInfo = new int[Info.Store_StarCount];

    /// <summary>How often each exchange was bought in this period.</summary>
    public int[] storeExchange = new int[Info.StoreExchangeInfoCount];

    /// <summary>For each AD_ slot a time, a day number or a count; -1 when unset.</summary>
    public int[] AdTime = new int[Info.AdTimeCount];

    public Store_Rune_Data[] Info_Store_Rune_Data = ReadRuneOffers("");

    public int GetPackageInfo(PACKAGEINFO type) => PackageInfo[(int)type];

    public void SetPackageInfo(PACKAGEINFO type, int value, bool add) => Change(ref PackageInfo[(int)type], value, add);

    public void Save_PackageInfo() => FileSaveLoad.Save_Package(Info.GetArrayToString(PackageInfo));

    public void Load_PackageInfo() => LoadInto(ref PackageInfo, FileSaveLoad.Load_Package(), Info.PackageInfoCount);

    public int GetStore_StarInfo(PACKAGEINFO type) => StarPackage(type);

    public void SetStore_StarInfo(PACKAGEINFO type, int value, bool add) => Change(ref StarPackage(type), value, add);

    public void Save_Store_StarInfo() => FileSaveLoad.Save_Store_StarInfo(Info.GetArrayToString(Store_StarInfo));

    public void Load_Store_StarInfo() =>
        LoadInto(ref Store_StarInfo, FileSaveLoad.Load_Store_StarInfo(), Info.Store_StarCount);

    /// <summary>
    /// Clears memory only; the stored record keeps the old counts until Save_StoreExchageInfo runs.
    /// </summary>
    public void StoreExchageInfo_Reset() => Array.Clear(storeExchange);

    public void Save_StoreExchageInfo() => FileSaveLoad.Save_StoreExchangeInfo(Info.GetArrayToString(storeExchange));

    public void Load_StoreExchageInfo()
    {
        if (FileSaveLoad.Load_StoreExchangeInfo() is { Length: > 0 } text)
            storeExchange = RecordText.ReadAtLeast(text, Info.StoreExchangeInfoCount);
    }

    public void Save_AdTime() => FileSaveLoad.Save_AdTime(Info.GetArrayToString(AdTime));

    /// <summary>
    /// Slots that a shorter record lacks become -1, which means unset, because 0 could pass for a
    /// real count.
    /// </summary>
    public void Load_AdTime() => LoadInto(ref AdTime, FileSaveLoad.Load_AdTime(), Info.AdTimeCount, padding: -1);

    public bool GetStore_RuneActive(int offer) => Info_Store_Rune_Data[offer].Active == 1;

    public int GetStore_RuneNum(int offer) => Info_Store_Rune_Data[offer].Rune_Num;

    public int GetStore_RuneLv(int offer) => Info_Store_Rune_Data[offer].Rune_Lv;

    /// <summary>
    /// Indexing an array reaches the struct in place; setting Active on a copy would leave the
    /// offer unchanged.
    /// </summary>
    public void SetStore_RuneActive(int offer, int active) => Info_Store_Rune_Data[offer].Active = active;

    public void SetStore_RuneNum(int offer, int runeNum) => Info_Store_Rune_Data[offer].Rune_Num = runeNum;

    public void SetStore_RuneLv(int offer, int runeLv) => Info_Store_Rune_Data[offer].Rune_Lv = runeLv;

    public void SetStore_Rune(int offer, int active, int runeNum, int runeLv) =>
        Info_Store_Rune_Data[offer] = new(active, runeNum, runeLv);

    public void Save_Store_Rune()
    {
        // Offers (1, 5, 2) and (0, 3, 1) become 1#5#2/0#3#1.
        var offers = Info_Store_Rune_Data.Select(offer => $"{offer.Active}#{offer.Rune_Num}#{offer.Rune_Lv}");
        FileSaveLoad.Save_Store_Rune(string.Join('/', offers));
    }

    public void Load_Store_Rune()
    {
        if (FileSaveLoad.Load_Store_Rune() is { Length: > 0 } text)
            Info_Store_Rune_Data = ReadRuneOffers(text);
    }

    private static Store_Rune_Data[] ReadRuneOffers(string text)
    {
        var offers = new Store_Rune_Data[Info.Store_RuneCount];
        // Surplus offers in the text are ignored, and slots it does not reach stay all zero, so
        // not on sale.
        foreach (var (i, offer) in text.Split('/').Take(offers.Length).Index())
        {
            // With # turned into /, 1#5#2 becomes 1/5/2, which the ordinary record reader can
            // split.
            var values = RecordText.Read(offer.Replace('#', '/'), 3);
            offers[i] = new(values[0], values[1], values[2]);
        }
        return offers;
    }

    /// <summary>
    /// Star25_0_Package maps to index 0, and a type below it gives a negative index and throws.
    /// Returning a reference lets Change write straight into the array.
    /// </summary>
    private ref int StarPackage(PACKAGEINFO type) => ref Store_StarInfo[type - PACKAGEINFO.Star25_0_Package];
}

/// <summary>An offer of the rune shop; it is on sale while Active is 1.</summary>
public record struct Store_Rune_Data(int Active, int Rune_Num, int Rune_Lv);
