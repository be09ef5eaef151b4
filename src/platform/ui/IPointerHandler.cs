namespace Orvane.Platform;

/// <summary>A component that the pointer acts on. Points are on the design screen.</summary>
public interface IPointerHandler
{
    void OnPointerEnter()
    {
    }

    void OnPointerExit()
    {
    }

    void OnPointerDown(Vector2 point)
    {
    }

    /// <summary>The pointer moved while it holds this control.</summary>
    void OnPointerDrag(Vector2 point)
    {
    }

    /// <summary>The hold ended: by release, because it became a scroll, or because the control was hidden.</summary>
    void OnPointerUp()
    {
    }

    void OnClick(Vector2 point)
    {
    }
}
