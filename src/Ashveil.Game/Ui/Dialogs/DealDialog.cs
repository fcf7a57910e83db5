namespace Ashveil.Game;

/// <summary>The picture beside a line of a deal.</summary>
public enum DealPicture
{
    None,
    Money,
    Cash,
    RedStone,
    BlueStone,
    Bolt,
    StageKey,
    Card,
    Rune,
    Star,
    RareStar,
    Score,
    Gun,
    Hammer,
    Armour,
    Item,
    Skill,
    Warning,
}

/// <summary>One line of what a deal gives or takes: a picture and what it says.</summary>
public readonly record struct DealLine(DealPicture Picture, string Text)
{
    /// <summary>The picture that stands for some goods.</summary>
    public static DealPicture Of(ETC_ITEMTYPE goods) => goods switch
    {
        ETC_ITEMTYPE.Money => DealPicture.Money,
        ETC_ITEMTYPE.Cash => DealPicture.Cash,
        ETC_ITEMTYPE.Ston_Red => DealPicture.RedStone,
        ETC_ITEMTYPE.Ston_Blue => DealPicture.BlueStone,
        ETC_ITEMTYPE.Bolt => DealPicture.Bolt,
        ETC_ITEMTYPE.StageKey => DealPicture.StageKey,
        ETC_ITEMTYPE.Card_0 or ETC_ITEMTYPE.Card_1 or ETC_ITEMTYPE.Card_Cash => DealPicture.Card,
        >= ETC_ITEMTYPE.Rune_Attack and < ETC_ITEMTYPE.None => DealPicture.Rune,
        _ => DealPicture.Item,
    };

    /// <summary>The picture of an item of a kind.</summary>
    public static DealPicture OfKind(int kind) => kind switch
    {
        ItemKind.Gun or ItemKind.SecondGun => DealPicture.Gun,
        ItemKind.Hammer => DealPicture.Hammer,
        ItemKind.Cap or ItemKind.Body or ItemKind.Pants => DealPicture.Armour,
        _ => DealPicture.Item,
    };

    /// <summary>An amount of some goods, by name.</summary>
    public static DealLine Goods(ETC_ITEMTYPE goods, long count, int lv = 0)
    {
        var name = ZItem.GetItemName(ItemKind.Etc, (int)goods);
        var level = goods >= ETC_ITEMTYPE.Rune_Attack && goods < ETC_ITEMTYPE.None ? $" {Words.Level} {lv + 1}" : "";
        return new(Of(goods), $"{name}{level}  [FFAA3E]{count:#,##0}");
    }

    /// <summary>An item by its name and level.</summary>
    public static DealLine Item(int[] item) => new(OfKind(item[Info.ITEMINFO_ItemType]), Named(item));

    /// <summary>An item by its name, grade colour and level.</summary>
    public static string Named(int[] item)
    {
        var name = ZItem.GetItemName(item[Info.ITEMINFO_ItemType], item[Info.ITEMINFO_ItemNum]);
        var count = item[Info.ITEMINFO_ItemCount] > 1 ? $" x{item[Info.ITEMINFO_ItemCount]:#,##0}" : "";
        return $"[{GradeMarkup(item[Info.ITEMINFO_Grade])}]{name}[FFFFFF] {Words.Level} {item[Info.ITEMINFO_ItemLv] + 1}{count}";
    }

    /// <summary>An item's stat before and after a change: "Power 430 ~ 542 -> 400 ~ 500".</summary>
    public static DealLine StatChange(int[] before, int[] after)
    {
        var type = after[Info.ITEMINFO_ItemType];
        var name = type switch
        {
            ItemKind.Gun or ItemKind.SecondGun or ItemKind.Hammer => SystemText.Power.Text(),
            ItemKind.Body => SystemText.BodyHealth.Text(),
            _ => SystemText.Health.Text(),
        };
        return new(DealPicture.None, $"{name} {Stat(before)} -> [FFAA3E]{Stat(after)}");

        // In the form of the bag's details, not the upgrade window's narrow one.
        static string Stat(int[] item)
        {
            var (min, max, hp) = Bag_Upgrade.Stat(item, item[Info.ITEMINFO_UserLvUp], ZItem.GetUpgradeResults(item));
            return ItemKind.IsArmor(item[Info.ITEMINFO_ItemType]) ? $"{hp:#,##0}" : ZItem.Range(new Vector2(min, max));
        }
    }

    private static string GradeMarkup(int grade) => grade switch
    {
        ItemGrade.Magic => "00FFD5",
        ItemGrade.Rare => "FFAA3E",
        ItemGrade.Epic => "E07BFF",
        _ => "FFFFFF",
    };
}

/// <summary>
/// The one dialog of every window for what costs or destroys something: it asks first, showing what is given and
/// what is got, and tells afterwards what arrived or why nothing happened. Its buttons are named, so that a script
/// can answer it: "DealConfirm", "DealCancel" and "DealOkay".
/// </summary>
public sealed class DealDialog : Component
{
    /// <summary>The lines that each side shows; more are summed up in the last.</summary>
    public const int LinesShown = 5;

    public Label Label_Title = null!, Label_Note = null!;

    /// <summary>Each side: its root, its heading, and a picture and a text for each line.</summary>
    public Node go_Give = null!, go_Get = null!;

    /// <inheritdoc cref="go_Give"/>
    public Label Label_GiveHeading = null!, Label_GetHeading = null!;

    /// <inheritdoc cref="go_Give"/>
    public Sprite[] img_Give = [], img_Get = [];

    /// <inheritdoc cref="go_Give"/>
    public Label[] Label_Give = [], Label_Get = [];

    /// <summary>Says why nothing happened, in place of both sides, when there is nothing to list.</summary>
    public Node go_Message = null!;

    /// <inheritdoc cref="go_Message"/>
    public Label Label_Message = null!;

    /// <summary>The buttons of a question, and the one button of a report.</summary>
    public Node go_btn_Ask = null!, go_btn_Tell = null!;

    /// <summary>The name of the icon of each picture, given by the window's builder.</summary>
    public Func<DealPicture, string> PictureName = _ => "";

    private Action? confirmed;
    private Vector3? getHome;

    /// <summary>Whether the dialog waits for an answer.</summary>
    public bool Asking => Node.Active && go_btn_Ask.Active;

    /// <summary>Asks before a deal; <paramref name="confirm"/> runs only when the player says yes.</summary>
    public void Ask(string title, IReadOnlyList<DealLine> give, IReadOnlyList<DealLine> get, Action confirm, string note = "")
    {
        confirmed = confirm;
        Open(title, note, ask: true);
        getHome ??= go_Get.LocalPosition;
        go_Get.LocalPosition = getHome.Value;
        Fill(go_Give, Label_GiveHeading, SystemText.DealGive.Text(), give, img_Give, Label_Give);
        Fill(go_Get, Label_GetHeading, SystemText.DealGet.Text(), get, img_Get, Label_Get);
    }

    /// <summary>Tells what a deal brought, or with no lines only why it did not happen.</summary>
    public void Tell(string title, IReadOnlyList<DealLine> got, string note = "")
    {
        confirmed = null;
        Open(title, note, ask: false);
        Fill(go_Give, Label_GiveHeading, "", [], img_Give, Label_Give);
        Fill(go_Get, Label_GetHeading, SystemText.DealGot.Text(), got, img_Get, Label_Get);
        // Alone, what arrived stands in the middle.
        getHome ??= go_Get.LocalPosition;
        go_Get.LocalPosition = getHome.Value with { X = 0 };
        var plain = got.Count == 0;
        (go_Message.Active, Label_Message.Text) = (plain, note);
        Label_Note.Node.Active &= !plain;
    }

    public void btn_Confirm()
    {
        var deal = confirmed;
        Close();
        deal?.Invoke();
    }

    public void btn_Cancel() => Close();

    public void btn_Okay() => Close();

    private void Close()
    {
        confirmed = null;
        Node.Active = false;
    }

    private void Open(string title, string note, bool ask)
    {
        (Label_Title.Text, Label_Note.Text) = (title, note);
        Label_Note.Node.Active = note != "";
        (go_btn_Ask.Active, go_btn_Tell.Active) = (ask, !ask);
        go_Message.Active = false;
        Node.Blink();
        Sound.Instance.Play(Sound.SOUNDMENU.Btn_Samll);
    }

    private void Fill(Node side, Label heading, string title, IReadOnlyList<DealLine> lines, Sprite[] pictures, Label[] texts)
    {
        side.Active = lines.Count > 0;
        heading.Text = title;
        for (var i = 0; i < texts.Length; i++)
        {
            var summed = i == texts.Length - 1 && lines.Count > texts.Length;
            var line = summed ? new DealLine(DealPicture.None, string.Format(SystemText.DealMore.Text(), lines.Count - i))
                : i < lines.Count ? lines[i] : default;
            texts[i].Node.Parent!.Active = i < lines.Count;
            texts[i].Text = line.Text ?? "";
            pictures[i].Node.Active = line.Picture != DealPicture.None;
            pictures[i].SpriteName = PictureName(line.Picture);
        }
    }
}
