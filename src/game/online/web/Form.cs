namespace Orvane;

/// <summary>The named values of a request: texts, numbers or byte arrays.</summary>
public sealed class Form : OrderedDictionary<string, object>;
