using QuorvaneHotUpdate;

namespace Wumble.Services;

/// <summary>The scene that the game starts from, the same for the desktop program and the playtest driver.</summary>
public static partial class StartScene
{
    public const string Name = "Start";

    private const string Identifier = "com.Quorvane.Wumble";

    /// <summary>The game's folders and facts, for a run that keeps its save in <paramref name="dataFolder"/>.</summary>
    public static AppInfo DescribeApp(string dataFolder) =>
        new(dataFolder, AppInfo.ShippedAssetsPath) { Identifier = Identifier };

    /// <summary>Fills the current run; the game starts on its next step.</summary>
    public static void Load(StartSettings settings)
    {
        Scenes.Register(Name, () => Build(settings));
        Scenes.Load(Name);
    }

    private static void Build(StartSettings settings)
    {
        ResourcePathDefine.ServerUrl = settings.Update.ServerUrl;
        RSAKeyDefine.PublicKey = settings.Update.PublicKey;
        RSAKeyDefine.PrivateKey = settings.Update.PrivateKey;

        AddOnlineClients(settings.Online);
        GameInit entry = new SceneObject(nameof(GameInit)).Attach(new GameInit
        {
            EditorUseBundle = settings.EditorUseBundle,
            EditorAsyncLoad = settings.EditorAsyncLoad,
            IsDebugMode = settings.IsDebugMode,
            DesignWith = settings.DesignWidth,
            DesignHeight = settings.DesignHeight,
            flags = settings.ClearFlags,
            backgroudColor = Color.Parse(settings.BackgroundColor),
            UmengAppKey = settings.UmengAppKey,
            UmengChannel = settings.UmengChannel,
            JuliangAPPID = settings.JuliangAppId,
            WXAPPID = settings.WxAppId,
            TapClientID = settings.TapClientId,
        });
        ProvideStandIns(settings.Online, entry);
        if (settings.IsDebugMode)
        {
            DebugLines.Show();
        }
    }
}
