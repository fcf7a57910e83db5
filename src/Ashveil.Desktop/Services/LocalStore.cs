/*
 * Answers purchases and restores through panels, and keeps the ids of lasting products in the
 * profile, one to a line. Nothing is cached, so a restore reads what earlier purchases wrote.
 */
using System.Text;

namespace Ashveil.Desktop;

/// <summary>Stands in for the platform store. It charges nothing, and lists lasting purchases in the profile.</summary>
public sealed class LocalStore(IFileStore profile) : IStoreService
{
    private const string FileName = "purchases.txt";

    private string[] Owned => Encoding.UTF8.GetString(profile.Read(FileName) ?? [])
        .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public void Buy(string productId, Action<int, string> answer) => ServiceScreens.ShowPurchase(productId, confirmed =>
    {
        // The union keeps a product that is bought twice on a single line.
        if (confirmed && Products.IsLasting(productId))
            profile.Write(FileName, Encoding.UTF8.GetBytes(string.Join('\n', Owned.Union([productId]))));
        answer(confirmed ? IStoreService.Success : IStoreService.Failure, productId);
    });

    public void Restore(Action<int, string> answer)
    {
        // Read once, so that the panel and the answers after it agree.
        var owned = Owned;
        ServiceScreens.ShowRestore(found: owned.Length > 0, () =>
        {
            foreach (var productId in owned)
                answer(IStoreService.Success, productId);
            if (owned.Length == 0)
                answer(IStoreService.Failure, "");
        });
    }
}
