using Microsoft.Extensions.Configuration;
using Orvane.Local;

namespace Orvane.Desktop;

/// <summary>Reads settings.json, and the environment variables that override it.</summary>
internal static class SettingsFile
{
    private const string FileName = "settings.json";
    private const string VariablePrefix = "ORVANE_";
    private const int MaxBytes = 1 << 20;

    private static readonly string[] OtherNames =
        [
            .. SaveManager.OtherNames, Preferences.FileName, LogFile.FileName, LogFile.OldFileName, LocalServices.DataFileName,
            FolderLock.FileName,
        ];

    public static BuildSettings Load(string folder)
    {
        var settings = new BuildSettings();
        var path = Path.Combine(folder, FileName);
        // The reader would wait on a pipe for ever, and fill the memory from a device.
        if (PlainFile.KindOf(path) == FileKind.Other) throw new StartupException($"{FileName} is not a plain file");
        if (new FileInfo(path) is { Exists: true, Length: > MaxBytes }) throw new StartupException($"{FileName} is too large");
        var file = new ConfigurationBuilder().AddJsonFile(path);
        var variables = new ConfigurationBuilder().AddEnvironmentVariables(VariablePrefix);
        Apply(file, settings, FileName, refuseUnknown: true);
        Apply(variables, settings, "the environment", refuseUnknown: false);
        if (string.IsNullOrWhiteSpace(settings.DataFolder)) settings.DataFolder = DefaultDataFolder();
        // Any other name would lead the save, and the setting aside of a damaged one, out of the data folder or over the
        // game's other files, which a new game would then delete.
        if (!DataFolder.IsFileName(settings.SaveFileName) ||
            OtherNames.Contains(settings.SaveFileName, StringComparer.OrdinalIgnoreCase))
        {
            throw new StartupException(
                "the setting SaveFileName must be a plain file name, with no folder in it, that no other file of the game has");
        }

        return settings;
    }

    private static void Apply(IConfigurationBuilder source, BuildSettings settings, string origin, bool refuseUnknown)
    {
        foreach (var (key, value) in Read(source, origin).AsEnumerable().Where(setting => setting.Value is not null))
        {
            try
            {
                // One at a time, so that a failure can name the setting, and never its value, which may be a secret.
                var single = new ConfigurationBuilder().AddInMemoryCollection([new(key, value)]).Build();
                single.Bind(settings, options => options.ErrorOnUnknownConfiguration = refuseUnknown);
            }
            catch (InvalidOperationException)
            {
                throw new StartupException($"the setting {key} in {origin} is unknown or has a value of the wrong kind");
            }
        }
    }

    private static IConfiguration Read(IConfigurationBuilder source, string origin)
    {
        try
        {
            return source.Build();
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            var line = error.GetBaseException() is System.Text.Json.JsonException json ? $" at line {json.LineNumber + 1}" : "";
            throw new StartupException($"{origin} is missing or cannot be read{line}");
        }
    }

    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Orvane");
}
