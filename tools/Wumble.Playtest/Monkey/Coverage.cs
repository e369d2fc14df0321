/*
 * Tallies, over all the runs it is given, the screens shown and the deeds done. Begin notes the
 * starting point and takes the record's present values as the baseline; Observe then adds, once a
 * step, what has risen since, and moves the baseline on. Rebase must follow a change to the record
 * from outside the play, or that change counts as deeds. ToString reports the totals.
 */
namespace Wumble.Playtest;

/// <summary>Where the monkey has been and what it got done: a clean run says little about the rest.</summary>
internal sealed class Coverage
{
    /// <summary>Things in the record whose every rise is a deed.</summary>
    private static readonly (string Name, Func<PlayerDataManager, int> Read)[] g_gauges =
    [
        ("days finished", player => (player.MapID * Stages.StageCount) + player.StageID),
        ("buildings built", player => player.BuildingID),
        ("maps crossed", _ => Stages.ShownMapID),
        ("partners won", player => player.CPDatas.Count),
        ("favour levels", player => player.CPDatas.Sum(partner => partner.Level)),
        ("skills bought", player => player.SkillCoinLevel),
        ("tasks claimed", player => player.CurrentTaskID),
        ("sign-in days", player => player.HasSignDay),
        ("daily videos", player => -player.AdvertismentNum),
        ("times out of energy", player => player.Energy < player.MultiplicityNum ? 1 : 0),
        ("spells", player => player.EnergyState),
        ("phone accounts stored", player => string.IsNullOrEmpty(player.PlayerPhoneNum) ? 0 : 1),
    ];

    /// <summary>
    /// Starting each known screen at zero makes the unseen ones show up in the report, and the keys
    /// also tell Observe which object names are screens.
    /// </summary>
    private readonly Dictionary<string, int> m_visits = ScreenNames.All.ToDictionary(name => name, _ => 0);
    private readonly Dictionary<string, int> m_deeds = g_gauges.ToDictionary(gauge => gauge.Name, _ => 0);
    private readonly Dictionary<string, int> m_starts = [];
    private readonly int[] m_levels = new int[g_gauges.Length];
    private HashSet<string> m_onShow = [];
    private int m_rolls;
    private int m_payments;

    public int Steps { get; private set; }

    public int ScreensSeen => m_visits.Count(screen => screen.Value > 0);

    private static LevelStageManager Stages => LevelStageManager.GetInstance();

    public void Begin(StartingPoint start, PlayerDataManager player)
    {
        m_starts[start.Name] = m_starts.GetValueOrDefault(start.Name) + 1;
        (m_rolls, m_payments) = (0, 0);
        Rebase(player);
    }

    /// <summary>What has changed in the record since the last look was not the monkey's doing.</summary>
    public void Rebase(PlayerDataManager player)
    {
        foreach (var (index, gauge) in g_gauges.Index())
        {
            m_levels[index] = gauge.Read(player);
        }
    }

    /// <summary>
    /// A name not met before starts at zero, so callers may count deeds that have no gauge.
    /// </summary>
    public void Count(string deed, int times = 1) => m_deeds[deed] = m_deeds.GetValueOrDefault(deed) + times;

    /// <summary>Call it once a step.</summary>
    public void Observe(WatchedGame game, List<SceneObject> shown)
    {
        Steps++;
        HashSet<string> onShow = [.. shown.Select(node => node.Name).Where(m_visits.ContainsKey)];
        // Only a screen that was absent at the last step counts: one shown for five steps in a row
        // is one visit, and one that closes and opens again is two.
        foreach (string screen in onShow.Except(m_onShow))
        {
            m_visits[screen]++;
        }

        m_onShow = onShow;
        foreach (var (index, gauge) in g_gauges.Index())
        {
            // A fall adds nothing but lowers the baseline through Rebase: readings of 3, 1, 2
            // count one deed. Daily videos are read negated, so a drop from 5 to 4 is a rise from
            // -5 to -4, one deed.
            Count(gauge.Name, Math.Max(gauge.Read(game.Player) - m_levels[index], 0));
        }

        Rebase(game.Player);
        Count("dishes rolled", game.Dishes.Rolls - m_rolls);
        Count("dishes resolved", game.Dishes.Payments - m_payments);
        (m_rolls, m_payments) = (game.Dishes.Rolls, game.Dishes.Payments);
    }

    public override string ToString()
    {
        // The lookup keeps the sorted order and gives an empty group for a missing key, so either
        // half may be empty.
        var screens = m_visits.OrderBy(screen => screen.Key, StringComparer.Ordinal)
            .ToLookup(screen => screen.Value > 0);
        return string.Join(
            '\n',
            Section("Began with", m_starts),
            Section("Did", m_deeds),
            Section("Saw", screens[true]),
            $"Never saw: {string.Join(", ", screens[false].Select(screen => screen.Key).DefaultIfEmpty("-"))}");
    }

    private static string Section(string title, IEnumerable<KeyValuePair<string, int>> counts) => string.Join(
        '\n',
        counts.Select(count => $"{count.Value,8} {count.Key,-29}").Chunk(3)
            .Select(row => string.Concat(row).TrimEnd()).Prepend($"{title}:"));
}
