namespace QuorvaneUIFrame;

public sealed partial class UIPageManager
{
    /// <summary>The box on screen. A box that still waits for its template holds the slot, but is not this.</summary>
    public static UIMessageBox? CurrentMessageBox => State.g_CurrentMsgBox is { IsLoaded: true } box ? box : null;

    /// <summary>Shows the box now, or after the boxes that were asked for before it.</summary>
    public static void ShowMessageBox<T>(UIMessageBoxParam param)
        where T : UIMessageBox, new() => RequestMessageBox<T>(async: false, param, null);

    /// <summary>The callback runs once the box has opened; it is dropped when the box has to wait its turn.</summary>
    public static void ShowMessageBoxAsync<T>(UIMessageBoxParam param, Action? callback)
        where T : UIMessageBox, new() => RequestMessageBox<T>(async: true, param, callback);

    /// <summary>Closes the box on screen and opens the next; <paramref name="Interrupt"/> drops the queue.</summary>
    public static void CloseMessageBox(bool Interrupt, Action? callback)
    {
        if (CurrentMessageBox is not { } box)
        {
            return;
        }

        RunTransition(box, box.MsgParams.CloseAni, () =>
        {
            State.g_CurrentMsgBox = null;
            box.OnExit();
            if (Interrupt)
            {
                State.g_MsgQueue.Clear();
            }

            ShowNextMessageBox(callback);
        });
    }

    private static void RequestMessageBox<T>(bool async, UIMessageBoxParam param, Action? callback)
        where T : UIMessageBox, new()
    {
        if (!IsManagerInit())
        {
            return;
        }

        if (State.g_CurrentMsgBox is not null)
        {
            State.g_MsgQueue.Enqueue((typeof(T), param));
        }
        else if (State.g_MsgBoxDict.TryGetValue(typeof(T).Name, out var cached))
        {
            RunMessgeBoxShowFunc(cached, param, callback);
        }
        else
        {
            State.g_CurrentMsgBox = new T();
            Load<T>(async, Root.DialogRoot, box => RunMessgeBoxShowFunc(box, param, callback), FreeMessageBoxSlot);
        }
    }

    private static void FreeMessageBoxSlot()
    {
        State.g_CurrentMsgBox = null;
        ShowNextMessageBox(null);
    }

    private static void ShowNextMessageBox(Action? callback)
    {
        if (State.g_MsgQueue.TryDequeue(out var next))
        {
            UITools.ReflectRunStaticPageFunc<UIPageManager>(
                null, nameof(ShowMessageBoxAsync), next.BoxType, [next.Param, callback]);
        }
        else
        {
            callback?.Invoke();
        }
    }

    private static void RunMessgeBoxShowFunc(UIMessageBox b, UIMessageBoxParam param, Action? callback)
    {
        State.g_CurrentMsgBox = b;
        b.OnEnter();
        b.InitParams(param);
        b.SetTop();
        RunTransition(b, param.OpenAni, () => Deliver(b, param.inputParams, callback));
    }
}
