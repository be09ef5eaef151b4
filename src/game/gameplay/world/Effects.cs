namespace Orvane;

/// <summary>The short animations that flash over the map.</summary>
internal static class Effects
{
    /// <summary>Plays a template's frames once at a world position; it then destroys itself.</summary>
    public static SceneObject PlayOnce(string template, Vector2 position)
    {
        var effect = Engine.Current.Instantiate(template, UIManager.Instance.Root, position);
        effect.Get<SimpleFrameAnimation>().PlayOnce(effect.Destroy);
        return effect;
    }
}
