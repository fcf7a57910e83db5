namespace Ashveil.Game;

/// <summary>A world icon that shows over a thing while the camera is near it.</summary>
internal struct NearIcon()
{
    private int IconNum = -1;

    public void Follow(IconList.TYPE type, Node owner, Node anchor, float reach)
    {
        var manager = Manager.Instance;
        if (Info.Distance(manager.GetCamaraPosX(), owner.Position.X) < reach)
            IconNum = manager.sc_IconList.ShowIcon(type, FOLLOWTYPE.Pos, anchor.Position, IconNum);
        else
            Hide(type);
    }

    public void Hide(IconList.TYPE type)
    {
        if (IconNum >= 0)
            Singleton.Find<Manager>()?.sc_IconList.IconHide(type, IconNum, false);
        IconNum = -1;
    }
}
