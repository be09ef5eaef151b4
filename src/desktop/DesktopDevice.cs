/*
 * Tells the game about the computer it runs on and opens web addresses through SDL.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>This computer. Its id is drawn at random and remembered, so it tells nothing about the hardware.</summary>
internal sealed class DesktopDevice(Preferences preferences, ILogSink log) : IDevice
{
    private const string IdKey = "DeviceId";

    public string UniqueId
    {
        get
        {
            // The first read draws 32 hexadecimal digits and stores them in the preferences; later
            // reads find them there.
            if (preferences.GetString(IdKey) == "") preferences.SetString(IdKey, Guid.NewGuid().ToString("N"));
            return preferences.GetString(IdKey);
        }
    }

    public string Model => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    /// <summary>
    /// Every system other than Windows and macOS reports as Linux.
    /// </summary>
    public string Platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "OSX" : "Linux";

    public void OpenInBrowser(Uri address)
    {
        // A failure is logged and not thrown, so the caller carries on without a browser.
        if (!SDL_OpenURL(address.AbsoluteUri)) log.Write(LogLevel.Warning, $"No browser could be opened: {SDL_GetError()}");
    }
}
