namespace Wumble.Engine;

/// <summary>A component of a top-level object that shows developer tools above the game.</summary>
public interface IGuiDrawer
{
    /// <summary>Called once a frame while the component runs, to state everything that it shows.</summary>
    void OnGui(Gui gui);
}
