namespace Ashveil.Game;

/// <summary>Gives the node's mesh a fresh copy of a material each time it is enabled.</summary>
public abstract class OwnMaterial : Component
{
    public Material? BaseMtl;
    public Material? InstantiateMtl;

    public Material? GetBaseMtl()
    {
        if (BaseMtl == null)
            Init();
        return BaseMtl;
    }

    public Material? GetMtl()
    {
        if (InstantiateMtl == null)
            Init();
        return InstantiateMtl;
    }

    public void Init()
    {
        BaseMtl ??= DefaultMaterial();
        InstantiateMtl = BaseMtl?.Duplicate();
        Node.Get<MeshView>()?.Material = InstantiateMtl;
        WriteOwn();
    }

    /// <summary>Writes this component's values to the own copy, once there is one.</summary>
    protected void WriteOwn()
    {
        if (InstantiateMtl != null)
            Write(InstantiateMtl.Values);
    }

    protected abstract Material? DefaultMaterial();

    protected abstract void Write(ShaderValues values);

    protected override void WhenEnabled() => Init();
}

/// <summary>Tells one object's material where the player is.</summary>
public sealed class LightValue : OwnMaterial
{
    public bool Light;
    public Vector3 PlayerPos;

    protected override Material? DefaultMaterial() => Resources.Load<Material>(MapCombine.MaterialPath);

    /// <summary>Writes the switch, the light's size and the last known place of the player to the own material.</summary>
    public void SetValue() => WriteOwn();

    /// <summary>Kept for scenes that call it; the light follows the player by itself each frame.</summary>
    public void LightUpdate()
    {
    }

    protected override void Write(ShaderValues values)
    {
        values.Set("_Light", Light ? 1 : 0);
        values.Set("_LightSizeX", Manager.Instance.GetLightSizeX());
        values.Set("_LightSizeY", Manager.Instance.GetLightSizeY());
        WritePosition(1);
    }

    protected override void Step()
    {
        PlayerPos = Manager.Instance.GetPlayerPos();
        WritePosition(0.5f);
    }

    private void WritePosition(float lift)
    {
        InstantiateMtl?.Values.Set("_PosX", PlayerPos.X);
        InstantiateMtl?.Values.Set("_PosY", PlayerPos.Y + lift);
    }
}

/// <summary>Gives one object its own tint and haze.</summary>
public sealed class IngameBgColor : OwnMaterial
{
    public bool Set;
    public Colour MainColor;
    public Colour FogColor;

    protected override Material? DefaultMaterial() => Node.Get<MeshView>()?.Material;

    /// <summary>Writes the tint and haze to the own material, when <see cref="Set"/> asks for them.</summary>
    public void SetColor() => WriteOwn();

    protected override void Write(ShaderValues values)
    {
        if (!Set)
            return;
        values.Set("_Color", MainColor);
        values.Set("_FogColor", FogColor);
    }
}
