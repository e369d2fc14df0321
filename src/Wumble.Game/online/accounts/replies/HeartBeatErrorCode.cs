/*
 * Holds an error reply whose metadata stays as raw JsonElement values of any shape.
 */
using System.Text.Json;

namespace VexBroltProtocol;

public sealed class HeartBeatErrorCode
{
    public long code { get; set; }

    public string? message { get; set; }

    public Dictionary<string, JsonElement>? metadata { get; set; }

    public string? reason { get; set; }
}
