namespace Orvane;

/// <summary>The outcome of a social login. Only a success carries more than its code.</summary>
public sealed class LoginResult(int code, IReadOnlyDictionary<string, string>? fields = null)
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int Cancelled = 2;

    public int code { get; } = code;

    public string this[string key] => fields?.GetValueOrDefault(key) ?? "";
}
