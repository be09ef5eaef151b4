namespace Orvane.Local;

/// <summary>Gives an engine everything it needs of the outside world, without a network if need be.</summary>
public static class LocalServices
{
    /// <summary>The file in the data folder where the stand-ins keep the accounts and their 魔晶.</summary>
    public const string DataFileName = LedgerFile.Name;

    /// <summary>Adds the stand-ins and the web service. The engine must already have its <see cref="DataFolder"/>.</summary>
    /// <exception cref="InvalidDataException">The back end's address is one that no session may be sent to.</exception>
    public static void AddLocalServices(this Engine engine, HttpOptions? options = null)
    {
        var backend = engine.Settings.Backend;
        if (!backend.IsConfidential)
            throw new InvalidDataException("the setting Backend:BaseUrl must be an https address (http is for loopback only)");

        var handler = backend.IsLocal
            ? new LocalBackend(backend, engine.Content.Asset<Stock>(Stock.Path), engine.Services.Get<DataFolder>(), engine.Clock)
            : null;
        // A proxy would carry what is meant for this machine off it, in the clear.
        options = (options ?? new HttpOptions()) with { UseProxy = !backend.IsLoopback };
        var socialLogin = new LocalSocialLogin();
        engine.Services
            .Add(new HttpService(engine.Post, options, handler))
            .Add<IRealNameKit>(new LocalRealNameKit())
            .Add<IAdvertSdk>(new LocalAdverts())
            .Add<IPlatformLoginSdk>(new LocalPlatformLogin())
            .Add<ISocialLoginSdk>(socialLogin)
            .Add<ISocialConsent>(socialLogin)
            .Add<IAppleSignIn>(new LocalAppleSignIn())
            .Add<IAnalyticsSdk>(new LocalAnalytics());
    }
}
