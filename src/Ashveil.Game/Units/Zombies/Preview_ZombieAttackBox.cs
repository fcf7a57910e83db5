namespace Ashveil.Game;

/// <summary>Marks a zombie whose hit boxes an author wants to see. It has no behaviour in play.</summary>
public sealed class Preview_ZombieAttackBox : Component
{
    public void EDIT_DrawAttackBox() { }
}
