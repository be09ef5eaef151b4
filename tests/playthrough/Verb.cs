namespace Orvane.Tests;

/// <summary>What a step of a route does. Dialogue and alerts need no step: they are clicked away.</summary>
internal enum Verb
{
    /// <summary>Taps a cell of the map.</summary>
    Tap,

    /// <summary>Picks an option of the story's question.</summary>
    Answer,

    /// <summary>Takes the flyer to a floor.</summary>
    Fly,

    /// <summary>Opens a shop from the quick-shop list.</summary>
    Shop,

    /// <summary>Buys an entry of the open shop.</summary>
    Buy,

    /// <summary>Leaves the open shop.</summary>
    Leave,

    /// <summary>Uses an item of the bag.</summary>
    Use,

    /// <summary>Switches to a sword or shield skill.</summary>
    Equip,

    /// <summary>Presses the toggle of a skill family.</summary>
    Arm,

    /// <summary>Turns some of the hero's life into the princess's.</summary>
    Share,
}
