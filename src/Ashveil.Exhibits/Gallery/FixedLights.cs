namespace Ashveil.Exhibits;

/// <summary>Lights a scene that has no stage to do it.</summary>
public static class FixedLights
{
    public static void Set(IReadOnlyList<LampPool> pools)
    {
        Publish(Lamps.Stage.Lamp.X, pool => pool.X);
        Publish(Lamps.Stage.Lamp.Y, pool => pool.Y);
        Publish(Lamps.Stage.Lamp.Size, pool => pool.Reach * pool.Reach);
        Publish(Lamps.Stage.Lamp.Power, pool => pool.Power);

        void Publish(string name, Func<LampPool, float> value) =>
            ShaderValues.Global.Set(name, pools.Select(value).ToArray().AsSpan());
    }

    /// <summary>Sets the light that goes with the player.</summary>
    public static void SetPlayer(LampPool pool)
    {
        ShaderValues.Global.Set(Lamps.Stage.Player.X, pool.X);
        ShaderValues.Global.Set(Lamps.Stage.Player.Y, pool.Y);
        ShaderValues.Global.Set(Lamps.Stage.Player.Size, pool.Reach * pool.Reach);
        ShaderValues.Global.Set(Lamps.Stage.Player.Power, pool.Power);
    }
}
