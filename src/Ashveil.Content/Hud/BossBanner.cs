namespace Ashveil.Content;

/// <summary>The letters and the name that fly out over a boss as it enters. They stand in the stage itself.</summary>
internal static class BossBanner
{
    private const string Word = "BOSS";
    private const float Stay = 3.5f;

    /// <summary>World units toward the viewer, which clears every wall and figure.</summary>
    private const float Forward = 1.2f;

    /// <summary>As many interface units to a world unit as the stage's camera shows.</summary>
    private const float UnitsPerWorldUnit = Screen.InterfaceHeight / (2 * Info.CameraSize_Mobile);

    private static readonly SystemText[] Names =
        [SystemText.BossK, SystemText.BossA, SystemText.BossB, SystemText.BossMB, SystemText.BossLordMayor,
            SystemText.BossHangman, SystemText.BossDamWrecker, SystemText.BossSlateGiant,
            SystemText.BossKeepHangman, SystemText.BossTollMan];

    public static BossName AddTo(Node kept)
    {
        var root = kept.AddChild(new Node("Boss banner") { Layer = Layer.FX, Active = false });
        root.LocalScale = new Vector3(1 / UnitsPerWorldUnit);
        var room = Box.Around(root, 400, 160).FadesOut(0.4f, Stay);
        var strip = room.Bottom(60, gap: 0).Group("Name");
        Box[] pieces = [.. room.Row(Word.Length, 62, 100, gap: 0).Select(cell => cell.Group("Letter")), strip];

        var letter = TextStyle.Display.In(UiColours.Danger) with { Size = 92, Outline = 6 };
        var widths = new float[Word.Length];
        for (var i = 0; i < Word.Length; i++)
            widths[i] = pieces[i].PopsIn(from: 2.5f).Inset(-16).Text($"{Word[i]}", letter).TextSize.X;
        SpaceOut(pieces[..Word.Length], widths);

        var forward = -Vector3.UnitZ * Forward * UnitsPerWorldUnit;
        return root.Add(new BossName
        {
            tm_MeshUi_BossText = [.. pieces.Select(piece => piece.Node)],
            tm_MeshUi_Point = [.. pieces.Select(piece => root.AddChild("Rest", piece.Node.LocalPosition + forward))],
            go_NameArray =
                [.. Names.Select(name => strip.Text(name, TextStyle.Display with { Size = 40, Wraps = false }).Node)],
        });
    }

    /// <summary>Sets the letters side by side by their own widths, as one word, each in its own piece.</summary>
    private static void SpaceOut(Box[] letters, float[] widths)
    {
        // The outline of each letter overlaps its neighbour's by this much, as in a word set whole.
        const float Overlap = 6;
        var left = -(widths.Sum() - Overlap * (widths.Length - 1)) / 2;
        for (var i = 0; i < letters.Length; i++)
        {
            var node = letters[i].Node;
            node.LocalPosition = node.LocalPosition with { X = left + widths[i] / 2 };
            left += widths[i] - Overlap;
        }
    }
}
