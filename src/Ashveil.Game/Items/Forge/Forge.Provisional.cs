namespace Ashveil.Game;

/// <summary>The enhancement window. So far it shows nothing.</summary>
public sealed class Bag_Upgrade : Component
{
    public void Open(int invenType, int invenNum, bool miniStore) { }

    public void Hide() { }
}

/// <summary>The window that undoes enhancement. So far it shows nothing.</summary>
public sealed class Bag_UpgradeReset : Component
{
    public void Open(int invenType, int invenNum, Delegate_Void_SetInt? eventReset) { }

    public void Close() { }
}

/// <summary>The level-up panel. So far it shows nothing.</summary>
public sealed class Bag_ItemUp : Component
{
    public void btn_Open(int invenType, int invenNum, Delegate_Void_SetInt? eventUp) { }

    public void btn_Close() { }
}

/// <summary>The window of level-up, stat change and grade change. So far it shows nothing.</summary>
public sealed class Bag_ItemChange : Component
{
    public void btn_Open(int invenType, int invenNum, Delegate_Void? closeEvent) { }
}

/// <summary>The stat change panel. So far it only shows and hides its button in the bag.</summary>
public sealed class Bag_StatChange : Component
{
    public Node go_btn_Entry = null!;

    public void Show(int invenType, int invenNum, Delegate_Void_SetInt? event_Close) { }

    public void ui_btn_Update(int invenType, int invenNum) => go_btn_Entry.Active = invenType != BagTab.Etc;
}

/// <summary>The merge panel. So far items can be picked, but not merged.</summary>
public sealed class Bag_Merge : Component
{
    public void Open(int invenType) => Node.Active = true;

    /// <summary>Hides the panel and its reward.</summary>
    public void Hide() => Node.Active = false;

    public void ItemDel(int n) => Manager.Instance.sc_Bag.MergetemCountList.RemoveAt(n);

    public void MergeScore_Update() { }
}
