namespace Ashveil.Game;

/// <summary>Keeps its node's label at the cash that the player holds.</summary>
public sealed class CashLabel : Component
{
    private int? shown;

    protected override void WhenEnabled() => Step();

    protected override void Step()
    {
        if (shown == Shop.Cash)
            return;
        shown = Shop.Cash;
        Node.Get<Label>()!.Text = $"{shown:#,##0}";
    }
}
