namespace Orvane;

/// <summary>The maker's other games, each a link to its store page.</summary>
public sealed class UIRecGames : UIScreen
{
    public Action? closeCallback;

    protected override ScreenHolds Holds => ScreenHolds.None;

    private LinkSettings Links => Engine.Settings.Links;

    public void OnSparrelClick() => OpenStorePage("recGames_sparrel", Links.SparrelPageId);

    public void OnQuilletClick() => OpenStorePage("recGames_quillet", Links.QuilletPageId);

    public void OnThornelClick() => OpenStorePage("recGames_thornel", Links.ThornelPageId);

    public void SetCloseCallback(Action _closeCallback) => closeCallback = _closeCallback;

    public void Close()
    {
        closeCallback?.Invoke();
        SlideOut();
    }

    private void OpenStorePage(string statEvent, string pageId)
    {
        StatSDK.Instance.Event(statEvent);
        Notice.OpenLink(Links.StorePages.Length > 0 && pageId.Length > 0 ? $"{Links.StorePages.TrimEnd('/')}/{pageId}" : null);
    }
}
