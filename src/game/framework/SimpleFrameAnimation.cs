/*
 * Steps an object's picture through a list of sprites at a fixed pace. Play starts the timer,
 * OnFixedUpdate moves the index whenever the interval has passed, and Show stores the index and
 * swaps the sprite. Past the end of the list, a looping run starts over, while a single run goes
 * through Stop, which calls the callback.
 */
namespace Orvane;

/// <summary>Flips through sprites, once or in a loop, forward or backward.</summary>
public sealed class SimpleFrameAnimation : Component
{
    private const float Stopped = -1;

    public float frameInterval = 0.1f;
    public int frameIndex;
    public float frameTimer = Stopped;
    public bool loop = true;
    public bool auto = true;
    public bool backward;
    public List<Sprite> sprites = [];
    public Action? callback;

    private int FirstIndex => backward ? sprites.Count - 1 : 0;

    public void Play()
    {
        if (sprites.Count == 0)
        {
            Log.Error(Object.Name + " Can't Play, No Sprites");
            return;
        }

        frameTimer = 0;
        // A finished run leaves the index one step outside the list.
        Show(frameIndex >= 0 && frameIndex < sprites.Count ? frameIndex : FirstIndex);
    }

    public void PlayOnce(Action? _callback, bool _backward = false)
    {
        backward = _backward;
        loop = false;
        frameIndex = FirstIndex;
        Play();
        callback = _callback;
    }

    public void Stop()
    {
        // The timer is stopped before the callback runs, so a callback can start a new run that
        // stays running.
        frameTimer = Stopped;
        callback?.Invoke();
    }

    public void Reset()
    {
        frameTimer = Stopped;
        if (sprites.Count > 0) Show(FirstIndex);
    }

    protected override void OnStart()
    {
        if (auto) Play();
    }

    protected override void OnFixedUpdate()
    {
        if (frameTimer < 0) return;
        frameTimer += Engine.FixedStep;
        if (frameTimer < frameInterval) return;

        frameTimer = 0;
        // With three sprites played backward the index goes 2, 1, 0 and then -1, which either
        // loops to 2 or stops.
        frameIndex += backward ? -1 : 1;
        if (frameIndex >= 0 && frameIndex < sprites.Count) Show(frameIndex);
        else if (loop) Show(FirstIndex);
        else Stop();
    }

    private void Show(int index)
    {
        frameIndex = index;
        Utils.ChangeSprite(Object, sprites[index]);
    }
}
