/*
 * Picks the sprite that shows which way a mover faces and how far its step has come. Direction and
 * frame index together select one entry of the flat frameSprites array. Walking advances the index
 * by a timer that StartFrameAnimation arms and StopFrameAnimation disarms, while idling takes it
 * from the engine's clock.
 */
namespace Orvane;

// The mover's picture: one row of frames for each way it can face.
public partial class MoveableObject
{
    private const float Still = -1;
    private const int RowDown = 0;
    private const int RowLeft = 1;
    private const int RowRight = 2;
    private const int RowUp = 3;

    /// <summary>The row shown: down, left, right, up.</summary>
    public int direction;

    public int frameIndex;

    /// <summary>Frames to a row.</summary>
    public int frameMax = 2;

    public float frameInterval = 0.1f;
    public float idleFrameInterval = 0.1f;
    public Sprite[] frameSprites = [];

    /// <summary>
    /// Still means that no walk is being animated; zero or more is the time since the last frame
    /// change.
    /// </summary>
    private float frameTimer = Still;

    /// <param name="_direction">A <see cref="PadDirection"/>.</param>
    public void ChangeDirection(int _direction) => ChangeSpriteDirection(_direction switch
    {
        < 0 => direction,
        PadDirection.Up => RowUp,
        PadDirection.Right => RowRight,
        PadDirection.Down => RowDown,
        PadDirection.Left => RowLeft,
        _ => _direction,
    });

    public void ChangeSpriteDirection(int _direction)
    {
        if (_direction == direction) return;
        direction = _direction;
        ShowFrame(frameIndex);
    }

    public void StartFrameAnimation() => frameTimer = 0;

    public void StopFrameAnimation()
    {
        frameTimer = Still;
        ShowFrame(0);
    }

    /// <summary>
    /// The vertical part is tested first, so a diagonal step shows up or down; a zero step keeps
    /// the row.
    /// </summary>
    private void TurnTowards(Cell step) => ChangeSpriteDirection(step switch
    {
        { Y: > 0 } => RowUp,
        { Y: < 0 } => RowDown,
        { X: > 0 } => RowRight,
        { X: < 0 } => RowLeft,
        _ => direction,
    });

    private void AnimateWalk()
    {
        if (frameTimer == Still) return;
        frameTimer += Engine.FixedStep;
        if (frameTimer < frameInterval) return;
        frameTimer = 0;
        ShowFrame((frameIndex + 1) % frameMax);
    }

    private void AnimateIdle() => ShowFrame(IdleAnimation.Frame(Engine, idleFrameInterval, frameMax));

    private void ShowFrame(int index)
    {
        // With 2 frames to a row, frame 1 facing right (row 2) is sprite 1 + 2 * 2 = 5. The
        // remainder wraps the index when there are fewer sprites.
        frameIndex = index;
        if (frameSprites.Length > 0)
            Utils.ChangeSprite(Object, frameSprites[(index + frameMax * direction) % frameSprites.Length]);
    }
}
