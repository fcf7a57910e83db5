namespace Ashveil.Game;

/// <summary>
/// The two who stand in the menu: the hero in the player's costume and, once she is met, the companion.
/// </summary>
public sealed class NoServer_Manequin : Component
{
    private const int CompanionFromScene = 7;

    public Info_ShowInfo sc_Show_J = null!, sc_Show_D = null!;
    public Node go_J = null!, go_D = null!;
    public ShowPlay sc_ShowPlay_J = null!, sc_ShowPlay_d = null!;
    public ct_Costume sc_Costume_J = null!;

    public void Manequin_Update()
    {
        if (Menu.GetMaxStage_SceneNum() < CompanionFromScene)
            go_D.Active = false;
        sc_ShowPlay_J.OnShowPlay(sc_Show_J.Duplicate());
        sc_ShowPlay_d.OnShowPlay(sc_Show_D.Duplicate());
        sc_Costume_J.CurrentCostumeNum_Update();
        sc_Costume_J.Costume_Update();
    }

    public void Hide() => Node.Active = false;

    protected override void WhenEnabled() => Manequin_Update();
}
