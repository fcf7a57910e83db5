/*
 * Declares a component whose one method has an empty body.
 */
namespace Ashveil.Game;

public sealed partial class NoServer_Manequin : Component
{
    public void Manequin_Update()
    {
    }
}
