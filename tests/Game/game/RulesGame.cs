using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Wumble.Tests;

/// <summary>The rules running on <see cref="SmallTables"/>, with no screens. A logged error fails the test.</summary>
internal sealed class RulesGame : IDisposable
{
    private readonly Dictionary<string, string> m_tables = SmallTables.Create();
    private readonly List<string> m_errors = [];
    private Run m_run = null!;

    /// <param name="tables">Tables that take the place of the small ones.</param>
    public RulesGame(params (string Name, string Rows)[] tables)
    {
        foreach ((string name, string rows) in tables)
        {
            m_tables[name] = rows;
        }

        Start();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("wumble-rules-").FullName;

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2025, 3, 10, 12, 0, 0, TimeSpan.Zero));

    /// <summary>The analytics events so far, as "id" or "id=value".</summary>
    public List<string> Reports { get; } = [];

    public PlayerDataManager Player => PlayerDataManager.GetInstance();

    public GameLogicSystem Loop => GameLogicSystem.GetInstance();

    public string SavePath => StorageTool.PathOf<PlayerData>();

    /// <summary>The small configuration with one value changed.</summary>
    public static (string, string) Config(int id, string value) =>
        ("GameConfig", $"{id} - - {value}\n{SmallTables.Create()["GameConfig"]}");

    public static EquipInfo Dish(int part, int full = 0, int speed = 0, int warm = 0, int mileage = 0, int id = 1) =>
        new(id, "笋", 9, "鲜", 2) { EquipPart = part, Full = full, Speed = speed, Warm = warm, Mileage = mileage };

    /// <summary>Lets time pass in one frame.</summary>
    public void Pass(double seconds)
    {
        Time.Advance(TimeSpan.FromSeconds(seconds));
        Loop.Simulate((float)seconds);
    }

    /// <summary>Whether the record has been written since this was last asked.</summary>
    public bool TakeSave()
    {
        StorageTool.Flush();
        bool written = File.Exists(SavePath);
        File.Delete(SavePath);
        return written;
    }

    public void Restart()
    {
        Loop.OnQuit();
        m_run.Dispose();
        Start();
    }

    /// <summary>Lets a marked record be written, then starts again without the save that quitting makes.</summary>
    public void CrashAndRestart()
    {
        Pass(1);
        StorageTool.Flush();
        m_run.Dispose();
        Start();
    }

    public void Dispose()
    {
        StorageTool.Flush();
        m_run.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(m_errors);
    }

    private void Start()
    {
        m_run = new Run(new AppInfo(Folder, Folder), Time, new Random(1));
        Log.Received += entry =>
        {
            if (entry.Kind is LogKind.Error or LogKind.Exception)
            {
                m_errors.Add(entry.Message);
            }
        };
        ThirdPartReportManager.Reported += (id, value) => Reports.Add(value is null ? id : $"{id}={value}");
        UIPageManager.Init(1080, 1920, null, null, default, default, null, SystemLanguage.ChineseSimplified);
        TableManager.GetInstance().Init(name => Encoding.UTF8.GetBytes("header\n" + m_tables[name].Replace(' ', '\t')));
        Loop.Init();
    }
}
