namespace Orvane;

/// <summary>The blocks that the code starts: one whole name, and the endings that follow an object's name.</summary>
public static class StoryCue
{
    public const string NewGame = "GameStartIntro";

    public const string ItemGained = "_GAIN";
    public const string DoorOpened = "_OPEN";
    public const string BeforeFight = "_BEFORE";
    public const string MonsterDies = "_DIE";
    public const string AfterDeath = "_AFTER_DIE";
    public const string MonsterWins = "_WIN";
}
