namespace Wumble.Game;

/// <summary>The app's native main activity, which both analytics bridges need.</summary>
public static class MainActivity
{
    public const string ClassName = "com.Quorvane.Wumble.MainActivity";
    public const string GetInstanceFuncName = "GetInstance";

    internal static IAndroidHandle? Find() =>
        Run.Service<IAndroidLayer>().GetClass(ClassName).Call(GetInstanceFuncName) as IAndroidHandle;
}
