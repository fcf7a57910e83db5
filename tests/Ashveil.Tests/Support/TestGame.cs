namespace Ashveil.Tests;

/// <summary>
/// The rules alone: shipped tables, English texts, every record created and loaded, and no scene. To restart, end
/// one and give its files to the next. For the whole game with its scenes, see <see cref="RealGame"/>.
/// </summary>
public class TestGame : TestWorld
{
    private static readonly Lazy<DesignTables> Tables = new(() => DesignTables.Load(ContentFiles.Shipped));
    private static readonly Lazy<SkillLayout> SkillTree = new(() => SkillTreeFile.Load(ContentFiles.Shipped));

    public TestGame(IFileStore? files = null, int seed = 0)
        : base(new Host
        {
            Files = files ?? new MemoryFileStore(),
            Seed = seed,
            Art = new SkiaArt(ContentFiles.Shipped),
        })
    {
        try
        {
            _ = new LocalServices(new RunOptions { StartTime = new DateTime(2026, 1, 1) });
            var kept = new Node("Kept") { KeepAlive = true };
            Manager = kept.Add(new Manager { Text_LanguageNum = 0, Info_StageType = Tables.Value.StageTypes() });
            Data = kept.Add(Tables.Value.Fill(new Data_Manager()));
            Skills = kept.Add(new Skill_Manager { Layout = SkillTree.Value });
            World.Add(kept);
            Load();
        }
        catch
        {
            // Nobody disposes what was never made, and the thread's next test needs a world of its own.
            World.Dispose();
            throw;
        }
    }

    public Manager Manager { get; }

    public Data_Manager Data { get; }

    public Skill_Manager Skills { get; }

    /// <summary>The data folder, unless the game was given one on disk.</summary>
    public MemoryFileStore Files => (MemoryFileStore)World.Host.Files;

    /// <summary>Replaces a row of the number sheet for this run; the columns not given hold 0.</summary>
    public void SetRow(int row, params float[] cells)
    {
        Array.Resize(ref cells, 8);
        Data.Info_Data[row - Data_Manager.FirstSheetRow] = new Vq_Data
        {
            Value_0 = cells[0],
            Value_1 = cells[1],
            Value_2 = cells[2],
            Value_3 = cells[3],
            Value_4 = cells[4],
            Value_5 = cells[5],
            Value_6 = cells[6],
            Value_7 = cells[7],
        };
    }

    private void Load()
    {
        csKey.EncryptCode_Init();
        Loading.CreateDataFile();
        new Loading().LoadInfo();
    }
}
