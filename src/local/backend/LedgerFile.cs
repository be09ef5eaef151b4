using System.Text.Json;

namespace Orvane.Local;

/// <summary>Keeps the ledger in the data folder. A damaged file is set aside, and the ledger starts anew.</summary>
internal sealed class LedgerFile(DataFolder folder)
{
    public const string Name = "LocalBackend.json";

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true, RespectNullableAnnotations = true };

    /// <summary>Works on a fresh copy, and keeps what the work changed only when it ends without an exception.</summary>
    public T Transact<T>(Func<Ledger, T> work)
    {
        var ledger = Load();
        var before = JsonSerializer.SerializeToUtf8Bytes(ledger, Format);
        var result = work(ledger);
        var after = JsonSerializer.SerializeToUtf8Bytes(ledger, Format);
        if (!after.SequenceEqual(before)) folder.Write(Name, after);
        return result;
    }

    private Ledger Load()
    {
        if (!folder.Exists(Name)) return new Ledger();
        if (Parse() is { } ledger) return ledger;

        folder.SetAside(Name);
        return new Ledger();
    }

    private Ledger? Parse()
    {
        try
        {
            var ledger = JsonSerializer.Deserialize<Ledger>(folder.Read(Name), Format);
            return ledger?.Accounts.TrueForAll(account => account is not null) == true ? ledger : null;
        }
        catch (Exception error) when (error is JsonException or DamagedFileException)
        {
            return null;
        }
    }
}
