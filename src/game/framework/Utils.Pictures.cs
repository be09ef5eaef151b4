namespace Orvane;

// Sprites and tints.
public static partial class Utils
{
    /// <summary>Shows frame <paramref name="index"/> of the sheet at a resource path, or with −1 its only sprite.</summary>
    public static void ChangeSprite(SceneObject go, string sprite, int index = -1) =>
        ChangeSprite(go, go.Engine.Content.Sprites(sprite)[index == -1 ? 0 : index]);

    public static void ChangeSprite(SceneObject go, Sprite sprite)
    {
        if (go.Find<SpriteRenderer>() is { } renderer) renderer.Sprite = sprite;
        else go.Find<Image>()?.Sprite = sprite;
    }

    public static void ImageToGray(Button button) => Tint(button, new Color(0.4f, 0.4f, 0.4f, 0.8f));

    public static void ImageToColored(Button button) => Tint(button, Color.White);

    public static bool IsPointerOverUI(Vector2 mousePosition) => Engine.Current.Ui.HitTest(mousePosition) is not null;

    private static void Tint(Button button, Color color) =>
        button.Colors = button.Colors with { Normal = color, Highlighted = color, Selected = color };
}
