namespace Ashveil.Game;

/// <summary>A smaller store panel: the cash and money counters and the cash packs.</summary>
public sealed class Store_Main : Component
{
    private static readonly Colour Grey = new(0.192f, 0.192f, 0.192f);

    public Node[] go_BuyList = [];
    public Sprite[] img_Line = [];
    public Label Label_Money = null!, Label_Cash = null!;
    public Node go_EffectCamera = null!, go_btn_Restore = null!, go_Loading = null!;

    /// <summary>Whether closing the panel hides the characters again.</summary>
    public bool bCloseChrShow { get; private set; }

    /// <summary>The product row being bought; -1 for none.</summary>
    public int PurchaseNum { get; private set; } = -1;

    public void OpenGacha()
    {
        Shop.Click();
        bCloseChrShow = false;
        Show(1);
    }

    public void Open(int impactNum)
    {
        go_btn_Restore.Active = false;
        PurchaseNum = -1;
        Shop.Click();
        Manager.Instance.sc_ChrList.NoPlayChr_Hide(-1);
        bCloseChrShow = true;
        Show(impactNum);
    }

    public void btn_Close()
    {
        Shop.Click();
        if (bCloseChrShow)
            Manager.Instance.sc_ChrList.NoPlayChr_Hide(-1);
        go_EffectCamera.Active = true;
        Node.Active = false;
    }

    /// <summary>Only the first list is offered: the game has no unlock of every stage.</summary>
    public void OnBtnList_Update()
    {
        var allStages = Manager.Instance.GetAllStageLv();
        foreach (var (i, list) in go_BuyList.Index())
            list.Active = i == 0 || allStages;
    }

    public void LineImpact(int n)
    {
        foreach (var (i, line) in img_Line.Index())
            line.Tint = i == n ? Colour.White : Grey;
    }

    public void CashAndMoney_Update()
    {
        Label_Cash.Text = $"{Shop.Cash:#,##0}";
        Label_Money.Text = $"{Shop.Money:#,##0}";
    }

    private void Show(int line)
    {
        Node.Active = true;
        OnBtnList_Update();
        LineImpact(line);
        CashAndMoney_Update();
        go_EffectCamera.Active = false;
    }
}
