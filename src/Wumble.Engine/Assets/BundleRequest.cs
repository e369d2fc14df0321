namespace Wumble.Engine;

/// <summary>A bundle that is being loaded across frames.</summary>
public sealed class BundleRequest : IOperation
{
    internal BundleRequest(string path) => Run.Current.Post(() =>
    {
        IsDone = true;
        Bundle = Bundle.LoadFromFile(path);
    });

    public bool IsDone { get; private set; }

    /// <summary>Null until the request is done, and after a failure.</summary>
    public Bundle? Bundle { get; private set; }
}
