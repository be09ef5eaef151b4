namespace Orvane;

// What every file shares: the two forms, and what happens when the disk or a file lets us down.
public sealed partial class SaveManager
{
    private SaveFileWriter OpenWriter(SaveFileSettings file) => writer = files.OpenWriter(file);

    /// <summary>Opens a file in the current form, or else in the plain form of earlier versions.</summary>
    private SaveFileReader OpenEitherForm(string? name, SaveFileSettings file, out bool isPlain)
    {
        try
        {
            isPlain = false;
            return files.OpenReader(file);
        }
        catch (DamagedFileException)
        {
            Log.Info($"[SaveManager] Load Save File [{name}] Failed, Load Again..");
            isPlain = true;
            return files.OpenReader(SaveFileSettings.Plain(file.Path));
        }
    }

    /// <summary>Gives up on a file that cannot be read. Its bytes are kept, out of reach of the next write.</summary>
    private void Abandon(SaveFileSettings file, string tip, IOException error)
    {
        Report(error, tip);
        SetAside(file);
    }

    private void SetAside(SaveFileSettings file) => Attempt(failureTip: null, () => files.SetAside(file));

    private static bool Attempt(string? failureTip, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (IOException error)
        {
            Report(error, error is DamagedFileException ? DamagedTip : failureTip);
            return false;
        }
    }

    private static void Report(IOException error, string? tip = null)
    {
        Log.Warning($"[SaveManager] {error.Message}");
        if (tip is not null) UIManager.Instance.ShowTips(tip);
    }
}
