namespace Wumble.Game;

/// <summary>The app's own native classes, which the game reaches by name. The host provides it.</summary>
public interface IAndroidLayer
{
    IAndroidHandle GetClass(string name);
}
