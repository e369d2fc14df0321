using SkiaSharp;

namespace Wumble.Playtest;

/// <summary>
/// The pictures of one family of screens. <c>shots</c> finds every subclass, and runs each of its public methods as a
/// scenario of its own, side by side. <c>Shoot("idle")</c> in <c>MainShots</c> writes "main-idle.png".
/// </summary>
internal abstract class ShotFamily
{
    private readonly List<string> m_files = [];
    private readonly List<string> m_faults = [];
    private string m_folder = "";
    private SKSizeI m_window;
    private GameDriver? m_game;

    protected GameDriver Game => m_game ?? throw new InvalidOperationException("The scenario has not started a game.");

    /// <summary>"MainShots" gives "main".</summary>
    public static string NameOf(Type family) => family.Name.Replace("Shots", "").ToLowerInvariant();

    public ScenarioResult Play(Action scenario, string folder, SKSizeI window)
    {
        (m_folder, m_window) = (folder, window);
        try
        {
            scenario();
        }
        catch (Exception failure)
        {
            m_faults.Add(failure is DriverException ? failure.Message : failure.ToString());
        }

        EndGame();
        return new ScenarioResult(m_files, m_faults);
    }

    /// <summary>Starts the game that the following shots are taken of.</summary>
    /// <inheritdoc cref="GameDriver.Launch" path="/param"/>
    protected GameDriver Start(Action<PlayerDataManager>? arrange = null, DriverOptions? options = null)
    {
        EndGame();
        m_game = new GameDriver(options);
        m_game.Launch(arrange);
        return m_game;
    }

    /// <summary>Starts the game and goes on to its main screen, with no popup open.</summary>
    /// <inheritdoc cref="GameDriver.Launch" path="/param"/>
    protected GameDriver StartLoggedIn(Action<PlayerDataManager>? arrange = null, DriverOptions? options = null)
    {
        Start(arrange, options).LogIn();
        return Game;
    }

    /// <summary>Writes the screen, once its popups have arrived, and audits it.</summary>
    /// <param name="name">The end of the file's name.</param>
    /// <param name="buttonsBlocked">True for a moment at which the page keeps the pointer away on purpose.</param>
    protected void Shoot(string name, bool buttonsBlocked = false)
    {
        Game.Settle();
        Game.Screenshot(NewFile(name), m_window);
        var faults = ScreenAudit.Drawing()
            .Concat(buttonsBlocked ? [] : ScreenAudit.Buttons())
            .Concat(ContrastAudit.Faults(Game));
        m_faults.AddRange(faults.Distinct().Select(fault => $"{name}: {fault}"));
    }

    /// <summary>Plays on, and writes a strip of frames; see <see cref="GameDriver.FilmStrip"/>.</summary>
    protected void Film(string name, double seconds, int frames = 12, Rect? area = null) =>
        Game.FilmStrip(NewFile(name), seconds, frames, area);

    private string NewFile(string name)
    {
        m_files.Add(Path.Combine(m_folder, $"{NameOf(GetType())}-{name}.png"));
        return m_files[^1];
    }

    private void EndGame()
    {
        m_game?.Dispose();
        m_faults.AddRange(m_game?.Errors.Select(error => $"logged: {error.Describe()}").Distinct() ?? []);
        m_game = null;
    }
}
