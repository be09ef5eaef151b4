namespace Orvane.Tests;

/// <summary>The test assembly run as a program: a game that saves over and over until it is killed.</summary>
internal static class EndlessSaver
{
    /// <summary>Prints its data folder, then the stamp of each round once every file holds it.</summary>
    private static void Main()
    {
        var game = Harness.OnFloor();
        game.Data.FlushesToDisk = true;
        Console.WriteLine(game.Data.Root);

        // A minute is only reached when the test that should kill it has died first.
        var deadline = DateTime.UtcNow.AddMinutes(1);
        for (var stamp = 1; DateTime.UtcNow < deadline && StampedFile.All.All(file => file.Write(stamp)); stamp++)
        {
            Console.WriteLine(stamp);
        }
    }
}
