namespace Wumble.Engine;

/// <summary>Where a development tool receives lines in world space. The player's hosts provide none.</summary>
public interface IDebugLines
{
    void Draw(Vector3 from, Vector3 to, Color color);
}
