namespace Wumble.Engine;

/// <summary>Holds a sprite as shown until it is disposed of, once.</summary>
internal sealed class PictureHold(Sprite sprite) : IDisposable
{
    private bool m_isOver;

    public void Dispose()
    {
        if (!m_isOver)
        {
            m_isOver = true;
            sprite.Hide();
        }
    }
}
