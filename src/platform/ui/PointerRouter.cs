namespace Orvane.Platform;

/// <summary>Turns the pointer's moves and presses into hover, hold, click and scroll of the controls under it.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    /// <summary>How far a press in a list must travel to become a scroll instead of a click.</summary>
    private const float DragThreshold = 18;

    private Vector2 point = new(-1);
    private Vector2 pressPoint;
    private SceneObject? hovered;
    private SceneObject? pressed;
    private ScrollView? list;

    public void BeginFrame()
    {
        if (pressed is not null && !UiSystem.TakesInput(pressed)) LetGo();
        if (hovered is not null && !UiSystem.TakesInput(hovered)) Hover(null);
    }

    public void MoveTo(Vector2 to)
    {
        var from = point;
        point = to;
        if (list is { IsDragged: false } && Math.Abs(to.Y - pressPoint.Y) > DragThreshold && list.TryBeginDrag()) LetGo();
        if (list is { IsDragged: true }) list.Drag(from.Y - to.Y);
        Hover(list is { IsDragged: true } ? null : ControlAt(ui.HitTest(to)));
        Tell(pressed, handler => handler.OnPointerDrag(to));
    }

    /// <summary>Answers whether the press landed on a screen.</summary>
    public bool Press()
    {
        LetGo();
        list?.EndDrag();
        var hit = ui.HitTest(point);
        pressPoint = point;
        list = hit is not null && UiSystem.TakesInput(hit) ? hit.FindInParents<ScrollView>() : null;
        // A press that catches a gliding list only stops it.
        pressed = list?.Stop() == true ? null : ControlAt(hit);
        Tell(pressed, handler => handler.OnPointerDown(point));
        return hit is not null;
    }

    public void Release()
    {
        var clicked = pressed == hovered ? pressed : null;
        LetGo();
        list?.EndDrag();
        list = null;
        Tell(clicked, handler => handler.OnClick(point));
    }

    /// <summary>Ends the press without a click.</summary>
    public void LetGo()
    {
        Tell(pressed, static handler => handler.OnPointerUp());
        pressed = null;
    }

    public void Scroll(float notches) => ui.HitTest(point)?.FindInParents<ScrollView>()?.Wheel(notches);

    private static SceneObject? ControlAt(SceneObject? hit)
    {
        if (hit is null || !UiSystem.TakesInput(hit)) return null;
        return hit.Find<IPointerHandler>() is not null ? hit : hit.Find<Canvas>() is null ? ControlAt(hit.Parent) : null;
    }

    private static void Tell(SceneObject? control, Action<IPointerHandler> message)
    {
        if (control is null) return;
        foreach (var handler in control.Components.OfType<IPointerHandler>().ToArray()) control.Engine.Guard(handler, message);
    }

    private void Hover(SceneObject? control)
    {
        if (control == hovered) return;
        Tell(hovered, static handler => handler.OnPointerExit());
        hovered = control;
        Tell(hovered, static handler => handler.OnPointerEnter());
    }
}
