namespace Orvane;

/// <summary>Keeps the record of the running game, and moves it to and from the working save and the slots.</summary>
/// <remarks>
/// The game never plays from a slot: saving copies the working save over one, and loading copies one back.
/// Without a slot name, an operation means the working save. No operation throws for a bad disk or a damaged file:
/// it tells the player and answers false or null.
/// </remarks>
public sealed partial class SaveManager : SceneSingleton<SaveManager>
{
    public const string AutoSlot = "autosave";
    public const string QuickSlot = "fastsave";
    public const int maxSave = 100;
    public const int MaxNameLength = 26;

    /// <summary>The folder of the data folder that holds the slots.</summary>
    public const string SlotFolder = "save";

    internal const string RecordKey = "save";

    // A second, small copy of the record's head, so that listing 102 slots does not parse 102 towers.
    private const string HeadKey = "head";

    // A head holds some figures and a name. One that is far larger is not read through, so the list of slots stays quick.
    private const int MaxHeadBytes = 64 << 10;

    private const string SaveFailedTip = "保存失败，请检查磁盘空间和写入权限";
    private const string DeleteFailedTip = "删除存档失败，请检查写入权限";
    private const string DamagedTip = "存档已损坏，无法读取";
    private const string LoadFailedTip = "读取存档失败，请检查磁盘空间和读写权限";
    private const string GameLostText = "上次的进度已损坏，将从头开始。\n其他存档仍可在菜单中读取。";

    private readonly SaveFiles files = new(Folder, Engine.Current.Settings, SaveJson.Default.Options);

    private SaveStruct save = new();

    /// <summary>Whether the scene began without a usable working save.</summary>
    public bool isNewGame { get; private set; }

    public string saveDirectory { get; } = Folder.PathOf(SlotFolder);

    /// <summary>The writer that was opened last.</summary>
    internal SaveFileWriter? writer { get; private set; }

    private static DataFolder Folder => Engine.Current.Services.Get<DataFolder>();

    public static string NumberedSlot(int number) => $"save{number}";

    public string LoadDifficultMode() => save.difficult;

    public string LoadPlayerFloor() => save.PlayerCurFloor;

    public Cell LoadPlayerGrid() => save.PlayerGrid;

    public Dictionary<int, int> LoadBag() => save.Bag;

    public Dictionary<string, bool> LoadFloorReached() => save.FloorReached;

    public Dictionary<string, int> LoadPlayerAttr() => save.PlayerAttr;

    public Dictionary<SkillType, SkillSelectedStatus> LoadPlayerSkillsStatus() => save.PlayerSkillsStatus;

    public int LoadSwordSkillSelectedId() => save.SwordSkillSelectedId;

    public int LoadShieldSkillSelectedId() => save.ShieldSkillSelectedId;

    public bool LoadDebugMode() => save.isDebug;

    /// <summary>Whether anything stands at the slot, even what cannot be read, such as a slot beyond a link.</summary>
    public bool Exists(string? name = null)
    {
        try
        {
            return files.Exists(GetSettings(name));
        }
        catch (IOException)
        {
            return true;
        }
    }

    public bool Delete(string? name = null) => Attempt(DeleteFailedTip, () => files.Delete(GetSettings(name)));

    /// <summary>Writes the working save and copies it over a slot, which keeps its name.</summary>
    public bool SaveFile(string name) => Attempt(SaveFailedTip, () =>
    {
        var head = TryRead(name, HeadKey);
        Save(head?.saveName ?? "");
        if (head is null && Exists(name)) files.SetAside(GetSettings(name));
        files.Copy(GetSettings(), GetSettings(name));
    });

    /// <summary>Makes a slot the working save; the caller then restarts the scene. A missing slot is refused silently.</summary>
    public bool LoadFile(string name) => Exists(name) && Attempt(LoadFailedTip, () =>
    {
        // A slot whose summary the title cannot read must not become the working save.
        Read(name, HeadKey, out _);
        Read(name, RecordKey, out _);
        files.Copy(GetSettings(name), GetSettings());
    });

    /// <summary>Makes a file the record of the running game. Without a usable file, the record is that of a new game.</summary>
    public void Load(string? name = null)
    {
        Log.Info("SaveLoad Load!");
        var record = TryRead(name, RecordKey);
        if (record is null && Exists(name))
        {
            SetAside(GetSettings(name));
            isNewGame = true;
            UIManager.Instance.Alert(GameLostText);
        }

        save = record ?? new SaveStruct();
        FloorRecordsConverter.WriteAhead(save);
        LoadFlowchartVariables();
    }

    /// <summary>The summary of a saved game, or null. A slot that <see cref="Exists"/> but has no summary is damaged.</summary>
    public SaveInfo? LoadSaveFileInfo(string? name = null)
    {
        if (!Exists(name)) return null;
        try
        {
            var head = Read(name, HeadKey, out var isPlain);
            return SaveInfo.Of(isPlain ? Migrate(name) : head);
        }
        catch (IOException error)
        {
            // A slot stays in the list as damaged. The working save has no such place, and a new game would delete it.
            if (name is null) Abandon(GetSettings(), DamagedTip, error);
            else Report(error);
            return null;
        }
    }

    public string GetSaveName(string name) => TryRead(name, HeadKey)?.saveName ?? "";

    public bool Rename(string name, string saveName)
    {
        if (saveName.Length > MaxNameLength || !Exists(name)) return false;
        return Attempt(SaveFailedTip, () =>
        {
            var record = Read(name, RecordKey, out _);
            record.saveName = saveName;
            Write(name, record);
        });
    }

    internal SaveFileSettings GetSettings(string? name = null, bool noneGzipAndEncrypt = false)
    {
        var path = name is null ? null : $"{saveDirectory}/{name}";
        return noneGzipAndEncrypt ? SaveFileSettings.Plain(path) : new SaveFileSettings { Path = path };
    }

    internal void Write(string? name, SaveStruct record) =>
        OpenWriter(GetSettings(name)).Write(HeadKey, record.Head()).Write(RecordKey, record).Commit();

    protected override void OnInstanceCreate() => isNewGame = !Exists();

    protected override void OnStart() => Log.Info("SaveLoad Start!");

    // The bag, the floors reached and the other floors' records are kept current during play, in the record itself.
    private void Save(string saveName)
    {
        var (map, hero, skills) = (MapManager.Instance, PlayerManager.Instance, SkillManager.Instance);
        map.Settle();
        Log.Info($"SaveLoad Save! Floor: {map.curFloor}");
        save.version = Engine.Settings.Version;
        save.timestamp = Engine.Clock.GetUtcNow().UtcDateTime;
        save.difficult = GameManager.DIFFICULT;
        save.saveName = saveName;
        save.saveShowName = map.curFloorShowName;
        save.PlayerGrid = hero.GetPlayer()!.grid;
        save.PlayerCurFloor = map.curFloor;
        save.PlayerAttr = hero.GetAttr();
        save.PlayerSkillsStatus = skills.GetAllSkillsStatus();
        save.SwordSkillSelectedId = skills.SwordSkillSelectedId;
        save.ShieldSkillSelectedId = skills.ShieldSkillSelectedId;
        SaveFloor(map.curFloor, map.curMap!);
        SaveFlowchartVariables();
        Write(null, save);
    }

    /// <param name="key">The head is enough for a summary; a file without one gives its whole record instead.</param>
    private SaveStruct Read(string? name, string key, out bool isPlain)
    {
        var file = OpenEitherForm(name, GetSettings(name), out isPlain);
        if (!file.Has(key)) return file.Read<SaveStruct>(RecordKey).Verified();
        return (key == HeadKey ? file.ReadWithin<SaveStruct>(key, MaxHeadBytes) : file.Read<SaveStruct>(key)).Verified();
    }

    private SaveStruct? TryRead(string? name, string key)
    {
        try
        {
            return Exists(name) ? Read(name, key, out _) : null;
        }
        catch (IOException error)
        {
            Report(error);
            return null;
        }
    }

    /// <summary>Rewrites a file of the plain form in the current one. It had no time of its own, and takes the file's.</summary>
    private SaveStruct Migrate(string? name)
    {
        var plain = GetSettings(name, noneGzipAndEncrypt: true);
        var record = files.Load<SaveStruct>(RecordKey, plain).Verified();
        record.timestamp = files.GetTimestamp(plain);
        Attempt(failureTip: null, () => Write(name, record));
        return record;
    }
}
