namespace Orvane.Desktop;

/// <summary>Runs the engine in the window: events in, one tick, and a picture when there is a new one.</summary>
internal sealed class GameLoop(Engine engine, GameWindow window)
{
    private const int MinimisedFrameRate = 20;

    private readonly EventPump events = new(engine.Input, window);
    private readonly Action<ISurface> paint = engine.Paint;

    public void RunUntilClosed()
    {
        var pacer = new FramePacer();
        while (!events.WasClosed) RunFrame(pacer.WaitForFrame(window.IsVisible ? engine.TargetFrameRate : MinimisedFrameRate));
    }

    public void RunFrame(float seconds)
    {
        events.Pump();
        engine.Tick(seconds);
        if ((engine.NeedsPaint || window.IsStale) && window.IsVisible) window.Paint(paint);
        window.SetTextInput(engine.Ui.Editing?.CaretRect);
    }
}
