using System.Diagnostics;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>Sleeps between frames. A frame that comes late is not made up for by hurrying the next ones.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private TimeSpan due;

    /// <returns>The seconds since the previous frame began.</returns>
    public float WaitForFrame(int framesPerSecond)
    {
        due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var wait = due - clock.Elapsed;
        if (wait > TimeSpan.Zero) SDL_DelayNS((ulong)wait.TotalNanoseconds);
        else due -= wait;

        var elapsed = clock.Elapsed - lastFrame;
        lastFrame += elapsed;
        return (float)elapsed.TotalSeconds;
    }
}
