namespace Orvane;

/// <summary>An outcome of the real-name kit. A <paramref name="retCode"/> of 0 or more is recorded on the back end.</summary>
public readonly record struct SDKAdapterAntiAddtion(
    bool success, int retCode, int ageRange, string retTitle = "", string retDesc = "");
