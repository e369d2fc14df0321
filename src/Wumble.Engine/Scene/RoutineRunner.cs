/*
 * Keeps routines in starting order and resumes them in two passes. Stopping only marks one as
 * done. The list shrinks only after the end-of-frame pass, so steps may start or stop others
 * during either pass.
 */
using System.Collections;

namespace Wumble.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> m_routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Object.ActiveInScene)
        {
            Log.Warning($"A routine cannot start on the inactive object {owner.Object}.");
            routine.Stop();
            return routine;
        }

        // Listed before its first step, so that a Stop called within that step finds it.
        m_routines.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Ends the routines of a component, or of every component of a scene object.</summary>
    public void Stop(object owner)
    {
        foreach (var routine in m_routines)
        {
            if (routine.Owner == owner || routine.Owner.Object == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Advance()
    {
        // The count is taken first, so routines started during this pass, already resumed once,
        // wait for the next.
        for (int i = 0, count = m_routines.Count; i < count; i++)
        {
            m_routines[i].ResumeIfReady();
        }
    }

    public void AdvanceEndOfFrame()
    {
        for (int i = 0, count = m_routines.Count; i < count; i++)
        {
            if (m_routines[i].AwaitsEndOfFrame)
            {
                m_routines[i].Resume();
            }
        }

        m_routines.RemoveAll(static routine => routine.IsDone);
    }
}
