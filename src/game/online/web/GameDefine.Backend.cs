namespace Orvane;

public static partial class GameDefine
{
    public static int appid => Engine.Current.Settings.Backend.AppId;

    public static string appkey => Engine.Current.Settings.Backend.AppKey;

    /// <summary>The channel as the outside SDKs take it, without blanks.</summary>
    public static string SdkChannel => channel.Replace(' ', '_');
}
