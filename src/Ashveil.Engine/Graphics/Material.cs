namespace Ashveil.Engine;

public enum Blend
{
    Opaque,
    Alpha,

    /// <summary>Adds light to what is behind.</summary>
    Additive,
}

/// <summary>A shader with its values. Shared by all that use it; <c>Duplicate()</c> gives an own copy.</summary>
/// <param name="shader">The name of a shader in the content's shaders folder.</param>
public sealed class Material(string shader) : Asset
{
    public string Shader { get; } = shader;

    public Blend Blend { get; set; }

    public ShaderValues Values { get; } = new();
}
