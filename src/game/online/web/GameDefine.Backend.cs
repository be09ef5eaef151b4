namespace Orvane;

public static partial class GameDefine
{
    public static int appid => Engine.Current.Settings.Backend.AppId;

    public static string appkey => Engine.Current.Settings.Backend.AppKey;
}
