namespace Orvane.Tests;

/// <summary>For a class whose tests all begin alike: each gets a game of its own, which ends with it.</summary>
public abstract class HarnessTest : GameTest, IDisposable
{
    private protected readonly Harness game;

    private protected HarnessTest(Harness game) => this.game = game;

    public void Dispose() => game.Dispose();
}
