namespace Ashveil.Game;

/// <summary>What the platform store sells, by row of the product table.</summary>
public static class Products
{
    public const int FirstCashPack = 3, LastCashPack = 6;

    /// <summary>The products that can be restored: the setting that names each, and what owning it sets.</summary>
    private static readonly (string Setting, Action<Data_Manager> Own)[] Lasting =
    [
        ("store.ad_pass", data => data.SetBaseInfo(BASEINFOTYPE.AdPass, 1, add: false)),
        ("store.money_doubler", data => data.SetBaseInfo(BASEINFOTYPE.MoneyX2, 1, add: false)),
        ("store.daily_cards", Package(PACKAGEINFO.Day_CardX5)),
        ("store.attendance_doubler", Package(PACKAGEINFO.AttendanceX2)),
        ("store.stars_25_0", Stars(PACKAGEINFO.Star25_0_Package)),
        ("store.stars_0_25", Stars(PACKAGEINFO.Star0_25_Package)),
        ("store.stars_25_25", Stars(PACKAGEINFO.Star25_25_Package)),
        ("store.stars_50_0", Stars(PACKAGEINFO.Star50_0_Package)),
        ("store.stars_0_50", Stars(PACKAGEINFO.Star0_50_Package)),
        ("store.stars_50_50", Stars(PACKAGEINFO.Star50_50_Package)),
    ];

    public static ProductID_Data Row(int row) => Data_Manager.Instance.Info_ProductID[row];

    public static string PriceText(int row) => $"{Row(row).Price_En_Android}";

    public static void Buy(int row, Action<int, string> answer) =>
        World.Service<IStoreService>().Buy(Row(row).ProductID, answer);

    public static bool IsLasting(string productId) => Find(productId) != null;

    /// <summary>Sets the flag that a lasting product stands for; any other product changes nothing.</summary>
    public static void Restore(string? productId) => Find(productId)?.Invoke(Data_Manager.Instance);

    private static Action<Data_Manager>? Find(string? productId) =>
        Array.Find(Lasting, product => Settings.Get(product.Setting) == productId).Own;

    private static Action<Data_Manager> Package(PACKAGEINFO entry) => data =>
    {
        data.SetPackageInfo(entry, 1, add: false);
        data.Save_PackageInfo();
    };

    private static Action<Data_Manager> Stars(PACKAGEINFO package) => data =>
    {
        data.SetStore_StarInfo(package, 1, add: false);
        data.Save_Store_StarInfo();
    };
}
