/*
 * Sets out barricades, a helicopter, energy effects and guidance widgets for viewing. Props and
 * Energy fill a bare scene using Plinth's places, whereas the guidance exhibits run inside the
 * game and depend on Manager.Instance. Bubbles hangs its own backdrop and panel under the main
 * interface root, and the title exhibits ask the manager for cards 0 to 2.
 */
namespace Ashveil.Exhibits;

/// <summary>The props that shows drive, the material effects, and the widgets that guide the player.</summary>
internal static class ShowExhibits
{
    private const int SampleLine = 91;

    public static IEnumerable<Exhibit> All() =>
    [
        new("shows/props", Props),
        new("effects/energy", Energy, Seconds: 0.2f),
        Exhibit.InGame("guidance/bubbles", Bubbles),
        .. Enumerable.Range(0, 3).Select(card =>
            Exhibit.InGame($"guidance/title-{card}", () => Manager.Instance.ShowLogo(card), seconds: 1.5f)),
    ];

    private static void Props(Node scene)
    {
        var places = Plinth.Places(scene, columns: 8, rows: 1);
        // In whole numbers index * 3 / 2 gives 0, 1 and 3, so the third barricade skips a place
        // and the helicopter stands well clear at 6.
        foreach (var (index, clip) in new[] { "idle01", "action01", "fall" }.Index())
        {
            var hoarding = places[index * 3 / 2].AddChild(ShowProps.Barricade());
            // With the barricade's own DistObj_AniPlay switched off, the clip named on the next
            // line is left to play by itself.
            hoarding.Get<DistObj_AniPlay>()!.Enabled = false;
            hoarding.Get<ClipPlayer>()!.PlayOnEnable = clip;
        }
        places[6].AddChild(ShowProps.Helicopter(Vector3.UnitY * 1.1f));
    }

    private static void Energy(Node scene)
    {
        var places = Plinth.Places(scene, columns: 5, rows: 1);
        places[0].AddChild(EnergyEffects.Beacon(Spray.Flame, 0.9f));
        // A parent node does the raising, so the effect's own local position stays as its builder
        // set it.
        places[1].AddChild("Raised", Vector3.UnitY * 0.5f).AddChild(EnergyEffects.Shockwave(Spray.Volt, 0.45f));
        places[2].AddChild("Raised", Vector3.UnitY * 0.5f).AddChild(EnergyEffects.Blades(Spray.Gold, 0.45f));
        places[3].AddChild("Raised", Vector3.UnitY * 0.5f).AddChild(EnergyEffects.Shockwave(Spray.Blood, 0.45f, 0.3f));
        places[4].AddChild(EnergyEffects.Beacon(Spray.Mend, 0.8f));
    }

    private static void Bubbles()
    {
        var screen = Box.Screen(Manager.Instance.go_UiRoot[Manager.MainRoot].AddChild("Specimens"));
        screen.Backdrop(1).Tint = Colour.Hex(0x2A3550);
        screen.Node.Add(new Panel { Depth = 100 });
        var line = screen.Bottom(160).Group("Line").Node;
        var speaker = line.AddChild(GuidanceWidgets.Bubble()).Get<SpeechBubble>()!;
        // ShowSpeech takes no position, so SetPos_Ui has to follow it. Show_Ui in the loop below
        // takes both at once.
        speaker.ShowSpeech(DIR.Up, SampleLine);
        speaker.SetPos_Ui(line.Position);

        // Seven by two gives 14 cells, and Zip drops any TALK value past the fourteenth without an
        // error.
        foreach (var (talk, cell) in Enum.GetValues<TALK>().Zip(screen.Inset(80).Grid(7, 2)))
        {
            var place = cell.Group($"{talk}").Node;
            place.AddChild(GuidanceWidgets.Bubble()).Get<SpeechBubble>()!.Show_Ui(DIR.Up, talk, place.Position);
        }
    }
}
