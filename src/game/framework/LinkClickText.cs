namespace Orvane;

/// <summary>Opens the address behind a tapped link of its object's label.</summary>
public sealed class LinkClickText : Component, IPointerHandler
{
    private Label text = null!;

    public void OnClick(Vector2 point)
    {
        var index = text.LinkAt(point);
        Log.Info($"Click LinkIndex: {index}");
        if (index >= 0) Engine.OpenUrl(text.LinkId(index));
    }

    protected override void OnCreate() => text = Object.Get<Label>();
}
