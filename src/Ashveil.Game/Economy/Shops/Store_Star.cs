namespace Ashveil.Game;

/// <summary>The star shop: packages of bonus stars for cash or red stones, each sold once.</summary>
public sealed class Store_Star : Component
{
    public Store_View sc_StoreView = null!;
    public Store_StarBox[] sc_Store_StarBox = [];

    /// <summary>The places of the boxes shown, filled from the first.</summary>
    public Node[] tm_PackagePos = [];

    public void Package_Check()
    {
        var rows = Data_Manager.Instance.Info_Store_StarData;
        var shown = 0;
        foreach (var (m, box) in sc_Store_StarBox.Index())
        {
            var row = rows.ElementAtOrDefault(m);
            var offered = row != null && row.ItemNum >= 0 && Store_StarBox.GetActive(row.ItemNum) && shown < tm_PackagePos.Length;
            box.Node.Active = offered;
            if (!offered)
                continue;
            box.Node.LocalPosition = tm_PackagePos[shown++].LocalPosition;
            box.Init(m, row!.ItemNum, row.MoneyType, row.Price, EventState_Click);
        }
    }

    public void EventState_Click(int state) => Package_Check();

    protected override void WhenEnabled() => Package_Check();
}
