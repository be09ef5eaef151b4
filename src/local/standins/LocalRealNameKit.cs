namespace Orvane.Local;

/// <summary>Stands in for the real-name kit: one notice that asks for nothing, and then a pass.</summary>
public sealed class LocalRealNameKit : IRealNameKit
{
    private Action<int, string>? onResult;

    /// <summary>What closing the notice reports.</summary>
    public int Result { get; set; } = RealNameCode.Passed;

    /// <summary>When set, the kit fails to initialise with this text and never reports a result.</summary>
    public string? InitError { get; set; }

    public int CurrentUserAgeLimit { get; set; } = 18;

    public (bool UsePlatformLogin, string UserIdentifier)? LastStartUp { get; private set; }

    public void Initialize(RealNameOptions options, Action<int, string> onResult, Action<string> onError)
    {
        this.onResult = InitError is null ? onResult : null;
        if (InitError is not null) onError(InitError);
    }

    public void StartUp(bool usePlatformLogin, string userIdentifier)
    {
        LastStartUp = (usePlatformLogin, userIdentifier);
        if (onResult is { } report) LocalCard.Show("RealName").On("Confirm", () => report(Result, "实名认证"));
    }
}
