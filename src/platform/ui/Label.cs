namespace Orvane.Platform;

/// <summary>Rich text in a box.</summary>
public sealed class Label : Graphic, ILaidOut
{
    private const float ShrinkStep = 2;

    private TextLayout? layout;
    private Vector2 laidOutFor;

    public string Text { get; set => Restyle(ref field, value); } = "";

    public float Size { get; set => Restyle(ref field, value); } = 36;

    /// <summary>When set, the type shrinks as far as this to make the text fit its box.</summary>
    public float? MinSize { get; set => Restyle(ref field, value); }

    public bool Bold { get; set => Restyle(ref field, value); }

    /// <summary>Whether tags are read; off for what players typed.</summary>
    public bool Rich { get; set => Restyle(ref field, value); } = true;

    public bool Wrap { get; set => Restyle(ref field, value); }

    public Alignment Align { get; set => Restyle(ref field, value); } = Alignment.Left;

    public float LineSpacing { get; set => Restyle(ref field, value); } = 1;

    public Color Outline { get; set => Change(ref field, value); }

    /// <summary>Whether the object's height follows the text's.</summary>
    public bool FitHeight { get; set; }

    /// <summary>The text without its tags.</summary>
    public string PlainText => Layout.PlainText;

    /// <summary>The room that the text takes.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>Whether the text is larger than its box.</summary>
    public bool Overflows => !Fits(Layout, Object.Size);

    internal TextLayout Layout
    {
        get
        {
            var box = FitHeight ? Object.Size with { Y = float.MaxValue } : Object.Size;
            if (layout is not null && laidOutFor == box) return layout;
            laidOutFor = box;
            for (var size = Size; ; size -= ShrinkStep)
            {
                var style = new TextStyle(size, Bold, Rich, Wrap, (int)Align % 3 / 2f, LineSpacing, size / Size);
                layout = TextLayout.Create(Text, style, box.X, Engine.Services.Get<IFontMetrics>());
                if (MinSize is null || size - ShrinkStep < MinSize || Fits(layout, box)) return layout;
            }
        }
    }

    /// <summary>Gives the object the text's height at once.</summary>
    public void FitHeightNow()
    {
        FitHeight = true;
        Object.Size = Object.Size with { Y = TextSize.Y };
    }

    /// <summary>The index of the link under a point of the design screen, or −1.</summary>
    public int LinkAt(Vector2 point) => Layout.LinkAt(point - TextOrigin(Object.ScreenRect));

    public string LinkId(int index) => Layout.LinkId(index);

    void ILaidOut.LayOut()
    {
        if (FitHeight) FitHeightNow();
    }

    internal Vector2 TextOrigin(Rect rect) => rect.TopLeft + new Vector2(0, (rect.Height - TextSize.Y) * ((int)Align / 3) / 2);

    internal override void Paint(ISurface surface, Rect rect, float opacity)
    {
        if (Text.Length == 0) return;
        var dimmed = Object.Parent?.Find<Selectable>() is { Interactable: false };
        surface.DrawText(Layout, TextOrigin(rect), Color, dimmed ? opacity * 0.35f : opacity, Outline);
    }

    private static bool Fits(TextLayout text, Vector2 box) => text.Size.X <= box.X + 0.5f && text.Size.Y <= box.Y + 0.5f;

    private void Restyle<T>(ref T property, T value)
    {
        if (Change(ref property, value)) layout = null;
    }
}
