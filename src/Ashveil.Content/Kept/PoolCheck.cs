namespace Ashveil.Content;

/// <summary>Every pool of the fixed registry needs a template.</summary>
public static class PoolCheck
{
    public static void Run(ContentFiles content, ContentReport report)
    {
        var pools = new PoolManager();
        pools.Init_Pool();
        foreach (var path in pools.CreatePath.Where(path => !Resources.Exists(path)))
            report.Warning("pools", 0, $"there is no template \"{path}\"");
    }
}
