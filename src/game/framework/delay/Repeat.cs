namespace Orvane;

/// <summary>What a repeating call answers.</summary>
public enum Repeat
{
    Continue,
    Exit,
}
