namespace Orvane.Tests;

/// <summary>For tests that watch or script the back end. No scene is loaded yet.</summary>
public abstract class OnlineTest : HarnessTest
{
    private protected readonly ScriptedBackend backend;

    protected OnlineTest()
        : this(new ScriptedBackend())
    {
    }

    private OnlineTest(ScriptedBackend backend)
        : base(backend.Game) => this.backend = backend;
}
