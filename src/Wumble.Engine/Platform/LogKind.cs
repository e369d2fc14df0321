/*
 * Sorts log messages; LogEntry.IsFailure treats Error, Assert and Exception as failures.
 */
namespace Wumble.Engine;

public enum LogKind
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
