namespace Orvane.Platform;

/// <summary>The curves of tweens: each maps the share of the time to the share of the way.</summary>
public static class Ease
{
    public static float OutQuad(float t) => t * (2 - t);

    /// <summary>Overshoots the end a little and comes back.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>Hardly moves for most of the time, then goes all at once: a tip stays readable until it vanishes.</summary>
    public static float Sudden(float t) => MathF.Pow(t, 6);
}
