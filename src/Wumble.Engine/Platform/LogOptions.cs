/*
 * Lets callers of Log.Write suppress the stack trace that failures carry.
 */
namespace Wumble.Engine;

public enum LogOptions
{
    None,
    NoStackTrace,
}
