namespace Ashveil.Game;

/// <summary>A designer's note of a unit's figures by level.</summary>
public sealed class UnitInfo : Asset
{
    public List<Vector2> Power = [];
    public List<int> Hp = [];
    public List<float> RunSpeed = [];
}

/// <summary>A designer's note of a character's figures.</summary>
public sealed class ChrInfo : Asset
{
    public Vector2 Power;
    public int Hp;
    public float RunSpeed;
    public List<Node> go_fx_Damage = [];
}
