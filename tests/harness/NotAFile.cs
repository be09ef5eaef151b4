namespace Orvane.Tests;

/// <summary>What can stand where a program expects one of its files, and is not a file it can read.</summary>
public enum NotAFile
{
    /// <summary>A named pipe: opening it waits for the other end.</summary>
    Pipe,

    /// <summary>A link to /dev/zero, which never ends.</summary>
    LinkToZeroes,

    /// <summary>A folder, with a file of the player's in it.</summary>
    Folder,
}
