using System.Text.Json;

namespace Orvane.Platform;

/// <summary>Files of typed values by key, encrypted and compressed unless their settings say otherwise.</summary>
/// <remarks>Reading a file that was altered, or is in another form, raises a <see cref="DamagedFileException"/>.</remarks>
public sealed class SaveFiles(DataFolder folder, BuildSettings build, JsonSerializerOptions json)
{
    private readonly Dictionary<string, byte[]> keysByPassword = [];

    public bool Exists(SaveFileSettings file) => folder.Exists(NameOf(file));

    public void Delete(SaveFileSettings file) => folder.Delete(NameOf(file));

    public void SetAside(SaveFileSettings file) => folder.SetAside(NameOf(file));

    public void Copy(SaveFileSettings source, SaveFileSettings destination) => folder.Copy(NameOf(source), NameOf(destination));

    public DateTime GetTimestamp(SaveFileSettings file) => folder.LastWriteTimeUtc(NameOf(file));

    public bool KeyExists(string key, SaveFileSettings file) => OpenReader(file).Has(key);

    public T Load<T>(string key, SaveFileSettings file) => OpenReader(file).Read<T>(key);

    /// <summary>Adds one key to a file or replaces it, keeping the others.</summary>
    public void Save<T>(string key, T value, SaveFileSettings file) =>
        OpenWriter(file, OpenReader(file).Entries).Write(key, value).Commit();

    /// <summary>Reads and verifies a file. A missing one has no keys.</summary>
    public SaveFileReader OpenReader(SaveFileSettings file)
    {
        var format = FormatOf(file);
        return new SaveFileReader(Exists(file) ? format.Decode(folder.Read(NameOf(file))) : [], format, json);
    }

    /// <summary>Begins a file that will replace the present one, whatever that holds.</summary>
    public SaveFileWriter OpenWriter(SaveFileSettings file) => OpenWriter(file, []);

    private SaveFileWriter OpenWriter(SaveFileSettings file, Dictionary<string, byte[]> entries) =>
        new(entries, FormatOf(file), json, bytes => folder.Write(NameOf(file), bytes));

    private string NameOf(SaveFileSettings file) => file.Path ?? build.SaveFileName;

    private SaveFileFormat FormatOf(SaveFileSettings file) =>
        new(file.Encrypted ? KeyFor(file.Password ?? build.SavePassword) : null, file.Compressed);

    private byte[] KeyFor(string password)
    {
        if (keysByPassword.TryGetValue(password, out var key)) return key;
        return keysByPassword[password] = SaveFileFormat.DeriveKey(password);
    }
}
