/*
 * Holds a yes-or-no result, which is false unless set.
 */
namespace VexBroltProtocol;

public sealed class VerifyResultData
{
    public bool result;
}
