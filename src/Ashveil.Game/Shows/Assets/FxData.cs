namespace Ashveil.Game;

/// <summary>One effect of a <see cref="ShowFx"/>.</summary>
public sealed class FxData
{
    public bool bSpawn;

    /// <summary>The template to copy, or whose name is that of the pool to take from.</summary>
    public Node SpawnFx = null!;

    /// <summary>Seconds after the holder started.</summary>
    public float SpawnTime;

    /// <summary>When set, its local position replaces <see cref="SpawnPos"/>.</summary>
    public Node? tm_SpawnPos;

    /// <summary>Local to the holder.</summary>
    public Vector3 SpawnPos;

    public void Init()
    {
        bSpawn = false;
        if (tm_SpawnPos.Exists())
            SpawnPos = tm_SpawnPos.LocalPosition;
    }

    public Vector3 GetSpawnPos() => SpawnPos;
}
