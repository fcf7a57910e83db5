namespace Ashveil.Content;

/// <summary>
/// The developer panel's window of progress presets: a list that opens on a click, one button for each preset, and
/// beside each a note of the stages that it reaches.
/// </summary>
public static class ProgressPresets
{
    private static readonly string[] GroupNames = ["Normal", "Hell", "Missions", "Hell missions"];

    /// <summary>Builds the window, hidden, and returns its node.</summary>
    public static Node AddTo(Box screen)
    {
        var window = screen.Dialog("Progress presets", "Progress presets", 880, 560, Icon.Map);
        window.Closable();
        var body = window.Body;
        var option = window.Node.Add<TestOption>();
        body.Top(Buttons.Short).Centre(320, Buttons.Short).Secondary("StageList", "Show the presets", Icon.Next)
            .OnClick(option.btn_StageList);

        var rows = body.Rows(TestOption.Presets.Length, gap: 8);
        var (buttons, notes) = (new List<Node>(), new List<Node>());
        for (var n = 0; n < rows.Length; n++)
        {
            var row = rows[n].Group($"Preset row {n}");
            var button = row.Left(220, gap: 16).Group($"Preset@{n}");
            button.Left(Buttons.Short, gap: 8).IconButton($"Note@{n}", Icon.Info).OnClick(option.btn_ShowChange);
            button.Secondary($"Preset@{n}", $"Preset {n}").OnClick(go =>
            {
                option.btn_Change(go);
                Scenes.Load(SceneNames.Menu);
            });
            buttons.Add(button.Node);
            var note = row.Group($"Change@{n}");
            note.Well().Text(Note(TestOption.Presets[n]), TextStyle.Body.Left with { Size = 18 });
            notes.Add(note.Node);
        }

        (option.go_Stage_Array, option.go_Change_Array) = ([.. buttons], [.. notes]);
        return window.Node;
    }

    /// <summary>What a preset reaches, group by group.</summary>
    public static string Note(int[] counts) =>
        string.Join("   ", counts.Zip(GroupNames, (count, group) => $"{group} {TestOption.StageIndex(count)}"))
        + $"   + {TestOption.BlueStones} blue stones";
}
