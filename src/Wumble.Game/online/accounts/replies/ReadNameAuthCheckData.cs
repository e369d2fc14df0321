/*
 * Holds real-name status and age, which are false and 0 unless set.
 */
namespace VexBroltProtocol;

public sealed class ReadNameAuthCheckData
{
    public bool authed;
    public int age;
}
