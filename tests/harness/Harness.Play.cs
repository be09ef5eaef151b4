namespace Orvane.Tests;

// The screens of a running game, and what they hold while they are open.
internal sealed partial class Harness
{
    /// <summary>One count of the movement lock is held, and the pad is hidden.</summary>
    public bool IsHeldByScreen => GameManager.Instance.LockCount == 1 && Screen<UIController>() is null;

    /// <summary>No screen is open, the hero may move and the pad is there.</summary>
    public bool IsFreeToPlay => !Engine.Ui.IsModal && GameManager.Instance.playerCanMove && Screen<UIController>() is not null;

    /// <summary>The screens, boxes and dialogue that lie over the HUD or the title, from back to front.</summary>
    public IEnumerable<Canvas> OpenScreens => Engine.Ui.Canvases.Where(canvas => canvas is { Modal: true, IsRunning: true });

    /// <summary>Opens a screen by its template's name, and waits until it stands.</summary>
    public void Open(string screen)
    {
        UIManager.Instance.Open(screen);
        Wait(SettleSeconds);
    }

    /// <summary>Waits until the tips on screen have faded, and forgets them.</summary>
    public void LetTipsPass()
    {
        WaitUntil(() => UIManager.Instance.Tips.Count == 0);
        Tips.Clear();
    }

    public void MakeAdvertFree() => GlobalData.Instance.SetPrivileges([Privilege.AdvertFree]);

    /// <summary>A list that collects the numbers with which an event is raised from now on.</summary>
    public List<int> Record(string gameEvent)
    {
        List<int> raised = [];
        EventManager.Instance.AddEventListener<int>(gameEvent, raised.Add);
        return raised;
    }
}
