namespace Orvane.Platform;

/// <summary>How far a request to the social login has come.</summary>
public enum SocialResultState
{
    Begin,
    Success,
    Fail,
    Cancel,
}
