/*
 * Hangs three screen effects on the showcase's camera and keeps just one of them enabled at a
 * time. Build adds the effects and then the component that switches them, Exhibits opens the same
 * scene at a chosen effect, and Step moves on at each press of the pointer.
 */
namespace Ashveil.Content;

/// <summary>A scene for developers: the showcase through one screen effect after another, changed by a click.</summary>
public sealed class ScreenEffectsScene : Component
{
    public const string SceneName = "TestStage_ScreenEffects";

    /// <summary>
    /// The order must match the names in Exhibits, which passes a name's position as the index to
    /// show first.
    /// </summary>
    private ScreenEffect[] effects = [];
    private int shown;

    /// <summary>The gallery's picture of each effect.</summary>
    public static IEnumerable<Exhibit> Exhibits() => new[] { "bloom", "pixelate", "daze" }
        .Select((name, index) => new Exhibit($"effects/screen-{name}", scene => Build(scene, index)));

    public static void Build(Node scene) => Build(scene, first: 0);

    /// <summary>
    /// Since shown is kept, enabling the component again returns to the effect that was last on
    /// show.
    /// </summary>
    protected override void WhenEnabled() => ShowOnly(shown);

    protected override void Step()
    {
        // The remainder wraps the last effect round to the first: with three, (2 + 1) % 3 is 0.
        if (Input.PointerPressed)
            ShowOnly((shown + 1) % effects.Length);
    }

    private static void Build(Node scene, int first)
    {
        var camera = ShowcaseScene.Build(scene).Node;
        var bloom = new TestBloom { FilterMat = new Material("bloom"), screensize = TestBloom.ScreenSize.half };
        // The inner Add calls run while the initializer is evaluated, so all three effects are on
        // the camera, and shown is set, before this component is added.
        camera.Add(new ScreenEffectsScene
        {
            shown = first,
            effects =
            [
                camera.Add(bloom),
                camera.Add(new PixelationPost { _shader = "pixelate", _cellSize = 0.5f, _colorBits = 4 }),
                camera.Add(new ImageEffect_0 { CustomShader = "daze" }),
            ],
        });
    }

    private void ShowOnly(int index)
    {
        shown = index;
        for (var i = 0; i < effects.Length; i++)
            effects[i].Enabled = i == index;
    }
}
