using System.Collections.Specialized;
using System.Security.Cryptography;
using System.Text;
using System.Web;

namespace Orvane.Local;

/// <summary>A posted form as the server reads it. It shares no code with the game's signing, so each checks the other.</summary>
internal sealed class SignedForm(string urlEncoded)
{
    private readonly NameValueCollection fields = HttpUtility.ParseQueryString(urlEncoded);

    public string Text(string name) => fields[name] ?? throw new Refusal($"缺少参数 {name}");

    public int Int(string name) => int.TryParse(Text(name), out var value) ? value : throw new Refusal($"参数错误 {name}");

    public bool IsSignedWith(string appKey)
    {
        var pairs = fields.AllKeys.OfType<string>()
            .Where(name => name != "hash")
            .Select(name => (Name: name.ToLowerInvariant(), Value: fields[name]))
            .OrderBy(pair => pair.Name, StringComparer.Ordinal)
            .Select(pair => $"&{pair.Name}={pair.Value}");
        var digest = MD5.HashData(Encoding.UTF8.GetBytes($"appkey={appKey}{string.Concat(pairs)}"));
        return fields["hash"] == Convert.ToHexStringLower(digest);
    }
}
