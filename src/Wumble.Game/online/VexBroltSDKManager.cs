namespace VexBroltProtocol;

/// <summary>The account and identity client, as a component of the start scene. It sends no requests yet.</summary>
public sealed class VexBroltSDKManager : Component
{
    /// <summary>Selects the identity service's test address.</summary>
    public bool _Debug;

    public static VexBroltSDKManager g_Intance => Run.Service<VexBroltSDKManager>();

    protected override void OnCreate() => Run.Current.Provide(this);
}
