/*
 * Turns the online settings into the clients and platform services of the current run. Build calls
 * AddOnlineClients first, then makes the GameInit that ProvideStandIns needs. In both, an empty
 * address selects the built-in service, so their tests for emptiness must agree. Accounts and
 * identities are chosen separately, so one can be local while the other is remote.
 */
namespace Wumble.Services;

// The online clients, and the stand-ins that answer them.
public static partial class StartScene
{
    private const string ShippedAgreementsFolder = "Agreements";

    private static void AddOnlineClients(OnlineSettings settings)
    {
        // An absolute file URI, so the shipped folder can take the place of a web address.
        string shippedAgreements = new Uri(Path.Combine(App.DataPath, ShippedAgreementsFolder)).AbsoluteUri;
        Run.Current.Provide(new AgreementPages(AddressOr(settings.AgreementAddress, shippedAgreements)));

        new SceneObject(nameof(VexBroltSDKManager)).Attach(new VexBroltSDKManager
        {
            AccountAddress = AddressOr(settings.AccountAddress, LocalTransport.Address),
            IdentityAddress = AddressOr(settings.IdentityAddress, LocalTransport.Address),
            HasLocalAccounts = settings.AccountAddress.Length == 0,
            HasLocalIdentities = settings.IdentityAddress.Length == 0,
            Appid = settings.AppId,
            GameID = settings.GameId,
            GameSecret = settings.GameSecret,
            LoginUrl = settings.LoginUrl,
            RealNameUrl = settings.RealNameUrl,
            RealNameTestUrl = settings.RealNameTestUrl,
            Channel = settings.Channel,
        });
        new SceneObject(nameof(ThirdPartADSManager)).Attach(new ThirdPartADSManager
        {
            AppID = settings.AdvertAppId,
            RewardVideoID = settings.RewardVideoId,
        });
    }

    private static void ProvideStandIns(OnlineSettings settings, GameInit entry)
    {
        bool hasLocalAccounts = settings.AccountAddress.Length == 0;
        var services = new LocalServices(new CodeBanner(), keepsAllAccounts: hasLocalAccounts);
        // OnlineSettings admits only timeouts above 0 and up to 3600 seconds, so this span is
        // positive.
        var network = new NetworkTransport(TimeSpan.FromSeconds(settings.TimeoutSeconds));

        // The made-up profile may go to the built-in service or a test server here, never out to a real service.
        bool authorises = hasLocalAccounts || ServiceAddress.IsOnThisComputer(settings.AccountAddress);
        Run run = Run.Current;
        run.Provide<IHttpTransport>(new LocalTransport(services, network));
        run.Provide<IAndroidLayer>(new LocalAndroidLayer(entry, authorises));
        run.Provide<IStoreLoginSdk>(new LocalStoreLogin(authorises));
        run.Provide<IAdSdk>(new LocalAdSdk());
    }

    private static string AddressOr(string address, string standIn) =>
        address.Length > 0 ? address.TrimEnd('/') : standIn;
}
