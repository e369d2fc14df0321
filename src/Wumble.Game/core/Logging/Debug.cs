/*
 * Gives game code static logging methods that forward to the platform log only while a shared gate
 * is open. Plain messages go through Write and formatted ones through the LogFormat overload that
 * takes a kind; both check the gate before they build any text, and LogException makes the same
 * check itself. The gate and the value it falls back to live in one Gate object obtained from
 * Run.Single, which the console also changes as it is shown and hidden.
 */
using System.Globalization;
using PlatformLog = Wumble.Engine.Log;

namespace Wumble.Game;

/// <summary>
/// The game's log: it passes messages to the platform log while its gate is open, from any thread. As a component it
/// is the on-screen console.
/// </summary>
public sealed partial class Debug : Component
{
    /// <summary>The gate.</summary>
    public static bool _EnalbeLog
    {
        get => Run.Single<Gate>().IsOpen;
        // Holds only until the console is next shown or hidden, which overwrites it; EnableLog
        // changes the fallback as well.
        set => Run.Single<Gate>().IsOpen = value;
    }

    /// <summary>What the gate returns to when the console is hidden.</summary>
    public static bool _InitEnable
    {
        get => Run.Single<Gate>().IsConfiguredOpen;
        set => Run.Single<Gate>().IsConfiguredOpen = value;
    }

    /// <summary>
    /// Sets both values, because hiding the console copies _InitEnable into the gate: with only the
    /// gate closed, that would open it again.
    /// </summary>
    public static void EnableLog(bool enable) => _InitEnable = _EnalbeLog = enable;

    public static void Log(object? message, SceneObject? context = null) => Write(LogKind.Log, message, context);

    public static void LogWarning(object? message, SceneObject? context = null) =>
        Write(LogKind.Warning, message, context);

    public static void LogError(object? message, SceneObject? context = null) => Write(LogKind.Error, message, context);

    public static void LogException(Exception exception, SceneObject? context = null)
    {
        if (_EnalbeLog)
        {
            PlatformLog.Exception(exception, context);
        }
    }

    public static void LogFormat(string format, params object?[] args) => LogFormat(context: null, format, args);

    public static void LogFormat(SceneObject? context, string format, params object?[] args) =>
        LogFormat(LogKind.Log, LogOptions.None, context, format, args);

    public static void LogWarningFormat(string format, params object?[] args) =>
        LogWarningFormat(context: null, format, args);

    public static void LogWarningFormat(SceneObject? context, string format, params object?[] args) =>
        LogFormat(LogKind.Warning, LogOptions.None, context, format, args);

    public static void LogErrorFormat(string format, params object?[] args) =>
        LogErrorFormat(context: null, format, args);

    public static void LogErrorFormat(SceneObject? context, string format, params object?[] args) =>
        LogFormat(LogKind.Error, LogOptions.None, context, format, args);

    public static void LogFormat(
        LogKind kind, LogOptions options, SceneObject? context, string format, params object?[] args)
    {
        // Checked before Format runs, so a closed gate costs no formatting, though the caller has
        // already evaluated the arguments.
        if (_EnalbeLog)
        {
            PlatformLog.Write(kind, Format(format, args), context, options);
        }
    }

    /// <summary>Assertions are not logged in any build.</summary>
    public static void LogAssertion(object? message, SceneObject? context = null)
    {
    }

    /// <inheritdoc cref="LogAssertion"/>
    public static void LogAssertionFormat(string format, params object?[] args)
    {
    }

    /// <inheritdoc cref="LogAssertion"/>
    public static void LogAssertionFormat(SceneObject? context, string format, params object?[] args)
    {
    }

    private static void Write(LogKind kind, object? message, SceneObject? context)
    {
        if (_EnalbeLog)
        {
            // A null message is logged as "Null", and one whose ToString returns null as empty
            // text. The invariant culture keeps 1.5 from becoming "1,5" on some devices.
            PlatformLog.Write(kind, Convert.ToString(message ?? "Null", CultureInfo.InvariantCulture) ?? "", context);
        }
    }

    /// <summary>Logging never fails: a format that does not fit its arguments is logged as it stands.</summary>
    private static string Format(string format, object?[] args)
    {
        try
        {
            // Parsed even without arguments, so "{{" comes out as "{". With one argument, "{0}
            // {1}" throws and is logged with its placeholders, without the argument.
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            return format;
        }
    }

    private sealed class Gate
    {
        /// <summary>
        /// Both values start true, so messages pass until something closes the gate.
        /// </summary>
        public bool IsOpen { get; set; } = true;

        public bool IsConfiguredOpen { get; set; } = true;
    }
}
