namespace Ashveil.Engine;

/// <summary>Data with identity, which copies of a template share: meshes, materials, clips, shows, tables.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} {Name}";
}

/// <summary>Marks anything else that a copy must refer to and not duplicate, such as an outside service.</summary>
public interface IShared;

public static class AssetExtensions
{
    /// <summary>An own copy: lists and records are duplicated, other assets and templates stay shared.</summary>
    public static T Duplicate<T>(this T asset) where T : Asset => Copier.CopyAsset(asset);
}
