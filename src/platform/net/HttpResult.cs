/*
 * Holds one request's outcome; a 404 still counts as finished, but not as a success.
 */
using System.Text;

namespace Orvane.Platform;

/// <summary>What came of one request.</summary>
public sealed record HttpResult(HttpState State, int Status, byte[] Body)
{
    public bool IsSuccess => State == HttpState.Finished && Status is >= 200 and <= 299;

    /// <summary>
    /// Decoding keeps a leading byte-order mark, so it is trimmed here.
    /// </summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static HttpResult Failed(HttpState state) => new(state, 0, []);

    public override string ToString() => State == HttpState.Finished ? $"code: {Status}" : State.ToString();
}
