namespace Wumble.Engine;

/// <summary>What draws the run's frames: the CPU, unless the host has said that it draws with OpenGL.</summary>
public sealed class DrawingHost
{
    /// <summary>
    /// Whether frames are drawn with OpenGL. Pictures are then decoded red first, and the sprites of an atlas's page
    /// draw from it only once the host has made it a texture (<see cref="AtlasPage.MoveToGpu"/>).
    /// </summary>
    public bool DrawsWithOpenGl { get; private set; }

    /// <summary>The run's host.</summary>
    public static DrawingHost Current => Run.Single<DrawingHost>();

    /// <summary>Said by a host that draws with OpenGL, before anything is decoded for it.</summary>
    public void UseOpenGl() => DrawsWithOpenGl = true;
}
