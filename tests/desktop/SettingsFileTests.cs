/*
 * Checks that SettingsFile.Load refuses a settings.json that it should not even read, with a
 * StartupException whose message is matched word for word. Each test puts its file into a fresh
 * temporary folder, since xUnit makes a new instance for each case.
 */
using Orvane.Desktop;

namespace Orvane.Tests;

/// <summary>The settings beside the program, which it reads before it has a window or a log.</summary>
public sealed class SettingsFileTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("orvane-settings-");

    [LinuxTheory]
    [MemberData(nameof(Impostor.EveryKind), MemberType = typeof(Impostor))]
    public void Settings_that_are_not_a_file_are_refused_with_the_reason_and_left_as_they_are(NotAFile kind)
    {
        var path = Path.Combine(home.FullName, "settings.json");
        using var impostor = new Impostor(path, kind);

        var refusal = Assert.Throws<StartupException>(() => SettingsFile.Load(home.FullName));

        Assert.Equal("settings.json is not a plain file", refusal.Message);
        Assert.False(impostor.WasWaitedOn);
        Assert.True(impostor.StandsAt(path));
    }

    [Fact]
    public void Settings_far_larger_than_any_written_by_hand_are_refused_unread()
    {
        // 2 << 20 is 2,097,152 bytes, set as a length without writing any. The file is closed
        // before Load opens it, and the complaint must be about its size, not its contents.
        using (var huge = File.Create(Path.Combine(home.FullName, "settings.json"))) huge.SetLength(2 << 20);

        Assert.Equal("settings.json is too large", Assert.Throws<StartupException>(() => SettingsFile.Load(home.FullName)).Message);
    }

    public void Dispose() => home.Delete(recursive: true);
}
