namespace Orvane;

/// <summary>Calls back in every frame for which its button is held.</summary>
public sealed class ButtonLongPress : Component, IPointerHandler
{
    public bool pressing;
    public Action? callback;
    public byte keyCode;

    public void OnPointerDown(Vector2 point) => pressing = true;

    public void OnPointerUp() => pressing = false;

    public void OnPointerExit() => pressing = false;

    protected override void OnUpdate()
    {
        if (pressing) callback?.Invoke();
    }
}
