/*
 * Stocked raises the stage record, fills the bag and three sockets with runes and opens the rune
 * window, and each exhibit then makes one press on the view it returns.
 */
namespace Ashveil.Exhibits;

/// <summary>The rune window with runes in the bag and in three sockets.</summary>
public static class RuneExhibits
{
    public static IEnumerable<Exhibit> All() =>
    [
        Exhibit.InGame("runes/sockets", () => Stocked().sc_Rune_Socket[1].btn_Bg.Click()),
        Exhibit.InGame("runes/re-roll", () => Stocked().btn_win_RuneViewChange_Open(new Node(""))),
    ];

    private static Rune_View Stocked()
    {
        var manager = Manager.Instance;
        manager.SetStageMaxNum(StageGroup.Normal, 70);
        // Index numbers the kinds from 0, so grades go 0, 1, 2, 0 and the last argument 1, 3, 5,
        // 7. Numbers 0 to 2 also go into the socket of that number, at level 1.
        foreach (var (number, kind) in Enum.GetValues<ETC_ITEMTYPE>().Where(kind => kind is >= ETC_ITEMTYPE.Rune_Attack and < ETC_ITEMTYPE.None).Index())
        {
            manager.AddItem_Etc(ItemKind.Etc, kind, number % 3, 2 * number + 1);
            if (number >= 3)
                continue;
            var sockets = Rune_Manager.Instance.RuneInfo;
            (sockets[number, Info.RUNEINFO_Num], sockets[number, Info.RUNEINFO_Lv], sockets[number, Info.RUNEINFO_Grade]) = ((int)kind, 1, number);
        }

        manager.sc_Menu!.win_RuneView_Open();
        return manager.sc_Menu.sc_Rune_View;
    }
}
