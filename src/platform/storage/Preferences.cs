using System.Globalization;
using System.Text;

namespace Orvane.Platform;

/// <summary>Small values that outlive the run. A damaged store is set aside and starts empty.</summary>
public sealed class Preferences(DataFolder folder)
{
    public const string FileName = "Preferences";

    private Dictionary<string, byte[]> Values => field ??= Load();

    public string GetString(string key, string whenAbsent = "") =>
        Values.TryGetValue(key, out var value) ? Encoding.UTF8.GetString(value) : whenAbsent;

    public int GetInt(string key, int whenAbsent = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : whenAbsent;

    /// <returns>False when the disk refused the value, which then lasts for this run only.</returns>
    public bool SetString(string key, string value)
    {
        Values[key] = Encoding.UTF8.GetBytes(value);
        return Attempt(() => folder.Write(FileName, SaveFileFormat.Plain.Encode(Values)));
    }

    /// <inheritdoc cref="SetString"/>
    public bool SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    private Dictionary<string, byte[]> Load()
    {
        try
        {
            return folder.Exists(FileName) ? SaveFileFormat.Plain.Decode(folder.Read(FileName)) : [];
        }
        catch (IOException error)
        {
            if (error is DamagedFileException) Attempt(() => folder.SetAside(FileName));
            return [];
        }
    }

    private static bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
