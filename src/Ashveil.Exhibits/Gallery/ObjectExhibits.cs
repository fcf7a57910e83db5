/*
 * Sets one pickup or pooled model on each place of a five by three shelf. Plain shapes are first
 * wrapped in nodes, then joined with the star nodes and the ladder, and the order of that array
 * decides who stands where.
 */
namespace Ashveil.Exhibits;

/// <summary>The pickups and the pooled objects. The things that stand in a stage are seen in the test stages.</summary>
public static class ObjectExhibits
{
    public static IEnumerable<Exhibit> All() => [new("objects/pickups", ShowPickups)];

    private static void ShowPickups(Node scene)
    {
        Shape[] shapes =
        [
            PickupModels.Coin(), PickupModels.HealingCoin(), PickupModels.BulletCube(), PickupModels.Mine(),
            PickupModels.Grenade(), PickupModels.Key(0x4FB4FF),
            .. Enumerable.Range(0, ItemGrade.Epic + 1).Select(grade => PickupModels.ItemCube(UiColours.OfGrade(grade))),
        ];
        Node[] models =
        [
            .. shapes.Select(shape => new Node("Model").Show(shape, Materials.Figure)),
            .. Pickups.AddStar(new Node("Star")).go_Star,
            new Node("Ladder").Show(PickupModels.MakeshiftLadder(0.9f).Whole().At(0, -0.3f), Materials.Figure),
        ];

        // Places come top row first, left to right. Zip would silently leave out a sixteenth
        // model. Setting Active shows even a model that was handed over inactive.
        foreach (var (place, model) in Plinth.Places(scene, columns: 5, rows: 3).Zip(models))
            (place.AddChild(model).LocalPosition, model.Active) = (Vector3.UnitY * 0.3f, true);
    }
}
