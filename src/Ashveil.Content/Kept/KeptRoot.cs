namespace Ashveil.Content;

/// <summary>The tree that comes with the loading scene and stays for the whole run. Each area adds its share here.</summary>
public sealed class KeptRoot : IShared
{
    /// <summary>Camera orders. A scene's own cameras take the numbers between.</summary>
    public const int StageCameraOrder = 0, InterfaceCameraOrder = 50;

    /// <summary>Far from any stage, so that no ray or scene camera meets the widgets.</summary>
    public static readonly Vector3 InterfacePlace = new(0, 100, 0);

    private KeptRoot(Node scene)
    {
        Node = scene.AddChild("Kept");
        Node.Add<KeepAlive>();
        Manager = Node.AddChild("0_Manager").Add<Manager>();
        Manager.sc_InGameInfo = Manager.Node.Add<InGameInfo>();
        Manager.Node.Add<SceneWarming>();
        Pools = Manager.sc_PoolManager = Node.AddChild("1_ObjectPool").Add<PoolManager>();
        Pools.tm_Unit = Pools.Node.AddChild("Units");
        Interface = InterfaceRoot.AddTo(Node, "Interface", InterfaceCameraOrder, place: InterfacePlace);
    }

    public Node Node { get; }

    public Manager Manager { get; }

    public PoolManager Pools { get; }

    /// <summary>The root of the kept widgets, with the manager's second camera.</summary>
    public InterfaceRoot Interface { get; }

    /// <summary>Where the windows of the stage go: the HUD's panels, the death window, the result screen.</summary>
    public Node MainUi => Manager.go_UiRoot[Manager.MainRoot];

    public static void AddTo(Node scene)
    {
        var kept = new KeptRoot(scene);
        kept.AddData();
        kept.AddServices();
        kept.AddRootsAndPanels();
        kept.AddCameras();
        kept.AddWindows();
        var skills = kept.Node.GetBelow<Skill_Manager>()!;
        skills.sc_Skill_View = SkillTreeWindow.AddTo(kept, skills.Layout);
        HumanTemplates.AddTo(kept);
        StageInterface.AddTo(kept);
        GuidancePanels.AddTo(kept);
        kept.Manager.go_FPS = FrameRateDisplay.AddTo(Box.Screen(kept.Interface.Node));
        SaveWarningNotice.AddTo(Box.Screen(kept.Interface.Node));
        if (World.Host.Developer)
            ReadOutsDisplay.AddTo(Box.Screen(kept.Interface.Node));
        EffectLibrary.AddTo(kept);
        ZombieKinds.AddTo(kept);
        ObjectTemplates.AddTo(kept);
    }

    /// <summary>Pools a template that the fixed registry lacks, under the template's name.</summary>
    public void Pool(Node template, int copies)
    {
        Pools.go_Fx_List.Add(template);
        Pools.FxCreateCount_List.Add(copies);
    }

    private void AddData()
    {
        var tables = DesignTables.Load(World.Host.Content);
        Manager.Info_StageType = tables.StageTypes();
        Node.AddChild("2_Data").Add(tables.Fill(new Data_Manager()));
        Node.AddChild("0_Skill_Manager").Add(new Skill_Manager { Layout = SkillTreeFile.Load(World.Host.Content) });
        Node.AddChild("0_Rune_Manager").Add<Rune_Manager>();
        Node.AddChild("0_QuestManager").Add<Quest_Manager>();
        Node.AddChild("0_CostumeManager").Add<Costume_Manager>();
        var catalogue = Node.AddChild("0_SpawnPfList").Add<SpawnPfList>();
        Previews.Fill(catalogue);
        Armoury.AddTo(catalogue);
    }

    private void AddServices()
    {
        Node.AddChild(SoundBuilder.Build());
        Node.AddChild("0_PlatformManager").Add<PlatformManager>();
        Node.AddChild("6_Ads").Add<AdsHelper>();
        Manager.Node.Add<Vq_Timer>();
    }

    private void AddWindows()
    {
        Manager.sc_StageComplete = ResultScreen.AddTo(Box.Screen(MainUi), Node.GetBelow<SpawnPfList>()!);
        BagWindow.AddTo(this);
    }

    private void AddRootsAndPanels()
    {
        Manager.go_UiRoot = [.. new[] { "Main", "Pause", "Bag", "Skills" }.Select(name => Interface.Node.AddChild(name))];
        Manager.go_Ui = [.. new[] { "Hud", "Panel 1", "Panel 2", "Timing" }.Select(name => MainUi.AddChild(name))];
    }

    private void AddCameras() => Manager.go_Camera = [StageCameraRig.AddTo(this), Interface.Camera];
}
