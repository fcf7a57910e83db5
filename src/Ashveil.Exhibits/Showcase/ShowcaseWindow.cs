/*
 * Runs the window from two pieces of state: IsOpen, the wanted state, and shown, how far the slide
 * has come. Step moves shown towards IsOpen and derives the window's whole look from it. Pack is
 * the one place that changes Packed, and keeps bar, count and buttons in line with it.
 */
namespace Ashveil.Exhibits;

/// <summary>The showcase's window of supplies: it slides in over the blurred scene and fills a pack.</summary>
public sealed partial class ShowcaseWindow : Component
{
    private const float SlideTime = 0.3f;
    private const float SlideDistance = 680;
    private const float FullBlur = 2;
    private const int PackSize = 6;

    private Blur blur = null!;
    private Node opener = null!;
    private Panel veil = null!;
    private Node window = null!;
    private Sprite packBar = null!;
    private Label packCount = null!;
    private Button emptyButton = null!;
    private List<Button> takeButtons = [];
    private float shown;

    public bool IsOpen { get; private set; }

    public int Packed { get; private set; }

    protected override void WhenEnabled() => Pack(0);

    protected override void Step()
    {
        if (Input.Released(Key.Escape))
            IsOpen = false;

        // A full slide takes 0.3 seconds. Reversed halfway, it goes back from 0.5 in 0.15 seconds,
        // without a jump.
        shown = Mix.Clamp01(shown + (IsOpen ? 1 : -1) * Clock.RealDelta / SlideTime);
        var eased = Curve.EaseOut.At(shown);
        opener.Active = !IsOpen;
        veil.Node.Active = shown > 0;
        veil.Alpha = eased;
        blur.Size = FullBlur * eased;
        window.LocalPosition = new Vector3(0, (eased - 1) * SlideDistance, 0);
    }

    private void Pack(int count)
    {
        Packed = count;
        // The cast avoids whole-number division: 3 of 6 gives 0.5, not 0.
        packBar.FillAmount = (float)count / PackSize;
        packCount.Text = $"{count} / {PackSize}";
        packCount.Node.Blink();
        emptyButton.Interactable = count > 0;
        foreach (var button in takeButtons)
            button.Interactable = count < PackSize;
    }
}
