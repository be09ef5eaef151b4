namespace Orvane.Platform;

/// <summary>A sprite, or without one a rounded box filled with <see cref="Graphic.Color"/>.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Whether the sprite fills the box; otherwise it keeps its shape, in the middle.</summary>
    public bool Stretch { get; set; }

    public float Radius { get; set => Change(ref field, value); }

    public Color Border { get; set => Change(ref field, value); }

    public float BorderWidth { get; set => Change(ref field, value); } = 3;

    internal override void Paint(ISurface surface, Rect rect, float opacity)
    {
        var control = Object.Find<Selectable>();
        Color Shade(Color color) => (control?.Shade(color) ?? color).Fade(opacity);

        if (Sprite is null)
        {
            var border = control is { IsSelected: true, FocusBorder: { } focus } ? focus.Fade(opacity) : Shade(Border);
            surface.DrawBox(rect, Radius, Shade(Color), border, BorderWidth);
            return;
        }

        var fit = rect.Size / Sprite.Size;
        surface.DrawSprite(Sprite, Stretch ? rect : Rect.Around(rect.Center, Sprite.Size * Math.Min(fit.X, fit.Y)), Shade(Color));
    }
}
