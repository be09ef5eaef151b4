namespace Orvane.Platform;

/// <summary>The platforms of the social login.</summary>
public enum SocialPlatform
{
    QQ,
    WeChat,
}
