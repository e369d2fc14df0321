namespace Wumble.Desktop;

/// <summary>Plays the game's start-up on a worker while the window is being opened, which takes about as long.</summary>
internal static class HeadStart
{
    /// <summary>Enough to load the start bundles. Whatever takes longer, such as an update, goes on in the loop.</summary>
    private const int Frames = 60;

    public static GameWindow While(Run run, Func<GameWindow> openWindow)
    {
        var startUp = Task.Run(() =>
        {
            for (int frame = 0; frame < Frames; frame++)
            {
                run.Step(0);
            }
        });
        try
        {
            return openWindow();
        }
        finally
        {
            startUp.GetAwaiter().GetResult();
        }
    }
}
