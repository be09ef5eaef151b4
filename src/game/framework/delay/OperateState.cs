namespace Orvane;

/// <summary>Where a queued call stands: waiting, being called, or done and about to be swept.</summary>
internal enum OperateState
{
    None,
    Handle,
    Remove,
}
