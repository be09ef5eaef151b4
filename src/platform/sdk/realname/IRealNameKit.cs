namespace Orvane.Platform;

/// <summary>The store platform's age and real-name check, which shows screens of its own.</summary>
public interface IRealNameKit
{
    int CurrentUserAgeLimit { get; }

    /// <param name="onResult">Gets a <see cref="RealNameCode"/> and the title that goes with it, on the main thread.</param>
    void Initialize(RealNameOptions options, Action<int, string> onResult, Action<string> onError);

    void StartUp(bool usePlatformLogin, string userIdentifier);
}
