/*
 * Holds one drawing call as a value, its arguments packed into shared slots whose meaning depends
 * on Kind. PaintOn unpacks them, so whoever builds a step must fill the slots the way it reads
 * them.
 */
namespace Orvane.Rendering;

/// <summary>One call to an <see cref="ISurface"/>, kept so that it can be compared with another and made later.</summary>
internal readonly record struct PaintStep(
    PaintStep.Call Kind,
    Rect Rect = default,
    object? Subject = null,
    Color Color = default,
    Color Edge = default,
    float First = 0,
    float Second = 0)
{
    public enum Call
    {
        Clear,
        PushClip,
        PushTransform,
        Pop,
        Box,
        Sprite,
        Text,
    }

    public void PaintOn(ISurface surface)
    {
        switch (Kind)
        {
            case Call.Clear: surface.Clear(Color); break;
            case Call.PushClip: surface.PushClip(Rect); break;
            // First and Second are scale and rotation here, but corner radius and border width for
            // a box; text keeps its opacity in First.
            case Call.PushTransform: surface.PushTransform(Rect.TopLeft, First, Second); break;
            case Call.Pop: surface.Pop(); break;
            case Call.Box: surface.DrawBox(Rect, First, Color, Edge, Second); break;
            case Call.Sprite: surface.DrawSprite((Sprite)Subject!, Rect, Color); break;
            case Call.Text: surface.DrawText((TextLayout)Subject!, Rect.TopLeft, Color, First, Edge); break;
        }
    }
}
