/*
 * Publishes lamps as global shader values under the names in LampSets.Stage. Set writes one array
 * for each property, all in the order of the given pools, so an index means the same lamp
 * throughout. SetPlayer writes single values and leaves those arrays alone.
 */
namespace Ashveil.Exhibits;

/// <summary>Lights a scene that has no stage to do it.</summary>
public static class FixedLights
{
    public static void Set(IReadOnlyList<LampPool> pools)
    {
        Publish(LampSets.Stage.Lamp.X, pool => pool.X);
        Publish(LampSets.Stage.Lamp.Y, pool => pool.Y);
        // The reach goes out squared, here and for the player: a reach of 3 is published as 9.
        Publish(LampSets.Stage.Lamp.Size, pool => pool.Reach * pool.Reach);
        Publish(LampSets.Stage.Lamp.Power, pool => pool.Power);

        void Publish(string name, Func<LampPool, float> value) =>
            ShaderValues.Global.Set(name, pools.Select(value).ToArray().AsSpan());
    }

    /// <summary>Sets the light that goes with the player.</summary>
    public static void SetPlayer(LampPool pool)
    {
        ShaderValues.Global.Set(LampSets.Stage.Player.X, pool.X);
        ShaderValues.Global.Set(LampSets.Stage.Player.Y, pool.Y);
        ShaderValues.Global.Set(LampSets.Stage.Player.Size, pool.Reach * pool.Reach);
        ShaderValues.Global.Set(LampSets.Stage.Player.Power, pool.Power);
    }
}
