namespace Ashveil.Game;

/// <summary>The top and bottom colours of the stage backgrounds.</summary>
public sealed class info_StageColor : Asset
{
    public List<Colour> Color_Up = [];
    public List<Colour> Color_Down = [];
}

/// <summary>Which stages have a rare star.</summary>
public sealed class Info_Star : Asset
{
    public List<bool> RareStart = [];
}

/// <summary>Icons and texts of skills, as parallel lists.</summary>
public sealed class info_SkillInfo : Asset
{
    public List<int> SkillNum = [];
    public List<Node> SkilIcon_PF = [];
    public List<int> Text_NameNum = [];
    public List<string> SkillName = [];
    public List<int> Text_ExplainNum = [];
    public List<string> SkillExplain = [];
}

/// <summary>A description of an item, level by level. Play takes its stats from the number sheet instead.</summary>
public sealed class ItemInfo : Asset
{
    public Stat Power = new();
    public Stat Speed = new();
    public Stat BulletCount = new();
    public Stat ShotCount = new();
    public Stat Magazine = new();
    public Stat Hp = new();
    public Stat Def = new();
    public Stat Extent = new();
    public Stat Heal = new();
    public Stat Stun = new();
    public Stat Door = new();
    public Stat LvUpgread = new();

    /// <summary>A value for each level, and the price of a level.</summary>
    public sealed class Stat
    {
        public float[] Levels = [];
        public int Price;
    }
}

/// <summary>Marks the node that stands for local notifications.</summary>
public sealed class Qn_Notification : Component;
