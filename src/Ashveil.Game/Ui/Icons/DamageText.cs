namespace Ashveil.Game;

/// <summary>A damage number, in one of eight looks.</summary>
public sealed class DamageText : Component
{
    private const int DoubledOffset = 4;

    /// <summary>Plain, shadow, weak point and weak-point shadow; then the same four for a doubled hit.</summary>
    public Node[] go_Type = [];

    public Label[] Label_Damage = [];

    public void Show(IconList.TYPE type, string damage, bool x2)
    {
        var look = (x2 ? DoubledOffset : 0) + type switch
        {
            IconList.TYPE.Damage_Shadow => 1,
            IconList.TYPE.Damage_WeakPoint => 2,
            IconList.TYPE.Damage_WeakPoint_Shadow => 3,
            _ => 0,
        };
        Info.GameObjectArray_Active(look, go_Type);
        Label_Damage[look].Text = damage;
    }
}
