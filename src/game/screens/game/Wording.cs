using System.Globalization;

namespace Orvane;

/// <summary>The texts and text colours that several screens share.</summary>
internal static class Wording
{
    public const string NoPrincessYet = "还未解救公主，公主在主塔25层";
    public const string PrincessColor = "#00CCFF";
    public const string HealColor = "#44FF00";

    /// <summary>The caption of something that the player has yet to find.</summary>
    public static readonly Color Unavailable = new(130 / 255f, 130 / 255f, 130 / 255f);

    public static string VersionLine =>
        $"Version: {Engine.Current.Settings.Version} ({Difficulty.Caption(GameManager.DIFFICULT)})";

    public static string Colored(string color, object text) => $"<color={color}>{text}</color>";

    public static string LocalTime(DateTime utc, string format) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Engine.Current.Clock.LocalTimeZone)
            .ToString(format, CultureInfo.InvariantCulture);
}
