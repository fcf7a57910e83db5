namespace Ashveil.Game;

/// <summary>Gives an advert button its second look when the player owns the ad pass.</summary>
public sealed class AdState_Check : Component
{
    public Node[] go_Img = [];

    protected override void WhenEnabled() => Info.GameObjectArray_Active(AdsHelper.HasAdPass ? 1 : 0, go_Img);
}
