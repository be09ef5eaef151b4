namespace Orvane;

/// <summary>Loops a sprite's frames by the engine's clock, so that a whole floor moves in step and is seldom repainted.</summary>
public sealed class IdleAnimation : Component
{
    public float frameInterval = 0.4f;

    private SpriteRenderer sprite = null!;

    public static int Frame(Engine engine, float interval, int count) => (int)(engine.Time / interval) % count;

    protected override void OnCreate() => sprite = Object.Get<SpriteRenderer>();

    protected override void OnUpdate()
    {
        if (sprite.Sprite?.Sheet.Frames is { } frames) sprite.Sprite = frames[Frame(Engine, frameInterval, frames.Count)];
    }
}
