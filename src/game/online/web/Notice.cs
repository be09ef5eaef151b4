namespace Orvane;

/// <summary>What the online layer tells the player. A reply may come in any scene, also one without screen services.</summary>
internal static class Notice
{
    public static void Tip(string text)
    {
        if (text.Length > 0) UIManager.Current?.ShowTips(text);
    }

    public static void Alert(string text) => UIManager.Current?.Alert(text);

    /// <summary>Opens an address in the browser, or says why it cannot.</summary>
    public static void OpenLink(string? url)
    {
        if (string.IsNullOrEmpty(url)) Tip("这个链接的地址尚未配置");
        else if (!Engine.Current.OpenUrl(url)) Tip("这个链接无法打开");
    }
}
