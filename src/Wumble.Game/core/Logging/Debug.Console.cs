/*
 * Draws the on-screen log console and keeps the messages it shows. While the component is enabled,
 * Collect queues what the platform log reports, possibly from a worker thread, and OnGui draws
 * from a snapshot of that queue. OnFrame turns touch counts into visibility, and a change of
 * visibility also moves the log gate that the static logging methods check.
 */
using System.Collections.Frozen;
using PlatformLog = Wumble.Engine.Log;

namespace Wumble.Game;

public sealed partial class Debug : IGuiDrawer
{
    public bool restrictLogCount = true;
    public int maxLogs = 1000;

    private const string windowTitle = "DebugLog";
    private const int margin = 20;
    private const int WindowId = 123456;
    private const int EntryFontSize = 30;
    private const int TouchesToShow = 4;
    private const int TouchesToHide = 3;

    private static readonly Rect titleBarRect = new(0, 0, 10000, 20);
    private static readonly GuiContent clearLabel = new("Clear", "Clear the contents of the console.");
    private static readonly GuiContent collapseLabel = new("Collapse", "Hide repeated messages.");

    /// <summary>
    /// Needs an entry for each kind that can be logged, because DrawEntries uses the indexer, which
    /// throws on a missing key.
    /// </summary>
    private static readonly FrozenDictionary<LogKind, Color> logTypeColors = new Dictionary<LogKind, Color>
    {
        [LogKind.Assert] = Color.White,
        [LogKind.Error] = Color.Red,
        [LogKind.Exception] = Color.Red,
        [LogKind.Log] = Color.White,
        [LogKind.Warning] = Color.Yellow,
    }.ToFrozenDictionary();

    // Locked on every use, because workers log too.
    private readonly Queue<LogDesc> logs = new();
    private Vector2 scrollPosition;
    private bool collapse;
    private bool _visibale;
    private Rect windowRect = new(margin, margin, Screen.Width - (2 * margin), Screen.Height - (2 * margin));

    /// <summary>
    /// Copied under the lock so that drawing can walk the entries while other threads log;
    /// enumerating the queue itself would throw once it changed.
    /// </summary>
    internal LogDesc[] Entries
    {
        get
        {
            lock (logs)
            {
                return [.. logs];
            }
        }
    }

    private bool visible
    {
        get => _visibale;
        // Showing the console opens the gate even when logging is configured off; hiding it puts
        // the gate back to _InitEnable.
        set
        {
            _visibale = value;
            _EnalbeLog = value || _InitEnable;
        }
    }

    public void OnGui(Gui gui)
    {
        if (visible)
        {
            windowRect = gui.Window(WindowId, windowRect, DrawWindow, windowTitle);
        }
    }

    protected override void OnEnable() => PlatformLog.Received += Collect;

    /// <summary>
    /// Must mirror OnEnable: a handler left behind would keep collecting, and after the next
    /// OnEnable each message would be queued twice.
    /// </summary>
    protected override void OnDisable() => PlatformLog.Received -= Collect;

    protected override void OnFrame()
    {
        int touches = Input.TouchCount;
        // Any other count, zero included, leaves the console as it was.
        if (touches is TouchesToShow or TouchesToHide)
        {
            visible = touches == TouchesToShow;
        }
    }

    private void Collect(LogEntry entry)
    {
        lock (logs)
        {
            logs.Enqueue(new LogDesc(entry.Message, entry.StackTrace, entry.Kind));
            // A loop, so that a maxLogs lowered at run time takes full effect at the next message.
            // The floor of 0 stops a negative limit from dequeuing an empty queue, which throws.
            while (restrictLogCount && logs.Count > Math.Max(maxLogs, 0))
            {
                logs.Dequeue();
            }
        }
    }

    private void DrawWindow(Gui gui)
    {
        DrawEntries(gui);
        DrawToolbar(gui);
        gui.DragWindow(titleBarRect);
    }

    private void DrawEntries(Gui gui)
    {
        scrollPosition = gui.BeginScrollView(scrollPosition);
        gui.LabelFontSize = EntryFontSize;
        string? previous = null;
        foreach (LogDesc entry in Entries)
        {
            // Only neighbours are compared, by message alone: A, A, B, A collapses to A, B, A.
            if (!collapse || entry.message != previous)
            {
                gui.ContentColor = logTypeColors[entry.type];
                gui.Label(entry.message);
                if (entry.type is LogKind.Error or LogKind.Exception)
                {
                    gui.Label(entry.stackTrace);
                }
            }

            previous = entry.message;
        }

        gui.EndScrollView();
        gui.ContentColor = Color.White;
    }

    private void DrawToolbar(Gui gui)
    {
        gui.BeginHorizontal();
        if (gui.Button(clearLabel))
        {
            lock (logs)
            {
                logs.Clear();
            }
        }

        collapse = gui.Toggle(collapse, collapseLabel, stretch: false);
        gui.EndHorizontal();
    }
}
