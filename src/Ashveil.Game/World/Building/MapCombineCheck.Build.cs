/*
 * Gathers what play needs from a stage once its pieces stand in column groups: combined groups,
 * spawn objects, navigation nodes, stars and cash boxes. Build drives these steps in order,
 * because each search reads the tree as the sorting before it left it. The counting, name-sorting
 * and preview methods lie outside that path. The guide lines pair what uses an event key with what
 * watches it.
 */
namespace Ashveil.Game;

// The second half of the stage build: gathering the lists that play relies on.
public sealed partial class MapCombineCheck
{
    public const string NavigationName = "3_Navigation";

    private const int RareStarNum = Info.StageStarCount - 1;

    public List<Trigger_CashBox> CashBoxList = [];

    /// <summary>Makes a dormant stage ready to load. Its loose pieces wait under <see cref="tm_AllObj_Out"/>.</summary>
    public void Build(int columns)
    {
        // Comes first because it empties the group lists that Check then fills.
        CreateParentGo(columns);
        Check(false);
        // Runs before the searches so that no destroyed group is listed. Only the tail of each
        // list is cut: if groups 0 to 3 exist and 1 and 3 are empty, 3 goes and 1 stays, so later
        // groups keep their place.
        Delete_EmptyList_Check();
        OnSearchScript_MapCombine();
        OnSearchZombieSpawnObj();
        OnSearchScript_NaviObj();
        Star_Check();
        CashBoxList = Node.GetAllBelow<Trigger_CashBox>();
        CashBox_Init();
        Node.GetBelow<PlayerStartPoint>()?.sc_MapCombineCheck = this;
        Node.GetBelow<BgMtlManager>()?.ShaderValue_Init();
    }

    /// <summary>Lists and numbers the stars. A stage that gives its stars by other means may have none.</summary>
    public void Star_Check()
    {
        var stars = Node.GetAllBelow<Star>();
        if (stars.Count is not (0 or Info.StageStarCount))
            Log.Error($"Star Count : {stars.Count}");

        // Common stars are numbered from 0 by rising x, and those beyond RareStarNum are left out.
        // A wrong count is only logged, so numbering goes on with the stars there are.
        StarList = [.. stars.Where(star => !star.Rare).OrderBy(star => star.Node.Position.X).Take(RareStarNum)];
        for (var i = 0; i < StarList.Count; i++)
            StarList[i].StarNum = StarNumList[i] = i;
        if (stars.FindLast(star => star.Rare) is not { } rare)
            return;
        // The rare star takes the highest number even when common stars are missing, while its
        // slot in StarNumList follows directly after theirs. Of several rare stars, the last one
        // found is used.
        rare.StarNum = StarNumList[StarList.Count] = RareStarNum;
        StarList.Add(rare);
    }

    /// <summary>Leaves one of the cash boxes in the stage.</summary>
    public void CashBox_Init()
    {
        // With no boxes the draw is skipped; -1 matches no index.
        var shown = CashBoxList.Count > 0 ? Dice.Range(0, CashBoxList.Count) : -1;
        for (var i = 0; i < CashBoxList.Count; i++)
            CashBoxList[i].Show = i == shown;
    }

    public void OnSearchZombieSpawnObj() => sc_ZombieSpawnObj_List = Node.GetAllBelow<ZombieSpawnObj>();

    public void OnSearchScript_MapCombine()
    {
        sc_MapCombine_List = Node.GetAllBelow<MapCombine>();
        foreach (var group in sc_MapCombine_List)
            group.FloorCheck();
    }

    public void OnSearchScript_NaviObj()
    {
        tm_Navigation ??= Node.Find(NavigationName) ?? Node.AddChild(NavigationName);
        if (tm_Navigation.Get<TransformChildSort>() == null)
            tm_Navigation.Add<TransformChildSort>();
        // Only nodes tagged for navigation move; other NaviObj components stay under their own
        // parents.
        foreach (var node in Node.GetAllBelow<NaviObj>().Where(node => node.Node.Tag == Tags.Navigation))
            node.Node.SetParent(tm_Navigation);
        // Children without a NaviObj go back to the stage itself. The copy is needed because
        // SetParent changes the list being walked.
        foreach (var stray in tm_Navigation.Children.Where(child => child.Get<NaviObj>() == null).ToList())
            stray.SetParent(Node);

        OnNaviObj_Init();
        foreach (var node in sc_NaviObj_List)
            node.EDITOR_NextNavi_Overlap_Check();
    }

    /// <summary>How many zombie points the stage has for each zombie number.</summary>
    public SortedDictionary<int, int> ZombieCount_Check() =>
        new(Node.GetAllBelow<ZombiePoint>().CountBy(point => point.ZombieNum).ToDictionary());

    public void ShowLog_ZombieCount() => Log.Info($"ZombieTotalCount :  {ZombieCount_Check().Values.Sum()}");

    /// <summary>Moves every particle effect on by a frame, for a preview.</summary>
    public void ShowEffect() => Node.GetAllBelow<ParticleEmitter>().ForEach(effect => effect.Advance(Clock.RealDelta));

    /// <summary>
    /// Sorts the contents of each direct child, not the children themselves. Names compare as text,
    /// so one ending in 10 comes before one ending in 2.
    /// </summary>
    public void OnTransformChildSort()
    {
        foreach (var child in Node.Children)
            TransformChildSort.ChildSort(child);
    }

    public void OnAllTextMeshActive(bool state) => Node.GetAllBelow<Label>().ForEach(label => label.Enabled = state);

    /// <summary>Lines from whatever sets an event key to whatever watches it, and on to the targets of shows.</summary>
    public IEnumerable<GuideLine> OnAllEventKeyConnect_Draw()
    {
        var players = Node.GetAllBelow<EventKey_PlayShow>();
        var shows = players.Select(player => (player.Node, Key: player.EventKey.EventKeyNum)).ToList();
        var ambushes = shows.Concat(Node.GetAllBelow<Trigger_Ready>()
            .Where(ambush => ambush.Type == Trigger_Ready.TYPE.EventKey)
            .Select(ambush => (ambush.Node, Key: ambush.EventKey.EventKeyNum)));
        var shades = shows.Concat(Node.GetAllBelow<Well_Black_Alpha>()
            .Select(shade => (shade.Node, Key: shade.EventKeyNum.EventKeyNum)));

        // The small differences in lift keep lines of different kinds apart where they join the
        // same two nodes.
        return
        [
            .. Connect<Trigger_EventKey>(ambushes, 0.1f),
            .. Connect<Trigger_PutShow>(shades, 0.11f),
            .. Connect<PlayerStartPoint>(shades, 0.12f),
            .. players.Where(player => player.ShowPlay_Target).SelectMany(ConnectTarget),
        ];
    }

    /// <summary>
    /// Gives no line, only a logged error, when the target is missing. Both ends get the same z, so
    /// the line lies flat in front of the stage.
    /// </summary>
    private static IEnumerable<GuideLine> ConnectTarget(EventKey_PlayShow player)
    {
        if (player.Tm_ShowTarget is not { } target)
        {
            Log.Error($"{player.Node.Name} : Tm_ShowTarget NULL");
            return [];
        }

        var line = new GuideLine(player.Node.Position with { Z = -3 }, target.Position with { Z = -3 }, new(1, 1, 0));
        return [line.Raised(0.15f)];
    }

    /// <summary>
    /// Makes a line for every matching pair: two writers and three watchers of one key give six.
    /// </summary>
    private IEnumerable<GuideLine> Connect<T>(IEnumerable<(Node Node, int Key)> watchers, float lift)
        where T : Component, IEventKeyUser =>
        from writer in Node.GetAllBelow<T>()
        from watcher in watchers
        where writer.UsesEventKey(watcher.Key)
        select new GuideLine(writer.Node.Position, watcher.Node.Position, new(0, 1, 1)).Raised(lift);
}
