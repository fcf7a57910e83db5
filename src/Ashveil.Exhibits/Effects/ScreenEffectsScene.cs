namespace Ashveil.Exhibits;

/// <summary>
/// The showcase through one screen effect after another, changed by a click (in a window of the gallery), with a
/// pointer over the street that turns toward the hero and a camera that draws once off screen.
/// </summary>
public sealed class ScreenEffectsScene : Component
{
    private ScreenEffect[] effects = [];
    private int shown;

    /// <summary>The gallery's picture of each effect.</summary>
    public static IEnumerable<Exhibit> Exhibits() => new[] { "bloom", "pixelate", "daze" }
        .Select((name, index) => new Exhibit($"effects/screen-{name}", scene => Build(scene, index)));

    protected override void WhenEnabled() => ShowOnly(shown);

    protected override void Step()
    {
        if (Input.PointerPressed)
            ShowOnly((shown + 1) % effects.Length);
    }

    private static void Build(Node scene, int first)
    {
        var camera = ShowcaseScene.Build(scene).Node;
        AddProbes(scene);
        var bloom = new TestBloom { FilterMat = new Material("bloom"), screensize = TestBloom.ScreenSize.half };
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

    private static void AddProbes(Node scene)
    {
        var hero = scene.Children.First(child => child.Name == nameof(Hero));
        var paint = new Paint(UiColours.Amber, 0.6f);
        var arrow = new Shape().Rod(0.025f, paint, 6, (-0.2f, 0, 0), (0.18f, 0, 0))
            .Add(new Shape().Box(0.09f, 0.09f, 0.09f, paint).At(0.2f, 0, 0));
        var pointer = scene.AddChild("Look-at probe", new Vector3(-0.4f, 2.25f, -0.2f));
        pointer.Show(arrow, Materials.Unlit).Add(new Test_Lookat { tm_target = hero });
        scene.AddChild("Off-screen camera").Add<Test_0>();
    }

    private void ShowOnly(int index)
    {
        shown = index;
        for (var i = 0; i < effects.Length; i++)
            effects[i].Enabled = i == index;
    }
}
