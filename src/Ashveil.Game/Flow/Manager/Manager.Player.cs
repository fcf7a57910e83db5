namespace Ashveil.Game;

// How the things of a stage find, hurt and heal the player.
public sealed partial class Manager
{
    /// <summary>What <see cref="Heal"/> restores.</summary>
    public const int HealHp = 0, HealBullets = 1;

    private Sound.SOUNDMENU sound_FootSound = Sound.SOUNDMENU.run_Pc;

    public UnitPlayer sc_Player = null!;

    private Vector3 PlayerPelvisPos => sc_Player?.GetTm_Pos(BIP.Pelvis) ?? Vector3.Zero;

    public int GetPlayerNum() => 0;

    public Vector3 GetPlayerPos() => sc_Player.Node.Position;

    public float GetPlayerPosX() => GetPlayerPos().X;

    public Vector3 GetPlayerPos_Vector2() => GetPlayerPos() with { Z = 0 };

    public int GetPlayerFloorNum() => sc_Player.FloorNum;

    /// <summary>The player's column, not the room.</summary>
    public int GetPlayerBlockNum() => PlayerBlockNum;

    public Vector4 GetPlayerCollBoxSize() => sc_Player.GetCollBoxSize();

    public bool GetPlayerEnter(float x, float y) => sc_Player.GetPlayerEnter(x, y);

    public bool GetPlayerEnter(float x, float y, float reach) => sc_Player.GetPlayerEnter(x, y, reach);

    public int GetPlayerHpMax() => sc_Player.Hp;

    /// <summary>What the player's steps sound like on the ground underfoot.</summary>
    public Sound.SOUNDMENU GetFootSound() => sound_FootSound;

    public void SetFootSound(Sound.SOUNDMENU sound) => sound_FootSound = sound;

    public void Damage(int n, DIR targetDir, bool damageCheck) => sc_Player.Damage(n, targetDir, damageCheck);

    public void DotDamage(DAMAGETYPE type, int power, float damageTime, float duration) =>
        sc_Player.DotDamage(type, power, damageTime, duration);

    public void DamageKill() => sc_Player.DamageKill();

    /// <summary>Restores a percentage of the hit points, or of both guns' bullets.</summary>
    public void Heal(int type, int amount)
    {
        if (type == HealHp)
        {
            sc_Player.Heal(Math.Max((int)(amount * 0.01f * sc_Player.Hp), 1), false);
        }
        else if (type == HealBullets)
        {
            sc_Player.GunReload_Percent(0, amount, true);
            sc_Player.GunReload_Percent(1, amount, true);
        }
    }
}
