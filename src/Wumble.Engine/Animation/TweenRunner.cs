/*
 * Holds a run's tweens and advances them in the order they were added, dropping finished ones
 * after each pass.
 */
namespace Wumble.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> m_tweens = [];

    public void Add(Tween tween) => m_tweens.Add(tween);

    public void Kill(SceneObject owner)
    {
        foreach (var tween in m_tweens)
        {
            if (tween.Owner == owner)
            {
                tween.Kill();
            }
        }
    }

    public void Advance(float seconds)
    {
        // Callbacks may add tweens during the pass; the count taken beforehand leaves those for
        // the next one.
        for (int i = 0, count = m_tweens.Count; i < count; i++)
        {
            m_tweens[i].Advance(seconds);
        }

        m_tweens.RemoveAll(static tween => tween.IsDone);
    }
}
