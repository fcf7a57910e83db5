namespace Ashveil.Game;

/// <summary>Keeps an icon over a thing in the stage while the player is near it.</summary>
public sealed class Obj_AttachUi : Component, IEventKeyUser
{
    public TYPE Type;

    /// <summary>One icon for each key.</summary>
    public IconList.TYPE[] IconType = [];

    public float Icon_ShowDist = 1.5f;
    public int[] Key = [];
    public Node tm_Ui_IconPos = null!;

    private int KeySelectNum;
    private int IconNum = AttachUi_IconInfo.AnySlot;

    public enum TYPE
    {
        Always = 0,

        /// <summary>Only while the first key is 1.</summary>
        EventKey = 1,

        /// <summary>The icon of the first key that is 1.</summary>
        EventKeyChange = 2,
    }

    public bool UsesEventKey(int key) => Type != TYPE.Always && Key.Contains(key);

    protected override void WhenDisabled() => HideIcon();

    protected override void Step()
    {
        var manager = Manager.Instance;
        if (!manager.isGamePlay())
            return;
        var index = MathF.Abs(manager.GetPlayerPosX() - Node.Position.X) < Icon_ShowDist ? ChooseIcon(manager) : -1;
        if (index != KeySelectNum)
            HideIcon();
        if (index < 0)
            return;
        KeySelectNum = index;
        IconNum = manager.sc_IconList.ShowIcon(IconType[index], FOLLOWTYPE.Pos, tm_Ui_IconPos.Position, IconNum);
    }

    private int ChooseIcon(Manager manager)
    {
        if (Type == TYPE.Always)
            return 0;
        for (var i = 0; i < (Type == TYPE.EventKey ? 1 : Key.Length); i++)
        {
            if (manager.GetEventKey(Key[i]) == 1)
                return i;
        }

        return -1;
    }

    private void HideIcon()
    {
        if (IconNum >= 0)
            Singleton.Find<Manager>()?.sc_IconList.IconHide(IconType[KeySelectNum], IconNum, all: false);
        IconNum = AttachUi_IconInfo.AnySlot;
    }
}
