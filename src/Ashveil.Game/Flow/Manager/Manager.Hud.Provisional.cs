namespace Ashveil.Game;

// What granting items and stars asks of a stage and its display. Neither exists yet, so nothing is shown.
public sealed partial class Manager
{
    private static Vector3 PlayerPelvisPos => Vector3.Zero;

    /// <summary>Drops an item as a falling cube and shows that the bag is full.</summary>
    public void ShowItemCubeDown(int itemType, int itemNum, int grade, Vector3 spawnPos, float addPosX)
    {
    }

    public void ui_BagItemGet_Active(bool state)
    {
    }

    private void ShowStageStar(int starCode)
    {
    }
}
