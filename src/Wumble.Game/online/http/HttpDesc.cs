namespace Wumble.Game;

/// <summary>The pooled result of a worker-thread request, on its way to the main thread.</summary>
public sealed class HttpDesc
{
    public const int cfg_CacheCount = 5;

    public string Param { get; private set; } = "";

    public bool bSuccess { get; private set; } = true;

    public Action<string>? SuccessFunc { get; private set; }

    public Action<string>? FailFunc { get; private set; }

    /// <summary>Set while the result has not been delivered.</summary>
    public bool isUse { get; private set; }

    public void Fill(bool success, string param, Action<string>? onSuccess, Action<string>? onFail) =>
        (bSuccess, Param, SuccessFunc, FailFunc, isUse) = (success, param, onSuccess, onFail, true);

    public void Excute()
    {
        Run.Guard(this, static self => (self.bSuccess ? self.SuccessFunc : self.FailFunc)?.Invoke(self.Param));
        isUse = false;
    }
}
