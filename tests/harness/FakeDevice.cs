namespace Orvane.Tests;

/// <summary>A machine whose browser only notes where it was sent.</summary>
internal sealed class FakeDevice : IDevice
{
    public List<string> OpenedAddresses { get; } = [];

    public string UniqueId => "test-device";

    public string Model => "Test Bench";

    public string Platform => "Linux";

    public void OpenInBrowser(Uri address) => OpenedAddresses.Add(address.OriginalString);
}
