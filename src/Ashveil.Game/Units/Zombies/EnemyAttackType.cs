namespace Ashveil.Game;

/// <summary>An attack pattern: when a zombie may use it, what it reaches and the show that performs it.</summary>
public sealed class EnemyAttackType : Asset
{
    /// <summary>The attack lasts as long as this show.</summary>
    public Info_ShowInfo Show_Main = null!;

    /// <summary>Follows when a dash of the attack meets a wall.</summary>
    public Info_ShowInfo? Show_Sub;

    /// <summary>Usable from this page of the zombie on.</summary>
    public int ActionPage;

    /// <summary>Decides how reach is tested.</summary>
    public ENEMYATTACK AttackType;

    public ENEMYACTION ActionType;

    /// <summary>The lowest rank among the usable patterns wins.</summary>
    public int Rank;

    /// <summary>The target must be between these distances ahead, both excluded.</summary>
    public Vector2 Dist;

    /// <summary>The centre of the hit box, for a zombie that faces right.</summary>
    public Vector2 HitBoxOffset;

    public Vector2 HitBoxSize;

    /// <summary>Hits land even while the player cannot otherwise be hurt.</summary>
    public bool Ignore_NoDamageCheck;
}
