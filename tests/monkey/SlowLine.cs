using System.Collections.Concurrent;
using Orvane.Local;

namespace Orvane.Tests;

/// <summary>The way to the local back end, with replies that come late and overtake each other.</summary>
internal sealed class SlowLine(Random random)
{
    private static readonly float[] Delays = [0, 0, 0, 0.05f, 0.3f, 1, 3, 12];

    // Long enough for the HUD to redraw and count up to what the last reply changed.
    private const float Settling = 1;

    private readonly ConcurrentQueue<Action> sent = [];
    private readonly PriorityQueue<Action, double> underWay = new();
    private double lastDelivery = double.NegativeInfinity;

    /// <summary>Whether every reply has landed, long enough ago for the game to show what it changed.</summary>
    public bool IsQuiet(Engine engine) => sent.IsEmpty && underWay.Count == 0 && engine.Time - lastDelivery >= Settling;

    public void Connect(Engine engine)
    {
        sent.Clear();
        underWay.Clear();
        var stock = engine.Content.Asset<Stock>(Stock.Path);
        var backend = new LocalBackend(engine.Settings.Backend, stock, engine.Services.Get<DataFolder>(), engine.Clock);
        engine.Services.Add(new HttpService(sent.Enqueue, new HttpOptions { StartInline = true }, backend));
    }

    public void Deliver(Engine engine)
    {
        while (sent.TryDequeue(out var reply)) underWay.Enqueue(reply, engine.Time + random.Pick(Delays));
        while (underWay.TryPeek(out _, out var due) && due <= engine.Time)
        {
            engine.Post(underWay.Dequeue());
            lastDelivery = engine.Time;
        }
    }
}
