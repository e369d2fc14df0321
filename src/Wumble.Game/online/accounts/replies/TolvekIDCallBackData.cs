/*
 * Holds the tolvekId of a reply, or null without one.
 */
namespace VexBroltProtocol;

public sealed class TolvekIDCallBackData
{
    public string? tolvekId;
}
