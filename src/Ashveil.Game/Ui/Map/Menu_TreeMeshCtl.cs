namespace Ashveil.Game;

/// <summary>Trees that show which stages of a group have been reached: one for each stage, in order.</summary>
public sealed class Menu_TreeMeshCtl : Component
{
    private const int GroupCount = 8;
    private const int ReachedClip = 0, UnreachedClip = 1;

    private Dictionary<int, Mesh_AniCtl[]>? dic_Mesh_AniCtl;

    /// <summary>Sorts the children into groups, by the number between "@" and "#" in their names.</summary>
    public void Init() => dic_Mesh_AniCtl ??= Node.Children
        .Select(child => child.Get<Mesh_AniCtl>()).OfType<Mesh_AniCtl>()
        .GroupBy(tree => tree.Node.Name.Split('@', '#') is [_, var text, ..] && int.TryParse(text, out var n) ? n : -1)
        .Where(group => group.Key is >= 0 and < GroupCount)
        .ToDictionary(group => group.Key, group => group.ToArray());

    public void SetGetTree(int groupNum, int maxStageNum)
    {
        foreach (var (stage, tree) in (dic_Mesh_AniCtl?.GetValueOrDefault(groupNum) ?? []).Index())
            tree.Play(stage > maxStageNum ? UnreachedClip : ReachedClip);
    }
}
