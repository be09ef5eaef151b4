namespace Orvane.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>A text that stays the same from run to run on this machine.</summary>
    string UniqueId { get; }

    string Model { get; }

    /// <summary>"Windows", "Linux" or "OSX".</summary>
    string Platform { get; }

    /// <summary>Hands an address to the system's browser. Go through <see cref="Engine.OpenUrl"/>, which vets it.</summary>
    void OpenInBrowser(Uri address);
}
