namespace Ashveil.Game;

/// <summary>One of the boxes that a won stage offers.</summary>
public sealed class StageComplete_RewardItem : Component
{
    private const float MoneyCountScale = 1.5f;

    public Label Label_Name = null!, Label_Lv = null!, Label_Count = null!;
    public Node go_btn = null!;

    /// <summary>Says that the bag has no room for the reward.</summary>
    public Node go_Alarm_Lack = null!;

    /// <summary>A picture for each <see cref="MESHUI"/>.</summary>
    public Node[] go_MeshUi_Array = [];

    /// <summary>The kinds of reward.</summary>
    public enum MESHUI
    {
        Tuto_Gun_ArmorBody,
        Tuto_Gun_ArmorPanth,
        Tuto_Gun_Shotgun,
        Tuto_Gun_ShotRazer,
        Cash,
        BlueStone,
        RedStone,
        Bolt,
        RUNE_Attack,
        RUNE_Def,
        RUNE_Hp,
        RUNE_Heal_Death,
        RUNE_Heal_Hit,
        RUNE_Double,
        Tuto_Gun_FireGun,
        Tuto_Gun_ArmorHat,
        Money,
        Card3,
        Card5,
        CashCard,
    }

    public void ShowMesh(MESHUI kind) => Info.GameObjectArray_Active((int)kind, go_MeshUi_Array);

    /// <summary>Shows a reward, ready to be taken.</summary>
    public void Offer(StageReward reward)
    {
        ShowMesh(reward.Kind);
        Label_Name.Text = ZItem.GetItemName(reward.ItemType, reward.ItemNum);
        Label_Lv.Text = reward.Lv < 0 || ItemKind.IsCurrency(reward.ItemType, reward.ItemNum) ? "" : $"{Words.Level} {reward.Lv + 1}";
        Label_Count.Text = $"{reward.Count:#,##0}";
        Label_Count.Node.LocalScale = new Vector3(reward.Kind == MESHUI.Money ? MoneyCountScale : 1);
        (Label_Count.Node.Active, go_btn.Active, go_Alarm_Lack.Active) = (reward.Count > 1, true, false);
    }
}
