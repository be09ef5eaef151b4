namespace Orvane;

/// <summary>The rule by which a door opens, and what its parameters mean.</summary>
public enum DoorEvents
{
    /// <summary>At a touch.</summary>
    NONE = 0,

    /// <summary>For one of the item whose id is the first parameter.</summary>
    NEED_ITEM = 1,

    /// <summary>By itself, once the monsters and doors that the parameters name are gone.</summary>
    CHECK_MONSTERS = 2,

    /// <summary>Only through the story.</summary>
    DIE_MONSTERS = 3,

    /// <summary>Ice: it melts when an anywhere door is used beside it.</summary>
    NEED_ANYWHERE_DOOR_ICE_BLOCK = 96,

    /// <summary>For an anywhere door, revealing the objects that the parameters name.</summary>
    NEED_ANYWHERE_DOOR2 = 97,

    /// <summary>For an anywhere door, leaving a yellow door that takes the first parameter as its name.</summary>
    NEED_ANYWHERE_DOOR = 98,

    NEVER = 99,
}
