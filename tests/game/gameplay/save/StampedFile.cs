/*
 * Pairs each of six player files with a way to put a number into it through the game's own
 * managers and a way to read it back. The order of the list matters: SaveFile is written by
 * loading save1, so save1 has to be written first with the same stamp.
 */
namespace Orvane.Tests;

/// <summary>One of the player's files, and how the game writes a number into it and reads that back.</summary>
/// <param name="Read">Answers 0 for a file that is missing or damaged.</param>
internal sealed record StampedFile(string Name, Func<int, bool> Write, Func<int> Read)
{
    public static IReadOnlyList<StampedFile> All { get; } =
    [
        new("save/save1", stamp => SaveGame("save1", stamp), () => StampOf("save1")),
        new("save/save2", RenameSecond, NameOfSecond),
        new("SaveFile", _ => Saves.LoadFile("save1"), () => StampOf(null)),
        new("SettingSave", stamp => Saves.SaveSetting(new() { musicVolume = stamp }), () => (int)Saves.LoadSetting().musicVolume),
        new("Achievement", SaveAchievement, () => (int)Saves.LoadAchievement().GetValueOrDefault(1).timestamp.Ticks),
        new("LoginInfo", SaveLogin, LoadLogin),
    ];

    private static SaveManager Saves => SaveManager.Instance;

    private static bool SaveGame(string slot, int stamp)
    {
        PlayerManager.Instance.HP = stamp;
        return Saves.SaveFile(slot);
    }

    /// <summary>
    /// Only a slot that exists can be renamed, so the first call saves one. The stamp is then kept
    /// in the name, not in HP.
    /// </summary>
    private static bool RenameSecond(int stamp) =>
        (Saves.Exists("save2") || SaveGame("save2", stamp)) && Saves.Rename("save2", $"{stamp}");

    private static int StampOf(string? slot) => Saves.LoadSaveFileInfo(slot)?.HP ?? 0;

    private static int NameOfSecond() => int.TryParse(Saves.GetSaveName("save2"), out var stamp) ? stamp : 0;

    private static bool SaveAchievement(int stamp)
    {
        AchievementManager.Instance.Remove(1);
        // The stamp is stored as ticks of 100 nanoseconds, so 3 is a time 300 nanoseconds into
        // year 1.
        AchievementManager.Instance.DoAdd(1, new DateTime(stamp, DateTimeKind.Utc));
        return Saves.SaveAchievement();
    }

    private static bool SaveLogin(int stamp)
    {
        GlobalData.Instance.uid = stamp;
        return Saves.SaveLoginInfo();
    }

    /// <summary>
    /// LoadLoginInfo leaves its result in GlobalData, so a damaged file answers 0 only if loading
    /// clears the old uid.
    /// </summary>
    private static int LoadLogin()
    {
        Saves.LoadLoginInfo();
        return GlobalData.Instance.uid;
    }
}
