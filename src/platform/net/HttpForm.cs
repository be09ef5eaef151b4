namespace Orvane.Platform;

/// <summary>The fields of a form post, sent in the order in which they were added.</summary>
public sealed class HttpForm
{
    private readonly List<(string Name, string? Text, byte[]? Bytes)> fields = [];

    public void AddText(string name, string text) => fields.Add((name, text, null));

    public void AddBytes(string name, byte[] bytes) => fields.Add((name, null, bytes));

    /// <summary>URL-encoded, unless a binary field calls for a multipart body.</summary>
    internal HttpContent Encode()
    {
        if (fields.TrueForAll(field => field.Bytes is null))
            return new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Text!)));

        var parts = new MultipartFormDataContent();
        foreach (var (name, text, bytes) in fields)
        {
            if (bytes is null) parts.Add(new StringContent(text!), name);
            else parts.Add(new ByteArrayContent(bytes), name, name);
        }
        return parts;
    }
}
