namespace Ashveil.Game;

/// <summary>For each of four levels, which stages can be played at it.</summary>
public sealed class StageLevel : Asset
{
    public List<bool> Lv0 = [], Lv1 = [], Lv2 = [], Lv3 = [];

    public static StageLevel? GetInstance() =>
        World.State<Slot>().instance ??= Resources.Load<StageLevel>("StageLevel");

    /// <summary>Makes an empty one to fill in, unless one is loaded.</summary>
    public static void Save()
    {
        if (World.State<Slot>().instance != null)
            return;
        World.State<Slot>().instance = new StageLevel();
        Log.Info("New StageLevel");
    }

    /// <summary>The stages of a level; null for a number that is no level.</summary>
    public List<bool>? StagesOf(int lv) => lv switch { 0 => Lv0, 1 => Lv1, 2 => Lv2, 3 => Lv3, _ => null };

    public void Set(int lv, int stage, bool state) => StagesOf(lv)?[stage] = state;

    private sealed class Slot
    {
        public StageLevel? instance;
    }
}
