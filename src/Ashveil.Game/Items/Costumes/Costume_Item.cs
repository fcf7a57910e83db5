/*
 * Shows a wardrobe entry as a numbered box with a preview, and reports the entry when tapped. Show
 * can be called again to reuse the box, since a tap passes on whatever Entry holds by then.
 */
namespace Ashveil.Game;

/// <summary>One box of the wardrobe.</summary>
public sealed class Costume_Item : Component
{
    public Node tm_MeshUi = null!;
    public Node go_Select = null!;

    /// <summary>Marks what is worn.</summary>
    public Node go_Equip = null!;

    public Label Label_Num = null!, Label_Lv = null!;

    private Action<WardrobeEntry>? event_Select;

    public WardrobeEntry Entry { get; private set; }

    public void SetSelectEvent(Action<WardrobeEntry> select) => event_Select = select;

    public void btn_Select(Node go)
    {
        go.Blink();
        event_Select?.Invoke(Entry);
    }

    /// <summary>Fills the box; the preview takes the given material.</summary>
    public void Show(WardrobeEntry entry, Material material)
    {
        (Entry, Node.Active) = (entry, true);
        // Place and level count from zero, so place 0 reads "- 1 -".
        Label_Num.Text = $"- {entry.Place + 1} - ";
        Label_Lv.Text = entry.Owned ? $"{Words.Level} {entry.Level + 1}" : "";

        tm_MeshUi.DestroyChildren();
        var previews = entry.IsOutfit ? SpawnPfList.Instance.go_MeshUi_Costume : SpawnPfList.Instance.go_MeshUi_CostumeBag;
        // The material goes on the spawned preview's first child, which must carry a MeshView.
        previews[entry.Num].SpawnUnder(tm_MeshUi).Children[0].Get<MeshView>()!.Material = material;
    }
}
