namespace Wumble.Playtest;

/// <summary>Starts automatic breaking on the main screen, keeps it in energy, and counts the breaks.</summary>
internal sealed class AutomaticPlay
{
    private const double LongPress = 0.7;
    private const int AmpleEnergy = 50;

    private readonly GameDriver m_game;
    private readonly UIMainUI m_main;
    private bool m_wasBreaking;

    public AutomaticPlay(GameDriver game)
    {
        (m_game, m_main) = (game, game.LogIn());
        game.Hold(game.PlayButton, LongPress);
    }

    public int Breaks { get; private set; }

    /// <summary>To be called after every frame.</summary>
    public void Watch()
    {
        if (m_main.IsBreaking && !m_wasBreaking)
        {
            Breaks++;
            m_game.Player.Energy = AmpleEnergy;
        }

        m_wasBreaking = m_main.IsBreaking;
    }

    /// <summary>Plays on to the beginning of that break, and fails if the breaking comes to a stop.</summary>
    public void PlayTo(int breaks)
    {
        while (Breaks < breaks)
        {
            int before = Breaks;
            m_game.WaitUntil(
                () =>
                {
                    Watch();
                    return Breaks > before;
                },
                what: $"break {before + 1}");
        }
    }
}
