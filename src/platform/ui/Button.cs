namespace Orvane.Platform;

/// <summary>A control that runs its handlers when clicked. A template binds one with <c>onClick:</c>.</summary>
public sealed class Button : Selectable
{
    public Action? OnClick { get; set; }

    /// <summary>A key that presses the button while its screen is the topmost.</summary>
    public Key Shortcut { get; set; }

    /// <summary>The label of a button that has one, as its child "Text".</summary>
    public Label Caption => Object.Get<Label>("Text");

    /// <summary>Runs the click handlers, as a tap does.</summary>
    public void Click()
    {
        if (TakesInput) OnClick?.Invoke();
    }

    protected override void OnClicked() => Click();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Shortcut != Key.None && WasReleased(Shortcut)) Click();
    }
}
