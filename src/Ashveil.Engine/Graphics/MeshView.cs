/*
 * Hands the painter its mesh with the node's world matrix, and draws nothing while mesh or
 * material is null.
 */
namespace Ashveil.Engine;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshView : Visual
{
    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    public override void Draw(IPainter painter)
    {
        if (Mesh != null && Material != null)
            painter.Mesh(Mesh, Material, Node.WorldMatrix, Tint);
    }
}
