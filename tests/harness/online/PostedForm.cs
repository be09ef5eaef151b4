/*
 * Decodes the fields of a recorded form body anew on each read; looking up a name that is missing
 * or repeated throws.
 */
using System.Net;

namespace Orvane.Tests;

/// <summary>A request as a server received it.</summary>
internal sealed record PostedForm(string Path, string Body, string UserAgent = "")
{
    public IEnumerable<(string Name, string Value)> Fields =>
        Body.Split('&').Select(pair => pair.Split('=')).Select(pair => (pair[0], WebUtility.UrlDecode(pair[1])));

    public string this[string name] => Fields.Single(field => field.Name == name).Value;
}
