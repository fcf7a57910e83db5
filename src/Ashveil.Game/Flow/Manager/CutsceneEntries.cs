namespace Ashveil.Game;

/// <summary>The entries of the stage map that are cutscenes, which shift the scene numbers of the stages after them.</summary>
public sealed class CutsceneEntries
{
    private readonly List<int> entries = [];

    /// <summary>Notes that an entry is a cutscene; an entry noted before is not noted twice.</summary>
    public void Add(int entry)
    {
        if (!Contains(entry))
            entries.Add(entry);
    }

    /// <summary>Whether an entry was noted as a cutscene.</summary>
    public bool Contains(int entry) => entries.Contains(entry);

    /// <summary>Which of the noted cutscenes an entry is; 0 when it is none.</summary>
    public int IndexOf(int entry) => Math.Max(entries.IndexOf(entry), 0);

    /// <summary>The scene number of an entry: its place less the cutscenes before it.</summary>
    public int SceneOf(int entry) => entry - entries.Count(cutscene => cutscene < entry);
}
