namespace Ashveil.Game;

/// <summary>The picture over an item box: what kind of thing it holds, in the colour of its grade.</summary>
public sealed class ui_DropItem_IconType : Component
{
    private const int Weapon = 0, Armor = 1;
    private const int Magic = 1, Rare = 2;

    public Node[] go_DropType = [];
    public Sprite[] img_Weapon = [];
    public Sprite[] img_Armor = [];
    public Node go_RearFx = null!;

    public void ShowIcon(int type, int grade)
    {
        go_RearFx.Active = grade == Rare && type is Weapon or Armor;
        Info.GameObjectArray_Active(type, go_DropType);
        if (type is not (Weapon or Armor))
            return;
        foreach (var sprite in type == Weapon ? img_Weapon : img_Armor)
            sprite.Tint =
                grade switch { Magic => Info.Color_Bag_Magic, Rare => Info.Color_Bag_Rare, _ => Colour.White };
    }
}
