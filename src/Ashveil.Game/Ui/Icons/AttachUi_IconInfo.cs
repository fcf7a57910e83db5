namespace Ashveil.Game;

/// <summary>A fixed pool of one kind of icon. A slot is free exactly while its widget is switched off.</summary>
public sealed class AttachUi_IconInfo
{
    /// <summary>Asks for any free slot.</summary>
    public const int AnySlot = -1;

    public readonly List<AttachUi> AttachUi_List = [];

    /// <summary>The first widget that is switched off; the first of all when every one is in use.</summary>
    public static int FreeSlot<T>(IReadOnlyList<T> widgets) where T : Component => Math.Max(FindFree(widgets), 0);

    /// <summary>The first widget that is switched off, or -1.</summary>
    public static int FindFree<T>(IReadOnlyList<T> widgets) where T : Component
    {
        for (var i = 0; i < widgets.Count; i++)
        {
            if (!widgets[i].Node.Active)
                return i;
        }

        return -1;
    }

    /// <summary>The slot that a request gets: the one that it names, or a free one.</summary>
    public int SlotFor(int num) => num == AnySlot ? FreeSlot(AttachUi_List) : num;

    /// <summary>Picks a slot and switches its widget on.</summary>
    public int GetUiNext(int num)
    {
        var slot = SlotFor(num);
        AttachUi_List[slot].SetActive(true);
        return slot;
    }

    public int Attach(FOLLOWTYPE type, int num, Vector3 pos)
    {
        var slot = GetUiNext(num);
        if (type == FOLLOWTYPE.Pos)
            AttachUi_List[slot].SetPos(pos);
        else
            AttachUi_List[slot].SetPos_Ui(pos);
        return slot;
    }

    public int Follow(Node tm, float offsetY, int n)
    {
        var slot = GetUiNext(n);
        AttachUi_List[slot].SetTarget(tm, offsetY);
        return slot;
    }

    /// <summary>A number that is no slot does nothing.</summary>
    public void Hide(int num)
    {
        if (num >= 0 && num < Count())
            AttachUi_List[num].SetActive(false);
    }

    public void Hide_All() => AttachUi_List.ForEach(widget => widget.SetActive(false));

    public bool ActiveSelf(int n) => AttachUi_List[n].GetActive();

    public int Count() => AttachUi_List.Count;

    public void Clear() => AttachUi_List.Clear();

    public void Add(AttachUi attachUi) => AttachUi_List.Add(attachUi);
}
