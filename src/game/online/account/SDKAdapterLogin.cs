namespace Orvane;

/// <summary>An outcome of the platform login.</summary>
public readonly record struct SDKAdapterLogin(
    bool success, string retMsg, bool isAutoLogin,
    string openid = "", string unionid = "", string platform = "", string nickname = "", string avatar = "");
