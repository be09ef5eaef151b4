/*
 * Each method hands a new Tween the owner and property name under which the scheduler knows its
 * job, and a setter that receives the eased share of the way. Starting a tween cancels the earlier
 * one under the same owner and name. After passes no setter, so it cancels nothing and several
 * delays can wait on one object.
 */
using System.Globalization;

namespace Orvane.Platform;

/// <summary>The moves, scales, fades and counters that the game plays.</summary>
public static class Tweens
{
    /// <summary>Runs an action after some seconds, unless the object is destroyed first.</summary>
    public static void After(this SceneObject target, float seconds, Action action) =>
        new Tween(target, target, nameof(After), seconds, null).Then(action);

    /// <summary>
    /// Replaces X alone in the position of the moment, so it can run together with MoveY.
    /// </summary>
    public static Tween MoveX(this SceneObject target, float x, float seconds) =>
        Animate(target, nameof(MoveX), target.LocalPosition.X, x, seconds,
            value => target.LocalPosition = target.LocalPosition with { X = value });

    public static Tween MoveY(this SceneObject target, float y, float seconds) =>
        Animate(target, nameof(MoveY), target.LocalPosition.Y, y, seconds,
            value => target.LocalPosition = target.LocalPosition with { Y = value });

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) =>
        Animate(target, nameof(ScaleTo), target.Scale, scale, seconds, value => target.Scale = value);

    public static Tween FadeTo(this SpriteRenderer sprite, float alpha, float seconds) =>
        Animate(sprite.Object, nameof(FadeTo), sprite.Color.A, alpha, seconds,
            value => sprite.Color = sprite.Color with { A = value });

    /// <summary>
    /// Shares its name and owner with the sprite's fade, so on one object either replaces the
    /// other.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Animate(graphic.Object, nameof(FadeTo), graphic.Color.A, alpha, seconds,
            value => graphic.Color = graphic.Color with { A = value });

    /// <summary>
    /// Goes by a name of its own, so it can run beside a FadeTo of the same object's colour.
    /// </summary>
    public static Tween FadeTo(this Fader fader, float alpha, float seconds) =>
        Animate(fader.Object, nameof(Fader), fader.Alpha, alpha, seconds, value => fader.Alpha = value);

    /// <summary>Counts a label from one whole number to another.</summary>
    public static Tween Count(this Label label, int from, int to, float seconds) =>
        new(label.Object, label, nameof(Count), seconds,
            share => label.Text = Math.Round(double.Lerp(from, to, share)).ToString("0", CultureInfo.InvariantCulture));

    /// <summary>
    /// Count is registered under the label, not its object, so the same pair must be given here.
    /// </summary>
    public static void StopCounting(this Label label) => label.Engine.Scheduler.Cancel(label, nameof(Count));

    /// <summary>
    /// The start is read when the tween is made. From 0 to 100, OutQuad at half time gives a share
    /// of 0.75 and so 75; a curve that passes 1 carries the value beyond its end.
    /// </summary>
    private static Tween Animate(SceneObject target, string property, float from, float to, float seconds, Action<float> set) =>
        new(target, target, property, seconds, share => set(float.Lerp(from, to, share)));
}
