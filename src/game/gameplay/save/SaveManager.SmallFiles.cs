namespace Orvane;

// The three files that belong to the player rather than to one game: settings, achievements and the login.
public sealed partial class SaveManager
{
    private const string AchievementsKey = "list";

    private static readonly SaveFileSettings SettingsFile = new() { Path = "SettingSave" };
    private static readonly SaveFileSettings AchievementsFile = new() { Path = "Achievement" };

    private const string LoginFileName = "LoginInfo";

    // Ids, a name and a picture's address; one far longer would cost every log line that is masked with it.
    private const int MaxLoginValueBytes = 4 << 10;

    private static SaveFileSettings LoginFile => new() { Path = LoginFileName, Password = Engine.Current.Settings.LoginPassword };

    /// <summary>The names in the data folder of the game's files and folders other than the working save.</summary>
    public static IReadOnlyList<string> OtherNames { get; } =
        [SlotFolder, SettingsFile.Path!, AchievementsFile.Path!, LoginFileName, PictureCache.Folder];

    public bool SaveSetting(SaveSettingInfo info) => Attempt("设置保存失败，请检查磁盘空间和写入权限", () =>
        OpenWriter(SettingsFile).Write("musicVolume", info.musicVolume).Write("soundVolume", info.soundVolume).Commit());

    public SaveSettingInfo LoadSetting() => ReadOrAbandon(SettingsFile, "设置文件已损坏，已恢复默认设置", () =>
    {
        var file = OpenEitherForm(SettingsFile.Path, SettingsFile, out var isPlain);
        var info = new SaveSettingInfo
        {
            musicVolume = file.Read("musicVolume", SaveSettingInfo.DefaultVolume),
            soundVolume = file.Read("soundVolume", SaveSettingInfo.DefaultVolume),
        };
        if (isPlain) SaveSetting(info);
        return info;
    }) ?? new SaveSettingInfo();

    public bool SaveAchievement() => Attempt("成就保存失败，请检查磁盘空间和写入权限", () =>
        OpenWriter(AchievementsFile).Write(AchievementsKey, AchievementManager.Instance.GetAll()).Commit());

    public Dictionary<int, AchievementStruct> LoadAchievement() => ReadOrAbandon(AchievementsFile, "成就文件已损坏，无法读取", () =>
        files.OpenReader(AchievementsFile).Read<Dictionary<int, AchievementStruct>>(AchievementsKey, [])) ?? [];

    // One commit for all ten keys: a crash must not leave one account's id with another's session.
    public bool SaveLoginInfo() => Attempt("登录信息保存失败，请检查磁盘空间和写入权限", () =>
    {
        var data = GlobalData.Instance;
        OpenWriter(LoginFile)
            .Write("openid", data.openid)
            .Write("uid", data.uid)
            .Write("sid", data.sid)
            .Write("platform", data.platform)
            .Write("platform_openid", data.platform_openid)
            .Write("platform_unionid", data.platform_unionid)
            .Write("loginName", data.loginName)
            .Write("loginIcon", data.loginIcon)
            .Write("idCard", data.idCard)
            .Write("idCardName", data.idCardName)
            .Commit();
    });

    /// <summary>A file that fails at any key is set aside, and every key then takes its default.</summary>
    public void LoadLoginInfo()
    {
        if (ReadOrAbandon(LoginFile, "登录信息已损坏，请重新登录", () => KeepLogin(files.OpenReader(LoginFile))) is null)
        {
            KeepLogin(file: null);
        }
    }

    private static GlobalData KeepLogin(SaveFileReader? file)
    {
        var data = GlobalData.Instance;
        data.openid = Text("openid");
        data.uid = file is null ? 0 : Value("uid", 0);
        data.sid = Text("sid");
        data.platform = Text("platform");
        data.platform_openid = Text("platform_openid");
        data.platform_unionid = Text("platform_unionid");
        data.loginName = Text("loginName");
        data.loginIcon = Text("loginIcon");
        data.idCard = Text("idCard");
        data.idCardName = Text("idCardName");
        return data;

        string Text(string key) => file is null ? "" : Value(key, "");

        T Value<T>(string key, T whenAbsent) => file.Has(key) ? file.ReadWithin<T>(key, MaxLoginValueBytes) : whenAbsent;
    }

    private T? ReadOrAbandon<T>(SaveFileSettings file, string damagedTip, Func<T> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (IOException error)
        {
            Abandon(file, damagedTip, error);
            return null;
        }
    }
}
