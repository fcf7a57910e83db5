using static Ashveil.Game.Info;

namespace Ashveil.Game;

/// <summary>An item as a tile: its model in the frame of its grade, with its level and count.</summary>
public sealed record ItemCell(Sprite Frame, Node Holder, Label Level, Sprite CountPlate, Label Count)
{
    /// <summary>Puts a copy of a preview in place of whatever a holder shows; null only empties it.</summary>
    public static void Place(Node? template, Node holder)
    {
        holder.DestroyChildren();
        template?.SpawnUnder(holder).ResetLocal();
    }

    /// <summary>The preview of a record; null for an empty one.</summary>
    public static Node? PreviewOf(int[] item) => item[ITEMINFO_ItemType] < 0 || item[ITEMINFO_ItemNum] < 0
        ? null
        : SpawnPfList.Instance.GetMeshUiPf(item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum]);

    /// <summary>Shows a record, which need not be in the bag, at its own level.</summary>
    public void Show(int[] item)
    {
        var empty = item[ITEMINFO_ItemType] < 0;
        Place(PreviewOf(item), Holder);
        Bag.ui_Grade_Update(Bag.ShownGrade(item), Frame);
        Level.Text = empty || ItemKind.IsCurrency(item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum])
            ? ""
            : $"{Words.Level} {item[ITEMINFO_ItemLv] + 1}";
        ShowCount(empty ? 0 : item[ITEMINFO_ItemCount]);
    }

    /// <summary>Shows one plain item of a kind, model and level.</summary>
    public void Show(int type, int model, int lv)
    {
        var item = new int[ItemInfoCount];
        (item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum], item[ITEMINFO_ItemLv]) = (type, model, lv);
        Show(item);
    }

    /// <summary>A single item shows no count, and one above <paramref name="most"/> only that there are more, as "+99".</summary>
    public void ShowCount(int count, int most = int.MaxValue)
    {
        CountPlate.Node.Active = count > 1;
        Count.Text = count <= 1 ? "" : count > most ? $"+{most}" : $"{count:#,##0}";
    }
}
