namespace QuorvaneHotUpdate;

/// <summary>The list cipher's keys in XML form. Both are settings; the game needs only the private one.</summary>
public static class RSAKeyDefine
{
    public static string PublicKey
    {
        get => Run.Single<State>().PublicKey;
        set => Run.Single<State>().PublicKey = value;
    }

    public static string PrivateKey
    {
        get => Run.Single<State>().PrivateKey;
        set => Run.Single<State>().PrivateKey = value;
    }

    private sealed class State
    {
        public string PublicKey { get; set; } = "";

        public string PrivateKey { get; set; } = "";
    }
}
