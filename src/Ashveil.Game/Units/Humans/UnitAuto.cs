namespace Ashveil.Game;

/// <summary>A figure in the scenery that only plays one of its idle shows.</summary>
public sealed class UnitAuto : Component
{
    public UNITTYPE Type = UNITTYPE.None;
    public ShowPlay sc_ShowPlay = null!;
    public List<Info_ShowInfo> show_Idle = [];

    protected override void WhenEnabled()
    {
        if (Type == UNITTYPE.Zombie && show_Idle.Count > 0)
            sc_ShowPlay.OnShowPlay(show_Idle[Dice.Range(0, show_Idle.Count)]);
    }
}
