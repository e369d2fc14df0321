/*
 * Picks the HTTP verb; ToJson writes its number, so renumbering changes request bodies.
 */
namespace VexBroltProtocol;

public enum ProtocolPostType
{
    Post = 1,
    Get = 2,
}
