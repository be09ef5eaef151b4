namespace Orvane;

/// <summary>What the save-slot screen was opened for.</summary>
public enum UISaveType
{
    Save = 0,
    Load = 1,
}
