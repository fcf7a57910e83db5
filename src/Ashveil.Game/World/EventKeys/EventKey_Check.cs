namespace Ashveil.Game;

/// <summary>Names one of the event keys through which the things of a stage signal each other.</summary>
public readonly record struct EventKey_Check(int EventKeyNum)
{
    public static implicit operator EventKey_Check(int key) => new(key);

    public static bool AnyIs(EventKey_Check[] keys, int key) => keys.Contains(key);

    public static void SetAll(EventKey_Check[] keys, bool[] values)
    {
        for (var i = 0; i < keys.Length; i++)
            keys[i].Set(values[i]);
    }

    public int Get_Int() => Manager.Instance.GetEventKey(EventKeyNum);

    public bool Get_Bool() => Get_Int() != 0;

    public void Set(bool state) => Set(state ? 1 : 0);

    public void Set(int num) => Manager.Instance.SetEventKey(EventKeyNum, num);
}
