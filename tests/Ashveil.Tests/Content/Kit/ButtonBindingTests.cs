namespace Ashveil.Tests;

public class ButtonBindingTests
{
    /// <summary>
    /// A button that nothing answers looks like it works and does nothing. Every button of the menu, its windows, a
    /// stage and its HUD, shown or hidden, is either bound, heard by a press listener or shown as not to be pressed.
    /// </summary>
    [Fact]
    public void Every_button_of_the_menu_and_a_stage_does_something_or_shows_that_it_cannot()
    {
        using var game = new RealGame();
        var dead = Unanswered();
        var menuButtons = Buttons().Count();

        game.Player.OpenStage("Q8_Stage_0");
        dead.AddRange(Unanswered());

        Assert.True(menuButtons > 500, $"Only {menuButtons} buttons were found in the menu.");
        Assert.Empty(dead);
    }

    private static IEnumerable<Button> Buttons() =>
        World.Roots.SelectMany(root => root.Tree()).SelectMany(node => node.Components.OfType<Button>());

    private static List<string> Unanswered() =>
    [
        .. Buttons()
            .Where(button => button.Clicked is null && button.Interactable)
            .Where(button => !button.Node.Components.OfType<IPressListener>().Any())
            .Select(button => button.Node.Path),
    ];
}
